using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Kiln;

/// <summary>
/// JSON written and read by hand: strings, truth values, numbers, and enumerations as their numbers. The serializer
/// would do as much, but the machinery that it builds for each type it meets costs the game megabytes of memory.
/// </summary>
public static class JsonText
{
    /// <summary>Whether <see cref="WriteValue"/> and <see cref="ReadValue"/> take the type.</summary>
    public static bool IsValue(Type argType) => argType.IsPrimitive || argType.IsEnum || argType == typeof(string);

    /// <summary>The UTF-8 bytes of what <paramref name="argWrite"/> writes.</summary>
    public static byte[] Compose(JsonWriterOptions argOptions, Action<Utf8JsonWriter> argWrite)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var writer = new Utf8JsonWriter(buffer, argOptions))
        {
            argWrite(writer);
        }

        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// Writes null, a value of a type that <see cref="IsValue"/> takes, a date in ISO 8601, or anything else as its
    /// invariant text.
    /// </summary>
    /// <exception cref="ArgumentException">A number is not finite, which JSON cannot hold.</exception>
    public static void WriteValue(Utf8JsonWriter argWriter, object? argValue)
    {
        switch (argValue)
        {
            case null:
                argWriter.WriteNullValue();
                break;
            case string text:
                argWriter.WriteStringValue(text);
                break;
            case bool truth:
                argWriter.WriteBooleanValue(truth);
                break;
            case char letter:
                argWriter.WriteStringValue([letter]);
                break;
            case Enum choice:
                WriteValue(argWriter, Convert.ChangeType(choice, choice.GetTypeCode(), CultureInfo.InvariantCulture));
                break;
            case float number:
                argWriter.WriteNumberValue(number);
                break;
            case double number:
                argWriter.WriteNumberValue(number);
                break;
            case decimal number:
                argWriter.WriteNumberValue(number);
                break;
            case DateTime moment:
                argWriter.WriteStringValue(moment);
                break;
            case DateTimeOffset moment:
                argWriter.WriteStringValue(moment);
                break;
            case ulong number:
                argWriter.WriteNumberValue(number);
                break;
            case sbyte or byte or short or ushort or int or uint or long:
                argWriter.WriteNumberValue(Convert.ToInt64(argValue, CultureInfo.InvariantCulture));
                break;
            default:
                argWriter.WriteStringValue(Convert.ToString(argValue, CultureInfo.InvariantCulture));
                break;
        }
    }

    /// <summary>
    /// Reads a value of a type that <see cref="IsValue"/> takes. A null string is empty.
    /// </summary>
    /// <exception cref="JsonException">The JSON holds something else, or a number that does not fit the type.</exception>
    public static object ReadValue(JsonElement argJson, Type argType)
    {
        if (argType.IsEnum)
        {
            return Enum.ToObject(argType, ReadValue(argJson, Enum.GetUnderlyingType(argType)));
        }

        return (Type.GetTypeCode(argType), argJson.ValueKind) switch
        {
            (TypeCode.String, JsonValueKind.String) => argJson.GetString()!,
            (TypeCode.String, JsonValueKind.Null) => "",
            (TypeCode.Boolean, JsonValueKind.True) => true,
            (TypeCode.Boolean, JsonValueKind.False) => false,
            (TypeCode.Char, JsonValueKind.String) when argJson.GetString() is [var letter] => letter,
            (var code, JsonValueKind.Number) => ReadNumber(argJson, code) ?? throw Mismatch(argJson, argType),
            _ => throw Mismatch(argJson, argType),
        };
    }

    /// <summary>A member of an object that may be missing or null, when it is not.</summary>
    public static bool TryGetMember(JsonElement argJson, string argName, out JsonElement argMember) =>
        argJson.TryGetProperty(argName, out argMember) && argMember.ValueKind != JsonValueKind.Null;

    /// <exception cref="JsonException">The JSON is not of the kind.</exception>
    public static void Require(JsonElement argJson, JsonValueKind argKind)
    {
        if (argJson.ValueKind != argKind)
        {
            throw new JsonException($"Expected {argKind} but found {argJson.ValueKind}.");
        }
    }

    private static object? ReadNumber(JsonElement argJson, TypeCode argCode) => argCode switch
    {
        TypeCode.SByte => argJson.TryGetSByte(out var number) ? number : null,
        TypeCode.Byte => argJson.TryGetByte(out var number) ? number : null,
        TypeCode.Int16 => argJson.TryGetInt16(out var number) ? number : null,
        TypeCode.UInt16 => argJson.TryGetUInt16(out var number) ? number : null,
        TypeCode.Int32 => argJson.TryGetInt32(out var number) ? number : null,
        TypeCode.UInt32 => argJson.TryGetUInt32(out var number) ? number : null,
        TypeCode.Int64 => argJson.TryGetInt64(out var number) ? number : null,
        TypeCode.UInt64 => argJson.TryGetUInt64(out var number) ? number : null,
        // A number too large becomes infinite, which could not be written back.
        TypeCode.Single => argJson.TryGetSingle(out var number) && float.IsFinite(number) ? number : null,
        TypeCode.Double => argJson.TryGetDouble(out var number) && double.IsFinite(number) ? number : null,
        TypeCode.Decimal => argJson.TryGetDecimal(out var number) ? number : null,
        _ => null,
    };

    private static JsonException Mismatch(JsonElement argJson, Type argType) =>
        new($"Expected {argType.Name} but found {argJson.ValueKind} {argJson.GetRawText()}.");
}
