/*
 * Holds `DesEncryption` to known ciphertexts, so that stored files stay readable: one test fixes
 * the bytes for a long and a short key, the other opens a sample under the key of a new
 * `GameSettings`.
 */
using System.Security.Cryptography;

namespace Quorvane.Plankwise.Tests;

public sealed class DesEncryptionTests
{
    // The expected bytes come from `openssl enc -des-ede3-cbc`, given the key cut or padded to 24 characters.
    [Theory]
    [InlineData("A key of more than 24 characters", "C6515464CA87B985B1C2A9539690C325")]
    [InlineData("A short key", "449B90512EF109928FCE67FC38118004")]
    public void The_cipher_is_standard_triple_des(string key, string expected)
    {
        var cipher = new DesEncryption(key);
        var plain = "Plankwise"u8.ToArray();

        var enciphered = cipher.Encrypt(plain);

        Assert.Equal(expected, Convert.ToHexString(enciphered));
        Assert.Equal(plain, cipher.Decrypt(enciphered));
        // The nine bytes of text are padded to 16. With one cut off, 15 are left, which is no
        // whole number of 8-byte blocks.
        Assert.ThrowsAny<CryptographicException>(() => cipher.Decrypt(enciphered[..^1]));
    }

    [Fact]
    public void Files_written_under_the_default_key_still_open() =>
        Assert.Equal(
            "Plankwise"u8.ToArray(),
            new DesEncryption(new GameSettings().DesKey).Decrypt(Convert.FromHexString("570AA8A3803ECAB5E7AD1D027CF9F788")));
}
