/*
 * Turns a dialogue command, which is a name with one text argument, into a call on the
 * conversation screen or the dialogue music. FGStoryDialogState makes an instance for each runner
 * and gives it Execute as the command handler. Execute picks a method by name and runs it with the
 * argument. The object keeps no state, as the screen is looked up anew for each command.
 */
namespace Foxglove;

/// <summary>Carries out the commands that stand between the lines of a conversation.</summary>
public sealed class FGDialogSystemEventsSO : Asset
{
    /// <summary>
    /// May be null, and the slot, animation and darkening commands then do nothing.
    /// </summary>
    private static FGStoryDialogUI? DialogUI => FGUIManager.Instance.StoryDialogUI;

    public void SetCharacterInLeftSlot(string argCharacterName) => DialogUI?.SetCharacterInSlot(true, CharacterOf(argCharacterName));

    public void SetCharacterInRightSlot(string argCharacterName) => DialogUI?.SetCharacterInSlot(false, CharacterOf(argCharacterName));

    public void SlideCharacterIntoLeftSlot(string argCharacterName) => DialogUI?.SlideCharacterIntoSlot(true, CharacterOf(argCharacterName));

    public void SlideCharacterIntoRightSlot(string argCharacterName) => DialogUI?.SlideCharacterIntoSlot(false, CharacterOf(argCharacterName));

    public void PlayAnimationSetInLeftSlot(string argSetName) => DialogUI?.PlayAnimationSetForSlot(true, argSetName);

    public void PlayAnimationSetInRightSlot(string argSetName) => DialogUI?.PlayAnimationSetForSlot(false, argSetName);

    public void ShowDarkeningView(bool argShow) => DialogUI?.ShowDarkeningView(argShow);

    /// <summary>
    /// An unknown name becomes None, for which PlayDialogMusic gives LoopMusic a null clip.
    /// </summary>
    public void PlayMusic(string argMusicName) => FGStoryDialogState.PlayDialogMusic(FGStoryDialogState.GetMusicEnumFromString(argMusicName));

    public void Execute(DialogueCommand argCommand)
    {
        // Names must match exactly, case included. The darkening argument counts as true only when
        // it is "True", so "true" gives false. An unknown name is logged and does not throw.
        Action<string> command = argCommand.Name switch
        {
            nameof(FGDialogCommand.SetCharacterInLeftSlot) => SetCharacterInLeftSlot,
            nameof(FGDialogCommand.SetCharacterInRightSlot) => SetCharacterInRightSlot,
            nameof(FGDialogCommand.SlideCharacterIntoLeftSlot) => SlideCharacterIntoLeftSlot,
            nameof(FGDialogCommand.SlideCharacterIntoRightSlot) => SlideCharacterIntoRightSlot,
            nameof(FGDialogCommand.PlayAnimationSetInLeftSlot) => PlayAnimationSetInLeftSlot,
            nameof(FGDialogCommand.PlayAnimationSetInRightSlot) => PlayAnimationSetInRightSlot,
            nameof(FGDialogCommand.ShowDarkeningView) => argument => ShowDarkeningView(argument == bool.TrueString),
            nameof(FGDialogCommand.PlayMusic) => PlayMusic,
            _ => _ => CinderLog.LogError($"Unknown dialogue command \"{argCommand.Name}\"."),
        };
        command(argCommand.Argument);
    }

    /// <summary>
    /// A name without an entry gives FGCharacters.System, not an error.
    /// </summary>
    private static FGCharacters CharacterOf(string argName) => FGStoryDialogState.GetCharacterEnumFromString(argName);
}
