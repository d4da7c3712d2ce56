using static Kiln.Ui;

namespace Foxglove;

public sealed partial class EvidenceContainer
{
    private CinderLateBindedImage _evidenceImage = null!;
    private CinderButton? _containerButton;

    /// <summary>A slot of a guess. Its hollow is its own picture, so that its first child lies between hollow and tool.</summary>
    public static EvidenceContainer InGuess()
    {
        var slot = Make<EvidenceContainer>().With(new Image { PreserveAspect = true });
        return slot.Holding(slot.Touchable(StateColors.Default with { Disabled = Color.White }).Stretch());
    }

    /// <summary>A hollow of the tool case. A tool that can't be had fades into it.</summary>
    public static EvidenceContainer InCase()
    {
        var slot = Make<EvidenceContainer>();
        return slot.Holding(
            Picture(Art.Game.LockerHollow),
            slot.Touchable(StateColors.Default with { Disabled = new Color(0.45f, 0.62f, 0.55f, 0.3f) }).Sized(140));
    }

    /// <summary>A place in a solution that is only to be looked at. It is numbered, since the places may fill two rows.</summary>
    public static EvidenceContainer OnDisplay(int argIndex)
    {
        var slot = Make<EvidenceContainer>();
        return slot.Holding(
            Picture(Art.Game.LockerHollow).Sized(128),
            slot.ToolPicture().Sized(150),
            Solid(Palette.Brass, 22).Sized(44).At(-58, 52).Holding(Theme.Caption().AtSize(TypeSize.SMALLEST).Saying(CinderPlayerFormat.Number(argIndex + 1))));
    }

    /// <summary>Suits a slot of a guess to its row.</summary>
    public void Dress(Sprite argHollow, float argToolSize)
    {
        this.Ensure<Image>().Sprite = argHollow;
        _evidenceImage.Sized(argToolSize);
    }

    // A tool grows from nothing into its slot and shrinks away out of it.
    private CinderLateBindedImage ToolPicture() => _evidenceImage =
        Theme.ChangingPicture(Art.Common.EvidenceTool0).Named("Tool").Untouchable().Hidden().Set(tool => tool.UIImage.KeepsFullScaleCopy = true);

    private CinderButton Touchable(StateColors argColors) => _containerButton =
        Make<CinderEmptyGraphic>(ToolPicture()).Ensure<CinderButton>()
            .Set(button => (button.TargetGraphic, button.Colors, button.HoverScale, button.PressScale) = (Tool, argColors, 1.1f, 0.92f));
}
