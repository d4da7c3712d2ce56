namespace Foxglove;

/// <summary>A view that comes and goes with the menus' rustle, and that the back key closes.</summary>
public abstract class FGMenuView : CinderPresentableUI
{
    protected static FGUIManager UI => FGUIManager.Instance;

    public override void ViewWillBePushed()
    {
        base.ViewWillBePushed();
        UISounds.MenuIn();
    }

    public override void ViewWillBePopped()
    {
        base.ViewWillBePopped();
        UISounds.MenuOut();
    }

    public override bool HandleSystemBackButtonPressed()
    {
        Close();
        return true;
    }

    protected void Close() => UI.PopView(this);
}
