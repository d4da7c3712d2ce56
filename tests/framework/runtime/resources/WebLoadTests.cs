/*
 * Checks downloads through the resource manager against a small server on the same machine. Most
 * tests serve bytes under a name, load the address they get back as a text, byte array, texture,
 * sound or bundle, and compare the result. The server counts requests, which shows whether loads
 * of one address shared a download. A test has its own server, closed before the base class is
 * disposed.
 */
namespace CinderCore.Tests;

/// <summary>Resources fetched from a loopback server.</summary>
public sealed class WebLoadTests : ResourceTest
{
    private readonly LoopbackServer _server = new();

    public override void Dispose()
    {
        _server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TextsAndBytesAreDownloadedOnceHoweverManyAsk()
    {
        var address = _server.Serve("letter", "Chère Evi"u8.ToArray());
        var first = External<string>(address);
        var second = External<string>(address);
        // Taken while the download is pending, because a finished operation can no longer be
        // looked up; its download object must be gone afterwards.
        var request = Manager.GetLoadOperation<CinderWebRequestLoadOperation<string>>(address)!;

        Assert.Equal(("Chère Evi", "Chère Evi"), (Ready(first).GetRaw(), second.GetRaw()));
        Assert.True(External<string>(address).IsDone);
        Assert.Equal(1, _server.Requests);
        Assert.Null(request.AsyncLoadObject);
        Assert.Equal([0, 255], Ready(External<byte[]>(_server.Serve("cipher", [0, 255]))).GetRaw());
    }

    [Fact]
    public void ADownloadedTextureIsDestroyedWithItsLastPayload()
    {
        var payload = Ready(External<Texture>(_server.Serve("portrait.png", SampleFiles.Png(3, 2))));
        var texture = payload.GetRaw()!;
        Assert.Equal(new Vector2(3, 2), texture.Size);

        Manager.ForceDisposePayload(payload);
        Host.Step();
        Assert.False(texture.IsAlive);
    }

    [Fact]
    public void ARequestDecidesWhetherItsTextureIsReadableAndHowItsSoundIsEncoded()
    {
        byte[] wave = [.. "RIFF(\0\0\0WAVEfmt "u8, 16, 0, 0, 0, 1, 0, 1, 0, 4, 0, 0, 0, 8, 0, 0, 0, 2, 0, 16, 0, .. "data"u8, 4, 0, 0, 0, 0, 64, 0, 128];

        var plain = Ready(External<Texture>(_server.Serve("plain.png", SampleFiles.Png(1, 1)))).GetRaw()!;
        var readable = Detailed<Texture>("readable.png", SampleFiles.Png(1, 1))!;
        // A plain request gives a texture whose pixels cannot be read; DetailedRequest asks for
        // read access and gets one that can.
        Assert.Throws<InvalidOperationException>(plain.GetPixels);
        Assert.Equal(255, readable.GetPixel(0, 0).R);

        Assert.Equal(0.5f, Ready(External<AudioClip>(_server.Serve("tone", SampleFiles.ShortTone))).GetRaw()!.Length, 0.01f);
        var samples = new float[2];
        using var reader = Detailed<AudioClip>("knock", wave)!.OpenSamples();
        reader.Read(samples);
        Assert.Equal([0.5f, -1f], samples);

        Host.Log.Expect("not a whole wave file");
        Assert.Null(Detailed<AudioClip>("torn", wave[..^1]));

        T? Detailed<T>(string argName, byte[] argFile)
            where T : class => Ready(Manager.LoadResourceFromExternal<T>(new DetailedRequest(_server.Serve(argName, argFile)))).GetRaw();
    }

    [Fact]
    public void ABundleOnTheWebIsDownloadedOnceEvenForASynchronousRequest()
    {
        var address = _server.Serve("case.assetpak", File.ReadAllBytes(BundleFile));
        var alibi = Embedded(ResourceLoadStyle.Sync, "Alibi", address);
        var motive = Embedded(ResourceLoadStyle.Async, "Motive", address);
        var whole = External<AssetBundle>(address);
        // Even the synchronous request is still pending here: a bundle at a web address has to be
        // downloaded over later frames first.
        Assert.False(alibi.IsDone);

        // The values are evaluated left to right, so the request count is read after both loads
        // are done.
        Assert.Equal(("alibi", "motive", 1), (Ready(alibi).GetRaw()?.Text, Ready(motive).GetRaw()?.Text, _server.Requests));
        Assert.True(whole.IsValid);
    }

    [Fact]
    public void AFailedDownloadIsReportedAndCanBeTriedAgain()
    {
        var address = _server.AddressOf("letter");
        Host.Log.Expect($"Error in Web Request load operation for [{address}]!");
        // The failure must not be remembered: once the file is served, the same address is fetched
        // anew.
        Assert.False(Ready(External<string>(address)).IsValid);

        _server.Serve("letter", "found"u8.ToArray());
        Assert.Equal("found", Ready(External<string>(address)).GetRaw());
    }

    private static CinderResourcePayload<T> External<T>(string argAddress)
        where T : class => Manager.LoadResourceFromExternal<T>(new CinderStandaloneResourceRequest(argAddress, ResourceLocation.External));

    private sealed class DetailedRequest(string argAddress)
        : CinderStandaloneResourceRequest(argAddress, ResourceLocation.External), ICinderImageRequest, ICinderAudioClipRequest
    {
        public bool ReadWriteEnabled => true;

        public AudioEncoding ClipType => AudioEncoding.Wave;
    }
}
