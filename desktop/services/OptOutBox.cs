using CinderCore;
using Foxglove;

namespace Quibbleworth;

/// <summary>Stands in for the analytics service's opt-out page with a native yes/no box. "No" changes nothing.</summary>
internal sealed class OptOutBox : IOptOutPage
{
    private const string KEY = "ANALYTICS_OPTED_OUT";

    public bool HasOptedOut
    {
        get => Preferences.GetInt(KEY) == 1;
        set => Preferences.SetInt(KEY, value ? 1 : 0);
    }

    public void Open(Action argOnOpened, Action<string> argOnFailed) => Engine.Post(() =>
    {
        argOnOpened();

        // Not every desktop moves the focus to a message box and back, so the visit is announced here.
        Engine.SetFocused(false);
        var question = HasOptedOut ? Strings.OptInQuestion : Strings.OptOutQuestion;
        if (Engine.Host.Window.Ask(Text(Strings.OptOutTitle), Text(question), Text(Strings.OptOutYes), Text(Strings.OptOutNo)))
        {
            HasOptedOut = !HasOptedOut;
            Preferences.Commit();
        }

        Engine.SetFocused(true);
    });

    private static string Text(string argKey) => CinderLocalizationManager.Instance?[argKey] ?? argKey;
}
