namespace Foxglove;

/// <summary>What a guess's row is faced with: baize can be touched, parchment is finished, and the dark is still to come.</summary>
internal sealed record GuessLook(Sprite Label, Sprite Hollow, Color Ruling, float Light)
{
    public static GuessLook Submitted { get; } = new(Art.Game.LabelParchment, Art.Game.SlotParchment, Color.FromHex("#B8945E"), 1);

    public static GuessLook InHand { get; } = new(Art.Game.LabelBaize, Art.Game.SlotBaize, Color.FromHex("#8FB890"), 1);

    public static GuessLook ToCome { get; } = new(Art.Game.LabelBlank, Art.Game.SlotBlank, Palette.Brass.WithAlpha(0.35f), 0.62f);
}
