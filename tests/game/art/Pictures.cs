using SkiaSharp;

namespace Foxglove.Tests;

/// <summary>What the tests that draw the documents' pictures have in common.</summary>
internal static class Pictures
{
    public static AssetBundle OpenBundle(string argName) =>
        AssetBundle.Open(Path.Combine(App.ContentFolder, $"AssetBundles/Android/{argName}.assetpak"))
        ?? throw new FileNotFoundException($"The bundle {argName} was not baked.");

    /// <summary>Stands the things on the stage for as long as it takes to draw them.</summary>
    public static SKBitmap Photograph(this HeadlessHost argHost, float argScale, params ReadOnlySpan<Component?> argThings)
    {
        var canvas = Ui.RootCanvas(argThings);
        argHost.Step();
        var picture = StagePicture.Take((int)(Stage.WIDTH * argScale), (int)(Stage.HEIGHT * argScale));
        canvas.SceneObject.DestroyNow();
        return picture;
    }

    /// <summary>Writes artifacts/pictures/NAME.png, of which docs/pictures/ keeps a copy.</summary>
    public static void SaveSheet(this SKSurface argSheet, string argName)
    {
        using var image = argSheet.Snapshot();
        using var png = image.Encode();
        File.WriteAllBytes(Repository.Artifact($"pictures/{argName}.png"), png.ToArray());
    }

    /// <summary>How light a colour looks, from 0 to 255.</summary>
    public static float Grey(byte argRed, byte argGreen, byte argBlue) => 0.2126f * argRed + 0.7152f * argGreen + 0.0722f * argBlue;

    public static float[] Greys(this SKBitmap argPicture) => [.. argPicture.Pixels.Select(pixel => Grey(pixel.Red, pixel.Green, pixel.Blue))];

    public static float MeanDifference(IEnumerable<float> argOne, IEnumerable<float> argOther) =>
        argOne.Zip(argOther, (one, other) => Math.Abs(one - other)).Average();

    /// <summary>Fails, naming the pair, if any two of the pictures differ by too few levels of grey.</summary>
    public static void AssertNoTwoAlike(IReadOnlyList<(string Name, float[] Greys)> argPictures, float argLeastDifference)
    {
        foreach (var (index, one) in argPictures.Index())
        {
            foreach (var other in argPictures.Skip(index + 1))
            {
                var difference = MeanDifference(one.Greys, other.Greys);
                Assert.True(difference >= argLeastDifference, $"{one.Name} and {other.Name} differ by only {difference:0.0}.");
            }
        }
    }
}
