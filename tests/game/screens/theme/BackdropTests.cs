/*
 * Shows one wallpaper on two backdrops and destroys them in turn, to check that they share a
 * texture which goes with the last of them and can be loaded again.
 */
namespace Foxglove.Tests;

/// <summary>A backdrop stays in memory only while a screen shows it.</summary>
public sealed class BackdropTests
{
    [Fact]
    public void APictureIsFreedWithTheLastScreenThatShowsItAndLoadedAgainForTheNext()
    {
        using var host = new HeadlessHost();
        var (first, second) = (Theme.Backdrop(Art.BuiltIn.Wallpaper), Theme.Backdrop(Art.BuiltIn.Wallpaper));
        // Kept aside, as its backdrop is destroyed before the texture is asked about.
        var picture = first.Texture!;

        first.SceneObject.DestroyNow();
        Assert.True(picture.IsAlive);

        second.SceneObject.DestroyNow();
        Assert.False(picture.IsAlive);
        Assert.True(Theme.Backdrop(Art.BuiltIn.Wallpaper).Texture.Exists());
    }
}
