/*
 * Pins down the JSON text of single values and the way back. Written supplies pairs of value and
 * text: the test composes the value, compares the text and, for most kinds, reads it back into the
 * same type. The remaining tests cover null strings and the values that reading or writing must
 * refuse.
 */
using System.Text;
using System.Text.Json;

namespace Kiln.Tests;

/// <summary>Single values in the stored files: preferences, saved records, the reminders and the analytics journal.</summary>
public sealed class JsonTextTests
{
    /// <summary>
    /// An enum is stored as its number, a float in its own short form instead of widened to double,
    /// and a decimal with its trailing zero.
    /// </summary>
    public static TheoryData<object?, string> Written => new()
    {
        { null, "null" },
        { "é <b>", "\"\\u00E9 \\u003Cb\\u003E\"" },
        { true, "true" },
        { 'q', "\"q\"" },
        { DayOfWeek.Friday, "5" },
        { (byte)7, "7" },
        { -3L, "-3" },
        { ulong.MaxValue, "18446744073709551615" },
        { 1.1f, "1.1" },
        { 0.1, "0.1" },
        { 2.50m, "2.50" },
        { new DateTime(2026, 12, 29, 9, 0, 0), "\"2026-12-29T09:00:00\"" },
        { new Version(1, 2), "\"1.2\"" },
    };

    [Theory]
    [MemberData(nameof(Written))]
    public void ValuesAreWrittenAsTheSerializerWouldHaveWrittenThem(object? argValue, string argExpected)
    {
        Assert.Equal(argExpected, Encoding.UTF8.GetString(JsonText.Compose(default, writer => JsonText.WriteValue(writer, argValue))));
        // Null has no type to read into; dates and versions are checked in the writing direction
        // only.
        if (argValue is not null and not DateTime and not Version)
        {
            Assert.Equal(argValue, JsonText.ReadValue(JsonElement.Parse(argExpected), argValue.GetType()));
        }
    }

    /// <summary>
    /// So a null string does not survive a round trip, while null for a number is refused, as the
    /// long case below shows.
    /// </summary>
    [Fact]
    public void ANullStringIsEmpty() => Assert.Equal("", JsonText.ReadValue(JsonElement.Parse("null"), typeof(string)));

    [Theory]
    [InlineData("\"5\"", typeof(int))]
    [InlineData("5.5", typeof(int))]
    [InlineData("300", typeof(byte))]
    [InlineData("-1", typeof(uint))]
    [InlineData("1e39", typeof(float))]
    [InlineData("1", typeof(bool))]
    [InlineData("\"ab\"", typeof(char))]
    [InlineData("\"Friday\"", typeof(DayOfWeek))]
    [InlineData("7", typeof(string))]
    [InlineData("null", typeof(long))]
    public void AValueOfAnotherKindOrBeyondTheTypeIsRefused(string argJson, Type argType) =>
        Assert.Throws<JsonException>(() => JsonText.ReadValue(JsonElement.Parse(argJson), argType));

    /// <summary>
    /// JSON has no notation for NaN, so the writer throws instead of producing a file that would
    /// not parse.
    /// </summary>
    [Fact]
    public void ANumberThatJsonCannotHoldIsNotWritten() =>
        Assert.Throws<ArgumentException>(() => JsonText.Compose(default, writer => JsonText.WriteValue(writer, float.NaN)));
}
