/*
 * Run makes one rehearsal for a script, checks its settings, and passes the cues to Take in the
 * order written. Directions change the two slots and add to a list of pending commands; the next
 * speech takes that list along with its line and empties it. Each cue is checked against the slots
 * as the earlier ones left them, so the order of cues matters. The baked dialog is built only
 * after ThrowIfAny has let the whole script pass.
 */
using Foxglove;

namespace Quibbleworth.Baker;

/// <summary>
/// Walks through a conversation's script, keeping track of who stands where, and turns its cues into the game's
/// commands. Whatever could not be played is a fault.
/// </summary>
internal sealed class Rehearsal
{
    private const string NOBODY = "nobody";
    private const string DEFAULT_MOOD = "Neutral";

    private readonly Dictionary<string, Slot> _slots = new()
    {
        ["left"] = new(FGDialogCommand.SetCharacterInLeftSlot, FGDialogCommand.SlideCharacterIntoLeftSlot, FGDialogCommand.PlayAnimationSetInLeftSlot),
        ["right"] = new(FGDialogCommand.SetCharacterInRightSlot, FGDialogCommand.SlideCharacterIntoRightSlot, FGDialogCommand.PlayAnimationSetInRightSlot),
    };

    private readonly List<DialogueLine> _lines = [];
    /// <summary>
    /// Commands issued since the last spoken line, waiting for the next one to carry them.
    /// </summary>
    private readonly List<DialogueCommand> _commands = [];
    private readonly Repertoire _repertoire;
    private readonly IReadOnlySet<string> _englishKeys;
    private readonly FGCharacters _cast;
    private readonly string[] _voices;

    private Rehearsal(SheetSection argSettings, Repertoire argRepertoire, IReadOnlySet<string> argEnglishKeys)
    {
        (_repertoire, _englishKeys) = (argRepertoire, argEnglishKeys);
        // Joins the names into one set of flags, which is empty without a "cast" setting; Place
        // tests each arrival against it.
        _cast = argSettings.Optional("cast")?.AsList().Aggregate(default(FGCharacters), (cast, name) => cast | CharacterOf(name)) ?? default;
        _voices = [.. argSettings.Optional("voices")?.AsList().Select(name => name.Text) ?? []];
    }

    /// <summary>Plays a script through, given the keys of the English strings, where the speakers' names are.</summary>
    public static FGBakedDialog Run(DialogueScript argScript, Repertoire argRepertoire, IReadOnlySet<string> argEnglishKeys)
    {
        var settings = argScript.Settings;
        var rehearsal = new Rehearsal(settings, argRepertoire, argEnglishKeys);
        var room = settings.Required("room").AsOneOf(FGContentNames.ROOMS, "room");
        var music = settings.Optional("music")?.AsOneOf(FGContentNames.MUSIC, "music") ?? FGStoryDialogMusic.Standard;
        settings.RejectUnknownKeys();
        // Commands travel only with the speech that follows them, so a direction after the last
        // line would be lost. A script with no cues is refused here too, with the fault placed at
        // its heading.
        if (argScript.Cues is not [.., Cue.Speech])
        {
            throw (argScript.Cues is [.., var last] ? last.Place : settings.Name).Fault("a conversation ends with a spoken line");
        }

        var problems = new Problems();
        foreach (var cue in argScript.Cues)
        {
            problems.Gather(() => rehearsal.Take(cue));
        }

        problems.ThrowIfAny();
        return new FGBakedDialog(room, music, rehearsal._cast, new([new(argScript.Name, rehearsal._lines)]));
    }

    private static FGCharacters CharacterOf(SheetValue argName) => argName.AsOneOf(FGContentNames.CHARACTERS, "character");

    private void Take(Cue argCue)
    {
        if (argCue is Cue.Speech speech)
        {
            Speak(speech);
        }
        else
        {
            Obey((Cue.Direction)argCue);
        }
    }

    private void Obey(Cue.Direction argDirection)
    {
        // "left Zad" puts Zad there at once and "enter left Zad" slides him in. A name may have
        // several words, which Quoting joins with single spaces; a side without a name falls
        // through to the unknown commands.
        switch (argDirection.Words)
        {
            case [var side, _, ..] words when _slots.TryGetValue(side, out var slot):
                Place(slot, slot.Set, Quoting(words[1..]));
                break;
            case ["enter", var side, _, ..] words when _slots.TryGetValue(side, out var slot):
                Place(slot, slot.Slide, Quoting(words[2..]));
                break;
            case ["mood", var side, var mood] when _slots.TryGetValue(side, out var slot):
                ChangeMood(slot, Quoting(mood));
                break;
            case ["dark", "on" or "off"] words:
                Issue(FGDialogCommand.ShowDarkeningView, words[1] == "on" ? bool.TrueString : bool.FalseString);
                break;
            // This must stand before the general music case, which accepts the same words.
            case ["music", _] when _lines.Count == 0:
                throw argDirection.Place.Fault("this would cut the fade-in short: give the starting music as \"music = ...\"");
            case ["music", var music]:
                Issue(FGDialogCommand.PlayMusic, Quoting(music).AsOneOf(FGContentNames.MUSIC, "music").ToString());
                break;
            default:
                throw argDirection.Place.Fault($"unknown command \"{string.Join(' ', argDirection.Words)}\"");
        }

        // Keeps the place of the direction, so that a fault in one of its words still points to
        // its line.
        SheetValue Quoting(params string[] argWords) => argDirection.Place with { Text = string.Join(' ', argWords) };
    }

    private void Place(Slot argSlot, FGDialogCommand argCommand, SheetValue argName)
    {
        // "nobody" empties the slot: the null skips both checks, but the command is still issued
        // with that word as its argument.
        FGCharacters? character = argName.Text == NOBODY ? null : CharacterOf(argName);
        // SlotOf searches both sides, so naming a character again on the side where it already
        // stands is a fault as well.
        if (character is not null && SlotOf(character.Value) is not null)
        {
            throw argName.Fault($"{argName.Text} is on stage already");
        }

        (argSlot.Character, argSlot.Mood) = (character, DEFAULT_MOOD);
        Issue(argCommand, argName.Text);
        // The slot is filled by now, so later lines of a character missing from the cast still
        // find it on stage and don't add faults of their own.
        if (character is not null && !_cast.HasFlag(character.Value))
        {
            throw argName.Fault($"{argName.Text} is staged but not loaded: add the name to \"cast\"");
        }
    }

    private void ChangeMood(Slot argSlot, SheetValue argMood)
    {
        // An empty slot is a fault before the mood is even looked up.
        if (!_repertoire.HasMood(argSlot.Character ?? throw argMood.Fault("nobody stands there"), argMood.Text))
        {
            throw argMood.Fault($"unknown mood \"{argMood.Text}\"");
        }

        // Two Happy lines in a row from one character issue a single animation.
        if (argSlot.Mood != argMood.Text)
        {
            argSlot.Mood = argMood.Text;
            Issue(argSlot.Animate, argMood.Text);
        }
    }

    private void Speak(Cue.Speech argSpeech)
    {
        var speaker = argSpeech.Place with { Text = argSpeech.Speaker };
        // A name listed under "voices" needs no slot, even if it is also a character's.
        if (!_voices.Contains(speaker.Text))
        {
            var slot = SlotOf(speaker.AsOneOf(FGContentNames.CHARACTERS, "speaker")) ?? throw speaker.Fault($"{speaker.Text} is not on stage");
            // A line without a mood returns its speaker to Neutral. After "mood left Happy", a
            // plain line by the character on the left carries both the Happy and the Neutral
            // animation.
            ChangeMood(slot, speaker with { Text = argSpeech.Mood ?? DEFAULT_MOOD });
        }
        else if (argSpeech.Mood is not null)
        {
            throw speaker.Fault($"{speaker.Text} is only a voice, and has no moods");
        }

        // The pattern matches any key and only gives it a name; the real test is whether the
        // English strings lack it.
        if (FGContentNames.SpeakerNameKey(speaker.Text) is var name && !_englishKeys.Contains(name))
        {
            throw speaker.Fault($"{speaker.Text} has no name for the nameplate: give {name} in strings/{StringStep.SOURCE_LANGUAGE}/speakers.strings");
        }

        // The line needs its own copy of the commands, because the shared list is cleared right
        // after.
        _lines.Add(new(speaker.Text, argSpeech.Key, [.. _commands]));
        _commands.Clear();
    }

    /// <summary>
    /// Gives null for a character who is off stage; an empty slot holds null and so matches no one.
    /// </summary>
    private Slot? SlotOf(FGCharacters argCharacter) => _slots.Values.FirstOrDefault(slot => slot.Character == argCharacter);

    private void Issue(FGDialogCommand argCommand, string argArgument) => _commands.Add(new(argCommand.ToString(), argArgument));

    private sealed record Slot(FGDialogCommand Set, FGDialogCommand Slide, FGDialogCommand Animate)
    {
        public FGCharacters? Character { get; set; }

        public string Mood { get; set; } = DEFAULT_MOOD;
    }
}
