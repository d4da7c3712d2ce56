using SkiaSharp;

namespace CinderCore.Tests;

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
        using var picture = new SKBitmap(3, 2);
        using var file = picture.Encode(SKEncodedImageFormat.Png, 100);
        var payload = Ready(External<Texture>(_server.Serve("portrait.png", file.ToArray())));
        var texture = payload.GetRaw()!;
        Assert.Equal(new Vector2(3, 2), texture.Size);

        Manager.ForceDisposePayload(payload);
        Host.Step();
        Assert.False(texture.IsAlive);
    }

    [Fact]
    public void ABundleOnTheWebIsDownloadedOnce_EvenForASynchronousRequest()
    {
        var address = _server.Serve("case.assetpak", File.ReadAllBytes(BundleFile));
        var alibi = Embedded(ResourceLoadStyle.Sync, "Alibi", address);
        var motive = Embedded(ResourceLoadStyle.Async, "Motive", address);
        var whole = External<AssetBundle>(address);
        Assert.False(alibi.IsDone);

        Assert.Equal(("alibi", "motive", 1), (Ready(alibi).GetRaw()?.Text, Ready(motive).GetRaw()?.Text, _server.Requests));
        Assert.True(whole.IsValid);
    }

    [Fact]
    public void AFailedDownloadIsReportedAndCanBeTriedAgain()
    {
        var address = _server.AddressOf("letter");
        Host.Log.Expect($"Error in Web Request load operation for [{address}]!");
        Assert.False(Ready(External<string>(address)).IsValid);

        _server.Serve("letter", "found"u8.ToArray());
        Assert.Equal("found", Ready(External<string>(address)).GetRaw());
    }

    private static CinderResourcePayload<T> External<T>(string argAddress)
        where T : class => Manager.LoadResourceFromExternal<T>(new CinderStandaloneResourceRequest(argAddress, ResourceLocation.External));
}
