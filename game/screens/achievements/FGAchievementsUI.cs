/*
 * Pages through the achievement definitions and fills a fixed set of cells with the current page.
 * A button or a swipe calls a Move method, which goes through TurnPageIf to start covering the
 * screen. Once it is covered, the callback changes _currentPage, RefreshView fills the cells
 * again, and the screen is uncovered. The page number thus changes only out of sight, and the fade
 * screen's state is what keeps a second turn from starting meanwhile.
 */
using CinderCore.UI.Views;

namespace Foxglove;

/// <summary>The cabinet of achievements, a page at a time. Pages change behind a brief fade.</summary>
public sealed partial class FGAchievementsUI() : FGTabScreen(FGHUD.HUDTabs.Achievements), IDragHandler
{
    public const string PROGRESS_FORMAT = "{0} / {1}";

    private readonly float _pageTurnFadeDuration = 0.15f;
    /// <summary>
    /// Counted from 0, while GetCurrentPage shows it counted from 1.
    /// </summary>
    private int _currentPage;

    private static FGSocialGameServicesManager GameServices => FGSocialGameServicesManager.GameInstance;

    private static int AchievementCount => EMBLEMS.Count;

    private int PageSize => _achievementCells.Length;

    public string GetCurrentPage() => CinderPlayerFormat.Number(_currentPage + 1);

    /// <summary>
    /// Adding PageSize - 1 before the whole-number division rounds up: 18 medals on pages of 6 give
    /// 23 / 6 = 3, and a nineteenth would give 24 / 6 = 4.
    /// </summary>
    public string GetMaxPage() => CinderPlayerFormat.Number((AchievementCount + PageSize - 1) / PageSize);

    public bool CanMoveToPreviousPage() => _currentPage > 0;

    /// <summary>
    /// True while at least one medal lies beyond this page. With 18 medals and pages of 6, page 1
    /// gives 12 &lt; 18, and page 2, the last, gives 18 &lt; 18, which is false.
    /// </summary>
    public bool CanMoveToNextPage() => PageSize * (_currentPage + 1) < AchievementCount;

    public void MoveToPreviousPage() => TurnPageIf(CanMoveToPreviousPage(), OnPrevFadeOutComplete);

    public void MoveToNextPage() => TurnPageIf(CanMoveToNextPage(), OnNextFadeOutComplete);

    public void OnDrag(PointerEvent argEvent) => PageSwipe.Follow(argEvent, MoveToPreviousPage, MoveToNextPage);

    // During a page turn the key is taken all the same: passed on, it would offer to quit the puzzle.
    public override bool HandleSystemBackButtonPressed() => UI.IsFadeScreenShowing() || base.HandleSystemBackButtonPressed();

    protected override void OnCreated()
    {
        base.OnCreated();
        // The two numbers are given as functions, so that UpdateText in RefreshView can pick up
        // the new page without the key being set again.
        _pageCountLabel.SetLocalizationKey(Strings.PaginationFormat, new CinderFuncString(GetCurrentPage), new CinderFuncString(GetMaxPage));
        _previousButton.Clicked += MoveToPreviousPage;
        _nextButton.Clicked += MoveToNextPage;
        RefreshView();
    }

    /// <summary>
    /// The record may be null, in which case the progress text counts from 0.
    /// </summary>
    private static void Show(FGAchievementCellUI argCell, CinderAchievementDefinition argDefinition)
    {
        var achievement = (FGSocialAchievements)argDefinition.ID;
        var record = GameServices.GetUserAchievement(argDefinition.ID);
        var isComplete = GameServices.IsAchievementComplete(record, argDefinition);
        // A medal that has been earned is shown openly even if its chapter is locked.
        var sealedChapter = isComplete ? null : SealedChapterOf(achievement);
        // GetAchievementProgress is divided by 100 because the meter takes a fraction: 50 becomes
        // 0.5.
        argCell.ShowView(isComplete)
            .SetEmblem(sealedChapter is null ? EMBLEMS[achievement] : Art.Common.EmblemSealed)
            .SetAchievementTitle(sealedChapter is { } chapter ? SEALED_TITLES[chapter] : argDefinition.Title)
            .SetAchievementDescription(isComplete ? argDefinition.Description : argDefinition.PreEarnedDescription)
            .ShowProgressionMeter(argDefinition.ProgressType == CinderAchievementDefinition.AchievementType.Progressive)
            .SetProgressText(CinderPlayerFormat.Format(PROGRESS_FORMAT, record?.Value ?? 0, argDefinition.MaxValue))
            .SetProgressFill(GameServices.GetAchievementProgress(record, argDefinition) / 100);
    }

    /// <summary>The chapter that the medal is for, while the book keeps that chapter locked.</summary>
    private static int? SealedChapterOf(FGSocialAchievements argAchievement) =>
        FGDataManager.ChapterOfMedal(argAchievement) is { } chapter && !FGDataManager.Instance.IsChapterOpen(FGDataManager.CAMPAIGN_WITH_ACHIEVEMENTS, chapter)
            ? chapter
            : null;

    /// <summary>
    /// This is the one check of the page's bounds, since the callbacks step without looking again.
    /// A request made during a fade is dropped, not queued, so quick taps can't step past the first
    /// or last page.
    /// </summary>
    private void TurnPageIf(bool argIsAllowed, CinderFadeScreen.FadeScreenCB argOnCovered)
    {
        if (argIsAllowed && !UI.IsFadeScreenShowing())
        {
            UI.FadeScreen.DoFadeIn(argOnCovered, _pageTurnFadeDuration);
        }
    }

    private void OnPrevFadeOutComplete() => UncoverPage(_currentPage - 1);

    private void OnNextFadeOutComplete() => UncoverPage(_currentPage + 1);

    /// <summary>
    /// Runs when the fade has covered the screen. The cells must be refreshed before the fade out
    /// starts, or the old page would be seen again.
    /// </summary>
    private void UncoverPage(int argPage)
    {
        _currentPage = argPage;
        RefreshView();
        UI.FadeScreen.DoFadeOut(argDuration: _pageTurnFadeDuration);
    }

    private void RefreshView()
    {
        _pageCountLabel.UpdateText();
        _previousButton.Interactable = CanMoveToPreviousPage();
        _nextButton.Interactable = CanMoveToNextPage();
        foreach (var (shelf, cell) in _achievementCells.Index())
        {
            // Definitions are asked for by position: page 2, shelf 3 is 2 * 6 + 3 = 15. Where
            // there is none, the shelf's cell is hidden, and it is shown again on a page that
            // fills it.
            var definition = GameServices.GetAchievementDefinition((_currentPage * PageSize) + shelf);
            cell.SceneObject.SetActive(definition is not null);
            if (definition is not null)
            {
                Show(cell, definition);
            }
        }
    }
}
