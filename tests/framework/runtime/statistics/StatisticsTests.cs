/*
 * Feeds samples to CinderStatistics and checks the stored value, its printed form and whether an
 * update reported a change. A record is created by its first update and found again by its ID. The
 * archive can be written as JSON and handed to the constructor, which is how a save and a load are
 * played here.
 */
using static CinderCore.CinderStatisticRecordType;

namespace CinderCore.Tests;

/// <summary>How each kind of statistic combines its samples.</summary>
public sealed class StatisticsTests
{
    private const CinderStatisticValueType NUMBER = CinderStatisticValueType.Decimal;

    [Theory]
    [InlineData(Cumulative, "++++", "1,605", "26:45")]
    [InlineData(Minimum, "+--+", "25", "00:25")]
    [InlineData(Maximum, "+-+-", "1,500", "25:00")]
    [InlineData(Average, "++++", "401.25", "06:41")]
    public void EachKindCombinesSamplesAcrossSavesAndStartsAfreshAfterAReset(
        CinderStatisticRecordType argType, string argChanges, string argAsNumber, string argAsTime)
    {
        var statistics = new CinderStatistics();
        // A reset that left the 9999 behind would show: it would win as Maximum and swell the sum
        // and the average.
        statistics.UpdateRecord(9999, "Number", argType, NUMBER);
        statistics.DoReset();
        Assert.Equal("--", statistics["Number"].PrettyString());

        var changes = "";
        foreach (var sample in (long[])[40, 40, 1500, 25])
        {
            // The second 40 counts as a change for Average although the mean stays 40. The final
            // mean is 1605 / 4 = 401.25, and as time it prints the 401 whole seconds as 06:41.
            changes += statistics.UpdateRecord(sample, "Number", argType, NUMBER) ? '+' : '-';
            statistics.UpdateRecord(sample, "Time", argType, CinderStatisticValueType.Time);
            // Rebuilding after each sample means that whatever an average needs to go on must
            // survive in the archive.
            statistics = new CinderStatistics(RecordJson.ToJson(statistics.StatisticsArchive));
        }

        Assert.Equal((argChanges, argAsNumber, argAsTime), (changes, statistics["Number"].PrettyString(), statistics["Time"].PrettyString()));
    }

    [Fact]
    public void ABulkUpdateReachesEveryRecordAndSaysWhetherAnyChanged()
    {
        var statistics = new CinderStatistics();
        statistics.UpdateMaxmimumRecord(9, "BestStory", NUMBER);

        Assert.True(statistics.UpdateMaximumRecords(5, "Best{0}", NUMBER, "Quick", "Daily", "Story"));
        // Quick already holds 5 and Story 9, so 5 beats neither; an equal value is no change.
        Assert.False(statistics.UpdateMaximumRecords(5, "Best{0}", NUMBER, "Quick", "Story"));
        Assert.Equal([("BestStory", 9L), ("BestQuick", 5L), ("BestDaily", 5L)], statistics.Select(record => (record.ID, record.RawRecordValue)));
    }

    [Fact]
    public void TheFirstRecordWithAnIdentifierWins()
    {
        using var host = new HeadlessHost();
        host.Log.Expect("Record with an ID of Wins already exists!");
        var statistics = new CinderStatistics("""{"Records":[{"ID":"Wins","RawRecordValue":1},{"ID":"Wins","RawRecordValue":2}]}""");
        statistics.Add("Wins", Cumulative, NUMBER);

        Assert.Equal((2, 1L), (statistics.Count, statistics["Wins"].RawRecordValue));
    }
}
