/*
 * Chooses a round of play by the folder a baked file lies in, so that a damaged file is really
 * used. RunFor expects the game at the main menu and sends it to a puzzle, a conversation, the
 * calendar or the menus. Some rounds end away from the main menu.
 */
using System.Text.Json;

namespace Foxglove.Tests;

/// <summary>For any baked file, the shortest round from the main menu that uses it.</summary>
internal static class Errands
{
    public static void RunFor(GameSession argGame, string argFile)
    {
        // "Story/101-before" gives the folder "Story" and the name "101-before". Folder names are
        // matched by case, and unknown ones fall through to the menus.
        var name = Path.GetFileNameWithoutExtension(argFile);
        switch (Path.GetFileName(Path.GetDirectoryName(argFile)))
        {
            case "backgrounds":
                // Throws if no room's bundle path contains the name, so a background must belong
                // to some room.
                WinPuzzle(argGame, puzzle => puzzle.Location = Enum.GetValues<FGLocations>().First(room => FGSceneLoaderHelper.GetPathForLocationBundle(room).Contains(name)));
                break;
            case "characters":
                // A file that matches no character exactly still gets a puzzle, with Yuu.
                WinPuzzle(argGame, puzzle => puzzle.RightCharacter = Enum.GetValues<FGCharacters>().FirstOrDefault(who => SnakeCase(who) == name, FGCharacters.Yuu));
                break;
            case "Story":
                argGame.Overhear(name, name == "101-after" ? "101-before" : "101-after").SkipConversation().WaitFor<FGGameState>();
                break;
            case "professorschallenges":
                argGame.Player.Tap("DAILY_CHALLENGE").Wait(3);
                break;
            case "effects" or "music" or "ClipSets":
                argGame.Player.Tap("DAILY_CHALLENGE").Wait(3);
                // Waits for GameStarted because the puzzle state is entered before play begins,
                // and the win below needs a running puzzle.
                argGame.Overhear("101-before").ReadLines(1).SkipConversation().WaitFor<FGGameState>().Player.WaitUntil(() => argGame.Puzzle.GameStarted);
                argGame.Puzzle.WinIn(2);
                argGame.Player.SkipDeliberation();
                break;
            default:
                OpenTheMenus(argGame);
                break;
        }
    }

    /// <summary>Wins a puzzle and comes back to the main menu.</summary>
    public static void WinPuzzle(GameSession argGame, Action<FGCodeBreakerScene>? argDress = null)
    {
        var puzzle = FGCodeBreakerScene.Create(4, 6);
        // The changes must come before StartPuzzle, which loads the room and characters from this
        // config.
        argDress?.Invoke(puzzle);
        argGame.StartPuzzle(puzzle).WinIn(2);
        argGame.Player.SkipDeliberation().Tap("CONTINUE");
        argGame.WaitFor<FGMainMenuState>();
    }

    private static void OpenTheMenus(GameSession argGame)
    {
        var ui = argGame.UI;
        Action[] ways =
        [
            () => argGame.Player.Tap("Settings"), () => argGame.Player.Tap("Statistics"), () => argGame.Player.Tap("Perks"),
            () => argGame.Player.Tap("Achievements"), ui.ShowCreditsUI, () => ui.ShowHowToPlayPopup(), () => ui.ShowRateUsPromptUI(null),
        ];
        foreach (var open in ways)
        {
            open();
            argGame.Player.Wait(1);
            Assert.Empty(Proofreader.Faults());
            // The main menu itself is one view. Back is pressed only if something was opened over
            // it, since not every way need push a view.
            if (ui.GetNumPushedViews() > 1)
            {
                argGame.Player.Back().Wait(1);
            }
        }
    }

    private static string SnakeCase(FGCharacters argCharacter) => JsonNamingPolicy.SnakeCaseLower.ConvertName(argCharacter.ToString());
}
