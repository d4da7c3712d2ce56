namespace Foxglove;

/// <summary>One of the screens behind the HUD's ribbons. It gives the ribbons back as it leaves.</summary>
public abstract class FGTabScreen(FGHUD.HUDTabs argTab) : FGMenuView
{
    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        MenuAnalytics.LogOpened(argTab.ToString());
    }

    public override void ViewWillBePopped()
    {
        UI.HUD.ShowTab(FGHUD.HUDTabs.SmallTabs);
        base.ViewWillBePopped();
    }
}
