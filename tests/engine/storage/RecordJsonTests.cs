/*
 * Pins down the exact text that RecordJson writes and what it accepts back, with the small nested
 * classes as samples.
 */
using System.Text.Json;

namespace Kiln.Tests;

/// <summary>The stored form of records, which saved games depend on.</summary>
public sealed class RecordJsonTests
{
    [Fact]
    public void PublicFieldsAreWrittenBaseFirstAndNothingIsNull()
    {
        const string JSON = """{"Ticks":638000000000000001,"Day":5,"Note":"","Clues":[{"Weight":0.5},{"Weight":0}],"Scores":[]}""";
        // Friday is written as its number, 5, and the null clue as an object whose Weight is 0,
        // not the 0.5 that new Clue() gives.
        var dossier = new Dossier { Ticks = 638000000000000001, Day = DayOfWeek.Friday, Clues = [new Clue(), null] };

        Assert.Equal(JSON, RecordJson.ToJson(dossier));
        Assert.Equal(JSON, RecordJson.ToJson(RecordJson.FromJson<Dossier>(JSON)!));
    }

    [Fact]
    public void MissingMembersKeepTheirDefaultsAndUnknownOnesAreIgnored()
    {
        // Weight keeps the 0.5 of its initialiser because the text never mentions it.
        Assert.Equal(0.5f, RecordJson.FromJson<Clue>("""{"Colour":3}""")!.Weight);
        Assert.Null(RecordJson.FromJson<Clue>("null"));
    }

    /// <summary>
    /// The last number is well-formed JSON but too large for an int, which ends at 2147483647.
    /// </summary>
    [Theory]
    [InlineData("{")]
    [InlineData("[]")]
    [InlineData("""{"Ticks":"soon"}""")]
    [InlineData("""{"Scores":{}}""")]
    [InlineData("""{"Scores":[99999999999]}""")]
    public void IllFormedTextIsRefused(string argJson) => Assert.ThrowsAny<JsonException>(() => RecordJson.FromJson<Dossier>(argJson));

    public class Dated
    {
        public long Ticks;
    }

    public sealed class Dossier : Dated
    {
        public DayOfWeek Day;
        public string? Note;
        public Clue?[]? Clues;
        public List<int>? Scores;

        [NonSerialized]
        public int Cache;

        public int Derived => Cache + 1;
    }

    public sealed class Clue
    {
        public float Weight = 0.5f;
    }
}
