/*
 * Builds one chapter entry and switches it between its open and its sealed look. Build creates the
 * whole entry once through Compose; afterwards the menu sets its number, ranks and lock state
 * whenever the contents are refreshed. The real title key and picture are kept in fields, so that
 * unlocking can bring them back after the sealed versions have replaced them.
 */
using static Foxglove.FGCodeBreakerRanks;
using static Kiln.Ui;

namespace Foxglove;

/// <summary>
/// A chapter's entry in the table of contents: its picture, its name, and a seal for each puzzle won in it. Until the
/// chapter opens it shows only its number and a sealed door, since a chapter's picture and name tell of its secrets.
/// </summary>
public sealed class FGStoryModeChapterSlot : Component
{
    private string _titleKey = "";
    private Sprite _chapterPicture = null!;
    private CinderRichLocalizedLabel _chapterNameLabel = null!;
    private CinderRichLocalizedLabel _titleLabel = null!;
    private CinderButton _chapterDetailButton = null!;
    /// <summary>
    /// Despite the names, this and the lock below are plain pictures; the clicks are taken by
    /// _chapterDetailButton, which wraps the whole entry.
    /// </summary>
    private Component _detailViewButton = null!;
    private Component _lockedViewButton = null!;
    private Image _picture = null!;
    private FGRankWaxSeal[] _seals = [];

    public IReadOnlyList<FGRankWaxSeal> Seals => _seals;

    public static FGStoryModeChapterSlot Build(string argTitleKey, Sprite argPicture) => Make<FGStoryModeChapterSlot>().Compose(argTitleKey, argPicture);

    /// <summary>
    /// Sets each affected property for both states, so it can be called repeatedly and in either
    /// direction. Compose builds the arrow and the lock alike in place, so this has to run before
    /// the entry is shown to pick one of them.
    /// </summary>
    public void SetLockedVisuals(bool argIsLocked)
    {
        _detailViewButton.SceneObject.SetActive(!argIsLocked);
        _lockedViewButton.SceneObject.SetActive(argIsLocked);
        _chapterDetailButton.Interactable = !argIsLocked;
        _picture.Sprite = argIsLocked ? Art.MainScene.ChapterLocked : _chapterPicture;
        _titleLabel.SetLocalizationKey(argIsLocked ? Strings.StoryChapterLocked : _titleKey);
        _titleLabel.LabelColor = argIsLocked ? Palette.Walnut : Palette.Oxblood;
    }

    /// <summary>
    /// Expects a number counted from 1, as it goes into the text unchanged; the menu passes its
    /// index plus one.
    /// </summary>
    public void SetChapterNumber(int argIndex) => _chapterNameLabel.SetLocalizationKey(Strings.ChapterCount, argIndex);

    public void SetRanks(FGResultRank[] argRanks)
    {
        foreach (var (index, seal) in _seals.Index())
        {
            // A short array is allowed: with 3 ranks for 5 seals, the last two get the enum's
            // default value. Ranks beyond the number of seals are ignored.
            var rank = argRanks.ElementAtOrDefault(index);
            seal.SetRank(rank);
            seal.SetSealVisaulsActive(rank != FGResultRank.None);
        }
    }

    /// <summary>
    /// Adds a handler and does not replace an earlier one, so a second call would make one click
    /// run both.
    /// </summary>
    public void SetOnDetailButtonPressedCallback(Action argOnPressed) => _chapterDetailButton.Clicked += argOnPressed;

    private FGStoryModeChapterSlot Compose(string argTitleKey, Sprite argPicture)
    {
        (_titleKey, _chapterPicture) = (argTitleKey, argPicture);
        _seals = Many(FGStoryModeMenu.PUZZLES_PER_CHAPTER, _ => FGRankWaxSeal.Build(72));
        var entry = Picture(
            Art.MainScene.BookEntry,
            _picture = Picture(argPicture).Place(18, 14, 184, 184),
            _chapterNameLabel = Theme.Caption().AtSize(36).Inked(Palette.Walnut).OnOneLine().Ranged(Align.Left).Place(220, 12, 500, 48),
            _titleLabel = Theme.Heading(argTitleKey).AtSize(50).Inked(Palette.Oxblood).OnOneLine().Ranged(Align.Left).Place(220, 52, 620, 68),
            Row(spacing: 12, _seals).Pin(Align.TopLeft, 216, -122),
            _detailViewButton = Picture(Art.Common.ButtonRound, Picture(Art.Common.IconRight).Sized(64).At(0, 2)).Place(752, 112, 88, 88),
            _lockedViewButton = Picture(Art.Common.IconLock).Place(752, 108, 88, 88));
        // Wraps the finished entry in a button, which makes the whole entry clickable and lets one
        // Interactable flag close it while the chapter is locked.
        _chapterDetailButton = Theme.Control<CinderButton>(entry.Stretch(), argHoverScale: 1.015f, argDims: false).Silent();
        return this.FillWidth().Tall(214).Holding(entry);
    }
}
