using System.Runtime.Versioning;
using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>The real executable on a machine shared with another user, whose program holds all that it can of the game's.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class AnotherUserTests : IDisposable
{
    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();

    // Where the other user keeps their own, which they may pass through but not write in.
    private readonly TemporaryFolder _shared = new();

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
        _shared.Dispose();
    }

    [Theory]
    [InlineData("the temporary folder and a name that any user may take")]
    [InlineData("a runtime folder of theirs")]
    public void WhatAnotherUserHoldsNeitherKeepsTheGameFromOpeningNorHearsItsLink(string argWhere)
    {
        Stranger.SkipUnlessAdministrator();
        var name = FolderClaim.NameFor(_home["Quibbleworth"]);
        var runtime = argWhere == "a runtime folder of theirs" ? _shared["runtime"] : null;
        using var stranger = runtime is null ? HoldShared(name) : HoldInTheirOwn(runtime, name);

        using var game = new GameProcess(_display, _home.Path, start =>
        {
            start.Environment["XDG_RUNTIME_DIR"] = runtime;
            start.ArgumentList.Add(FGBootState.PROFESSORS_CHALLENGE_LINK);
        });
        var window = game.WaitForPicture();
        game.WaitUntil(window.ShowsTheMonthCard);
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(stranger.Heard);
    }

    // The places that any user of the machine may take first, where a claim was once kept.
    private static Stranger HoldShared(string argName) =>
        Stranger.Hold($"@{App.NAME}-{argName}", Path.Combine(Path.GetTempPath(), $"{App.NAME}-{argName}.lock"));

    // The player's runtime folder, as it would be if it led to another user's folder.
    private Stranger HoldInTheirOwn(string argRuntime, string argName)
    {
        File.SetUnixFileMode(_shared.Path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute | UnixFileMode.OtherExecute);
        var own = Path.Combine(argRuntime, App.NAME);
        Stranger.MakeFolder(own);
        return Stranger.Hold(Path.Combine(own, $"{argName}.socket"), Path.Combine(own, $"{argName}.lock"));
    }
}
