using System.Runtime;
using Foxglove;
using SkiaSharp;

namespace Quibbleworth;

/// <summary>Has other cores do, while the window opens, what the boot would otherwise stop for.</summary>
internal static class HeadStart
{
    // What the loading screen needs before it can be shown.
    private static readonly string[] FIRST_PICTURES =
    [
        FGAtlasManager.COMMON_ATLAS_ASSET_BUNDLE_NAME,
        Art.Characters.ZadOnTheTrail,
        Art.BuiltIn.LoadingGallery + TextureFormat.EXTENSION,
        Art.BuiltIn.LoadingFloor + TextureFormat.EXTENSION,
    ];

    public static void Begin(string argDataFolder)
    {
        // The runtime notes which methods it had to compile, and at the next launch compiles them before they are called.
        ProfileOptimization.SetProfileRoot(argDataFolder);
        ProfileOptimization.StartProfile("startup.profile");

        Task.Run(DecodeFirstPictures);
        Task.Run(() => SKFontManager.Default);
        Task.Run(() => RigJson.Default.RigDefinition);
    }

    private static void DecodeFirstPictures()
    {
        foreach (var name in FIRST_PICTURES)
        {
            Array.ForEach(Directory.GetFiles(DesktopHost.ContentBesideProgram, Path.GetFileName(name), SearchOption.AllDirectories), PicturesAhead.Decode);
        }
    }
}
