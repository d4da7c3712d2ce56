/*
 * Checks that saved preferences survive crashes, damage, full disks and other running copies. A
 * HeadlessHost on the shared temporary folder stands for one launch of the game, and disposing it
 * and making another stands for a restart. Save, TrySaveOn and Load wrap such launches around the
 * single key case. Failures come from file systems passed to the host: they refuse, break off or
 * interfere at chosen moments. A commit writes a draft named preferences.new and so on, and ends
 * with preferences.json and preferences.previous.json in place.
 */
namespace Kiln.Tests;

/// <summary>No interruption or damage loses the last good save.</summary>
public sealed class PreferencesTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void ValuesKeepTheirKindsAcrossARestart()
    {
        using (new HeadlessHost(_folder.Path))
        {
            Preferences.SetInt("number", -7);
            Preferences.SetString("text", "12 \"鍵\"");
            // No Commit is called here; the values have to reach the disk as this run winds down.
            Engine.AnnounceQuit();
        }

        using (new HeadlessHost(_folder.Path))
        {
            // A text read as a number gives the caller's default, 99, even though it begins with
            // the digits 12.
            Assert.Equal((-7, "12 \"鍵\"", 99), (Preferences.GetInt("number"), Preferences.GetString("text"), Preferences.GetInt("text", 99)));
        }
    }

    [Fact]
    public void ACommitInterruptedAtAnyOperationLeavesTheOldSaveAndSaysSo()
    {
        Save("old");
        var interruptions = 0;
        // Attempt n lets n changes to the disk through and fails the next one, so the break moves
        // one operation further each time until a commit gets through. Each attempt is a new
        // launch on whatever the last one left behind.
        while (!TrySaveOn(new FailingDisk(interruptions), "new"))
        {
            Assert.Equal("old", Load());
            interruptions++;
        }

        // Without this the test would also pass if the very first attempt succeeded and no
        // interruption had been tried.
        Assert.NotEqual(0, interruptions);
        Assert.Equal("new", Load());
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"case\": \"ne")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("{\"case\": [1.5]}")]
    public void ADamagedFileIsSetAsideAndTheLastGoodOneIsUsed(string argDamage)
    {
        // Two saves are needed: the second moves good into preferences.previous.json, and the
        // damage then replaces lost.
        Save("good");
        Save("lost");
        File.WriteAllText(_folder["preferences.json"], argDamage);
        // Number 1 is taken, so the damaged file must become number 2 and leave this one as it is.
        File.WriteAllText(_folder["preferences.damaged-1.json"], "an earlier accident");

        using (var host = new HeadlessHost(_folder.Path))
        {
            host.Log.Expect("set aside");
            Assert.Equal("good", Preferences.GetString("case"));
        }

        // A further launch finds the good value as well, so the recovery does not depend on the
        // run that met the damage.
        Assert.Equal("good", Load());
        Assert.Equal("an earlier accident", File.ReadAllText(_folder["preferences.damaged-1.json"]));
        Assert.Equal(argDamage, File.ReadAllText(_folder["preferences.damaged-2.json"]));
    }

    [Fact]
    public void WithNoReadableCopyTheFirstFreshSaveIsAlsoTheSaveBefore()
    {
        Save("good");
        Save("lost");
        File.WriteAllText(_folder["preferences.json"], "{\"case\": \"ne");
        File.WriteAllText(_folder["preferences.previous.json"], "\0\0\0\0");

        using (var host = new HeadlessHost(_folder.Path))
        {
            host.Log.Expect("set aside");
            // True only because the save before is damaged as well and nothing is left to fall
            // back on.
            Assert.True(Preferences.WasLost);
            Preferences.SetString("case", "fresh");
            Assert.True(Preferences.Commit());
        }

        // There is no good older save to keep, so the fresh one fills both places and a later
        // accident to one file still leaves the other.
        Assert.All(new[] { "preferences.json", "preferences.previous.json" }, file => Assert.Contains("fresh", File.ReadAllText(_folder[file])));
        // Sorted by content, because the test leaves open which damaged file gets which number.
        Assert.Equal(["\0\0\0\0", "{\"case\": \"ne"], new[] { "preferences.damaged-1.json", "preferences.damaged-2.json" }.Select(file => File.ReadAllText(_folder[file])).Order());
    }

    [Theory]
    [InlineData("denied", SaveTrouble.NotAllowed)]
    [InlineData("full", SaveTrouble.DiskFull)]
    [InlineData("broken", SaveTrouble.WriteFailed)]
    public void AWriteThatFailsSaysWhyUntilASaveSucceeds(string argRefusal, SaveTrouble argTrouble)
    {
        var disk = new RefusingDisk();
        using var host = new HeadlessHost(_folder.Path, argFiles: disk);
        host.Log.Expect("Could not");
        // The full disk is set up through this flag alone, which is why its refusal below is null;
        // the other two cases throw the exception they are given.
        disk.IsFull = argRefusal == "full";
        disk.Refusal = argRefusal switch
        {
            "denied" => new UnauthorizedAccessException("Access to the path is denied."),
            "full" => null,
            _ => new IOException("Input/output error", 5),
        };

        Assert.False(Preferences.TestWriting());
        // A failed test of writing already reports its reason, before any save has been tried.
        Assert.Equal(argTrouble, Preferences.Trouble);
        Preferences.SetString("case", "kept");
        Assert.False(Preferences.Commit());
        Assert.Equal(argTrouble, Preferences.Trouble);
        // A failed write must also clear up after itself and leave no draft.
        Assert.Empty(Directory.GetFiles(_folder.Path, "preferences.new*"));

        // A test of writing is no save: the trouble that the commit met is still the player's to hear of.
        (disk.Refusal, disk.IsFull) = (null, false);
        Assert.True(Preferences.TestWriting());
        Assert.Equal(argTrouble, Preferences.Trouble);
        Assert.True(Preferences.Commit());
        Assert.Equal(SaveTrouble.None, Preferences.Trouble);
        // Even the first save in an empty folder leaves two files, the save and its copy.
        Assert.Equal(["preferences.json", "preferences.previous.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Theory]
    [InlineData("does not parse")]
    [InlineData("can't be read")]
    public void ADamagedSaveThatCouldNotBeSetAsideAtLaunchIsSetAsideByTheNextSave(string argDamage)
    {
        Save("good");
        Save("lost");
        const string DAMAGED = "{\"case\": \"ne";
        File.WriteAllText(_folder["preferences.json"], DAMAGED);
        var disk = new RefusingDisk { Refusal = new UnauthorizedAccessException("Access to the path is denied.") };
        // In one case the text is readable but broken, in the other reading itself fails; both
        // must end the same way.
        disk.Unreadable = argDamage == "can't be read" ? _folder["preferences.json"] : null;

        using (var host = new HeadlessHost(_folder.Path, argFiles: disk))
        {
            // Two messages are due at launch: the save cannot be used, and the refusing disk will
            // not let it be moved aside.
            host.Log.Expect("unreadable");
            host.Log.Expect("Could not set a damaged save aside");
            Assert.Equal("good", Preferences.GetString("case"));

            (disk.Refusal, disk.Unreadable) = (null, null);
            Preferences.SetString("case", "new");
            // The damaged file is still in the way here, so the commit has to set it aside before
            // the new save takes its name.
            Assert.True(Preferences.Commit());
            Assert.Equal(SaveTrouble.None, Preferences.Trouble);
        }

        Assert.Equal("new", Load());
        // The damaged bytes are kept exactly, not overwritten by the save that followed.
        Assert.Equal(DAMAGED, File.ReadAllText(_folder["preferences.damaged-1.json"]));
    }

    [Fact]
    public void ASaveReplacedFromOutsideWhileTheGameWritesItsOwnIsKept()
    {
        Save("old");
        var save = _folder["preferences.json"];
        // Acts after a draft has been written and before it takes the save's place, the gap in
        // which a check made only at the start of a commit would miss the other copy.
        var disk = new MeddlingDisk(() => File.WriteAllText(save, """{"case": "theirs"}"""));
        using (var host = new HeadlessHost(_folder.Path, argFiles: disk))
        {
            host.Log.Expect("saved by another copy");
            Preferences.SetString("case", "mine");
            // Switched on only now, so that the launch has loaded old and the change comes after
            // it.
            disk.IsMeddling = true;
            Assert.False(Preferences.Commit());
            Assert.Equal(SaveTrouble.ChangedOutside, Preferences.Trouble);
        }

        Assert.Equal("theirs", Load());
        // The refused commit takes its own draft away again.
        Assert.Empty(Directory.GetFiles(_folder.Path, "preferences.new*"));
    }

    [Theory]
    [InlineData("deleted the folder", false)]
    [InlineData("saved", true)]
    [InlineData("saved where there was no save", true)]
    public void NoSaveReplacesOneThatAnotherCopyWroteAfterThisOneLoaded(string argMeanwhile, bool argIsTheirsKept)
    {
        if (argMeanwhile != "saved where there was no save")
        {
            Save("old");
        }

        using (var host = new HeadlessHost(_folder.Path))
        {
            Preferences.SetString("case", "mine");
            if (argMeanwhile == "deleted the folder")
            {
                // A missing save is no rival: the commit is expected to succeed although the
                // folder itself is gone.
                Directory.Delete(_folder.Path, recursive: true);
            }
            else
            {
                // In the case with no earlier save, the file's mere appearance since launch has to
                // count as a change.
                File.WriteAllText(_folder["preferences.json"], """{"case": "theirs"}""");
            }

            if (argIsTheirsKept)
            {
                host.Log.Expect("saved by another copy");
            }

            // Refused once, it is refused for the rest of the run, and said once.
            Assert.Equal(!argIsTheirsKept, Preferences.Commit());
            // Trouble stays at ChangedOutside, so the game can tell this refusal from a disk that
            // fails.
            Assert.Equal(argIsTheirsKept ? SaveTrouble.ChangedOutside : SaveTrouble.None, Preferences.Trouble);
            Preferences.SetString("case", "mine again");
            Assert.Equal(!argIsTheirsKept, Preferences.Commit());
            // Two commits are refused, yet at most one error may be logged.
            Assert.InRange(host.Log.Errors.Count(), 0, 1);
        }

        Assert.Equal(argIsTheirsKept ? "theirs" : "mine again", Load());
    }

    [Fact]
    public void NoTwoWritesNorTwoCopiesShareADraft()
    {
        var disk = new MeddlingDisk(() => { });
        foreach (var copy in new[] { "one", "another" })
        {
            using var host = new HeadlessHost(_folder.Path, argFiles: disk);
            Assert.True(Preferences.TestWriting());
            Preferences.SetString("case", copy);
            Assert.True(Preferences.Commit());
            Preferences.SetString("case", copy + " again");
            Assert.True(Preferences.Commit());
        }

        // Two launches on one folder, each with one test of writing and two commits, make ten
        // writes, and no name may come twice.
        Assert.Equal(10, disk.Written.Count);
        Assert.Equal(disk.Written.Count, disk.Written.Distinct().Count());
        // Holds for every recorded write, so neither the save nor the save before is ever written
        // in place; they get their names by renaming a finished draft.
        Assert.All(disk.Written, draft => Assert.Matches(@"^preferences\.new\.[0-9a-f]{32}\.json$", Path.GetFileName(draft)));
        Assert.Equal(["preferences.json", "preferences.previous.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AWriteThatFailsOnceAnotherCopyHasTakenTheSaveOverSaysSo()
    {
        Save("old");
        var save = _folder["preferences.json"];

        // The other copy's save lands while this one writes, and then this one's disk refuses it.
        var disk = new MeddlingDisk(() =>
        {
            // The order matters: the rival save must be on the disk before the exception, so that
            // the failing commit can discover it.
            File.WriteAllText(save, """{"case": "theirs"}""");
            throw new IOException("No space left on device", 28);
        });
        using var host = new HeadlessHost(_folder.Path, argFiles: disk);
        // Both messages are due, the failed write and the rival save.
        host.Log.Expect("Could not save");
        host.Log.Expect("saved by another copy");
        disk.IsMeddling = true;

        Preferences.SetString("case", "mine");
        Assert.False(Preferences.Commit());
        // The outside change outranks the full disk as the reason given, since freeing space would
        // not make this save go through.
        Assert.Equal(SaveTrouble.ChangedOutside, Preferences.Trouble);
        // Read directly instead of through Load, which could also answer from the save before.
        Assert.Equal("""{"case": "theirs"}""", File.ReadAllText(save));
        Assert.Empty(Directory.GetFiles(_folder.Path, "preferences.new*"));
    }

    [Fact]
    public void TheDraftsThatCrashedCopiesLeftAreClearedAndALiveCopysIsNot()
    {
        Save("old");
        // One draft has a plain name and two carry an identifier, so both forms of name have to be
        // recognised.
        var (ancient, abandoned, live) = (_folder["preferences.new.json"], _folder["preferences.new.0123456789abcdef.json"], _folder["preferences.new.fedcba9876543210.json"]);
        foreach (var draft in new[] { ancient, abandoned, live })
        {
            File.WriteAllText(draft, """{"case": "draft"}""");
        }

        // The live draft's time serves as the present for all three, so it must be moved last;
        // moved first, the 25 hours of the abandoned one would become 48.
        File.SetLastWriteTimeUtc(ancient, File.GetLastWriteTimeUtc(live) - TimeSpan.FromDays(30));
        File.SetLastWriteTimeUtc(abandoned, File.GetLastWriteTimeUtc(live) - TimeSpan.FromHours(25));
        // At 23 hours this draft stays and at 25 the other goes, so the limit lies between them.
        File.SetLastWriteTimeUtc(live, File.GetLastWriteTimeUtc(live) - TimeSpan.FromHours(23));
        // Begins like a draft but ends in .txt, so the clearing must pass it by.
        File.WriteAllText(_folder["preferences.new.txt"], "not a draft");

        using (new HeadlessHost(_folder.Path))
        {
            Assert.True(Preferences.TestWriting());
        }

        // The two old drafts are gone, while the live one, the text file and both saves remain.
        Assert.Equal(["preferences.json", "preferences.new.fedcba9876543210.json", "preferences.new.txt", "preferences.previous.json"], Directory.GetFiles(_folder.Path).Select(Path.GetFileName).Order());
        Assert.Equal("old", Load());
    }

    /// <summary>A string longer than the writer takes reads, but would fail every save; the file is set aside and the rest kept.</summary>
    [Fact]
    public void AValueThatCouldNotBeWrittenBackIsLeftOutAndItsFileIsSetAsideUntouched()
    {
        Save("before");
        // After this the save before holds before and the current one latest, so the assertions
        // can tell which file a value came from.
        Save("latest");
        TooLongText.Plant(_folder["preferences.json"], "long");
        // Taken before the launch, to show later that the file was moved aside whole and not
        // rewritten without its long text.
        var size = new FileInfo(_folder["preferences.json"]).Length;

        using (var host = new HeadlessHost(_folder.Path))
        {
            host.Log.Expect("could not be written back");
            host.Log.Expect("too long to be saved");
            // The value latest comes from the planted file itself: one unusable entry must not
            // send the whole load back to the older save. The long text reads as the empty
            // default.
            Assert.Equal(("latest", ""), (Preferences.GetString("case"), Preferences.GetString("long")));
            Assert.True(Preferences.WasLeftOut("long"));
            Assert.False(Preferences.WasLeftOut("case"));
            // The list gives the name that the file has after being set aside, not the one it was
            // loaded under.
            Assert.Equal([_folder["preferences.damaged-1.json"]], Preferences.UnreadableFiles);
            Assert.True(Preferences.TestWriting());

            // Nor does a text so long get in later, to fail the saves from then on.
            Preferences.SetString("long", new string('a', TooLongText.LENGTH));
            Preferences.SetString("case", "new");
            // Succeeds only because the long text was turned away when it was set; had it been
            // stored, it would have failed this commit and taken the new case value with it.
            Assert.True(Preferences.Commit());
            Assert.Equal("", Preferences.GetString("long"));
        }

        Assert.Equal(size, new FileInfo(_folder["preferences.damaged-1.json"]).Length);
        Assert.Equal("new", Load());

        // The save before may hold the only sound copy of what was left out.
        Assert.Contains("before", File.ReadAllText(_folder["preferences.previous.json"]));
    }

    /// <summary>
    /// For setting the scene on the real disk, where a failed save should stop the test at once.
    /// </summary>
    private void Save(string argValue) => Assert.True(TrySaveOn(new DiskFileSystem(), argValue));

    /// <summary>
    /// One whole launch that sets case and commits. The result tells whether the commit went
    /// through, and the host is disposed before the caller goes on, so the next launch sees only
    /// what is on the disk.
    /// </summary>
    private bool TrySaveOn(IFileSystem argDisk, string argValue)
    {
        using var host = new HeadlessHost(_folder.Path, argFiles: argDisk);
        Preferences.SetString("case", argValue);
        var isSaved = Preferences.Commit();
        if (!isSaved)
        {
            // This is the text of FailingDisk's exception, so a failed commit must have logged its
            // cause. It is expected only after a failure, as a commit that succeeds has nothing to
            // report.
            host.Log.Expect("The disk is full");
        }

        return isSaved;
    }

    /// <summary>
    /// Reads through a new launch, so the answer comes from the files and not from memory. That
    /// includes recovery: with a damaged save it gives the value of the save before, so tests about
    /// one particular file read that file directly.
    /// </summary>
    private string Load()
    {
        using var host = new HeadlessHost(_folder.Path);
        return Preferences.GetString("case");
    }

    /// <summary>The real disk, on which something from outside acts each time a file has been written, while it meddles.</summary>
    private sealed class MeddlingDisk(Action argMeddle) : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        /// <summary>
        /// Off by default, so a launch and the writes before the chosen moment go undisturbed;
        /// Written is filled either way.
        /// </summary>
        public bool IsMeddling { get; set; }

        /// <summary>Every file written, in order.</summary>
        public List<string> Written { get; } = [];

        public bool Exists(string argPath) => _disk.Exists(argPath);

        public byte[] Read(string argPath) => _disk.Read(argPath);

        public long FreeBytes(string argFolder) => _disk.FreeBytes(argFolder);

        public IEnumerable<string> Find(string argFolder, string argPattern) => _disk.Find(argFolder, argPattern);

        public DateTime LastWritten(string argPath) => _disk.LastWritten(argPath);

        public void WriteThrough(string argPath, byte[] argContents)
        {
            // The draft is complete and recorded before the outsider acts, so an action that
            // throws leaves a real draft for the commit to clear up.
            _disk.WriteThrough(argPath, argContents);
            Written.Add(argPath);
            if (IsMeddling)
            {
                argMeddle();
            }
        }

        public void Delete(string argPath) => _disk.Delete(argPath);

        public void Rename(string argFrom, string argTo) => _disk.Rename(argFrom, argTo);
    }

    /// <summary>A disk that manages so many changes and then fails, leaving half of a file that it was writing.</summary>
    private sealed class FailingDisk(int argChangesLeft) : IFileSystem
    {
        private readonly DiskFileSystem _disk = new();

        public bool Exists(string argPath) => _disk.Exists(argPath);

        public byte[] Read(string argPath) => _disk.Read(argPath);

        /// <summary>
        /// Leaves half a file if the allowance is used up, 5 bytes of 10 for example, as a crash in
        /// the middle of writing would. Otherwise the second call replaces that half with the
        /// whole. Both calls together count as one change.
        /// </summary>
        public void WriteThrough(string argPath, byte[] argContents)
        {
            _disk.WriteThrough(argPath, argContents[..(argContents.Length / 2)]);
            Spend();
            _disk.WriteThrough(argPath, argContents);
        }

        /// <summary>
        /// Reports no room at all, yet the last attempt of the loop must succeed, so a commit may
        /// not give up on this number alone.
        /// </summary>
        public long FreeBytes(string argFolder) => 0;

        public IEnumerable<string> Find(string argFolder, string argPattern) => _disk.Find(argFolder, argPattern);

        public DateTime LastWritten(string argPath) => _disk.LastWritten(argPath);

        public void Delete(string argPath)
        {
            // Spent before the disk is touched, so a refused delete leaves the file where it was.
            Spend();
            _disk.Delete(argPath);
        }

        public void Rename(string argFrom, string argTo)
        {
            // A refused rename likewise changes nothing: both names stay as they were.
            Spend();
            _disk.Rename(argFrom, argTo);
        }

        private void Spend()
        {
            // With 2 to start with, two changes pass and the third throws. The count goes on
            // falling below zero, so later changes fail too and the commit cannot tidy up behind
            // itself, much like a process that has died. Reading and searching cost nothing.
            if (argChangesLeft-- <= 0)
            {
                throw new IOException("The disk is full.");
            }
        }
    }
}
