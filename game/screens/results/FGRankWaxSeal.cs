/*
 * Shows either a wax seal tinted and lettered for a rank or an empty ring, starting with the seal.
 * SetRank changes only the colour and the letter, and SetSealVisaulsActive alone switches between
 * the two looks.
 */
using static Kiln.Ui;

namespace Foxglove;

/// <summary>A seal in the colour of a rank with its letter pressed in, or the ring where one will go.</summary>
public sealed class FGRankWaxSeal : Component
{
    private Component _sealParent = null!;
    private Image _sealImage = null!;
    private Label _rankLabel = null!;
    private Component _emptySlotParent = null!;

    public static FGRankWaxSeal Build(float argSize) => Make<FGRankWaxSeal>().Compose(argSize);

    public void SetSealVisaulsActive(bool argIsActive)
    {
        _sealParent.SceneObject.SetActive(argIsActive);
        _emptySlotParent.SceneObject.SetActive(!argIsActive);
    }

    public void SetRank(FGCodeBreakerRanks.FGResultRank argRank)
    {
        // Only the wax takes the rank's colour, while the shine over it is a separate image that
        // keeps its own.
        _sealImage.Color = FGCodeBreakerRanks.GetActiveRankColor(argRank);
        _rankLabel.Text = FGCodeBreakerRanks.GetStringForRank(argRank);
    }

    /// <summary>
    /// The letter grows with the seal at 0.48 of its size, so a seal of 320 gets a letter of 153.6.
    /// </summary>
    private FGRankWaxSeal Compose(float argSize) =>
        this.Sized(argSize).Holding(
            _emptySlotParent = Picture(Art.Common.WaxSealEmpty).Stretch().Hidden(),
            _sealParent = Stack(
                _sealImage = Picture(Art.Common.WaxSeal).Stretch(),
                Picture(Art.Common.WaxSealShine).Stretch(),
                _rankLabel = Theme.Figures(argSize * 0.48f, Palette.Cream, argIsOnDark: true).Named("Rank")));
}
