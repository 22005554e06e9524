/*
 * Checks the message cipher against answers computed with OpenSSL, and the server clock's demand
 * for a profile. The key may come from a setting, which has to be in place before the first call
 * to AES.
 */
using System.Security.Cryptography;
using Tolvane.Game.Legacy;

namespace Tolvane.Tests.Legacy;

public sealed class ProtocolTests : LegacyTest
{
    // The answers are those of: openssl enc -aes-128-cbc -a -K KEY -iv KEY
    [Theory]
    [InlineData(null, "", "O1kyqlKcEOQ+3MP8y7Sk0Q==")]
    [InlineData(null, "Héllo, tower! Two blocks long.", "yGTyn4e/RxMTrwgPuI7zNAJWY0fzj7MF3cIkriKdNQA=")]
    [InlineData("shört", "Héllo, tower! Two blocks long.", "pUUc7krA55mO5aMfHO4sI2upyoVswpthmnRZ6oPtySI=")]
    public void TheCipherGivesTheKnownAnswers(string? keySetting, string plain, string encrypted)
    {
        if (keySetting is not null)
        {
            Overrides["ProtocolKey"] = keySetting;
        }

        // Encrypting twice shows that no state or random start value enters the result, which
        // fixed answers depend on.
        Assert.Equal([encrypted, encrypted], [AES.Encrypt(plain), AES.Encrypt(plain)]);
        Assert.Equal(plain, AES.Decrypt(encrypted));
        // 15 bytes are not a whole number of 16-byte blocks, so decryption must fail.
        Assert.ThrowsAny<CryptographicException>(() => AES.DecryptBytes(new byte[15]));
    }

    [Fact]
    public void TheServerClockNeedsAProfile()
    {
        // The base class has installed a profile, which the clock reaches through this instance.
        SaveDataManager.instance = null;

        var error = Assert.Throws<InvalidOperationException>(() => ClientFunction.ServerTime());
        Assert.Equal("unable to get server time as profile is null", error.Message);
    }
}
