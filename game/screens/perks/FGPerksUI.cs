/*
 * Lets the player equip and unequip perks. OnCreated wires each card's button and paints all the
 * cards; a press then flips the perk's state in FGDataManager, reports it and repaints that card.
 * The state lives only there, and the cards are always painted from it.
 */
namespace Foxglove;

/// <summary>The four perks, served on a tray in the kitchen. A puzzle uses those that are equipped when it begins.</summary>
public sealed partial class FGPerksUI() : FGTabScreen(FGHUD.HUDTabs.Perks)
{
    /// <summary>
    /// Invoked when the screen is popped. It is passed by reference so that the field can be
    /// emptied and the callback runs once.
    /// </summary>
    private Action? _onDismissedCB;

    public void SetBackgroundTexture(Texture? argTexture) => _sceneBackground.Texture = argTexture;

    public void SetOnDismissedCB(Action? argOnDismissed) => _onDismissedCB = argOnDismissed;

    public FGPerkItemView GetPerkView(FGPerks argPerk) => _items[argPerk];

    /// <summary>
    /// For use when perk states have changed elsewhere while the screen exists.
    /// </summary>
    public void RefreshView() => ConfigureButtons();

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        DelegateExtensions.SafeClearInvoke(ref _onDismissedCB);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var (perk, item) in _items)
        {
            // Each pass of the loop has its own perk variable, so each handler keeps the perk of
            // its own card.
            item.PerkToggleButton.Clicked += () => OnPerkTogglePressed(perk);
        }

        _termsOfServiceButton.Clicked += OnTermsOfServiceButtonPressed;
        ConfigureButtons();
    }

    private static void OnTermsOfServiceButtonPressed() => FGUtils.OpenCompanyTermsOfServicePage();

    /// <summary>
    /// Callers use the result unchecked, so the data manager must have a state for every perk.
    /// </summary>
    private static FGPerkState StateOf(FGPerks argPerk) => FGDataManager.Instance.GetPerkState(argPerk)!;

    private void ConfigureButtons() => Array.ForEach(Enum.GetValues<FGPerks>(), Paint);

    private void Paint(FGPerks argPerk)
    {
        var (item, isEquipped) = (GetPerkView(argPerk), StateOf(argPerk).Equipped);
        item.ShowPerkView(true);
        item.ShowEquippedMarks(isEquipped);
        item.PerkToggleButton.Label.SetLocalizationKey(isEquipped ? Strings.UnequipPerk : Strings.EquipPerk);
        FGUIManager.ApplySpriteToLateBindedImage(item.PerkToggleBackground, isEquipped ? _redButtonBG : _greenButtonBG);
    }

    private void OnPerkTogglePressed(FGPerks argPerk)
    {
        var state = StateOf(argPerk);
        // Changed before Paint, which asks the data manager for the state again and would
        // otherwise show the old one.
        state.Equipped = !state.Equipped;
        CinderAnalyticsManager.Instance.LogEvent(FGAnalyticsManager.IAP_EQUIPPED_TOGGLED, FGAnalyticsManager.IAP_ITEM_VALUE, argPerk.ToString());
        Paint(argPerk);
    }
}
