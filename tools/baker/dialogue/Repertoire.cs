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

    public static string RigOf(FGCharacters argCharacter) =>
        $"{RigStep.FOLDER}/{JsonNamingPolicy.SnakeCaseLower.ConvertName(argCharacter.ToString())}{RigData.EXTENSION}";

    private string[] ReadSets(FGCharacters argCharacter) =>
        argContent.Find(RigOf(argCharacter)) is { } rig ? [.. RigScript.Read(rig, argContent).Sets.Select(set => set.Name)] : [];
}
