namespace Tolvane.Game.Frame;

/// <summary>A coloured stage with a sunburst, for the picture that a screen is about.</summary>
public sealed class Showcase : Image
{
    private const float RayAlpha = 0.55f;

    /// <param name="focus">Where the rays meet, from the middle.</param>
    public Showcase(Place place, Swatch swatch, float raysSize, Vector2 focus = default)
        : base(place, Theme.Flat(swatch.Base))
    {
        Rays = new Image(At.Center(focus.X, focus.Y, raysSize, raysSize), "Effects/rays") { Alpha = RayAlpha };
        Add(new Node(At.Fill(Theme.Outline)) { Masks = true, Children = [Rays] });
    }

    public Image Rays { get; }

    /// <summary>Sets the rays turning. That is slow to draw, so it suits short moments only.</summary>
    public TheRotate2D Turn() => Rays.Attach(new TheRotate2D { speed = -14 });
}
