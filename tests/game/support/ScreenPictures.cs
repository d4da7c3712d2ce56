namespace Foxglove.Tests;

/// <summary>Pictures of screens at rest, for a person to look through.</summary>
public static class ScreenPictures
{
    /// <summary>Lets the screen settle, draws it into artifacts/screens/, and checks that all its text fits.</summary>
    public static Player Photograph(this Player argPlayer, string argName)
    {
        argPlayer.MoveAway().Wait(0.8f).SavePng(argName);
        Assert.Empty(Sight.Shown<Label>().Where(label => label.Overflows).Select(label => label.Text));
        return argPlayer;
    }
}
