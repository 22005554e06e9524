namespace Tolvane.Game.Growth;

/// <summary>The particle effect that lies over every popup.</summary>
public sealed class QZ_OverlayParticleHigh : Canvas
{
    public QZ_OverlayParticleHigh()
        : base(SortingOrders.Notices) =>
        smokeParticle = Add(new Particles(At.Size(600, 300), JX_StaticImage.coin) { Burst = 12, Active = false });

    public static QZ_OverlayParticleHigh? instance { get => field.Live(); private set; }

    public Particles smokeParticle { get; }

    protected override void OnCreate() => instance = this;
}
