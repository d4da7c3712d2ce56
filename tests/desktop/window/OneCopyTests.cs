using System.Diagnostics;
using System.Runtime.Versioning;
using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>
/// The real executable launched twice on one data folder, from environments that name the player's own folder
/// differently, or after that folder was emptied or tampered with: one window at the end, whatever the launch.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class OneCopyTests : IDisposable
{
    private const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
    private static readonly TimeSpan PATIENCE = TimeSpan.FromSeconds(30);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _home = new();

    // A runtime folder that other users may write in too, which another user may pass through to reach it.
    private readonly TemporaryFolder _shared = new();

    public OneCopyTests() => File.SetUnixFileMode(_shared.Path, OWNER_ONLY | UnixFileMode.OtherExecute);

    public void Dispose()
    {
        _display.Dispose();
        _home.Dispose();
        _shared.Dispose();
    }

    private string SharedRuntime => _shared["runtime"];

    /// <summary>What happens to the player's own folder between the two launches, and how each launch names it.</summary>
    public enum Setting
    {
        ARuntimeFolderThenNone,
        NoRuntimeFolderThenOne,
        OneCacheThenAnother,
        TheCacheEmptiedWhileTheGameRuns,
        AnotherUsersFolderInASharedRuntimeFolderThenRemoved,
        ThePlayersFolderInASharedRuntimeFolderSwappedForAnotherUsers,
        ThePlayersFolderInASharedRuntimeFolderSwappedForALink,
    }

    [Theory]
    [InlineData(Setting.ARuntimeFolderThenNone, true)]
    [InlineData(Setting.NoRuntimeFolderThenOne, true)]
    [InlineData(Setting.OneCacheThenAnother, true)]
    [InlineData(Setting.TheCacheEmptiedWhileTheGameRuns, false)]
    [InlineData(Setting.AnotherUsersFolderInASharedRuntimeFolderThenRemoved, true)]
    [InlineData(Setting.ThePlayersFolderInASharedRuntimeFolderSwappedForAnotherUsers, false)]
    [InlineData(Setting.ThePlayersFolderInASharedRuntimeFolderSwappedForALink, false)]
    public void ASecondLaunchOnTheSameSaveNeverOpensASecondWindow(Setting argSetting, bool argHandsOver)
    {
        var (first, second) = Places(argSetting);
        using var running = Launch(first);
        var window = running.WaitForPicture();
        window.ReachTheMainMenu(running);
        Between(argSetting);

        using var later = Launch(second, FGBootState.PROFESSORS_CHALLENGE_LINK);
        if (argHandsOver)
        {
            Assert.Equal(0, later.WaitForExit());
            running.WaitUntil(window.ShowsTheMonthCard);
        }
        else
        {
            // The door of the copy that runs went with its folder, or another has been put in its place, so the launch
            // says why nothing opened.
            later.WaitUntil(() => later.Errors.Any(line => line.Contains("already running", StringComparison.Ordinal)));
        }

        Assert.Equal(1, GameWindows());
        Assert.DoesNotContain(running.Errors, line => line.Contains("another copy", StringComparison.Ordinal));
    }

    [Fact]
    public void WhileTheCopyThatRunsIsStoppedEveryLaterLaunchSaysSoWithinSeconds()
    {
        var places = (_home["runtime"], _home["cache"]);
        using var running = Launch(places);
        running.WaitForPicture();
        running.Process.Send(Signal.Stop);
        try
        {
            // More than the door's queue holds, so that the last ones find it full.
            var launches = Enumerable.Range(0, 12).Select(_ => (Launch(places, FGBootState.PROFESSORS_CHALLENGE_LINK), Stopwatch.StartNew())).ToList();
            try
            {
                foreach (var (later, launched) in launches)
                {
                    later.WaitUntil(() => later.Errors.Any(line => line.Contains("already running", StringComparison.Ordinal)));
                    Assert.True(launched.Elapsed < PATIENCE, $"A launch took {launched.Elapsed} to say that the game runs.");
                }
            }
            finally
            {
                launches.ForEach(launch => launch.Item1.Dispose());
            }
        }
        finally
        {
            running.Process.Send(Signal.Continue);
        }

        // Once it goes on, the copy answers again.
        using var last = Launch(places);
        Assert.Equal(0, last.WaitForExit());
    }

    [Fact]
    public void TheCopyThatRunsAnswersAgainOnceTheSystemLetsItTakeConnectionsAgain()
    {
        var places = (_home["runtime"], _home["cache"]);
        using var running = Launch(places);
        running.WaitForPicture();
        var pid = running.Process.Id;

        // With no number left for another open file, the door can take no connection.
        var free = Enumerable.Range(0, int.MaxValue).First(number => !File.Exists($"/proc/{pid}/fd/{number}"));
        SetOpenFileLimit(pid, free);
        try
        {
            // A wait for a connection that had begun already has its number, and is answered.
            using (var first = Launch(places))
            {
                Assert.Equal(0, first.WaitForExit());
            }

            using var refused = Launch(places);
            refused.WaitUntil(() => refused.Errors.Any(line => line.Contains("already running", StringComparison.Ordinal)));
        }
        finally
        {
            SetOpenFileLimit(pid, 1024);
        }

        using var later = Launch(places, FGBootState.PROFESSORS_CHALLENGE_LINK);
        Assert.Equal(0, later.WaitForExit());
    }

    private static void SetOpenFileLimit(int argProcess, int argLimit)
    {
        using var prlimit = Process.Start("prlimit", ["--pid", $"{argProcess}", $"--nofile={argLimit}:"])!;
        Assert.True(prlimit.WaitForExit(PATIENCE) && prlimit.ExitCode == 0);
    }

    // Each launch's runtime folder and cache; null where the environment names none.
    private ((string? Runtime, string Cache) First, (string? Runtime, string Cache) Second) Places(Setting argSetting)
    {
        var runtime = _home["runtime"];
        var cache = _home["cache"];
        switch (argSetting)
        {
            case Setting.ARuntimeFolderThenNone:
                return ((runtime, cache), (null, cache));
            case Setting.NoRuntimeFolderThenOne:
                return ((null, cache), (runtime, cache));
            case Setting.OneCacheThenAnother:
                return ((null, cache), (null, _home["other-cache"]));
            case Setting.TheCacheEmptiedWhileTheGameRuns:
                return ((null, cache), (null, cache));
            case Setting.AnotherUsersFolderInASharedRuntimeFolderThenRemoved:
                Stranger.SkipUnlessAdministrator();
                MakeShared(UnixFileMode.StickyBit);
                Stranger.MakeFolder(Path.Combine(SharedRuntime, App.NAME));
                return ((SharedRuntime, cache), (SharedRuntime, cache));
            default:
                Stranger.SkipUnlessAdministrator();

                // Without the sticky bit, any user may rename what another keeps there.
                MakeShared(0);
                return ((SharedRuntime, cache), (SharedRuntime, _home["other-cache"]));
        }
    }

    private void Between(Setting argSetting)
    {
        var own = Path.Combine(SharedRuntime, App.NAME);
        switch (argSetting)
        {
            case Setting.TheCacheEmptiedWhileTheGameRuns:
                Directory.Delete(_home[$"cache/{App.NAME}"], recursive: true);
                break;
            case Setting.AnotherUsersFolderInASharedRuntimeFolderThenRemoved:
                Stranger.Do("rm", "-r", own);
                break;
            case Setting.ThePlayersFolderInASharedRuntimeFolderSwappedForAnotherUsers:
                Stranger.Do("mv", own, own + ".old");
                Stranger.MakeFolder(own);
                break;
            case Setting.ThePlayersFolderInASharedRuntimeFolderSwappedForALink:
                Directory.CreateDirectory(_home["keys"], OWNER_ONLY);
                Stranger.Do("mv", own, own + ".old");
                Stranger.Do("ln", "-s", _home["keys"], own);
                break;
        }
    }

    private void MakeShared(UnixFileMode argSticky)
    {
        Directory.CreateDirectory(SharedRuntime);
        File.SetUnixFileMode(SharedRuntime, (UnixFileMode)0b111_111_111 | argSticky);
    }

    private GameProcess Launch((string? Runtime, string Cache) argPlaces, string? argLink = null) =>
        new(_display, _home.Path, start =>
        {
            start.Environment["XDG_RUNTIME_DIR"] = argPlaces.Runtime;
            start.Environment["XDG_CACHE_HOME"] = argPlaces.Cache;
            if (argLink is not null)
            {
                start.ArgumentList.Add(argLink);
            }
        });

    // The game's own windows, which unlike the system's message box name the process that opened them.
    private int GameWindows() =>
        _display.Do("search", "--onlyvisible", "--name", $"^{App.NAME}$").Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Count(id => _display.Do("getwindowpid", id) != "");
}
