/*
 * Compares what the game can ask for with what its resources hold, and gives one sentence for each
 * gap. The names come from the strings in the game's assembly, from constants and from the static
 * tables of talents and floors. They are looked up through the game's own loaders, and pictures
 * that do exist are also painted to see whether anything shows.
 */
using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Tolvane.Playtest;

/// <summary>Finds pictures, sounds and layouts that the game asks for and that are missing or empty.</summary>
public static partial class AssetCheck
{
    private static readonly Assembly Game = typeof(GameBoot).Assembly;

    /// <summary>
    /// People are left out here, and BlankPictures adds them by index from their own list.
    /// </summary>
    public static IEnumerable<string> PicturePaths =>
        Resources.List(Pictures.Extension).Where(path => !path.StartsWith("People/", StringComparison.Ordinal));

    public static IEnumerable<string> Problems() =>
        [.. BlankPictures(), .. MissingPictures(), .. MissingSounds(), .. MissingLayouts()];

    /// <summary>The values of a type's constants, by name.</summary>
    public static IEnumerable<(string Name, T Value)> ConstantsOf<T>(Type type) =>
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsLiteral && field.FieldType == typeof(T)
        select (field.Name, (T)field.GetRawConstantValue()!);

    private static IEnumerable<string> BlankPictures() =>
        PicturePaths.Select(path => (Name: path, Picture: Pictures.Load(path)))
            .Concat(People.AllPictures.Select((picture, index) => (Name: $"person {index}", Picture: picture)))
            .Where(entry => IsBlank(entry.Picture))
            .Select(entry => $"The picture {entry.Name} is blank.");

    private static IEnumerable<string> MissingPictures()
    {
        // A string counts as a picture path only if its folder holds a listed picture. With
        // Icons/coin present, a literal Icons/gem would be looked up, while a path into a folder
        // without pictures is passed over unreported.
        var folders = PicturePaths.Select(Path.GetDirectoryName).ToHashSet();
        var named = StringLiterals(Game)
            .Where(text => WholePath().IsMatch(text) && folders.Contains(Path.GetDirectoryName(text)))
            .Where(path => Pictures.Find(path) is null)
            .Select(path => $"There is no picture {path}.");
        var talents = QZ_StaticTalent.talentMap.Values
            .Where(talent => Lacks(
                JX_StaticImage.GetTalentSprite(talent.talentId),
                JX_StaticImage.GetJobIcon(talent.jobId),
                JX_StaticImage.GetSkillIcon((int)talent.skillType)))
            .Select(talent => $"Talent {talent.talentId} lacks a picture.");
        var floors = QZ_StaticInvest.investMap.Values
            .Where(floor => Lacks(JX_StaticImage.GetProductSprite(floor), JX_StaticImage.GetFloorSprite(floor)))
            .Select(floor => $"Floor {floor.floorId} lacks a picture.");
        return [.. named, .. talents, .. floors];

        // The lookups signal a missing picture by returning the WrongCross picture, not null, so
        // one such result is enough.
        static bool Lacks(params Picture[] pictures) => pictures.Contains(JX_StaticImage.WrongCross);
    }

    private static IEnumerable<string> MissingSounds() => ConstantsOf<string>(typeof(SoundNames))
        .Where(sound => AudioClips.Find(SoundHandler.Folder + sound.Value) is null)
        .Select(sound => $"There is no sound {sound.Value}.");

    private static IEnumerable<string> MissingLayouts()
    {
        var popups = PopupTypes.All.Select(JX_PopBase.LayoutOf);
        var named = StringLiterals(Game).Where(text => LayoutPath().IsMatch(text));
        // These paths are built from talent ids, and LayoutPath does not match their folder, so
        // the search through the literals cannot supply them.
        var figures = QZ_StaticTalent.talentMap.Keys.Select(id => $"Prefabs/Character/{id}");
        // A popup's layout may also occur as a literal; without Distinct it would be reported
        // twice.
        return popups.Concat(named).Concat(figures).Distinct()
            .Where(path => Layouts.TryCreate(path) is null)
            .Select(path => $"There is no layout {path}.");
    }

    private static bool IsBlank(Picture picture)
    {
        using var bitmap = new SKBitmap(32, 32);
        using var canvas = new SKCanvas(bitmap);
        // Clearing leaves each pixel transparent, so any alpha above zero afterwards was painted
        // by the picture. A plain white picture is therefore not blank.
        canvas.Clear();
        picture.Paint(canvas, new(bitmap.Width, bitmap.Height));
        return bitmap.Pixels.All(pixel => pixel.Alpha == 0);
    }

    /// <summary>Every string in an assembly's code, which also finds the paths on branches that no run takes.</summary>
    private static IEnumerable<string> StringLiterals(Assembly assembly)
    {
        // The assembly must exist as a file on disk. Since this is an iterator, the file is opened
        // when enumeration starts and closed when it ends.
        using var file = new PEReader(File.OpenRead(assembly.Location));
        var metadata = file.GetMetadataReader();
        // Offset 0 of the string heap is its reserved empty entry, so the walk starts at 1 and
        // goes on until the next handle is nil.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }

    // A path that ends in a separator is only the start of one.
    [GeneratedRegex(@"^[\w/]+/[\w-]*[A-Za-z0-9]$")]
    private static partial Regex WholePath();

    /// <summary>
    /// Allows a single name after the folder: QZ_Project/Shop matches, QZ_Project/Shop/Row does
    /// not.
    /// </summary>
    [GeneratedRegex(@"^(QZ_Project|JXProject|Prefabs/UIShare)/\w+$")]
    private static partial Regex LayoutPath();
}
