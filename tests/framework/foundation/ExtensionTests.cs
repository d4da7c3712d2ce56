/*
 * Tests extension helpers for lists, random numbers, dates, preferences, text and colours. Where a
 * standard query does the same job, it supplies the expected result; elsewhere the values are
 * worked out by hand. LowestDraws replaces chance in the shuffle test, while the clock and
 * preference tests each create a host. Some helpers are called through their class name because
 * another method with the same name would compete for the call.
 */
using System.Text;
using CsCheck;

namespace CinderCore.Tests;

/// <summary>The helpers that extend lists, texts, dates and colours.</summary>
public sealed class ExtensionTests
{
    [Fact]
    public void AShuffleDrawsFromTheEndSoThatASeedAlwaysGivesTheSamePuzzle()
    {
        char[] letters = ['a', 'b', 'c'];
        var draws = new LowestDraws();

        letters.Shuffle(draws);

        Assert.Equal("bca", new string(letters));
        // The first draw picks from three places and swaps \"abc\" into \"cba\"; the second picks
        // from two and gives \"bca\". Another order of draws would change the result of every
        // existing seed.
        Assert.Equal([3, 2], draws.Bounds);
    }

    [Fact]
    public void ASeedFromTheClockIsFixedAtItsFirstReading()
    {
        using var host = new HeadlessHost();
        var seed = new CinderRandomSeed();
        // The copy is taken before the first reading, so it has no fixed value yet and takes its
        // own from the later clock.
        var unread = seed;
        var first = seed.GetSeededRNG().NextInt();
        Assert.Equal(new CinderSystemRNG(Clock.UtcNow).NextInt(), first);

        host.Step();

        Assert.Equal(first, seed.GetSeededRNG().NextInt());
        Assert.NotEqual(first, unread.GetSeededRNG().NextInt());
        Assert.True(float.IsFinite(seed.GetSeededRNG().NextFloat()));
    }

    [Theory]
    [InlineData(1, "dabc")]
    [InlineData(-1, "bcda")]
    [InlineData(4, "abcd")]
    [InlineData(int.MaxValue, "bcda")]
    public void ShiftingRotatesAnArrayInPlace(int argShift, string argExpected)
    {
        // Positive shifts move elements to the right and wrap around. int.MaxValue leaves 3 when
        // divided by 4, and three to the right is the same as one to the left.
        var letters = "abcd".ToCharArray();

        letters.ShiftElements(argShift);

        Assert.Equal(argExpected, new string(letters));
    }

    /// <summary>
    /// The arrays have at least one element because Min and Max throw on an empty sequence.
    /// </summary>
    [Fact]
    public void ListOperationsAgreeWithTheStandardQueries() => Gen.Int[0, 99].Array[1, 40].Sample(numbers =>
    {
        int[] sorted = [.. numbers], reversed = [.. numbers];
        // Numbers with the same tens digit compare as equal, so 47 before 41 must stay that way.
        // OrderBy is stable and exposes a sort that is not.
        sorted.MergeSort((a, b) => (a / 10) - (b / 10));
        ListExtensions.Reverse(reversed);

        Assert.Equal(numbers.OrderBy(number => number / 10), sorted);
        Assert.Equal(Enumerable.Reverse(numbers), reversed);
        Assert.Equal((numbers.Min(), numbers.Max()), (numbers.FindMinimum(), numbers.FindMaximum()));
        Assert.Equal(string.Join(',', numbers), numbers.ToCSVString());
    });

    /// <summary>
    /// From \"flaw\" to \"lawn\" takes two changes, dropping the f and adding an n. Against an
    /// empty text the distance is the length of the other.
    /// </summary>
    [Theory]
    [InlineData("kitten", "sitting", 3)]
    [InlineData("", "abc", 3)]
    [InlineData("abc", "", 3)]
    [InlineData("flaw", "lawn", 2)]
    public void EditDistanceCountsTheFewestChanges(string argFrom, string argTo, int argDistance) => Assert.Equal(argDistance, argFrom.GetEditDistance(argTo));

    [Theory]
    [InlineData(2.25)]
    [InlineData(-2.25)]
    [InlineData(3)]
    public void RandomRoundingAveragesOutToTheValue(double argValue)
    {
        var random = new Random(1);

        // 2.25 has to become 3 about a quarter of the time and 2 otherwise. Over 10,000 draws the
        // average strays by about 0.004, so a tolerance of 0.02 is ample, and the fixed seed makes
        // the run repeatable.
        Assert.Equal(argValue, Enumerable.Range(0, 10_000).Average(_ => random.RandomRound(argValue)), 0.02);
    }

    [Fact]
    public void AOneShotCallbackMayStoreItsSuccessor()
    {
        Action? callback = null;
        Action successor = () => { };
        callback = () => callback = successor;

        // The variable must be cleared before the call. Clearing it afterwards would wipe out the
        // successor that the callback has just stored.
        DelegateExtensions.SafeClearInvoke(ref callback);
        Assert.Same(successor, callback);

        DelegateExtensions.SafeClearInvoke(ref callback);
        Assert.Null(callback);
    }

    [Fact]
    public void CalendarArithmeticHoldsAcrossAYearsEnd()
    {
        // This is a Friday. Its week starts on Sunday 29 December, and the time of day is dropped.
        var newYear = new DateTime(2025, 1, 3, 15, 0, 0);

        Assert.Equal(new DateTime(2024, 12, 29), newYear.GetFirstDayOfWeek());
        Assert.Equal(new DateTime(2024, 12, 1), DateTimeExtensions.FromFlathMonthIndex(newYear.ToFlatMonthIndex() - 1));
        // Only the calendar months count, so three days across the boundary make a full month.
        Assert.Equal(1, newYear.GetMonthDifference(new DateTime(2024, 12, 31)));
        // The days run from Thursday to Monday, and Friday counts as part of the weekend.
        Assert.Equal([false, true, true, true, false], Enumerable.Range(-1, 5).Select(days => newYear.AddDays(days).IsWeekend()));
    }

    [Fact]
    public void PreferencesKeepLongsAndRecordsAsPlainText()
    {
        using var host = new HeadlessHost();
        var record = new CinderAchievement(4, 9);
        PlayerPrefExtensions.SetLong("long", -42);
        Preferences.SetString("record", """{"Value":12}""");

        // Only the fields in the stored text are overwritten, so Value becomes 12 and ID keeps its
        // 4.
        PlayerPrefExtensions.OverwriteObject("record", record);

        // The record's text is not a number, so reading it as a long gives the fallback 7.
        Assert.Equal(("-42", -42, 7), (Preferences.GetString("long"), PlayerPrefExtensions.GetLong("long"), PlayerPrefExtensions.GetLong("record", 7)));
        Assert.Equal((4, 12), (record.ID, record.Value));
        Assert.Same(record, PlayerPrefExtensions.GetObject("absent", record));
    }

    [Fact]
    public void ABufferTakesAnEmptyOneButNoStretchOutsideItsSource()
    {
        var text = new StringBuilder("ab");

        StringBuilderExtensions.Append(text, new StringBuilder());
        // Without a count, everything from index 1 on is taken, which is \"yz\". Below, three
        // characters from index 1 would run past the end, and the error names argCount.
        StringBuilderExtensions.Append(text, new StringBuilder("xyz"), 1);

        Assert.True(text.ToUpper().EqualsString("ABYZ"));
        Assert.Throws<ArgumentOutOfRangeException>("argCount", () => StringBuilderExtensions.Append(text, new StringBuilder("xyz"), 1, 3));
    }

    [Fact]
    public void ColoursConvertToAndFromTextAndIntegers()
    {
        // Alpha takes the highest byte, followed by red, green and blue.
        Assert.Equal(0x44112233, new Color32(0x11, 0x22, 0x33, 0x44).ToInt());
        Assert.Equal(0x44112233, 0x44112233.ToColor().ToInt());
        // Channels are first limited to 0 to 1 and then cut down to whole numbers, so 0.5 * 255 =
        // 127.5 becomes 7F.
        Assert.Equal("FF7F00FF", new Color(1.2f, 0.5f, -1f, 1f).ToHexString(true));
        // The unreadable pair \"zz\" and the incomplete alpha both come out as 1, while 33 is 51 /
        // 255 = 0.2.
        Assert.Equal(new Color(0f, 1f, 0.2f, 1f), ColorExtensions.FromHexString("00zz33f"));
    }

    /// <summary>
    /// Gives the lowest value allowed and records each upper bound, which shows in what order the
    /// shuffle draws.
    /// </summary>
    private sealed class LowestDraws : ICinderRNG
    {
        public List<int> Bounds { get; } = [];

        public int NextInt() => int.MinValue;

        public int NextInt(int argMinInclusive, int argMaxExclusive)
        {
            Bounds.Add(argMaxExclusive);
            return argMinInclusive;
        }

        public float NextFloat() => float.MinValue;

        public float NextFloat(float argMinInclusive, float argMaxInclusive) => argMinInclusive;
    }
}
