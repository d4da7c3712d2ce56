namespace Foxglove.Tests;

/// <summary>Pictures of screens at rest, for a person to look through.</summary>
public static class ScreenPictures
{
    /// <summary>Lets the screen settle, draws it into artifacts/screens/, and checks that all its text can be read.</summary>
    public static Player Photograph(this Player argPlayer, string argName)
    {
        argPlayer.MoveAway().Wait(0.8f).SavePng(argName);
        Assert.Empty(Proofreader.Faults());
        return argPlayer;
    }
}
