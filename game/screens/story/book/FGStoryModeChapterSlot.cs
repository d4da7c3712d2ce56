using static Foxglove.FGCodeBreakerRanks;
using static Kiln.Ui;

namespace Foxglove;

/// <summary>A chapter's entry in the table of contents: its picture, its name, and a seal for each puzzle won in it.</summary>
public sealed class FGStoryModeChapterSlot : Component
{
    private const float LOCKED_ALPHA = 0.45f;

    private CinderRichLocalizedLabel _chapterNameLabel = null!;
    private CinderButton _chapterDetailButton = null!;
    private Component _detailViewButton = null!;
    private Component _lockedViewButton = null!;
    private CanvasGroup _picture = null!;
    private FGRankWaxSeal[] _seals = [];

    public IReadOnlyList<FGRankWaxSeal> Seals => _seals;

    public static FGStoryModeChapterSlot Build(string argTitleKey, Sprite argPicture) => Make<FGStoryModeChapterSlot>().Compose(argTitleKey, argPicture);

    public void SetLockedVisuals(bool argIsLocked)
    {
        _detailViewButton.SceneObject.SetActive(!argIsLocked);
        _lockedViewButton.SceneObject.SetActive(argIsLocked);
        _chapterDetailButton.Interactable = !argIsLocked;
        _picture.Alpha = argIsLocked ? LOCKED_ALPHA : 1;
    }

    public void SetChapterNumber(int argIndex) => _chapterNameLabel.SetLocalizationKey(Strings.ChapterCount, argIndex);

    public void SetRanks(FGResultRank[] argRanks)
    {
        foreach (var (index, seal) in _seals.Index())
        {
            var rank = argRanks.ElementAtOrDefault(index);
            seal.SetRank(rank);
            seal.SetSealVisaulsActive(rank != FGResultRank.None);
        }
    }

    public void SetOnDetailButtonPressedCallback(Action argOnPressed) => _chapterDetailButton.Clicked += argOnPressed;

    private FGStoryModeChapterSlot Compose(string argTitleKey, Sprite argPicture)
    {
        _seals = Many(FGStoryModeMenu.PUZZLES_PER_CHAPTER, _ => FGRankWaxSeal.Build(72));
        var entry = Picture(
            Art.MainScene.BookEntry,
            Picture(argPicture).With(out _picture).Place(18, 14, 184, 184),
            _chapterNameLabel = Theme.Caption().AtSize(36).Inked(Palette.Walnut).OnOneLine().Ranged(Align.Left).Place(220, 12, 500, 48),
            Theme.Heading(argTitleKey).AtSize(50).Inked(Palette.Oxblood).OnOneLine().Ranged(Align.Left).Place(220, 52, 620, 68),
            Row(spacing: 12, _seals).Pin(Align.TopLeft, 216, -122),
            _detailViewButton = Picture(Art.Common.ButtonRound, Picture(Art.Common.IconRight).Sized(64).At(0, 2)).Place(752, 112, 88, 88),
            _lockedViewButton = Picture(Art.Common.IconLock).Place(752, 108, 88, 88));
        _chapterDetailButton = Theme.Control<CinderButton>(entry.Stretch(), argHoverScale: 1.015f, argDims: false).Silent();
        return this.FillWidth().Tall(214).Holding(entry);
    }
}
