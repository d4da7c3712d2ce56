namespace Foxglove;

/// <summary>Lets an idle game drop its frame rate, but never while something moves or the player acts.</summary>
public sealed class FGFPSManager : CinderFPSManager
{
    public static bool IsInputActive() => Input.IsActive;

    public override void DoInit()
    {
        base.DoInit();
        Add(CinderTweenerManager.Instance.AreAnyOneOffTweensPlaying, false);
        Add(FGUIManager.Instance.IsFadeScreenShowing, false);
        Add(FGUIManager.Instance.IsLoadingScreenShowing, false);
        Add(IsInputActive, false);
    }
}
