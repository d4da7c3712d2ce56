using CinderCore.RigAnims;
using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>An empty stage on which one baked figure at a time is posed and photographed by the game's renderer.</summary>
internal sealed class Studio : IDisposable
{
    public static readonly string[] CAST = ["zad", "yuu", "hugh", "may", "warren", "gil", "gil_disguised"];
    public static readonly string[] MOODS = ["Neutral", "Happy", "Worried", "Surprised", "Thinking"];

    /// <summary>Where a figure's origin stands.</summary>
    public static readonly Vector2 MARK = new(Stage.WIDTH / 2f, 60);

    private AssetBundle? _bundle;
    private Component? _figure;

    public Studio()
    {
        CinderRigTemplate.Register();
        Ui.Make<Camera>().BackgroundColor = Color.Clear;
    }

    public HeadlessHost Host { get; } = new();

    public CinderRigSkeletonAnimationController Invite(string argName)
    {
        _figure?.SceneObject.DestroyNow();
        _bundle?.Close();
        _bundle = AssetBundle.Open(Path.Combine(App.ContentFolder, $"AssetBundles/Android/characters/{argName}.assetpak"));
        _figure = _bundle!.Load<Template>("Rig_Character")!.Instantiate();
        _figure.Transform.LocalPosition = new Vector3(MARK, 0);
        return _figure.Get<CinderRigSkeletonAnimationController>()!;
    }

    /// <summary>The whole stage, clear but for the figure.</summary>
    public SKBitmap Photograph(float argScale)
    {
        var picture = new SKBitmap((int)(Stage.WIDTH * argScale), (int)(Stage.HEIGHT * argScale));
        using var canvas = new SKCanvas(picture);
        Renderer.Draw(canvas, picture.Width, picture.Height);
        return picture;
    }

    public void Dispose() => Host.Dispose();
}
