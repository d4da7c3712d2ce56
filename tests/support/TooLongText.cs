using System.Text;
using System.Text.Json.Nodes;

namespace Quibbleworth.Testing;

/// <summary>A text in a save that reads but could not be written back: a string one letter longer than the JSON writer takes.</summary>
public static class TooLongText
{
    public const int LENGTH = 166_666_667;

    /// <summary>
    /// Rewrites a save with such a string under the key. It is streamed to the file, so that the test makes no string of
    /// that length itself.
    /// </summary>
    public static void Plant(string argSave, string argKey)
    {
        const string MARK = "\u0001";
        var save = JsonNode.Parse(File.ReadAllText(argSave))!.AsObject();
        save[argKey] = MARK;
        var text = save.ToJsonString();
        var at = text.IndexOf("\"\\u0001\"", StringComparison.Ordinal);

        using var file = File.Create(argSave);
        file.Write(Encoding.UTF8.GetBytes(text[..(at + 1)]));
        var letters = new byte[1 << 20];
        Array.Fill(letters, (byte)'a');
        for (var left = LENGTH; left > 0; left -= letters.Length)
        {
            file.Write(letters, 0, Math.Min(left, letters.Length));
        }

        file.Write(Encoding.UTF8.GetBytes(text[(at + "\"\\u0001".Length)..]));
    }
}
