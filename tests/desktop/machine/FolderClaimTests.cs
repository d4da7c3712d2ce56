using System.Diagnostics;
using System.Net.Sockets;
using System.Runtime.Versioning;
using System.Text;

namespace Quibbleworth.Tests;

/// <summary>One copy's hold on a data folder, taken and let go within one process.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class FolderClaimTests : IDisposable
{
    private const string DAILY_LINK = "quibbleworth://professorschallenge";
    private const UnixFileMode OPEN_TO_ALL = (UnixFileMode)0b111_111_111;

    private readonly TemporaryFolder _data = new();

    // What a test before this one was handed late is no concern of this one.
    public FolderClaimTests()
    {
        while (SecondLaunches.TryTake(out _))
        {
        }
    }

    public void Dispose() => _data.Dispose();

    /// <summary>The player's runtime folder, then the cache for where that is no good.</summary>
    private string[] Places => [_data["runtime"], _data["cache"]];

    private string Door => _data[$"runtime/Quibbleworth/{FolderClaim.NameFor(_data["Quibbleworth"])}.socket"];

    [Fact]
    public void AFolderIsHeldOnceAndFreeAgainWhenLetGoEvenWhileAProgramItOpenedRunsAndNothingIsLeftBehind()
    {
        var folder = _data["Quibbleworth"];
        var claim = Take(folder);
        Assert.NotNull(claim);
        Assert.Throws<FolderHeldException>(() => Take(folder));
        using (Take(folder + "-other"))
        {
        }

        // A browser opened from the game may outlive it, and must not keep the folder held.
        using var opened = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false })!;
        try
        {
            claim!.Dispose();
            Take(folder)!.Dispose();
        }
        finally
        {
            opened.Kill();
        }

        Assert.Empty(Directory.EnumerateFileSystemEntries(_data["runtime/Quibbleworth"]));
    }

    [Theory]
    [InlineData("home", "home/Quibbleworth", "link/Quibbleworth")]
    [InlineData("home/Quibbleworth", "home/Quibbleworth", "link")]
    [InlineData("home", "home/local/share/Quibbleworth", "link/local/share/Quibbleworth")]
    public void AFolderReachedThroughASymbolicLinkIsTheSameFolder(string argLinkTarget, string argClaimed, string argThroughLink)
    {
        Directory.CreateDirectory(_data[argLinkTarget]);
        File.CreateSymbolicLink(_data["link"], _data[argLinkTarget]);

        using var claim = Take(_data[argClaimed]);

        Assert.Throws<FolderHeldException>(() => Take(_data[argThroughLink]));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ACopyWithNoDoorStillCantRunBesideOneThatHoldsTheFolder(bool argFirstHasDoor, bool argSecondHasDoor)
    {
        using var claim = Take(_data["Quibbleworth"], argFirstHasDoor);

        Assert.NotNull(claim);
        Assert.Throws<FolderHeldException>(() => Take(_data["Quibbleworth"], argSecondHasDoor));
    }

    /// <summary>
    /// The claim outside the data folder is kept in the player's runtime folder, else in their cache, else nowhere: never
    /// where another user could reach it, nor in a folder that a link leads to, and a pipe in its place keeps nobody
    /// waiting. The claim in the data folder holds all the same.
    /// </summary>
    [Theory]
    [InlineData("the player's own", "the player's own", "runtime")]
    [InlineData("open to all", "the player's own", "cache")]
    [InlineData("a link to one open to all", "the player's own", "cache")]
    [InlineData("a link to one of the player's own", "the player's own", "cache")]
    [InlineData("a pipe", "the player's own", "cache")]
    [InlineData("another user's", "the player's own", "cache")]
    [InlineData("a file", "the player's own", "cache")]
    [InlineData("open to all", "another user's", null)]
    public async Task TheClaimIsKeptOnlyInAFolderThatIsThePlayersAlone(string argInRuntime, string argInCache, string? argKeptIn)
    {
        Prepare("runtime", argInRuntime);
        Prepare("cache", argInCache);
        var folder = _data["Quibbleworth"];

        var taking = Task.Run(() => Take(folder));
        using var claim = await taking.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);

        var keptIn = Places.SingleOrDefault(place => File.Exists(Path.Combine(place, "Quibbleworth", $"{FolderClaim.NameFor(folder)}.lock")));
        Assert.Equal(argKeptIn is null ? null : _data[argKeptIn], keptIn);
        Assert.NotNull(claim);
        Assert.Throws<FolderHeldException>(() => Take(folder));
    }

    [Fact]
    public void NeitherALaunchNorTheCopyThatRunsAnswersAProgramOfAnotherUser()
    {
        Stranger.SkipUnlessAdministrator();
        using var claim = Take(_data["Quibbleworth"]);

        // Even where another user's program may pass the folder's permissions, the copy that runs takes no word from it.
        Stranger.Knock(Door, "quibbleworth://elsewhere?day=3", argPassesAnyDoor: true);
        Assert.True(Held().HandOver(DAILY_LINK));
        Assert.Equal(DAILY_LINK, NextArrival());

        // Nor does a launch tell such a program its link when it has put itself in place of the door.
        using var impostor = Stranger.Hold(Door, argPassesAnyDoor: true);
        Assert.False(Held().HandOver(DAILY_LINK));
        Assert.Empty(impostor.Heard);
    }

    [Fact]
    public void ALaunchThatSpeaksSlowlyHoldsTheDoorNoLongerThanItsTimeToSpeak()
    {
        using var claim = Take(_data["Quibbleworth"]);
        using var slow = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        slow.Connect(new UnixDomainSocketEndPoint(Door));
        using var stop = new ManualResetEventSlim();
        var speaker = new Thread(() =>
        {
            // Ten seconds of one byte at a time, where a launch says its link at once.
            foreach (var octet in Encoding.UTF8.GetBytes(DAILY_LINK + new string('/', 66)))
            {
                if (stop.Wait(TimeSpan.FromMilliseconds(100)))
                {
                    return;
                }

                try
                {
                    slow.Send([octet]);
                }
                catch (SocketException)
                {
                    // The door has stopped listening.
                    return;
                }
            }
        });
        speaker.Start();

        try
        {
            Assert.Null(NextArrival());
            Assert.True(Held().HandOver(DAILY_LINK));
            Assert.Equal(DAILY_LINK, NextArrival());
        }
        finally
        {
            stop.Set();
            speaker.Join();
        }
    }

    [Theory]
    [InlineData(DAILY_LINK, DAILY_LINK)]
    [InlineData("quibbleworth://elsewhere?day=3", "quibbleworth://elsewhere?day=3")]
    [InlineData(null, null)]
    [InlineData("https://example.com/", null)]
    [InlineData("quibbleworth://professorschallenge\n", null)]
    public void ASecondLaunchHandsOverOnlyALinkOfTheGamesOwn(string? argLink, string? argHandedOver)
    {
        using var claim = Take(_data["Quibbleworth"]);

        Assert.True(Held().HandOver(argLink));

        Assert.Equal(argHandedOver, NextArrival());
    }

    [Theory]
    [InlineData(new byte[] { 0x71, 0x75, 0x69, 0xC3 }, true)]
    [InlineData(new byte[] { 0x71, 0x75, 0x69, 0x62 }, false)]
    public void WhatArrivesMustBeWholeValidAndShortToBeTakenForALink(byte[] argTail, bool argIsWhole)
    {
        var link = Encoding.UTF8.GetBytes(DAILY_LINK);

        SecondLaunches.Arrive([.. link, .. argTail], argIsWhole);
        // A link good in all but its length, one byte longer than a launch may hand over.
        SecondLaunches.Arrive([.. link, .. Enumerable.Repeat((byte)'/', SecondLaunches.MESSAGE_LIMIT - link.Length + 1)], argIsWhole: true);
        SecondLaunches.Arrive(link, argIsWhole: true);

        Assert.Equal(new[] { null, null, DAILY_LINK }, new[] { NextArrival(), NextArrival(), NextArrival() });
    }

    [Fact]
    public void ASocketLeftByACopyThatWasKilledGivesWayToTheDoorOfTheNextOne()
    {
        Directory.CreateDirectory(_data["runtime/Quibbleworth"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);

        // A program that ends without removing its socket leaves it as a killed copy would.
        using (var left = Process.Start("perl", ["-MSocket", "-e", "socket(S, AF_UNIX, SOCK_STREAM, 0) or die $!; bind(S, pack('S', AF_UNIX) . \"$ARGV[0]\\0\") or die $!", Door])!)
        {
            left.WaitForExit();
            Assert.Equal(0, left.ExitCode);
        }

        Assert.True(File.Exists(Door));
        using var claim = Take(_data["Quibbleworth"]);

        Assert.True(Held().HandOver(DAILY_LINK));
        Assert.Equal(DAILY_LINK, NextArrival());
    }

    /// <summary>A copy may open the lock file just as its holder lets go and removes it; what it then locks has no name, and is no claim.</summary>
    [Fact]
    public void ALockFileIsNeverHeldByTwoCopiesHoweverTheyComeAndGo()
    {
        Directory.CreateDirectory(_data["folder"]);
        using var folder = HeldFolder.Open(_data["folder"])!;
        var (holders, most) = (0, 0);
        var running = Stopwatch.StartNew();
        var copies = Enumerable.Range(0, 4).Select(_ => new Thread(() =>
        {
            while (running.Elapsed < TimeSpan.FromSeconds(2))
            {
                if (LockFile.Take(folder.Descriptor, "claim.lock") is not { } file)
                {
                    continue;
                }

                var now = Interlocked.Increment(ref holders);
                InterlockedMax(ref most, now);
                Thread.SpinWait(20);
                Interlocked.Decrement(ref holders);
                file.Dispose();
            }
        })).ToList();

        copies.ForEach(copy => copy.Start());
        copies.ForEach(copy => copy.Join());

        Assert.Equal(1, most);
    }

    [Fact]
    public void TheDataFolderThatTheClaimMakesIsThePlayersAloneAndAFolderThatIsThereKeepsItsOwnRights()
    {
        const UnixFileMode OWNER_ONLY = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        using (Take(_data["share/Quibbleworth"]))
        {
            Assert.Equal(OWNER_ONLY, File.GetUnixFileMode(_data["share/Quibbleworth"]));
        }

        Directory.CreateDirectory(_data["Quibbleworth"]);
        File.SetUnixFileMode(_data["Quibbleworth"], OPEN_TO_ALL);
        using (Take(_data["Quibbleworth"]))
        {
            Assert.Equal(OPEN_TO_ALL, File.GetUnixFileMode(_data["Quibbleworth"]));
        }
    }

    [Fact]
    public void WhereNeitherClaimCanBeMadeThereIsNoneAndTheLaunchGoesOn()
    {
        Prepare("runtime", "a file");
        Prepare("cache", "a file");
        File.WriteAllText(_data["share"], "");

        Assert.Null(Take(_data["share/Quibbleworth"]));
    }

    [Fact]
    public void WithNoCopyToAnswerThereIsNothingToHandOver()
    {
        using (Take(_data["Quibbleworth"], argHasDoor: false))
        {
            Assert.False(Held().HandOver(DAILY_LINK));
        }
    }

    /// <summary>What the next launch handed over. It comes on a thread of its own.</summary>
    private static string? NextArrival()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < TimeSpan.FromSeconds(5); Thread.Sleep(10))
        {
            if (SecondLaunches.TryTake(out var link))
            {
                return link;
            }
        }

        throw new TimeoutException("Nothing arrived.");
    }

    private static void InterlockedMax(ref int argMost, int argValue)
    {
        for (var most = Volatile.Read(ref argMost); argValue > most; most = Volatile.Read(ref argMost))
        {
            if (Interlocked.CompareExchange(ref argMost, argValue, most) == most)
            {
                return;
            }
        }
    }

    private FolderClaim? Take(string argFolder, bool argHasDoor = true) => FolderClaim.Take(argFolder, Places, argHasDoor);

    /// <summary>The refusal that a later launch meets while the data folder is held.</summary>
    private FolderHeldException Held() => Assert.Throws<FolderHeldException>(() => Take(_data["Quibbleworth"]));

    private void Prepare(string argPlace, string argState)
    {
        var folder = _data[$"{argPlace}/Quibbleworth"];
        switch (argState)
        {
            case "open to all":
                Directory.CreateDirectory(folder);
                File.SetUnixFileMode(folder, OPEN_TO_ALL);
                break;
            case "a link to one open to all":
                Directory.CreateDirectory(_data[$"{argPlace}/elsewhere"]);
                File.SetUnixFileMode(_data[$"{argPlace}/elsewhere"], OPEN_TO_ALL);
                File.CreateSymbolicLink(folder, _data[$"{argPlace}/elsewhere"]);
                break;
            case "another user's":
                Stranger.SkipUnlessAdministrator();
                Stranger.MakeFolder(folder);
                break;
            case "a link to one of the player's own":
                Directory.CreateDirectory(_data[$"{argPlace}/keys"]);
                File.SetUnixFileMode(_data[$"{argPlace}/keys"], UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
                File.CreateSymbolicLink(folder, _data[$"{argPlace}/keys"]);
                break;
            case "a pipe":
                Directory.CreateDirectory(_data[argPlace]);
                using (var mkfifo = Process.Start("mkfifo", folder))
                {
                    mkfifo.WaitForExit();
                }

                break;
            case "a file":
                File.WriteAllText(_data[argPlace], "");
                break;
        }
    }
}
