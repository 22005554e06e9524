/*
 * Holds one burst of smoke on a canvas at the Notices sorting order; it starts inactive, and
 * OnCreate publishes the canvas through instance, whose getter passes the stored reference through
 * Live() on each read.
 */
namespace Tolvane.Game.Growth;

/// <summary>The puff of smoke that lies over every popup.</summary>
public sealed class QZ_OverlayParticleHigh : Canvas
{
    public QZ_OverlayParticleHigh()
        : base(SortingOrders.Notices) =>
        smokeParticle = Add(new Particles(At.Size(520, 260), Pictures.Load("Icons/smoke"))
        {
            Burst = 14,
            Seconds = 0.6f,
            ParticleSize = 200,
            Speed = (200, 520),
            Active = false,
        });

    public static QZ_OverlayParticleHigh? instance { get => field.Live(); private set; }

    public Particles smokeParticle { get; }

    protected override void OnCreate() => instance = this;
}
