using System.Collections.Concurrent;

namespace Tolvane.Engine;

/// <summary>The look of a rounded rectangle of any size. Equal boxes share one picture, and so their cached pixels.</summary>
public sealed record Box(Color Fill, float Radius = 0)
{
    private static readonly ConcurrentDictionary<Box, Picture> Shared = new();

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>The height of the darker band along the bottom that makes the box look raised.</summary>
    public float Lip { get; init; }

    public Color LipColor { get; init; }

    /// <summary>The colour of the band of light along the top.</summary>
    public Color Highlight { get; init; }

    /// <summary>How far a soft shadow falls below the box.</summary>
    public float Shadow { get; init; }

    public static implicit operator Picture(Box box) => Shared.GetOrAdd(box, static look => new BoxPicture(look));
}
