using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Tolvane.Engine;

/// <summary>Seals bytes under a password with AES-GCM, as: format mark, nonce, tag, cipher text.</summary>
public sealed class SaveCipher(string password)
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int KeyIterations = 100_000;

    // Deriving a key is slow on purpose, so a process does it once for each password.
    private static readonly ConcurrentDictionary<string, byte[]> Keys = [];

    private static ReadOnlySpan<byte> Mark => "TLV1"u8;

    private static int TagStart => Mark.Length + NonceSize;

    private static int BodyStart => TagStart + TagSize;

    public byte[] Encrypt(ReadOnlySpan<byte> content)
    {
        var sealedBytes = new byte[BodyStart + content.Length];
        var nonce = sealedBytes.AsSpan(Mark.Length, NonceSize);
        Mark.CopyTo(sealedBytes);
        RandomNumberGenerator.Fill(nonce);
        using var aes = CreateAes();
        aes.Encrypt(nonce, content, sealedBytes.AsSpan(BodyStart), sealedBytes.AsSpan(TagStart, TagSize), Mark);
        return sealedBytes;
    }

    /// <exception cref="CryptographicException">The bytes are damaged, or were sealed under another password.</exception>
    public byte[] Decrypt(ReadOnlySpan<byte> sealedBytes)
    {
        if (sealedBytes.Length < BodyStart || !sealedBytes.StartsWith(Mark))
        {
            throw new CryptographicException("The data is cut short or is not a save file.");
        }

        var content = new byte[sealedBytes.Length - BodyStart];
        var nonce = sealedBytes[Mark.Length..TagStart];
        using var aes = CreateAes();
        aes.Decrypt(nonce, sealedBytes[BodyStart..], sealedBytes[TagStart..BodyStart], content, Mark);
        return content;
    }

    private static byte[] DeriveKey(string secret) =>
        Rfc2898DeriveBytes.Pbkdf2(secret, "Tolvane save-file key"u8, KeyIterations, HashAlgorithmName.SHA256, KeySize);

    private AesGcm CreateAes() => new(Keys.GetOrAdd(password, DeriveKey), TagSize);
}
