using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Engine;

/// <summary>Turns a record's public fields into bytes and back. Only the caller chooses the type that is built.</summary>
public static class ObjectSerializer
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static byte[] ToBytes<T>(T record) => JsonSerializer.SerializeToUtf8Bytes(record, Format);

    /// <summary>The record; null when the bytes do not hold one.</summary>
    public static T? FromBytes<T>(ReadOnlySpan<byte> bytes)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(bytes, Format);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
