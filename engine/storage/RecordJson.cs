using System.Collections;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Kiln;

/// <summary>
/// Plain records as compact JSON: their public fields, with enumerations as integers. It never writes null: an absent
/// string is empty, an absent list has no items and an absent record has every field zero. On reading, a missing or
/// null member keeps the record's default, an unknown one is ignored, and anything ill-formed is a <see cref="JsonException"/>.
/// </summary>
public static class RecordJson
{
    private static readonly JsonWriterOptions OPTIONS = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, MaxDepth = 32 };

    public static string ToJson(object argRecord) =>
        Encoding.UTF8.GetString(JsonText.Compose(OPTIONS, writer => Write(writer, argRecord, argRecord.GetType())));

    /// <summary>Gives no record for an empty text or for "null".</summary>
    public static T? FromJson<T>(string? argJson)
    {
        if (string.IsNullOrEmpty(argJson))
        {
            return default;
        }

        var root = JsonElement.Parse(argJson);
        return root.ValueKind == JsonValueKind.Null ? default : (T)Read(root, typeof(T));
    }

    /// <summary>Whether a JSON object names at least one of the stored fields of a record type, or the type has none to name.</summary>
    public static bool NamesAFieldOf<T>(JsonElement argObject)
    {
        var fields = RecordShape.FieldsOf(typeof(T));
        return fields.Length == 0 || fields.Any(field => argObject.TryGetProperty(field.Name, out _));
    }

    /// <summary>Sets those fields of an existing record that the text names.</summary>
    public static void Overwrite(string? argJson, object argRecord)
    {
        if (!string.IsNullOrEmpty(argJson))
        {
            Fill(JsonElement.Parse(argJson), argRecord);
        }
    }

    private static void Write(Utf8JsonWriter argWriter, object? argValue, Type argType)
    {
        if (JsonText.IsValue(argType))
        {
            JsonText.WriteValue(argWriter, argValue ?? "");
        }
        else if (RecordShape.ItemTypeOf(argType) is { } itemType)
        {
            argWriter.WriteStartArray();
            foreach (var item in argValue as IEnumerable ?? Array.Empty<object>())
            {
                Write(argWriter, item, itemType);
            }

            argWriter.WriteEndArray();
        }
        else
        {
            var record = argValue ?? RecordShape.Zeroed(argType);
            argWriter.WriteStartObject();
            foreach (var field in RecordShape.FieldsOf(argType))
            {
                argWriter.WritePropertyName(field.Name);
                Write(argWriter, field.GetValue(record), field.FieldType);
            }

            argWriter.WriteEndObject();
        }
    }

    private static object Read(JsonElement argJson, Type argType)
    {
        if (JsonText.IsValue(argType))
        {
            return JsonText.ReadValue(argJson, argType);
        }

        if (RecordShape.ItemTypeOf(argType) is not { } itemType)
        {
            return argJson.ValueKind == JsonValueKind.Null ? RecordShape.Zeroed(argType) : Fill(argJson, RecordShape.Fresh(argType));
        }

        JsonText.Require(argJson, JsonValueKind.Array);
        var items = Array.CreateInstance(itemType, argJson.GetArrayLength());
        foreach (var (index, item) in argJson.EnumerateArray().Index())
        {
            items.SetValue(Read(item, itemType), index);
        }

        return argType.IsArray ? items : Activator.CreateInstance(argType, [items])!;
    }

    private static object Fill(JsonElement argJson, object argRecord)
    {
        JsonText.Require(argJson, JsonValueKind.Object);
        foreach (var field in RecordShape.FieldsOf(argRecord.GetType()))
        {
            if (JsonText.TryGetMember(argJson, field.Name, out var member))
            {
                field.SetValue(argRecord, Read(member, field.FieldType));
            }
        }

        return argRecord;
    }
}
