/*
 * Converts a figure's definition to JSON bytes and back. Write walks the definition and nests one
 * callback in another for arrays within arrays. Read works in two steps: ReadTree first turns the
 * whole text into dictionaries, lists and plain values, then the typed helpers pick each member
 * out of that tree by name and build the records. Whatever is missing or of the wrong type ends in
 * a JsonException, which RigData reports as a file that is not a rig.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Kiln;

/// <summary>
/// The baked form of a <see cref="RigDefinition"/>: JSON objects named as its members and theirs, enumerations as
/// numbers and points as their X and Y. Every member must be there.
/// </summary>
public static class RigFormat
{
    /// <summary>
    /// Names come from nameof, so renaming a member of a record renames it in the format too, and
    /// files baked earlier no longer read until they are baked again. The order of the members is
    /// free, since Read looks them up by name, but a member added here needs its counterpart there.
    /// </summary>
    public static byte[] Write(RigDefinition argRig) => JsonText.Compose(default, writer =>
    {
        writer.WriteStartObject();
        WriteArray(writer, nameof(RigDefinition.Bones), argRig.Bones, bone =>
        {
            writer.WriteString(nameof(RigBone.Name), bone.Name);
            writer.WriteNumber(nameof(RigBone.Parent), bone.Parent);
            WritePoint(writer, nameof(RigBone.Pivot), bone.Pivot);
        });
        WriteArray(writer, nameof(RigDefinition.Slots), argRig.Slots, slot =>
        {
            writer.WriteString(nameof(RigSlot.Name), slot.Name);
            WriteTexts(writer, nameof(RigSlot.Attachments), slot.Attachments);
        });
        WriteArray(writer, nameof(RigDefinition.Parts), argRig.Parts, part =>
        {
            writer.WriteString(nameof(RigPart.Sprite), part.Sprite);
            writer.WriteNumber(nameof(RigPart.Bone), part.Bone);
            // Slots and attachments are stored as positions, so the order of the Slots array and
            // of each slot's Attachments is part of the data.
            WriteArray(writer, nameof(RigPart.ShownWith), part.ShownWith, choice =>
            {
                writer.WriteNumber(nameof(RigChoice.Slot), choice.Slot);
                writer.WriteNumber(nameof(RigChoice.Attachment), choice.Attachment);
            });
            WritePoint(writer, nameof(RigPart.Corner), part.Corner);
        });
        WriteArray(writer, nameof(RigDefinition.Animations), argRig.Animations, animation =>
        {
            writer.WriteString(nameof(RigAnimation.Name), animation.Name);
            writer.WriteNumber(nameof(RigAnimation.Duration), animation.Duration);
            writer.WriteNumber(nameof(RigAnimation.RepeatFrom), animation.RepeatFrom);
            writer.WriteNumber(nameof(RigAnimation.MixSeconds), animation.MixSeconds);
            WriteArray(writer, nameof(RigAnimation.Channels), animation.Channels, channel =>
            {
                writer.WriteNumber(nameof(RigChannel.Target), channel.Target);
                // Stored as a bare number, as is the ease of each key: reordering either
                // enumeration would change the meaning of files already baked.
                writer.WriteNumber(nameof(RigChannel.Property), (int)channel.Property);
                WriteArray(writer, nameof(RigChannel.Keys), channel.Keys, key =>
                {
                    writer.WriteNumber(nameof(RigKey.Time), key.Time);
                    writer.WriteNumber(nameof(RigKey.Value), key.Value);
                    writer.WriteNumber(nameof(RigKey.Ease), (int)key.Ease);
                });
            });
        });
        WriteArray(writer, nameof(RigDefinition.Sets), argRig.Sets, set =>
        {
            writer.WriteString(nameof(RigSet.Name), set.Name);
            WriteTexts(writer, nameof(RigSet.Animations), set.Animations);
        });
        writer.WriteNumber(nameof(RigDefinition.Density), argRig.Density);
        writer.WriteBoolean(nameof(RigDefinition.IsCutOff), argRig.IsCutOff);
        writer.WriteEndObject();
    });

    /// <exception cref="JsonException">The text is no rig, or lacks a member of one.</exception>
    public static RigDefinition Read(byte[] argJson)
    {
        // A document would rent its index from the shared pool, and figures are read on any thread of the pool, each
        // of which would then keep one.
        var reader = new Utf8JsonReader(argJson);
        // A new reader stands before the first token, and ReadTree expects to stand on one. Empty
        // input throws a JsonException here.
        reader.Read();
        var rig = ReadTree(ref reader);
        // ReadTree stops on the last token of the root value, so one more successful read means
        // that something follows it.
        if (reader.Read())
        {
            throw new JsonException("The rig is followed by more.");
        }

        // Each lambda receives the subtree of one array item and builds one record from it, down
        // to the keys of a channel. IsCutOff is tested for null rather than for truth, because
        // false is a valid value and only another type or a JSON null must be refused.
        return new RigDefinition(
            Array(rig, nameof(RigDefinition.Bones), bone => new RigBone(
                Text(bone, nameof(RigBone.Name)), Number<int>(bone, nameof(RigBone.Parent)), Point(bone, nameof(RigBone.Pivot)))),
            Array(rig, nameof(RigDefinition.Slots), slot => new RigSlot(
                Text(slot, nameof(RigSlot.Name)), Array(slot, nameof(RigSlot.Attachments), ReadText))),
            Array(rig, nameof(RigDefinition.Parts), part => new RigPart(
                Text(part, nameof(RigPart.Sprite)),
                Number<int>(part, nameof(RigPart.Bone)),
                Array(part, nameof(RigPart.ShownWith), choice => new RigChoice(
                    Number<int>(choice, nameof(RigChoice.Slot)), Number<int>(choice, nameof(RigChoice.Attachment)))),
                Point(part, nameof(RigPart.Corner)))),
            Array(rig, nameof(RigDefinition.Animations), animation => new RigAnimation(
                Text(animation, nameof(RigAnimation.Name)),
                Number<float>(animation, nameof(RigAnimation.Duration)),
                Number<float>(animation, nameof(RigAnimation.RepeatFrom)),
                Number<float>(animation, nameof(RigAnimation.MixSeconds)),
                Array(animation, nameof(RigAnimation.Channels), channel => new RigChannel(
                    Number<int>(channel, nameof(RigChannel.Target)),
                    Number<RigProperty>(channel, nameof(RigChannel.Property)),
                    Array(channel, nameof(RigChannel.Keys), key => new RigKey(
                        Number<float>(key, nameof(RigKey.Time)), Number<float>(key, nameof(RigKey.Value)), Number<Ease>(key, nameof(RigKey.Ease)))))))),
            Array(rig, nameof(RigDefinition.Sets), set => new RigSet(
                Text(set, nameof(RigSet.Name)), Array(set, nameof(RigSet.Animations), ReadText))),
            Number<float>(rig, nameof(RigDefinition.Density)),
            Member(rig, nameof(RigDefinition.IsCutOff)) as bool? ?? throw Mismatch(nameof(RigDefinition.IsCutOff)));
    }

    /// <summary>
    /// The braces around each item are written here, so the callback writes members only. An empty
    /// array is still written, as Read demands that the member exists.
    /// </summary>
    private static void WriteArray<T>(Utf8JsonWriter argWriter, string argName, T[] argItems, Action<T> argWriteMembers)
    {
        argWriter.WriteStartArray(argName);
        foreach (var item in argItems)
        {
            argWriter.WriteStartObject();
            argWriteMembers(item);
            argWriter.WriteEndObject();
        }

        argWriter.WriteEndArray();
    }

    /// <summary>
    /// Bare strings without braces, which is why Read takes these arrays apart with ReadText.
    /// </summary>
    private static void WriteTexts(Utf8JsonWriter argWriter, string argName, string[] argTexts)
    {
        argWriter.WriteStartArray(argName);
        foreach (var text in argTexts)
        {
            argWriter.WriteStringValue(text);
        }
        argWriter.WriteEndArray();
    }

    private static void WritePoint(Utf8JsonWriter argWriter, string argName, Vector2 argPoint)
    {
        argWriter.WriteStartObject(argName);
        argWriter.WriteNumber(nameof(Vector2.X), argPoint.X);
        argWriter.WriteNumber(nameof(Vector2.Y), argPoint.Y);
        argWriter.WriteEndObject();
    }

    // Objects as dictionaries, arrays as lists, and numbers as their digits until their type is known.
    private static object? ReadTree(ref Utf8JsonReader argReader)
    {
        // On entry the reader stands on the first token of a value, and on return on its last: the
        // closing bracket of an object or array, or the single token of anything else. The loops
        // rely on this, since their next read must land on the following name, item or closing
        // bracket.
        switch (argReader.TokenType)
        {
            case JsonTokenType.StartObject:
                var members = new Dictionary<string, object?>();
                while (argReader.Read() && argReader.TokenType == JsonTokenType.PropertyName)
                {
                    var name = argReader.GetString()!;
                    // Steps from the name to its value, where the recursive call must begin.
                    argReader.Read();
                    // A name that occurs twice keeps its last value.
                    members[name] = ReadTree(ref argReader);
                }

                return members;
            case JsonTokenType.StartArray:
                var items = new List<object?>();
                while (argReader.Read() && argReader.TokenType != JsonTokenType.EndArray)
                {
                    items.Add(ReadTree(ref argReader));
                }

                return items;
            case JsonTokenType.String:
                return argReader.GetString();
            case JsonTokenType.Number:
                // The text alone doesn't tell whether 1 is meant as an int or a float; the member
                // that asks for it decides. A type of its own also keeps the number 5 apart from
                // the string "5", which Number refuses.
                return new Digits(Encoding.UTF8.GetString(argReader.ValueSpan));
            case JsonTokenType.True or JsonTokenType.False:
                return argReader.GetBoolean();
            // A JSON null ends up here. It may stand in the tree, but the typed helpers refuse it
            // wherever a member is asked for.
            default:
                return null;
        }
    }

    /// <summary>
    /// Throws both when the tree is no object and when the name is absent. A member that is present
    /// but null is returned as null, for the caller to refuse.
    /// </summary>
    private static object? Member(object? argTree, string argName) =>
        argTree is Dictionary<string, object?> members && members.TryGetValue(argName, out var member) ? member : throw Mismatch(argName);

    /// <summary>
    /// Keeps the order of the file, on which bones, slots and parts depend: they are referred to by
    /// position, and parts are drawn in that order.
    /// </summary>
    private static T[] Array<T>(object? argTree, string argName, Func<object?, T> argRead) =>
        Member(argTree, argName) is List<object?> items ? [.. items.Select(argRead)] : throw Mismatch(argName);

    /// <summary>
    /// Reads an array's item, which has no name to put in the message.
    /// </summary>
    private static string ReadText(object? argTree) => argTree as string ?? throw Mismatch("a text");

    private static string Text(object? argTree, string argName) => Member(argTree, argName) as string ?? throw Mismatch(argName);

    /// <summary>
    /// Meant for float, int and enumerations. Any other type would be parsed as an int, and the
    /// unboxing at the end would then throw an InvalidCastException instead of a JsonException.
    /// </summary>
    private static T Number<T>(object? argTree, string argName)
        where T : struct
    {
        var digits = (Member(argTree, argName) as Digits ?? throw Mismatch(argName)).Text;
        // Parsing ignores the machine's culture, so a decimal point reads the same everywhere. An
        // int admits digits and a sign alone: "2" passes, "2.0" does not. A float such as "1e39"
        // overflows to infinity and is refused by the finiteness test.
        object? number = typeof(T) == typeof(float)
            ? float.TryParse(digits, NumberStyles.Float, CultureInfo.InvariantCulture, out var single) && float.IsFinite(single) ? single : null
            : int.TryParse(digits, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var integer) ? integer : null;
        // Unboxing needs the exact type, so an enumeration goes through Enum.ToObject, which also
        // accepts numbers that no member has.
        return number is null ? throw Mismatch(argName) : typeof(T).IsEnum ? (T)Enum.ToObject(typeof(T), number) : (T)number;
    }

    private static Vector2 Point(object? argTree, string argName)
    {
        // If the member is there but isn't an object, the lookup of X below throws, and the
        // message names X rather than the point.
        var point = Member(argTree, argName);
        return new Vector2(Number<float>(point, nameof(Vector2.X)), Number<float>(point, nameof(Vector2.Y)));
    }

    /// <summary>
    /// One exception type for each kind of misfit lets a caller catch malformed JSON and a wrong
    /// shape together.
    /// </summary>
    private static JsonException Mismatch(string argMember) => new($"The rig lacks {argMember}, or holds something else there.");

    private sealed record Digits(string Text);
}
