/*
 * Follows log messages to the three places they can end up: the host's console, the logger's cache
 * and log.txt in the host's data folder. The tests choose the logger's settings through
 * Preferences or its Instance, log something, then read the cache through GetLoggedMessages, the
 * console through the host's Log, or the file itself. Each test gets a new HeadlessHost, which is
 * disposed afterwards.
 */
using static CinderCore.Logging.CinderLog;

namespace CinderCore.Tests;

/// <summary>What reaches the console, the cache and the log file.</summary>
public sealed class LoggerTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    private string LogFile => Path.Combine(_host.DataFolder, "log.txt");

    /// <summary>
    /// Messages end in line breaks and may carry more lines, so only the first line of each is
    /// compared.
    /// </summary>
    private static IEnumerable<string> Cached => CinderLog.Instance.GetLoggedMessages().Select(message => message.GetMessage().Split('\n')[0]);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AMessageIsLabelledWithItsCategoriesAndSilencedByAnyOfThem()
    {
        Preferences.SetInt(SETTINGS_KEY, 0);
        var root = new CinderLogCategory("A", "111111");
        var leaf = new CinderLogCategory(root, "B", "222222", true);

        LogFormat(leaf, "{0} locks", 3);
        // Disabling the root also silences its child: the error logged to leaf next reaches
        // neither the cache nor the console.
        root.SetCategoryEnabled(false);
        LogError(leaf, "unheard");

        var message = Assert.Single(CinderLog.Instance.GetLoggedMessages());
        Assert.Equal("[A->B] 3 locks\n\n", message.GetMessage());
        Assert.Equal("[<color=#111111>A</color>-><color=#222222>B</color>] <color=#222222>3 locks</color>\n\n", message.GetFlavoredMessage());
        Assert.Empty(_host.Log.Lines);
    }

    [Fact]
    public void AnErrorReachesTheConsoleWithItsCallerEvenWhenItsFormatIsBad()
    {
        Preferences.SetInt(SETTINGS_KEY, 0);
        _host.Log.Expect("[Error] {1} of {");

        // The format has an unclosed brace and asks for a second argument that isn't there, so the
        // raw format is logged in place of an exception. The caller is looked for on the second
        // line.
        LogErrorFormat("{1} of {", "one");

        Assert.Contains(nameof(LoggerTests), _host.Log.Errors.Single().Split('\n')[1]);
    }

    /// <summary>
    /// The cache keeps one message more than the bound: 2 leaves 57, 58 and 59. A negative bound
    /// acts as zero and leaves one, and asking for 100 still leaves only 51, from 9 to 59.
    /// </summary>
    [Theory]
    [InlineData(2, "[Log] 57", 3)]
    [InlineData(-5, "[Log] 59", 1)]
    [InlineData(100, "[Log] 9", 51)]
    public void TheCacheKeepsTheNewestAndShrinksAtOnce(int argBound, string argOldest, int argCount)
    {
        Enumerable.Range(0, 60).ForEachLoop(number => LogFormat("{0}", number));

        CinderLog.Instance.SetMaxCachedLogsCount(argBound);

        Assert.Equal((argOldest, argCount), (Cached.First(), Cached.Count()));
    }

    [Fact]
    public void TheFileStartsAfreshAndIsWrittenInBatchesOnErrorsAndAtQuit()
    {
        File.WriteAllText(LogFile, "[last run]");
        Preferences.SetInt(SETTINGS_KEY, (int)CinderLogSettings.WriteToFile);
        Preferences.SetInt(PENDING_FILE_THRESHOLD_KEY, 2);
        _host.Log.Expect("four");
        Action[] steps = [() => CinderLog.Log("one"), () => CinderLog.Log("two"), () => CinderLog.Log("three"), () => LogError("four"), () => CinderLog.Log("five"), Engine.AnnounceQuit];

        // Select is lazy, so the steps run one by one when ToList is called in the assertion.
        // After "one" the file still holds just the old line; "two" fills the batch of 2 and
        // replaces it; "four" is an error and takes the waiting "three" along; quitting writes
        // "five".
        var entriesAfterEach = steps.Select(step =>
        {
            step();
            // Sharing for reading and writing lets the test open the file even while the logger
            // has it open.
            using var reader = new StreamReader(new FileStream(LogFile, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
            return reader.ReadToEnd().Split('\n').Count(line => line.StartsWith('['));
        });

        Assert.Equal([1, 2, 2, 4, 4, 5], entriesAfterEach.ToList());
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsReportedOnce()
    {
        // A folder in the place of the log file makes writing fail. With a threshold of 1 both
        // messages call for a write, but one error is reported.
        Directory.CreateDirectory(LogFile);
        CinderLog.Instance.TurnOnLogSetting(CinderLogSettings.WriteToFile);
        CinderLog.Instance.SetPendingLogFileThreshold(1);
        _host.Log.Expect("Could not write log.txt");

        CinderLog.Log("one");
        CinderLog.Log("two");

        Assert.Single(_host.Log.Errors);
    }

    [Fact]
    public void OfTheEnginesLogOnlyErrorsAndExceptionsAreKept()
    {
        _host.Log.Expect("broken");
        CinderLog.Instance.OverrideEngineDefaultLogger();

        Kiln.Log.Info("chatter");
        Kiln.Log.Warning("worry");
        Kiln.Log.Error("broken {0}");
        Kiln.Log.Exception(new IOException("broken"));

        // The engine's text is taken literally, so {0} stays as it is, and an exception is cached
        // under the Log label.
        Assert.Equal(["[Error] broken {0}", "[Log] System.IO.IOException: broken"], Cached);
    }
}
