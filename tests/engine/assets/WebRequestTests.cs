/*
 * Downloads from a loopback server through the different kinds of request and checks what arrives.
 * A request is started by its Get method and finished by the host's next step, with either a
 * result or an error. Problems are reported through Error, even for an address that cannot be
 * parsed, so starting a request does not throw in these cases.
 */
namespace Kiln.Tests;

/// <summary>Downloads of each kind, and the ways in which they fail.</summary>
public sealed class WebRequestTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _host.Dispose();
    }

    [Fact]
    public void EachKindOfDownloadArrivesOnTheNextFrame()
    {
        // The accented letter takes two bytes in UTF-8, so the comparison below fails if the bytes
        // are decoded one by one.
        using var text = WebRequest.Get(_server.Serve("note.txt", "café"u8.ToArray()));
        using var texture = WebRequest.GetTexture(_server.Serve("wall.png", SampleFiles.Png(3, 2)));
        using var clip = WebRequest.GetAudioClip(_server.Serve("tone.ogg", SampleFiles.ShortTone));
        using var bundle = WebRequest.GetBundle(_server.Serve("room.assetpak", SampleFiles.Bundle(("clue.txt", "key"u8.ToArray()))));
        Assert.False(text.IsDone);
        _host.Step();

        Assert.All([text, texture, clip, bundle], request => Assert.Equal((true, 1f, null), (request.IsDone, request.Progress, request.Error)));
        Assert.Equal("café", text.Text);
        Assert.Equal(new Vector2(3, 2), Assert.IsType<Texture>(texture.Asset).Size);
        Assert.Equal(0.5f, Assert.IsType<AudioClip>(clip.Asset).Length);
        Assert.Equal("key", Assert.IsType<AssetBundle>(bundle.Asset).Load<TextAsset>("clue")!.Text);
    }

    [Fact]
    public void EveryFailureEndsWithAnErrorAndNoAsset()
    {
        var junk = _server.Serve("junk", [1, 2, 3]);
        // The cases run from contents of the wrong kind and a cut-off sound through an absent
        // file, a refused connection, an unsupported scheme and an invalid address to a request
        // given up by its caller.
        WebRequest[] requests =
        [
            WebRequest.GetTexture(junk),
            WebRequest.GetBundle(junk),
            WebRequest.GetAudioClip(_server.Serve("torn.ogg", SampleFiles.ShortTone[..^10])),
            WebRequest.Get(junk + "-absent"),
            WebRequest.Get("http://127.0.0.1:1/refused"),
            WebRequest.Get("gopher://127.0.0.1/"),
            WebRequest.Get("no address"),
            WebRequest.GetTexture(_server.Serve("abandoned.png", SampleFiles.Png(1, 1))),
        ];
        // Disposing before the step abandons a download that would have succeeded. It too must end
        // as done, with an error and no asset.
        requests[^1].Dispose();
        _host.Step();

        Assert.All(requests, request => Assert.True(request is { IsDone: true, Error.Length: > 0, Asset: null }, request.Address));
    }
}
