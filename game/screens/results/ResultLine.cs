/*
 * Builds a line with an icon, a figure and a mark for a new best, which Show then fills in. The
 * results report uses one for moves and one for time.
 */
using static Kiln.Ui;

namespace Foxglove;

/// <summary>One figure of the results, with a mark under it when it is the player's best yet.</summary>
public sealed class ResultLine : Component
{
    private CinderRichLocalizedLabel _label = null!;
    private Component _bestVisuals = null!;

    public static ResultLine Build(Sprite argIcon)
    {
        // The component is put on the column itself, so the label and the mark can be stored in it
        // while the children are being made.
        var line = Column(spacing: 4).Padded(0, 20, 0, 0).Aligned(Align.Top).FillWidth().Ensure<ResultLine>();
        return line.Holding(
            Row(spacing: 6, Picture(argIcon).Sized(68), line._label = Theme.Heading().AtSize(50).OnOneLine()),
            line._bestVisuals = Row(spacing: 8, Star(), Theme.Caption(Strings.ResultsNewBest).Inked(Palette.Cream).OnOneLine(), Star())
                .Padded(18, 0, 18, 2).Tall(56).Backed(Palette.Oxblood, 28));

        static Image Star() => Picture(Art.Common.IconStar).Sized(38);
    }

    public void Show(string argKey, string argFigure, bool argIsNewBest)
    {
        _label.SetLocalizationKey(argKey, argFigure);
        _bestVisuals.SceneObject.SetActive(argIsNewBest);
        // The line asks for 165 with the mark and 110 without, so a plain figure leaves no gap
        // below it.
        this.Ensure<LayoutElement>().MinHeight = argIsNewBest ? FGResultsScreen.BEST_RECORD_HEIGHT : FGResultsScreen.NORMAL_HEIGHT;
    }
}
