/*
 * Makes the story's menu and its dialog screen; the dialog is made once and handed back for as
 * long as Kept still returns it.
 */
namespace Foxglove;

public sealed partial class FGUIManager
{
    public FGStoryDialogUI? StoryDialogUI { get => Kept(field); private set; }

    public FGStoryModeMenu? ShowStoryModeMenu(bool argShouldAnimate) => PushMenu(MenuTemplates.StoryModeMenuPrefab, argShouldAnimate);

    public FGStoryDialogUI? CreateStoryDialogUI() =>
        StoryDialogUI ??= InstantiateAndPushView(Loaded(StoryPrefabs).StoryDialogUI, argShouldAnimate: false);
}
