using System.Diagnostics.CodeAnalysis;
using System.Text;
using static CinderCore.CinderMathConversions;

namespace CinderCore.Extensions;

/// <summary>Reads bytes as text and measures them.</summary>
public static class ByteArrayExtensions
{
    [return: NotNullIfNotNull(nameof(argBytes))]
    public static string? EncodeToString(this byte[]? argBytes) => argBytes is null ? null : Encoding.UTF8.GetString(argBytes);

    public static double GetDataStorageSize(this byte[]? argBytes, DiskSizeUnit argUnit) =>
        ConvertDataStorageSize(argBytes?.Length ?? 0, DiskSizeUnit.Byte, argUnit);
}
