/*
 * Text is packed as gzip within Base64 and unpacked again, and files are read and written whole
 * through GuardedFile and AtomicFile. CompressToBase64 and DecompressToUTF8 undo each other only
 * because both use UTF-8 and the same nesting. Both loaders obey the same size limit, but only the
 * byte loader catches I/O and access errors; the text loader passes them on to its caller.
 */
using System.IO.Compression;
using System.Text;

namespace Tolvane.Game.Legacy;

public static partial class CommonFunctions
{
    private const int InflateBufferSize = 1024;

    /// <summary>The longest file that the loaders read; a longer one, like a device or a pipe, is refused.</summary>
    private const int MostFileBytes = 16 << 20;

    public static string CompressToBase64(string str)
    {
        using var packed = new MemoryStream();
        // This inner block must end before the bytes are taken, because disposing the gzip stream
        // writes out its last data and trailer. That closes the memory stream too, but ToArray
        // still works on a closed one.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
        {
            gzip.Write(Encoding.UTF8.GetBytes(str));
        }

        return Convert.ToBase64String(packed.ToArray());
    }

    public static string DecompressToUTF8(string compressedBase64String)
    {
        using var packed = new MemoryStream(Convert.FromBase64String(compressedBase64String));
        using var gzip = new GZipStream(packed, CompressionMode.Decompress);
        using var plain = new MemoryStream();
        gzip.CopyTo(plain, InflateBufferSize);
        return Encoding.UTF8.GetString(plain.ToArray());
    }

    public static string SerializeObject2String<T>(T obj) => Convert.ToBase64String(ObjectSerializer.ToBytes(obj));

    /// <summary>A new file gets a line break after the content; one that exists gets the content alone.</summary>
    public static void SaveStringToFile(string fileName, string content) =>
        SaveAllByteToFile(fileName, Encoding.UTF8.GetBytes(File.Exists(fileName) ? content : content + Environment.NewLine));

    public static string? LoadStringFromFile(string fileName)
    {
        if (GuardedFile.Read(fileName, MostFileBytes) is not { } content)
        {
            return null;
        }

        var text = Encoding.UTF8.GetString(content);
        Log.Debug(text);
        return text;
    }

    public static void SaveAllByteToFile(string filePathName, byte[] content) => AtomicFile.Write(filePathName, content);

    public static byte[]? LoadAllByteFromFile(string filePathName, out bool hasFile)
    {
        byte[]? content = null;
        try
        {
            content = GuardedFile.Read(filePathName, MostFileBytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"error when loading file in filePathName:{filePathName}");
        }

        // The flag reports a successful load, not mere existence: a refused or unreadable file
        // gives false, an empty array gives true.
        hasFile = content is not null;
        return content;
    }
}
