using System.Security.Cryptography;
using System.Text;

namespace Quibbleworth.Baker;

/// <summary>Fingerprints of content, short enough to be file names.</summary>
public static class Hashes
{
    public static string Of(ReadOnlySpan<byte> argBytes) => Convert.ToHexStringLower(SHA256.HashData(argBytes), 0, 16);

    public static string Of(IEnumerable<string> argParts) => Of(Encoding.UTF8.GetBytes(string.Join('\n', argParts)));
}
