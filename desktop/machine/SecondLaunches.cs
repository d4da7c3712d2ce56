using System.Collections.Concurrent;
using System.Text;

namespace Quibbleworth;

/// <summary>
/// What later launches of the game have handed to the copy that runs: a link of the game's own, or nothing but the wish to
/// see its window. They arrive on a thread of their own, and the window takes them on the main thread.
/// </summary>
internal static class SecondLaunches
{
    /// <summary>The most that one launch may hand over, in bytes. A link of the game's own is far shorter.</summary>
    public const int MESSAGE_LIMIT = 512;

    private const string SCHEME = "quibbleworth://";

    private static readonly UTF8Encoding STRICT_UTF8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);
    private static readonly ConcurrentQueue<string?> _arrivals = new();

    /// <summary>What a launch sends for its link: the link where it is one of the game's own, else nothing.</summary>
    public static byte[] MessageFor(string? argLink) => IsOwnLink(argLink) ? Encoding.UTF8.GetBytes(argLink!) : [];

    /// <summary>Takes what a launch sent, and wakes the main thread for it. Anything but a link of the game's own only asks for the window.</summary>
    public static void Arrive(ReadOnlySpan<byte> argMessage, bool argIsWhole)
    {
        _arrivals.Enqueue(argIsWhole ? LinkIn(argMessage) : null);
        EventPump.PushSecondLaunch();
    }

    /// <summary>The next launch to answer, and the link that it brought, if any.</summary>
    public static bool TryTake(out string? argLink) => _arrivals.TryDequeue(out argLink);

    private static string? LinkIn(ReadOnlySpan<byte> argMessage)
    {
        if (argMessage.Length > MESSAGE_LIMIT)
        {
            return null;
        }

        try
        {
            var text = STRICT_UTF8.GetString(argMessage);
            return IsOwnLink(text) ? text : null;
        }
        catch (DecoderFallbackException)
        {
            return null;
        }
    }

    private static bool IsOwnLink(string? argLink) =>
        argLink is { Length: > 0 } link
        && link.StartsWith(SCHEME, StringComparison.Ordinal)
        && Encoding.UTF8.GetByteCount(link) <= MESSAGE_LIMIT
        && !link.Any(char.IsControl);
}
