/*
 * Compares digests and DES encryption with known results, and checks how failures surface. Both
 * directions of the cipher use one shared key and vector, so each row proves encryption and
 * decryption together. Null text gives null throughout.
 */
using static CinderCore.Cryptography.CinderCryptography;

namespace CinderCore.Tests;

/// <summary>The expected values come from <c>openssl md5</c> and <c>openssl enc -des-cbc -a</c>.</summary>
public sealed class CryptographyTests
{
    private static readonly byte[] KEY = Convert.FromHexString("133457799BBCDFF1");
    private static readonly byte[] VECTOR = Convert.FromHexString("0102030405060708");

    [Theory]
    [InlineData("", null, "d41d8cd98f00b204e9800998ecf8427e")]
    [InlineData("bc", "a", "900150983cd24fb0d6963f7d28e17f72")]
    [InlineData("探偵", "sal", "b65d5a9f681e5f5fda8769af1de8ac6e")]
    [InlineData(null, "salt", null)]
    public void ADigestCoversTheSaltAndThenTheText(string? argText, string? argSalt, string? argDigest) => Assert.Equal(argDigest, ComputeMD5Hash(argText, argSalt));

    /// <summary>
    /// Padding fills the last 8-byte block. The 5 bytes of "clues" become 8, while 16 bytes gain a
    /// whole extra block and become 24.
    /// </summary>
    [Theory]
    [InlineData("clues", "X0olGP2w3U4=")]
    [InlineData("sixteen bytes ok", "4mNPBBer3qL9dn9xHTKU4Zk0nYgtbVaM")]
    [InlineData("Señor 探偵", "94LbNDF0V5YCKrLsX/h4WQ==")]
    [InlineData("", "")]
    [InlineData(null, null)]
    public void TheCipherGoesBothWays(string? argPlain, string? argEncrypted) =>
        Assert.Equal((argEncrypted, argPlain), (Encrypt(argPlain, KEY, VECTOR), Decrypt(argEncrypted, KEY, VECTOR)));

    [Fact]
    public void AFailureIsLoggedAndGivesNothing()
    {
        using var host = new HeadlessHost();
        host.Log.Expect("Exception");

        // A short key, a short vector, a partial block and a wrong key are each logged and give
        // null. Text that is not Base64 throws instead, and adds no log entry.
        Assert.Null(Encrypt("clues", KEY[..7], VECTOR));
        Assert.Null(Encrypt("clues", KEY, VECTOR[..7]));
        Assert.Null(Decrypt(new byte[5], KEY, VECTOR));
        Assert.Null(Decrypt("X0olGP2w3U4=", [.. Enumerable.Reverse(KEY)], VECTOR));
        Assert.Equal(4, host.Log.Errors.Count());
        Assert.Throws<FormatException>(() => Decrypt("not Base64!", KEY, VECTOR));
    }
}
