namespace Foxglove;

/// <summary>
/// The opt-out page for a platform that has none: the game asks the question itself, in its own popup and type, over the
/// screen that waits for the answer. "Yes" turns the record of play off, or back on; "No" changes nothing.
/// </summary>
public sealed class FGOptOutQuestion : IOptOutPage
{
    // The name is in players' saves.
    private const string KEY = "ANALYTICS_OPTED_OUT";

    public bool HasOptedOut
    {
        get => Preferences.GetInt(KEY) == 1;
        set => Preferences.SetInt(KEY, value ? 1 : 0);
    }

    private static FGUIManager UI => FGUIManager.Instance;

    public void Open(Action argOnOpened, Action<string> argOnFailed) => Engine.Post(() => Ask(argOnOpened));

    /// <summary>
    /// The visit ends when the game next gains focus, and nothing here takes the focus away, so the return is announced,
    /// and the window's own focus left as it was. Only now is the visit said to have begun, or a click on another window
    /// while the question is open would end it unanswered.
    /// </summary>
    private static void ComeBack(Action argOnOpened)
    {
        var wasFocused = App.IsFocused;
        argOnOpened();
        Engine.SetFocused(false);
        Engine.SetFocused(true);
        Engine.SetFocused(wasFocused);
    }

    private void Ask(Action argOnOpened)
    {
        // The button was pressed while a popup came or went; the question waits for the stack to be still.
        if (!UI.MainStack.CanPushView())
        {
            Engine.Post(() => Ask(argOnOpened));
            return;
        }

        var wasOptedOut = HasOptedOut;
        var saysYes = false;
        UI.CreateAndShowPagePopup()!
            .Say(Strings.OptOutTitle, wasOptedOut ? Strings.OptInQuestion : Strings.OptOutQuestion)
            .Offer(Strings.OptOutNo)
            .Offer(Strings.OptOutYes, () => saysYes = true)
            .AfterClosing(() =>
            {
                if (saysYes)
                {
                    HasOptedOut = !wasOptedOut;
                    Preferences.Commit();
                }

                ComeBack(argOnOpened);
            });
    }
}
