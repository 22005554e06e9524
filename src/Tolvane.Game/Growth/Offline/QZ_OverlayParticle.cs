namespace Tolvane.Game.Growth;

/// <summary>The particle effects that the tower and the popups share.</summary>
public sealed class QZ_OverlayParticle : Node
{
    public QZ_OverlayParticle()
    {
        var front = Add(new Canvas(SortingOrders.Banner - 1));
        cashParticle = front.Add(new Particles(At.Size(60, 30), JX_StaticImage.coin) { Burst = 12 });
        cashWaterflow = front.Add(new Particles(At.TopStrip(0, 0), JX_StaticImage.coin) { Rate = 12, Active = false });
        buildSmoke = front.Add(new Particles(At.Size(800, 160), JX_StaticImage.coin) { Burst = 12 });
    }

    public static QZ_OverlayParticle? instance { get => field.Live(); private set; }

    public Particles cashParticle { get; }

    public Particles cashWaterflow { get; }

    public Particles buildSmoke { get; }

    protected override void OnCreate() => instance = this;
}
