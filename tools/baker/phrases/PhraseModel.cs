using System.Text.Json;

namespace Quibbleworth.Baker;

/// <summary>
/// A learnt model of where Japanese phrases begin. Each feature is one, two or three letters at a set place around the
/// gap between two letters, and votes for a break there, or against it, with its weight; a gap whose votes outweigh half
/// of all the model's weight begins a phrase.
/// </summary>
public sealed class PhraseModel
{
    /// <summary>Where the model of a language lies, if the language sets its lines between phrases that no space divides.</summary>
    public static string PathFor(string argLanguage) => $"strings/{argLanguage}/phrases/model.json";

    // A feature's name is its kind and its number: U reads one letter, B two, T three, and the first that it reads lies so
    // many letters from the gap, counting from the first letter after it. Feature 1 reads from the first of these.
    private static readonly (char Kind, int Length, int FirstOffset)[] KINDS = [('U', 1, -3), ('B', 2, -2), ('T', 3, -3)];

    private readonly List<(int Offset, int Length, Dictionary<string, int> Weights)> _features = [];
    private readonly long _threshold;

    private PhraseModel(Dictionary<string, Dictionary<string, int>> argFeatures)
    {
        foreach (var (name, weights) in argFeatures)
        {
            var (_, length, firstOffset) = KINDS.Single(kind => kind.Kind == name[0]);
            _features.Add((firstOffset + int.Parse(name.AsSpan(2), System.Globalization.CultureInfo.InvariantCulture) - 1, length, weights));
            _threshold += weights.Values.Sum(weight => (long)weight);
        }

        _threshold /= 2;
    }

    public static PhraseModel Read(SourceFile argFile)
    {
        try
        {
            return new PhraseModel(JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, int>>>(argFile.Text)!);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw argFile.Error(1, $"is not a model of phrases: {exception.Message}");
        }
    }

    /// <summary>Whether a phrase begins at a letter of a text, and how sure the model is of it, which is above zero if so.</summary>
    public long Score(string argText, int argIndex)
    {
        var score = -_threshold;
        foreach (var (offset, length, weights) in _features)
        {
            var start = argIndex + offset;
            if (start >= 0 && start + length <= argText.Length && weights.TryGetValue(argText.Substring(start, length), out var weight))
            {
                score += weight;
            }
        }

        return score;
    }
}
