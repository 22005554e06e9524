using System.Security.Cryptography;
using System.Text;

namespace Tolvane.Game.Legacy;

/// <summary>
/// The earlier protocol's cipher: AES-128 in CBC mode. Its peers use the key as the initialisation vector too, so equal
/// messages encrypt alike; keep it away from anything new.
/// </summary>
public static class AES
{
    private const int KeyBytes = 16;

    public static string Code_1 => GameSettings.ProtocolKey;

    public static Aes keyManager => field ??= GetRijndaelManaged(Code_1);

    /// <summary>The key is the text's first 16 bytes in UTF-8, padded with zeros.</summary>
    public static Aes GetRijndaelManaged(string secretKey)
    {
        var key = Encoding.UTF8.GetBytes(secretKey);
        Array.Resize(ref key, KeyBytes);
        var cipher = Aes.Create();
        cipher.Mode = CipherMode.CBC;
        cipher.Padding = PaddingMode.PKCS7;
        cipher.Key = key;
        cipher.IV = key;
        return cipher;
    }

    public static byte[] Encrypt(byte[] plainBytes, Aes rijndaelManaged) =>
        Transform(plainBytes, rijndaelManaged.CreateEncryptor());

    public static byte[] Decrypt(byte[] encryptedData, Aes rijndaelManaged) =>
        Transform(encryptedData, rijndaelManaged.CreateDecryptor());

    public static byte[] EncryptBytes(byte[] plainBytes) => Encrypt(plainBytes, keyManager);

    public static byte[] DecryptBytes(byte[] encryptedBytes) => Decrypt(encryptedBytes, keyManager);

    /// <summary>The encrypted text as Base64.</summary>
    public static string Encrypt(string plainText) => Convert.ToBase64String(EncryptBytes(Encoding.UTF8.GetBytes(plainText)));

    public static string Decrypt(string encryptedText) =>
        Encoding.UTF8.GetString(DecryptBytes(Convert.FromBase64String(encryptedText)));

    private static byte[] Transform(byte[] input, ICryptoTransform transform)
    {
        using (transform)
        {
            return transform.TransformFinalBlock(input, 0, input.Length);
        }
    }
}
