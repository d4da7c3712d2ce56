/*
 * Appends each analytics event to a log of bounded size, as one JSON object on a line of its own.
 * Send checks consent, has Line compose the object and passes the bytes to Append, which drops the
 * older lines first where the new one would overfill the file. A failed write reaches the caller
 * as a refusal, not an exception.
 */
namespace Quibbleworth;

/// <summary>
/// Stands in for an analytics server: each event becomes a line of "analytics.jsonl" in the data folder. A file that
/// is full loses its older half.
/// </summary>
internal sealed class AnalyticsJournal(string argDataFolder, IOptOutPage argOptOut) : IAnalyticsService
{
    private const int MOST_BYTES = 1_000_000;
    private const byte LINE_END = (byte)'\n';

    private readonly string _path = Path.Combine(argDataFolder, "analytics.jsonl");
    /// <summary>
    /// Never cleared once set, so a disk that stays full costs one line in the log, not one for
    /// each event.
    /// </summary>
    private bool _hasReportedFailure;

    public bool IsEnabled { get; set; }

    public AnalyticsResult Send(string argName, IReadOnlyDictionary<string, object>? argParameters)
    {
        if (!IsEnabled || argOptOut.HasOptedOut)
        {
            return AnalyticsResult.Refused;
        }

        try
        {
            Append([.. Line(argName, argParameters), LINE_END]);
            return AnalyticsResult.Sent;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!_hasReportedFailure)
            {
                _hasReportedFailure = true;
                Log.Error($"Could not write {_path}: {exception.Message}");
            }

            return AnalyticsResult.Refused;
        }
    }

    private static byte[] Line(string argName, IReadOnlyDictionary<string, object>? argParameters) => JsonText.Compose(default, writer =>
    {
        writer.WriteStartObject();
        writer.WriteString("name", argName);
        writer.WriteStartObject("parameters");
        foreach (var (key, value) in argParameters ?? new Dictionary<string, object>())
        {
            writer.WritePropertyName(key);
            JsonText.WriteValue(writer, value);
        }

        writer.WriteEndObject();
        writer.WriteEndObject();
    });

    // Neither the trimming nor the line follows a link put in the file's place.
    private void Append(byte[] argLine)
    {
        // Exists is tested first because Length throws for a missing file. With 999,950 bytes
        // there, a line of 100 makes 1,000,050 and sets off the trimming.
        if (new FileInfo(_path) is { Exists: true, LinkTarget: null } file && file.Length + argLine.Length > MOST_BYTES)
        {
            var all = File.ReadAllBytes(_path);
            // The last 500,000 bytes may begin in the middle of a line, so what comes before the
            // first line end goes too. With no line end, IndexOf gives -1 and the slice starts at
            // 0.
            var newer = all.AsSpan(Math.Max(0, all.Length - (MOST_BYTES / 2)));
            DataFile.Replace(_path, newer[(newer.IndexOf(LINE_END) + 1)..].ToArray());
        }

        DataFile.Append(_path, argLine);
    }
}
