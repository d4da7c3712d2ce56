using System.Diagnostics;
using SkiaSharp;

namespace Quibbleworth.Tests;

/// <summary>The real executable on a computer that lacks something.</summary>
public sealed class PoorMachineTests : IDisposable
{
    private readonly SavedGame _saved = new();
    private readonly TemporaryFolder _scratch = new();

    public void Dispose()
    {
        _saved.Dispose();
        _scratch.Dispose();
    }

    [Fact]
    public void WithNoGlNoSoundAndNoFontsAJapaneseSystemPlaysInEnglish()
    {
        using var display = new VirtualDisplay(argHasGl: false);
        File.WriteAllText(_scratch["fonts.conf"], $"<fontconfig><cachedir>{_scratch.Path}</cachedir></fontconfig>");
        using var game = new GameProcess(display, _saved.Home, start =>
        {
            start.Environment["SDL_AUDIO_DRIVER"] = "none";
            start.Environment["FONTCONFIG_FILE"] = _scratch["fonts.conf"];
            start.Environment["LC_ALL"] = "ja_JP.UTF-8";
        });

        // The reminders are written from the main menu, in the language that the game speaks.
        var window = game.WaitForPicture();
        game.WaitUntil(() => File.Exists(_saved["reminders.json"]));
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Contains("The lamps are lit", File.ReadAllText(_saved["reminders.json"]));
        _saved.AssertProgressIsKept();
    }

    [Fact]
    public void WithNowhereToSaveItSaysSoAndPlays()
    {
        using var display = new VirtualDisplay();

        // Permissions don't stop an administrator, but nobody can make a folder inside a file.
        using var game = new GameProcess(display, _saved["preferences.json"]);
        var window = game.WaitForPicture();

        // It tries writing as it starts, and says so in its own popup, which no system box could do in every language.
        game.WaitUntil(() => game.Errors.Any(line => line.Contains("Could not write")));
        Assert.Null(display.FindMessageBox());
        window.Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.Contains("can't make"));
    }

    [Theory]
    [InlineData("a full disk")]
    [InlineData("a file open only for reading")]
    public void OutputThatCanNotBeWrittenNeverEndsTheGame(string argOutput)
    {
        // Each has something to say: the data folder is on the full disk too, or else it is a file.
        using var disk = argOutput == "a full disk" ? new SmallDisk() : null;
        disk?.Fill();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, disk?.Path ?? _saved["preferences.json"], start =>
        {
            // A pipe whose reader is gone is no such case: the runtime itself lets those writes go.
            var output = disk is null ? "1</dev/null" : $">>'{disk["output.txt"]}'";
            foreach (var argument in new[] { start.FileName, "bash", $"exec \"$@\" {output} 2>&1", "-c" })
            {
                start.ArgumentList.Insert(0, argument);
            }

            start.FileName = "bash";
        });

        var window = game.WaitForPicture();
        Thread.Sleep(TimeSpan.FromSeconds(4));
        Assert.False(game.Process.HasExited);
        window.Close();
        Assert.Equal(0, game.WaitForExit());
    }

    [Theory]
    [InlineData("fr_CA.UTF-8", "Le jeu n'a pas pu sauvegarder")]
    [InlineData("ja_JP.UTF-8", "The game could not save")]
    public void ASaveThatFailsAtQuitIsToldInTheSystemsBoxInALanguageItCanShow(string argLocale, string argTold)
    {
        using var disk = new SmallDisk();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, disk.Path, start => start.Environment["LC_ALL"] = argLocale);
        var window = game.WaitForPicture();
        game.WaitUntil(() => File.Exists(Path.Combine(disk.Path, App.NAME, "reminders.json")));

        disk.Fill();
        window.Close();
        var message = WaitForMessageBox(game, display);
        using (var picture = message.Capture())
        using (var png = picture.Encode(SKEncodedImageFormat.Png, 100))
        {
            File.WriteAllBytes(Repository.Artifact($"screens/desktop/save-failed-at-quit-{argLocale[..2]}.png"), png.ToArray());
        }

        message.Close();
        Assert.Equal(0, game.WaitForExit());
        Assert.Contains(game.Errors, line => line.StartsWith(argTold, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("read")]
    [InlineData("signalled")]
    public void TheMessageAboutDamagedFilesEndsInAFailedExitThatKeepsTheSave(string argEnding)
    {
        using var display = new VirtualDisplay();
        var launches = _saved.Launches;
        using var game = new GameProcess(display, _saved.Home, start => RunACopyWithout("main_scene_atlas", start));
        var message = WaitForMessageBox(game, display);

        if (argEnding == "read")
        {
            message.Close();
        }
        else
        {
            // The box holds the main thread, so the signal has to be seen to from another.
            game.Process.Send(Signal.Terminate);
        }

        Assert.Equal(1, game.WaitForExit());
        Assert.Single(game.Errors, line => line.Contains("missing or damaged"));
        Assert.Equal(launches + 1, _saved.Launches);
        _saved.AssertProgressIsKept();
    }

    private static DisplayedWindow WaitForMessageBox(GameProcess argGame, VirtualDisplay argDisplay)
    {
        argGame.WaitUntil(() => argDisplay.FindMessageBox() is not null);
        return argDisplay.FindMessageBox()!;
    }

    private void RunACopyWithout(string argMissing, ProcessStartInfo argStart)
    {
        foreach (var file in Directory.GetFiles(AppContext.BaseDirectory, "*", SearchOption.AllDirectories).Where(file => !file.Contains(argMissing)))
        {
            var link = _scratch[Path.GetRelativePath(AppContext.BaseDirectory, file)];
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            File.CreateSymbolicLink(link, file);
        }

        // The runtime would follow this one link back to the whole installation.
        var program = _scratch[Path.GetFileName(argStart.ArgumentList[0])];
        File.Delete(program);
        File.Copy(argStart.ArgumentList[0], program);
        argStart.ArgumentList[0] = program;
    }
}
