using System.Diagnostics;

namespace Quibbleworth.Tests;

/// <summary>
/// Starts the real game, makes it save and kills it, over and over in one data folder. A commit lasts a millisecond or
/// two, which no blind timer would hit, so most kills are set off by one of the commit's own changes to the folder.
/// </summary>
internal sealed class Assassin(int argSeed) : IDisposable
{
    private const string SAVE = "preferences.json";
    private const string BACKUP = "preferences.previous.json";
    private const string DRAFTS = "preferences.new*.json";

    // Each of the two files is created, written and renamed.
    private const int CHANGES_IN_A_COMMIT = 6;

    private readonly Random _random = new(argSeed);
    private readonly VirtualDisplay _display = new(400, 700);
    private readonly SavedGame _saved = new();

    public KillMoment KillOnce() => KillAtChange(_random.Next(CHANGES_IN_A_COMMIT + 1));

    /// <param name="argChange">The change to the folder that sets the kill off, from 1; 0 waits for none.</param>
    public KillMoment KillAtChange(int argChange)
    {
        var launches = _saved.Launches;
        using var game = new GameProcess(_display, _saved.Home);
        var window = game.WaitForPicture();
        var before = WriteTimes();
        var delay = TimeSpan.FromMicroseconds(_random.Next(argChange == 0 ? 5000 : 300));

        using (Watch(argChange, () => KillAfter(game.Process, delay)))
        {
            ProvokeSave(game, window);
            if (argChange == 0)
            {
                KillAfter(game.Process, delay);
            }

            game.WaitForExit();
        }

        Assert.Empty(game.Errors);
        Assert.InRange(_saved.Launches, launches, launches + 1);
        _saved.AssertProgressIsKept();
        return MomentOf(before, WriteTimes());
    }

    /// <summary>Lets a run end in peace, which shows that it read what the last kill left.</summary>
    public void AssertTheGameCarriesOn()
    {
        var launches = _saved.Launches;
        using var game = new GameProcess(_display, _saved.Home);
        game.WaitForPicture().Close();

        Assert.Equal(0, game.WaitForExit());
        Assert.Empty(game.Errors);
        Assert.Equal(launches + 1, _saved.Launches);
        _saved.AssertProgressIsKept();
    }

    public void Dispose()
    {
        _display.Dispose();
        _saved.Dispose();
    }

    private static void KillAfter(Process argProcess, TimeSpan argDelay)
    {
        // A sleep would be far too coarse.
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < argDelay;)
        {
            Thread.SpinWait(10);
        }

        argProcess.Send(Signal.Kill);
    }

    private static KillMoment MomentOf(FolderTimes argBefore, FolderTimes argAfter) =>
        (argAfter.Save > argBefore.Save, argAfter.Backup > argBefore.Backup, argAfter.Draft > argBefore.Draft) switch
        {
            (true, _, _) => KillMoment.AfterTheCommit,
            (_, true, true) => KillMoment.WritingTheSave,
            (_, true, false) => KillMoment.BetweenTheTwoFiles,
            (_, false, true) => KillMoment.WritingTheBackup,
            _ => KillMoment.BeforeTheCommit,
        };

    private void ProvokeSave(GameProcess argGame, DisplayedWindow argWindow)
    {
        Action[] ways = [argWindow.Minimise, argWindow.Close, () => argGame.Process.Send(Signal.Terminate)];
        ways[_random.Next(ways.Length)]();
    }

    private FileSystemWatcher Watch(int argChange, Action argKill)
    {
        var (watcher, changes) = (new FileSystemWatcher(_saved.Folder, "preferences*"), 0);
        watcher.Created += Count;
        watcher.Changed += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        return watcher;

        // The system may report two changes as one, so the commit's last change is always taken.
        void Count(object argSender, FileSystemEventArgs argEvent)
        {
            if (++changes == argChange || (changes < argChange && argEvent.Name == SAVE))
            {
                argKill();
            }
        }
    }

    // Each write has a draft of its own, which a kill may leave behind.
    private FolderTimes WriteTimes() => new(
        File.GetLastWriteTimeUtc(_saved[SAVE]),
        File.GetLastWriteTimeUtc(_saved[BACKUP]),
        Directory.GetFiles(_saved.Folder, DRAFTS).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty(DateTime.MinValue).Max());

    private readonly record struct FolderTimes(DateTime Save, DateTime Backup, DateTime Draft);
}
