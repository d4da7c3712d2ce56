using System.Collections.Concurrent;
using System.Text.Json;
using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>The moods that each character can play: the sets of their rig that also have a talking variant.</summary>
internal sealed class Repertoire(ContentTree argContent)
{
    private readonly ConcurrentDictionary<FGCharacters, string[]> _sets = [];

    public bool HasMood(FGCharacters argCharacter, string argMood) =>
        _sets.GetOrAdd(argCharacter, ReadSets) is var sets && sets.Contains(argMood) && sets.Contains($"{argMood}_Talking");

    private string[] ReadSets(FGCharacters argCharacter)
    {
        var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(argCharacter.ToString());
        return argContent.Find($"{RigStep.FOLDER}/{name}{RigData.EXTENSION}") is { } rig
            ? [.. RigScript.Read(rig, argContent).Sets.Select(set => set.Name)]
            : [];
    }
}
