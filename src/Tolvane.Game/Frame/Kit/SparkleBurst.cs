namespace Tolvane.Game.Frame;

/// <summary>A handful of sparkles for a lucky moment.</summary>
public sealed class SparkleBurst : Particles
{
    public SparkleBurst(Place place)
        : base(place, Pictures.Load("Icons/sparkle")) => (Burst, Seconds, Speed, Gravity) = (16, 0.9f, (260, 620), 500);
}
