namespace Foxglove.Tests;

/// <summary>Pictures of screens, for a person to look through.</summary>
public static class ScreenPictures
{
    /// <summary>Lets the screen settle, or run for so many seconds, draws it into artifacts/screens/, and checks that all its text can be read.</summary>
    public static Player Photograph(this Player argPlayer, string argName, float argAfter = 0.8f)
    {
        argPlayer.MoveAway().Wait(argAfter).SavePng(argName);
        Assert.Empty(Proofreader.Faults());
        return argPlayer;
    }
}
