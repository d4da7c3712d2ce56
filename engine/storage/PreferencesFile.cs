using System.Text.Json;

namespace Kiln;

/// <summary>
/// The preferences on disk. Files are only ever written beside their place, each time as a draft of its own, and
/// renamed into it, so whenever the power fails, either the save before or the save after is there. A damaged file is
/// set aside, never overwritten, and so is a save that this copy of the game did not write. A file that reads but holds
/// a value that could not be written back is damaged too, and only that value is left out.
/// </summary>
internal sealed class PreferencesFile(IFileSystem argFiles, string argFolder)
{
    private const int EPERM = 1;
    private const int EACCES = 13;
    private const int ENOSPC = 28;
    private const int EROFS = 30;
    private const int EDQUOT_LINUX = 122;
    private const int EDQUOT_MACOS = 69;
    private const int ERROR_HANDLE_DISK_FULL = unchecked((int)0x80070027);
    private const int ERROR_DISK_FULL = unchecked((int)0x80070070);

    // Each write names its draft with a token of its own, so that no other write, and no other copy of the game, shares
    // it. The one draft of earlier versions, preferences.new.json, is of the same kind.
    private const string DRAFTS = "preferences.new*.json";

    // A write takes milliseconds from its draft to the rename. One that was left for so long was given up by a copy of
    // the game that crashed or was killed, though a copy that is still running may yet be in the middle of a write.
    private static readonly TimeSpan DRAFT_LIFETIME = TimeSpan.FromDays(1);

    private static readonly JsonWriterOptions INDENTED = new() { Indented = true };

    private readonly string _current = Path.Combine(argFolder, "preferences.json");
    private readonly string _previous = Path.Combine(argFolder, "preferences.previous.json");

    // Unreadable files that could not be moved yet, and that no save may replace until they have been.
    private readonly List<string> _damaged = [];
    private readonly List<string> _setAside = [];
    private readonly HashSet<string> _leftOut = [];
    private byte[]? _lastGood;

    // The save as this copy last read or wrote it, or null where there was none. Anything else there is another copy's.
    private byte[]? _known;
    private bool _isCurrentLoaded;
    private Dictionary<string, object>? _saveBefore;
    private bool _keepsSaveBefore;
    private bool _isSuperseded;
    private SaveTrouble _lastFailure;

    /// <summary>Whether the values came from the previous save because the current one was lost.</summary>
    public bool WasRestored { get; private set; }

    /// <summary>Whether the latest save could not be read, so that the values came from the save before it. A save ends it.</summary>
    public bool WasRolledBack { get; private set; }

    /// <summary>Whether the latest save was not there, though the save before it was, and gave the values. A save ends it.</summary>
    public bool WasLatestMissing { get; private set; }

    /// <summary>Whether there was a save and none of it could be read, so that the values began empty. A save ends it.</summary>
    public bool WasLost { get; private set; }

    /// <summary>Why the last save, or the last test of writing, stored nothing; None once a save has succeeded.</summary>
    public SaveTrouble Trouble { get; private set; }

    /// <summary>Where the unreadable files found so far are now: set aside, or still in their place if they could not be moved.</summary>
    public IReadOnlyList<string> Unreadable => [.. _setAside, .. _damaged];

    /// <summary>
    /// The keys whose values in a file that was read could not have been written back, and were left out: the file,
    /// which keeps them, is among the <see cref="Unreadable"/> ones.
    /// </summary>
    public IReadOnlySet<string> LeftOut => _leftOut;

    public Dictionary<string, object> Load()
    {
        var current = TryRead(_current, out _known, out var isCurrentWhole);
        byte[]? previousContents = null;
        var isPreviousWhole = false;
        var previous = current is null ? TryRead(_previous, out previousContents, out isPreviousWhole) : null;
        var values = current ?? previous;

        // Bytes that did not parse, or could not be written back, are never good: with no sound copy, the first fresh
        // save becomes the save before.
        _lastGood = current is not null ? isCurrentWhole ? _known : null : isPreviousWhole ? previousContents : null;
        _isCurrentLoaded = current is not null;
        WasRestored = current is null && values is not null;
        WasLost = values is null && _damaged.Count > 0;
        WasRolledBack = previous is not null && _damaged.Contains(_current);
        WasLatestMissing = previous is not null && !argFiles.Exists(_current);
        Attempt("set a damaged save aside", SetDamagedAside);
        return values ?? [];
    }

    /// <summary>
    /// The values of the save before the one that was loaded, read when first asked for. There are none where the save
    /// before is missing or unreadable, or was itself what had to be loaded.
    /// </summary>
    public Dictionary<string, object> LoadSaveBefore()
    {
        if (_saveBefore is null)
        {
            _saveBefore = _isCurrentLoaded ? TryRead(_previous, out _, out _) ?? [] : [];
            Attempt("set a damaged save aside", SetDamagedAside);
        }

        return _saveBefore;
    }

    /// <summary>Leaves the save before as it is at every save from now on, because it holds what the loaded one had lost.</summary>
    public void KeepSaveBefore() => _keepsSaveBefore = true;

    public bool Save(Dictionary<string, object> argValues)
    {
        if (_isSuperseded)
        {
            return false;
        }

        var isSaved = AttemptWrite("save", () =>
        {
            if (IsAnotherCopysSave())
            {
                Supersede();
                return;
            }

            var contents = Compose(argValues);
            SetDamagedAside();
            if (!_keepsSaveBefore || !argFiles.Exists(_previous))
            {
                Replace(_previous, _lastGood ?? contents);
            }

            // Another copy, a sync or a restore may have put a save there while this one was writing its own.
            Replace(_current, contents, () =>
            {
                if (IsAnotherCopysSave())
                {
                    Supersede();
                }

                return !_isSuperseded;
            });
            if (!_isSuperseded)
            {
                _known = _lastGood = contents;
                WasLost = WasRolledBack = WasLatestMissing = false;
            }
        });

        // A write that failed because another copy took the save's place over, or a draft away, failed for that reason.
        if (!isSaved && !_isSuperseded && IsSafelyAnotherCopysSave())
        {
            Supersede();
            Trouble = SaveTrouble.ChangedOutside;
        }

        return isSaved && !_isSuperseded;
    }

    /// <summary>
    /// Writes the values where the save would go, through to the disk, and removes them again, so that a folder that
    /// can't be written, or a disk without room for them, is found before anything is lost. Only a save clears a trouble
    /// that a save met: this writes no save, and a disk with room for it now may have had none for the one that failed.
    /// </summary>
    public bool TestWriting(Dictionary<string, object> argValues)
    {
        if (_isSuperseded)
        {
            return false;
        }

        var isWritten = Attempt("write", () =>
        {
            var draft = WriteDraft(Compose(argValues));
            ClearOldDrafts(draft);
            argFiles.Delete(draft);
        });
        Trouble = isWritten ? Trouble : _lastFailure;
        return isWritten;
    }

    private static byte[] Compose(Dictionary<string, object> argValues) => JsonText.Compose(INDENTED, writer =>
    {
        writer.WriteStartObject();
        foreach (var (key, value) in argValues)
        {
            writer.WritePropertyName(key);
            JsonText.WriteValue(writer, value);
        }

        writer.WriteEndObject();
    });

    /// <summary>Whether the writer takes the value under the key, as it would not take a string longer than it can write.</summary>
    public static bool IsWritable(string argKey, object argValue)
    {
        try
        {
            _ = Compose(new() { [argKey] = argValue });
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return false;
        }
    }

    private static Dictionary<string, object> Parse(byte[] argContents)
    {
        using var document = JsonDocument.Parse(argContents.AsMemory());
        Dictionary<string, object> values = [];
        foreach (var member in document.RootElement.EnumerateObject())
        {
            values[member.Name] = member.Value.ValueKind == JsonValueKind.String ? member.Value.GetString()! : member.Value.GetInt32();
        }

        return values;
    }

    // On Linux and macOS an input or output error carries the system's error number.
    private static SaveTrouble TroubleOf(Exception argException) => argException switch
    {
        UnauthorizedAccessException => SaveTrouble.NotAllowed,
        IOException { HResult: ENOSPC or EDQUOT_LINUX or EDQUOT_MACOS } => SaveTrouble.DiskFull,
        IOException { HResult: EROFS or EACCES or EPERM } => SaveTrouble.NotAllowed,
        IOException { HResult: ERROR_DISK_FULL or ERROR_HANDLE_DISK_FULL } => SaveTrouble.DiskFull,
        _ => SaveTrouble.WriteFailed,
    };

    private static bool IsDiskFailure(Exception argException) => argException is IOException or UnauthorizedAccessException;

    /// <param name="argContents">The file's bytes, also where they could not be parsed; null where there is no file or it could not be read.</param>
    /// <param name="argIsWhole">Whether every value in the file was taken: none that it held was left out.</param>
    private Dictionary<string, object>? TryRead(string argPath, out byte[]? argContents, out bool argIsWhole)
    {
        (argContents, argIsWhole) = (null, false);
        if (!argFiles.Exists(argPath))
        {
            return null;
        }

        Dictionary<string, object> values;
        try
        {
            argContents = argFiles.Read(argPath);
            values = Parse(argContents);
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // Whatever the reader throws, the file is what it choked on.
            Log.Error($"{argPath} is unreadable and will be set aside: {exception.Message}");
            _damaged.Add(argPath);
            return null;
        }

        // A value that no save could write back would fail every save from now on: the file that holds it is set aside
        // like any damaged one, and the rest of it is taken.
        var unwritable = values.Where(value => !IsWritable(value.Key, value.Value)).Select(value => value.Key).ToList();
        if (unwritable.Count > 0)
        {
            Log.Error($"{argPath} holds what could not be written back, under {string.Join(", ", unwritable)}, and will be set aside. The rest of it is kept.");
            unwritable.ForEach(key => values.Remove(key));
            _leftOut.UnionWith(unwritable);
            _damaged.Add(argPath);

            // The save before may hold the last sound copy of what was left out.
            _keepsSaveBefore = true;
        }

        argIsWhole = unwritable.Count == 0;
        return values;
    }

    /// <summary>Whether the save's place holds a file that this copy neither read nor wrote, which only another copy can have put there.</summary>
    private bool IsAnotherCopysSave()
    {
        if (!argFiles.Exists(_current))
        {
            return false;
        }

        // A file that could not even be read at launch can't be told from its later self, and is set aside as planned.
        if (_known is null && _damaged.Contains(_current))
        {
            return false;
        }

        return _known is null || !argFiles.Read(_current).AsSpan().SequenceEqual(_known);
    }

    private bool IsSafelyAnotherCopysSave()
    {
        try
        {
            return IsAnotherCopysSave();
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            return false;
        }
    }

    private void Supersede()
    {
        _isSuperseded = true;
        Log.Error($"{_current} was saved by another copy of the game, or changed from outside it, after this one read it. That save is kept, and this copy saves nothing more.");
    }

    private void SetDamagedAside()
    {
        while (_damaged is [var path, ..])
        {
            var freeName = Enumerable.InfiniteSequence(1, 1)
                .Select(number => Path.Combine(argFolder, $"preferences.damaged-{number}.json"))
                .First(name => !argFiles.Exists(name));
            argFiles.Rename(path, freeName);
            _damaged.RemoveAt(0);
            _setAside.Add(freeName);
            if (path == _current)
            {
                _known = null;
            }
        }
    }

    /// <summary>Writes a draft and renames it into place, unless <paramref name="argMayGoOn"/> says otherwise once it is written. No draft is left.</summary>
    private void Replace(string argPath, byte[] argContents, Func<bool>? argMayGoOn = null)
    {
        var draft = WriteDraft(argContents);
        try
        {
            if (argMayGoOn?.Invoke() ?? true)
            {
                argFiles.Rename(draft, argPath);
                return;
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Discard(draft);
            throw;
        }

        Discard(draft);
    }

    /// <summary>Writes the contents through to the disk under a name that no other write has, which it gives. A draft that fails is removed.</summary>
    private string WriteDraft(byte[] argContents)
    {
        var draft = Path.Combine(argFolder, $"preferences.new.{Guid.NewGuid():N}.json");
        try
        {
            argFiles.WriteThrough(draft, argContents);
            return draft;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Discard(draft);
            throw;
        }
    }

    // Removing a draft is tidying up: where the disk refuses that too, the deed that failed is what matters.
    private void Discard(string argDraft)
    {
        try
        {
            argFiles.Delete(argDraft);
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"Could not remove the draft {argDraft}: {exception.Message}");
        }
    }

    /// <summary>Removes the drafts that crashed copies left, timed by the disk's own clock: that of a draft just written.</summary>
    private void ClearOldDrafts(string argNewDraft)
    {
        try
        {
            var now = argFiles.LastWritten(argNewDraft);
            foreach (var draft in argFiles.Find(argFolder, DRAFTS).Where(draft => now - argFiles.LastWritten(draft) > DRAFT_LIFETIME).ToList())
            {
                Discard(draft);
            }
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Warning($"Could not look for old drafts in {argFolder}: {exception.Message}");
        }
    }

    /// <summary>Attempts a write of the save's own, and keeps what it met as the <see cref="Trouble"/>.</summary>
    private bool AttemptWrite(string argDeed, Action argAction)
    {
        var isDone = Attempt(argDeed, argAction);
        Trouble = _isSuperseded ? SaveTrouble.ChangedOutside : isDone ? SaveTrouble.None : _lastFailure;
        return isDone;
    }

    private bool Attempt(string argDeed, Action argAction)
    {
        try
        {
            argAction();
            return true;
        }
        catch (Exception exception) when (IsDiskFailure(exception))
        {
            Log.Error($"Could not {argDeed} in {argFolder}: {exception.Message}");
            _lastFailure = TroubleOf(exception);
            return false;
        }
    }
}
