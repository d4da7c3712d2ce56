using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;

namespace CinderCore.Cryptography;

/// <summary>
/// MD5 digests, and DES in CBC mode with PKCS#7 padding. By today's standards they protect nothing: use them to read
/// and write data that is already in these formats, never to keep a secret. Texts are UTF-8, and Base64 once encrypted.
/// </summary>
public static class CinderCryptography
{
    [return: NotNullIfNotNull(nameof(argString))]
    public static string? ComputeMD5Hash(string? argString, string? argSalt = null) =>
        argString is null ? null : ComputeMD5Hash(Encoding.UTF8.GetBytes(argSalt + argString));

    /// <returns>Lower-case hexadecimal; empty on a system that forbids the algorithm.</returns>
    [return: NotNullIfNotNull(nameof(argBytes))]
    public static string? ComputeMD5Hash(byte[]? argBytes) =>
        argBytes is null ? null : Attempt(() => Convert.ToHexStringLower(MD5.HashData(argBytes))) ?? "";

    public static string? Encrypt(string? argStringToEncrypt, byte[] argKey, byte[] argVector) =>
        string.IsNullOrEmpty(argStringToEncrypt) ? argStringToEncrypt
        : Encrypt(Encoding.UTF8.GetBytes(argStringToEncrypt), argKey, argVector) is { } encrypted ? Convert.ToBase64String(encrypted)
        : null;

    /// <returns>Null, with the reason logged, unless the key and the vector are eight bytes that the cipher accepts.</returns>
    public static byte[]? Encrypt(byte[]? argBytesToEncrypt, byte[] argKey, byte[] argVector) =>
        RunCipher(argBytesToEncrypt, cipher => cipher.CreateEncryptor(argKey, argVector));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static string? Decrypt(string? argEncryptedString, byte[] argKey, byte[] argVector) =>
        string.IsNullOrEmpty(argEncryptedString) ? argEncryptedString
        : Decrypt(Convert.FromBase64String(argEncryptedString), argKey, argVector) is { } plain ? Encoding.UTF8.GetString(plain)
        : null;

    /// <returns>Null, with the reason logged, when the bytes can't be decrypted. A wrong key may also just give other bytes.</returns>
    public static byte[]? Decrypt(byte[]? argEncryptedBytes, byte[] argKey, byte[] argVector) =>
        RunCipher(argEncryptedBytes, cipher => cipher.CreateDecryptor(argKey, argVector));

    /// <summary>Passes all the bytes through the transform, and disposes it.</summary>
    public static byte[] PerformCryptography(byte[] argBytes, ICryptoTransform argCryptoTransform)
    {
        using var transform = argCryptoTransform;
        using var buffer = new MemoryStream();
        using var stream = new CryptoStream(buffer, transform, CryptoStreamMode.Write);
        stream.Write(argBytes);
        stream.FlushFinalBlock();
        return buffer.ToArray();
    }

    private static byte[]? RunCipher(byte[]? argBytes, Func<DES, ICryptoTransform> argDirection) => argBytes is null ? null : Attempt(() =>
    {
        using var cipher = DES.Create();
        return PerformCryptography(argBytes, argDirection(cipher));
    });

    private static T? Attempt<T>(Func<T> argWork)
        where T : class
    {
        try
        {
            return argWork();
        }
        catch (Exception exception)
        {
            CinderLog.LogError(exception.ToString());
            return null;
        }
    }
}
