namespace Tolvane.Game.Growth;

/// <summary>The particle effects that the tower and the popups share.</summary>
public sealed class QZ_OverlayParticle : Canvas
{
    public QZ_OverlayParticle()
        : base(SortingOrders.BelowPopups)
    {
        buildSmoke = Add(new Particles(At.Size(760, 170), Pictures.Load("Icons/smoke"))
        {
            Burst = 22,
            Seconds = 0.8f,
            ParticleSize = 190,
            EndScale = 1.5f,
            Speed = (40, 170),
            Gravity = -120,
        });
        cashWaterflow = Add(new Particles(At.TopStrip(60, 0), JX_StaticImage.coin)
        {
            Rate = 16,
            Seconds = 3,
            ParticleSize = 84,
            Speed = (250, 550),
            Direction = (262, 278),
            Gravity = 380,
            Active = false,
        });

        // Level-ups happen in popups, so their burst lies over those.
        cashParticle = Add(new Canvas(SortingOrders.Notices)).Add(new Particles(At.Size(120, 30), JX_StaticImage.coin)
        {
            Burst = 12,
            Seconds = 0.7f,
            ParticleSize = 52,
            Speed = (500, 950),
            Direction = (50, 130),
            Gravity = 2600,
        });
    }

    public static QZ_OverlayParticle? instance { get => field.Live(); private set; }

    /// <summary>A burst of coins, for whatever was just paid for.</summary>
    public Particles cashParticle { get; }

    /// <summary>Coins that rain behind a popup.</summary>
    public Particles cashWaterflow { get; }

    /// <summary>The dust of a floor being built.</summary>
    public Particles buildSmoke { get; }

    protected override void OnCreate() => instance = this;
}
