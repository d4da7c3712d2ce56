namespace Quibbleworth.Tests;

/// <summary>The real executable started twice on one data folder, whatever has become of the folder in between.</summary>
public sealed class SecondCopyTests : IDisposable
{
    private readonly SavedGame _saved = new();
    private readonly VirtualDisplay _display = new();

    public void Dispose()
    {
        _display.Dispose();
        _saved.Dispose();
    }

    [Theory]
    [InlineData("deleted")]
    [InlineData("moved away")]
    public void WithTheFolderGoneUnderTheFirstCopyASecondOneStillGivesWayAndTheFirstSavesItsProgress(string argFate)
    {
        var launches = _saved.Launches;
        using var first = new GameProcess(_display, _saved.Home);
        var window = first.WaitForPicture();
        if (argFate == "deleted")
        {
            Directory.Delete(_saved.Folder, recursive: true);
        }
        else
        {
            Directory.Move(_saved.Folder, _saved.Folder + ".old");
        }

        using var second = new GameProcess(_display, _saved.Home);
        Assert.Equal(0, second.WaitForExit());
        Assert.Empty(second.Errors);

        window.Close();
        Assert.Equal(0, first.WaitForExit());

        // The record of play, unlike the save, does not make the folder again.
        Assert.DoesNotContain(first.Errors, line => line.Contains("preferences", StringComparison.Ordinal));
        Assert.Equal(launches + 1, _saved.Launches);
        _saved.AssertProgressIsKept();
    }
}
