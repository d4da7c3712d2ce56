/*
 * Bakes a short play and checks the commands and string keys that come out, then spoils one thing
 * at a time and checks the report. Theatre supplies the script, the speakers' names and rigs for
 * Zad and Masked Gil; Lady Evi is only a voice and has none. A line's key joins the conversation,
 * the line's number and the speaker, so "01 Zad" in "door" becomes DOOR_01_ZAD, and translations
 * are held to the same keys.
 */
namespace Quibbleworth.Baker.Tests;

/// <summary>From a script to commands and string keys, and the scripts that could not be played.</summary>
public sealed class DialogueStepTests
{
    private const string SCRIPT = """
        [conversation door]
        room = hallway
        cast = Zad, Masked Gil
        voices = Lady Evi

        > left Zad
        01 Zad: Note: it is *locked*.
        > enter right Masked Gil
        > mood left Happy
        > dark on
        > music GilTheme
        02 Masked Gil (Happy): Ha!
        > enter right nobody
        2b Lady Evi: Hush.
        03 Zad: Quite.
        """;

    private const string NAMES = "SPEAKER_ZAD = Zad\nSPEAKER_MASKED_GIL = Masked Gil\nSPEAKER_LADY_EVI = Lady Evi";

    /// <summary>
    /// Neutral and Happy each have a _Talking set beside them. Asleep has none, and a case below
    /// expects it to be refused as a mood.
    /// </summary>
    private const string RIG = """
        drawing figure.svg
        animation Rest 1
        set Neutral Rest
        set Neutral_Talking Rest
        set Happy Rest
        set Happy_Talking Rest
        set Asleep Rest
        """;

    [Fact]
    public void DirectionsAndMoodsBecomeCommandsAndTheWordsBecomeStrings()
    {
        using var bakery = Theatre(SCRIPT);
        bakery.BakeWithoutProblems();

        using var baked = new BinaryReader(File.OpenRead(bakery.Output("content/BuiltIn/Story/door.conversation")));
        // These bytes come before the database and must be read off first, as Read carries on from
        // where the reader stands.
        Assert.Equal([5, 1, 1 | 64], baked.ReadBytes(3));
        // Each line's commands come before its key. A mood goes to the slot where the speaker
        // stands, so Masked Gil's Happy plays on the right. Zad's last line names no mood, so he
        // is put back to Neutral after the direction that made him Happy; his first line needs no
        // such command.
        Assert.Equal(
            [
                "SetCharacterInLeftSlot Zad", "DOOR_01_ZAD",
                "SlideCharacterIntoRightSlot Masked Gil", "PlayAnimationSetInLeftSlot Happy", "ShowDarkeningView True", "PlayMusic GilTheme",
                "PlayAnimationSetInRightSlot Happy", "DOOR_02_MASKED_GIL",
                "SlideCharacterIntoRightSlot nobody", "DOOR_2B_LADY_EVI",
                "PlayAnimationSetInLeftSlot Neutral", "DOOR_03_ZAD",
            ],
            DialogueDatabase.Read(baked).Conversations[0].Lines
                .SelectMany(line => line.Commands.Select(command => $"{command.Name} {command.Argument}").Append(line.TextKey)));
        // Only the first colon ends the speaker's name, so the one after "Note" stays in the text.
        Assert.Contains("Note: it is <i>locked</i>.", BuiltInAssets.Load<StringTable>("Strings/en")!.Texts);
    }

    [Theory]
    [InlineData("03 Zad", "03 Zed", "15: unknown speaker \"Zed\"")]
    [InlineData("03 Zad", "03 Masked Gil", "15: Masked Gil is not on stage")]
    [InlineData("03 Zad", "01 Zad", "15: \"DOOR_01_ZAD\" is already given")]
    [InlineData("03 Zad:", "03 Zad", "15: expected a line such as")]
    [InlineData("(Happy)", "(Hapy)", "12: unknown mood \"Hapy\"")]
    [InlineData("left Happy", "left Asleep", "9: unknown mood \"Asleep\"")]
    [InlineData("Evi:", "Evi (Happy):", "14: Lady Evi is only a voice")]
    [InlineData("dark on", "dim on", "10: unknown command \"dim on\"")]
    [InlineData("GilTheme", "Polka", "11: unknown music \"Polka\"")]
    [InlineData("\n\n", "\n> music None\n", "5: this would cut the fade-in short")]
    [InlineData("\n\n", "\ntune = None\n", "5: unknown key \"tune\"")]
    [InlineData("Zad, Masked Gil", "Zad", "8: Masked Gil is staged but not loaded")]
    [InlineData("right nobody", "right Zad", "13: Zad is on stage already")]
    [InlineData("Quite.", "Quite.\n> dark off", "16: a conversation ends with a spoken line")]
    [InlineData("Quite.", "Quite.\n[conversation door]", "16: conversation \"door\" is given twice")]
    public void AMistakeIsReportedWithItsLine(string argRight, string argWrong, string argExpectedStart)
    {
        using var bakery = Theatre(SCRIPT.ReplaceLineEndings("\n").Replace(argRight, argWrong));

        Assert.StartsWith($"story/one.dialogue:{argExpectedStart}", Assert.Single(bakery.Bake().Problems).ToString());
    }

    [Fact]
    public void ATranslationMustHaveEveryLineAndNoOther()
    {
        // One wrong key gives two faults: the missing one is reported where the script speaks the
        // line, and the surplus one where the French gives it.
        using var bakery = Theatre(SCRIPT)
            .With("strings/fr/one.strings", "TITLE = La porte\nDOOR_01_ZAD = a\nDOOR_02_MASKED_GIL = b\nDOOR_2B_LADY_EVI = c\nDOOR_03_YUU = d")
            .With("strings/fr/speakers.strings", NAMES);

        Assert.Equal(
            ["story/one.dialogue:15: \"DOOR_03_ZAD\" is missing from strings/fr", "strings/fr/one.strings:5: \"DOOR_03_YUU\" is not a key of strings/en"],
            bakery.Bake().Problems.Select(problem => problem.ToString()));
    }

    [Fact]
    public void EverySpeakerHasANameInEveryLanguage()
    {
        // Writes over the names that Theatre gave, leaving out Lady Evi's. As English has no key
        // for her, the Japanese file is faulted for Masked Gil alone.
        using var bakery = Theatre(SCRIPT)
            .With("strings/en/speakers.strings", "SPEAKER_ZAD = Zad\nSPEAKER_MASKED_GIL = Masked Gil")
            .With("strings/ja/one.strings", "TITLE = 扉\nDOOR_01_ZAD = あ\nDOOR_02_MASKED_GIL = い\nDOOR_2B_LADY_EVI = う\nDOOR_03_ZAD = え")
            .With("strings/ja/speakers.strings", "SPEAKER_ZAD = ザッド");

        Assert.Equal(
            [
                "story/one.dialogue:14: Lady Evi has no name for the nameplate: give SPEAKER_LADY_EVI in strings/en/speakers.strings",
                "strings/en/speakers.strings:2: \"SPEAKER_MASKED_GIL\" is missing from strings/ja",
            ],
            bakery.Bake().Problems.Select(problem => problem.ToString()));
    }

    private static TestBakery Theatre(string argScript) => new TestBakery()
        .With("story/one.dialogue", argScript)
        .With("strings/en/one.strings", "TITLE = The Door")
        .With("strings/en/speakers.strings", NAMES)
        .With("art/characters/figure.svg", TestBakery.Square(8, "#fff"))
        .With("art/characters/zad.rig", RIG)
        .With("art/characters/gil_disguised.rig", RIG);
}
