/*
 * Converts reminders to and from the JSON that ReminderSchedule keeps on disk. Both directions
 * take their keys from the names of Reminder's members, so renaming a member changes the format,
 * and values stored under the old name are no longer found. Reading tolerates absent members,
 * which become null, zero or false, but an entry needs a title and a body to survive.
 */
using System.Text.Json;

namespace Quibbleworth;

/// <summary>
/// The stored form of the reminders: an array of objects named as the members of a <see cref="Reminder"/>. One without
/// a title or a body, or null, is dropped on reading.
/// </summary>
internal static class ReminderJson
{
    public static byte[] Write(IEnumerable<Reminder> argReminders) => JsonText.Compose(default, writer =>
    {
        writer.WriteStartArray();
        foreach (var reminder in argReminders)
        {
            Write(writer, reminder);
        }

        writer.WriteEndArray();
    });

    /// <exception cref="JsonException">The text is no array of reminders.</exception>
    public static List<Reminder> Read(byte[] argJson)
    {
        // The elements read from the document are valid only until it is disposed. The list is
        // filled before the method returns, so no lazy query outlives it.
        using var document = JsonDocument.Parse(argJson);
        JsonText.Require(document.RootElement, JsonValueKind.Array);
        // OfType leaves out the nulls that Read gives for unusable entries. Two entries with one
        // Id both come through; the schedule, which files them by Id, keeps the later.
        return [.. document.RootElement.EnumerateArray().Select(Read).OfType<Reminder>()];
    }

    private static void Write(Utf8JsonWriter argWriter, Reminder argReminder)
    {
        argWriter.WriteStartObject();
        argWriter.WriteNumber(nameof(Reminder.Id), argReminder.Id);
        argWriter.WriteString(nameof(Reminder.Title), argReminder.Title);
        argWriter.WriteString(nameof(Reminder.Body), argReminder.Body);
        argWriter.WriteNumber(nameof(Reminder.DueMilliseconds), argReminder.DueMilliseconds);
        argWriter.WriteNumber(nameof(Reminder.RepeatMilliseconds), argReminder.RepeatMilliseconds);
        argWriter.WriteString(nameof(Reminder.Channel), argReminder.Channel);
        argWriter.WriteString(nameof(Reminder.ChannelDescription), argReminder.ChannelDescription);
        argWriter.WriteString(nameof(Reminder.ActionTitle), argReminder.ActionTitle);
        argWriter.WriteString(nameof(Reminder.Icon), argReminder.Icon);
        argWriter.WriteString(nameof(Reminder.LargeIcon), argReminder.LargeIcon);
        argWriter.WriteNumber(nameof(Reminder.ColorArgb), argReminder.ColorArgb);
        argWriter.WriteBoolean(nameof(Reminder.IsColored), argReminder.IsColored);
        argWriter.WriteNumber(nameof(Reminder.Badge), argReminder.Badge);
        argWriter.WriteString(nameof(Reminder.Payload), argReminder.Payload);
        argWriter.WriteEndObject();
    }

    private static Reminder? Read(JsonElement argJson)
    {
        // Tested before the object check, so that a null entry is skipped and does not count as a
        // wrong kind of value.
        if (argJson.ValueKind == JsonValueKind.Null)
        {
            return null;
        }

        JsonText.Require(argJson, JsonValueKind.Object);
        var (title, body) = (Text(argJson, nameof(Reminder.Title)), Text(argJson, nameof(Reminder.Body)));
        // Only a missing text drops the entry; an empty title or body is kept.
        return title is null || body is null ? null : new Reminder(
            Number<int>(argJson, nameof(Reminder.Id)), title, body, Number<long>(argJson, nameof(Reminder.DueMilliseconds)))
        {
            // Absent in the file, this becomes 0, which the schedule takes as a reminder that does
            // not repeat.
            RepeatMilliseconds = Number<long>(argJson, nameof(Reminder.RepeatMilliseconds)),
            Channel = Text(argJson, nameof(Reminder.Channel)),
            ChannelDescription = Text(argJson, nameof(Reminder.ChannelDescription)),
            ActionTitle = Text(argJson, nameof(Reminder.ActionTitle)),
            Icon = Text(argJson, nameof(Reminder.Icon)),
            LargeIcon = Text(argJson, nameof(Reminder.LargeIcon)),
            ColorArgb = Number<int>(argJson, nameof(Reminder.ColorArgb)),
            IsColored = JsonText.TryGetMember(argJson, nameof(Reminder.IsColored), out var colored) && (bool)JsonText.ReadValue(colored, typeof(bool)),
            Badge = Number<int>(argJson, nameof(Reminder.Badge)),
            Payload = Text(argJson, nameof(Reminder.Payload)),
        };
    }

    private static string? Text(JsonElement argJson, string argName) =>
        JsonText.TryGetMember(argJson, argName, out var member) ? (string)JsonText.ReadValue(member, typeof(string)) : null;

    /// <summary>
    /// An absent member gives zero: without DueMilliseconds a reminder counts as due in 1970, so
    /// the schedule removes it as stale on loading unless it repeats. The cast unboxes, so T has to
    /// be the exact type that ReadValue was asked for; a boxed int would not unbox as a long.
    /// </summary>
    private static T Number<T>(JsonElement argJson, string argName)
        where T : struct => JsonText.TryGetMember(argJson, argName, out var member) ? (T)JsonText.ReadValue(member, typeof(T)) : default;
}
