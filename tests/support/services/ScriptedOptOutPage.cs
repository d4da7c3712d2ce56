namespace Quibbleworth.Testing;

/// <summary>An opt-out page that opens on the next frame, and stays open until the test leaves it.</summary>
public sealed class ScriptedOptOutPage : IOptOutPage
{
    public bool HasOptedOut { get; set; }

    /// <summary>Why the page can't be opened, if it can't.</summary>
    public string? Failure { get; set; }

    public void Open(Action argOnOpened, Action<string> argOnFailed) => Engine.Post(() =>
    {
        if (Failure is null)
        {
            argOnOpened();
            Engine.SetFocused(false);
        }
        else
        {
            argOnFailed(Failure);
        }
    });

    /// <summary>The player makes a choice and comes back to the game.</summary>
    public void Leave(bool argOptingOut)
    {
        HasOptedOut = argOptingOut;
        Engine.SetFocused(true);
    }
}
