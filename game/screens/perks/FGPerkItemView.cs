/*
 * Builds the card of one perk and shows or hides its parts on request. It doesn't know whether the
 * perk is equipped: FGPerksUI owns one card for each perk, listens to its button, and after a
 * change sets the marks, the label and the button's background.
 */
using static Kiln.Ui;

namespace Foxglove;

/// <summary>One perk: its dish, its menu card and its switch. An equipped one glows and wears a tick.</summary>
public sealed class FGPerkItemView : Component
{
    /// <summary>
    /// The glow and the tick, which go on and off together. Empty until Compose has run.
    /// </summary>
    private Component[] _equippedMarks = [];

    public CinderLabelButton PerkToggleButton { get; private set; } = null!;

    public CinderLateBindedImage PerkToggleBackground { get; private set; } = null!;

    public static FGPerkItemView Build(Sprite argDish, string argNameKey, string argDescriptionKey) =>
        Make<FGPerkItemView>().Compose(argDish, argNameKey, argDescriptionKey);

    /// <summary>Shows the switch, or leaves the perk on display only.</summary>
    public void ShowPerkView(bool argShow) => PerkToggleButton.SceneObject.SetActive(argShow);

    public void ShowEquippedMarks(bool argIsEquipped) => Array.ForEach(_equippedMarks, mark => mark.SceneObject.SetActive(argIsEquipped));

    private FGPerkItemView Compose(Sprite argDish, string argNameKey, string argDescriptionKey)
    {
        var glow = Theme.Glow(560, 420).At(0, 170).With(Theme.SpringingUp());
        var tick = Picture(Art.Common.PerkChosen).At(168, 110).With(Theme.SpringingUp());
        _equippedMarks = [glow, tick];
        PerkToggleButton = Theme.Button(Strings.EquipPerk, ButtonStyle.Green).Sized(340, 112).Pin(Align.Bottom, 0, 56).Pivoted(0.5f, 0.5f);
        PerkToggleButton.IsToggle = true;
        // The image on the button itself, exposed so that FGPerksUI can swap its sprite between
        // red and green.
        PerkToggleBackground = PerkToggleButton.Ensure<CinderLateBindedImage>();

        // Later children lie over earlier ones. The dish reaches down to 260 and the parchment
        // begins at 208, so the dish overlaps it by 52, with the glow beneath both and the tick on
        // top.
        return this.Sized(456, 608).Holding(
            glow,
            Picture(Art.Common.CardParchment).Place(0, 208, 460, 362),
            Picture(argDish).Place(48, 0, 360, 260),
            tick,
            Theme.Title(argNameKey).AtSize(44).OnOneLine().Place(28, 258, 400, 60),
            Theme.Body(argDescriptionKey).AtSize(36).Place(30, 316, 396, 178).Set(label => label.RichLabel.LineSpacing = 0.88f),
            PerkToggleButton);
    }
}
