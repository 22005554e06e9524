using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Something drawn as vectors once per size, then copied to the screen from a cache.</summary>
public abstract class Picture
{
    /// <summary>The size it was drawn for, in canvas units; zero when it has no shape of its own to keep.</summary>
    public virtual Vector2 NaturalSize => Vector2.Zero;

    /// <summary>How far it reaches beyond its rectangle, as a shadow or an outline does.</summary>
    public virtual float Bleed => 0;

    /// <summary>The width of the rim around a middle that is plain at any size; infinite when there is none.</summary>
    public virtual float Rim => float.PositiveInfinity;

    /// <summary>Raised by a picture that has changed, so that its cached pixels are made again.</summary>
    public int Version { get; protected set; }

    /// <summary>Paints into the rectangle from (0, 0) to <paramref name="size"/>, in canvas units with y down.</summary>
    public abstract void Paint(SKCanvas canvas, Vector2 size);

    /// <summary>Does the slow part of loading ahead of time. Any thread may call it.</summary>
    public virtual void Prepare()
    {
    }
}
