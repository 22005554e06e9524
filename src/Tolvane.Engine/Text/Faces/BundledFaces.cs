using System.Reflection;
using SkiaSharp;

namespace Tolvane.Engine;

/// <summary>Inter, for Latin and Cyrillic, taken from the package that the build embeds.</summary>
internal static class BundledFaces
{
    private const string PackageResource = "InterFonts";
    private const string ArchiveResource = "!AvaloniaResources";

    private static readonly Assembly Package = LoadPackage();

    public static FontFace Regular { get; } = Load("/Assets/Inter-SemiBold.ttf", thickening: 0);

    /// <summary>The package's heaviest face, which is still light for a game's numbers.</summary>
    public static FontFace Bold { get; } = Load("/Assets/Inter-Bold.ttf", thickening: 0.016f);

    private static Assembly LoadPackage()
    {
        using var reader = Open(typeof(BundledFaces).Assembly, PackageResource);
        return Assembly.Load(reader.ReadBytes((int)reader.BaseStream.Length));
    }

    // The archive starts with its index: length, version and count, then a path, an offset and a size for each file.
    private static FontFace Load(string path, float thickening)
    {
        using var reader = Open(Package, ArchiveResource);
        var filesStart = reader.ReadInt32() + sizeof(int);
        reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (name, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (name == path)
            {
                reader.BaseStream.Position = filesStart + offset;
                using var data = SKData.CreateCopy(reader.ReadBytes(size));
                return new FontFace(SKTypeface.FromData(data), thickening);
            }
        }

        throw new FileNotFoundException($"The font package has no {path}.");
    }

    private static BinaryReader Open(Assembly assembly, string name) =>
        new(assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException($"There is no resource {name}."));
}
