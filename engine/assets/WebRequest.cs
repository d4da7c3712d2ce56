/*
 * Fetches the bytes at an address and, through an optional reader, decodes them on a worker
 * thread. The constructor starts Fetch, whose result is an action that Begin has run later on the
 * main thread: either Deliver, which publishes the bytes and makes the asset, or one that sets
 * Error. Failures of the kinds that Fetch catches therefore end in Error rather than in an
 * exception. Disposal cancels the token that the reading calls share, and also bars a late
 * delivery.
 */
using System.Text;

namespace Kiln;

/// <summary>
/// A download from a web or file address, sent as soon as it is made. It ends with either an <see cref="Error"/> or
/// its <see cref="Bytes"/> and, if one was asked for, the <see cref="Asset"/> in them, which the caller then owns.
/// </summary>
public sealed class WebRequest : BackgroundOperation, IDisposable
{
    private static readonly Lazy<HttpClient> _client = new();
    private static readonly TimeSpan TIME_LIMIT = TimeSpan.FromMinutes(2);

    private readonly CancellationTokenSource _cancellation = new(TIME_LIMIT);
    private bool _isDisposed;

    private WebRequest(string argAddress, AssetReader? argReader)
    {
        Address = argAddress;
        // Taken before the work starts, because the Token property throws once Dispose has
        // disposed the source.
        var token = _cancellation.Token;
        Begin(Task.Run(() => Fetch(argReader, token)));
    }

    public string Address { get; }

    /// <summary>Why the request failed, or null.</summary>
    public string? Error { get; private set; }

    public byte[] Bytes { get; private set; } = [];

    public string Text => Encoding.UTF8.GetString(Bytes);

    public Asset? Asset { get; private set; }

    public static WebRequest Get(string argAddress) => new(argAddress, null);

    public static WebRequest GetTexture(string argAddress, bool argIsReadable = true) =>
        new(argAddress, file => TextureFormat.ReadDownload(file, argIsReadable));

    public static WebRequest GetAudioClip(string argAddress, AudioEncoding argEncoding = AudioEncoding.OggVorbis) =>
        new(argAddress, argEncoding == AudioEncoding.Wave ? WaveFile.Read : AudioClip.Read);

    public static WebRequest GetBundle(string argAddress) =>
        new(argAddress, file => AssetBundle.Decode(file.Name, file.Open()));

    /// <summary>Abandons the download if it is still running. A result that has arrived stays.</summary>
    public void Dispose()
    {
        // Cancel throws on a disposed source, so a second call must do nothing.
        if (!_isDisposed)
        {
            _isDisposed = true;
            _cancellation.Cancel();
            _cancellation.Dispose();
        }
    }

    private async Task<Action> Fetch(AssetReader? argReader, CancellationToken argToken)
    {
        try
        {
            var address = new Uri(Address);
            var bytes = await (address.IsFile ? File.ReadAllBytesAsync(address.LocalPath, argToken) : Download(address, argToken));
            // AbsolutePath leaves out any query, so /pics/cat.png?v=2 names the asset "cat". The
            // reader's heavy half runs here, still on the worker.
            var make = argReader?.Invoke(new AssetFile(address.AbsolutePath, bytes));
            return () => Deliver(bytes, make);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or NotSupportedException
            || AssetReaders.IsDamage(exception))
        {
            return () => Error = exception.Message;
        }
    }

    private async Task<byte[]> Download(Uri argAddress, CancellationToken argToken)
    {
        // Returns once the headers are in, so that the loop below can count the body as it
        // arrives.
        using var response = await _client.Value.GetAsync(argAddress, HttpCompletionOption.ResponseHeadersRead, argToken);
        response.EnsureSuccessStatusCode();
        await using var body = await response.Content.ReadAsStreamAsync(argToken);
        using var received = new MemoryStream();
        var buffer = new byte[16 * 1024];
        int count;
        while ((count = await body.ReadAsync(buffer, argToken)) > 0)
        {
            received.Write(buffer, 0, count);
            // Without a stated length Progress is not touched here; 16384 bytes received of 65536
            // give 0.25.
            if (response.Content.Headers.ContentLength is { } total)
            {
                Progress = (float)received.Length / total;
            }
        }

        return received.ToArray();
    }

    private void Deliver(byte[] argBytes, Func<Asset>? argMake)
    {
        // The bytes may have arrived before the cancellation took hold. The second half is then
        // not run, so no asset is made that nobody would own.
        if (_isDisposed)
        {
            Error = "The request was abandoned.";
            return;
        }

        Bytes = argBytes;
        Asset = argMake?.Invoke();
    }
}
