/*
 * Turns an enum value into the shapes of one kit piece and keeps them for later calls. ShapesOf
 * calls Read for a piece not yet loaded; Read parses its SVG, ReadShape flattens the transforms
 * around each path, and ReadColor returns functions of a Look, so the wearer's colours are chosen
 * only at painting.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Tolvane.Game.Frame;

/// <summary>
/// Reads each piece of the kit once, as bare paths. A parsed SVG picture has its colours baked in, so it could not be shared
/// by everyone who wears the piece.
/// </summary>
[ProcessWide]
internal static partial class Wardrobe
{
    private const string Ink = "#22304A";
    private const float OutlineWidth = 8;

    /// <summary>
    /// Enum equality compares the type as well as the number, so Head.Oval and Hair.Afro, both 0,
    /// get separate entries.
    /// </summary>
    private static readonly ConcurrentDictionary<Enum, KitShape[]> Loaded = new();

    /// <summary>A transform's steps: <c>translate(x y)</c>, <c>rotate(degrees)</c> or <c>rotate(degrees x y)</c>.</summary>
    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep { get; }

    public static string PathOf(Enum piece) => $"People/{piece.GetType().Name}/{piece}";

    /// <summary>
    /// Threads that race may each read the piece, but all get the one array that was stored; a
    /// failed read stores nothing.
    /// </summary>
    public static IReadOnlyList<KitShape> ShapesOf(Enum piece) => Loaded.GetOrAdd(piece, Read);

    private static KitShape[] Read(Enum piece)
    {
        var text = Resources.Read(PathOf(piece), Pictures.Extension)
            ?? throw new FileNotFoundException($"There is no kit piece \"{PathOf(piece)}\".");
        // Shapes keep document order, which decides what covers what within a layer. A path counts
        // only inside a child of the root, whose class must name a KitLayer.
        return
        [
            .. from layer in XElement.Parse(text).Elements()
               from path in layer.Descendants(layer.Name.Namespace + "path")
               select ReadShape(Enum.Parse<KitLayer>((string?)layer.Attribute("class") ?? "", ignoreCase: true), path),
        ];
    }

    private static KitShape ReadShape(KitLayer layer, XElement element)
    {
        var path = SKPath.ParseSvgPathData((string?)element.Attribute("d"));
        // Ancestors run from the parent outwards, so inner transforms apply first.
        foreach (var transform in element.Ancestors().Attributes("transform"))
        {
            // Concat applies its second matrix first: translate(10 0) rotate(90) takes (1, 0) to
            // (0, 1), then to (10, 1).
            path.Transform(TransformStep.Matches(transform.Value).Select(ReadStep).Aggregate(SKMatrix.Concat));
        }

        // Unlike in SVG, a path without attributes gets no fill but an ink outline.
        return new(
            layer,
            path,
            ReadColor((string?)element.Attribute("fill") ?? "none", (float?)element.Attribute("fill-opacity") ?? 1),
            ReadColor((string?)element.Attribute("stroke") ?? Ink, 1),
            (float?)element.Attribute("stroke-width") ?? OutlineWidth);
    }

    private static SKMatrix ReadStep(Match step)
    {
        var numbers = Array.ConvertAll(step.Groups[2].Value.Split(' '), text => float.Parse(text, CultureInfo.InvariantCulture));
        return (step.Groups[1].Value, numbers) switch
        {
            ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
            ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
            ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
            _ => throw new InvalidDataException($"A kit piece cannot use the transform \"{step}\"."),
        };
    }

    private static Func<Look, Color>? ReadColor(string text, float opacity)
    {
        if (text == "none")
        {
            return null;
        }

        if (text.StartsWith('#'))
        {
            var color = Color.Hex(Convert.ToUInt32(text[1..], 16)).WithAlpha(opacity);
            return _ => color;
        }

        // "{skin.shade}" splits into skin and shade, giving SkinColor.Shade; "{skin}" alone gives
        // Base. Unknown names throw here, on reading, not in the returned function.
        var names = text.Trim('{', '}').Split('.');
        Func<Look, Dye> dye = names[0] switch
        {
            "skin" => look => look.SkinColor,
            "hair" => look => look.HairColor,
            "main" => look => look.MainColor,
            "trim" => look => look.TrimColor,
            _ => throw UnknownColor(),
        };
        Func<Dye, uint> tone = names switch
        {
            [_] => tones => tones.Base,
            [_, "light"] => tones => tones.Light,
            [_, "shade"] => tones => tones.Shade,
            _ => throw UnknownColor(),
        };
        return look => Color.Hex(tone(dye(look))).WithAlpha(opacity);

        InvalidDataException UnknownColor() => new($"A kit piece cannot use the colour \"{text}\".");
    }
}
