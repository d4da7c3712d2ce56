using System.Globalization;
using CinderCore.SocialGameServices;

namespace Foxglove;

/// <summary>The cabinet of achievements, a page at a time. Pages change behind a brief fade.</summary>
public sealed partial class FGAchievementsUI() : FGTabScreen(FGHUD.HUDTabs.Achievements), IDragHandler
{
    public const string PROGRESS_FORMAT = "{0} / {1}";

    private const float PAGE_TURN_FADE_DURATION = 0.15f;

    private int _currentPage;

    private static FGSocialGameServicesManager GameServices => FGSocialGameServicesManager.GameInstance;

    private static int AchievementCount => EMBLEMS.Count;

    private int PageSize => _achievementCells.Length;

    public string GetCurrentPage() => (_currentPage + 1).ToString(CultureInfo.InvariantCulture);

    public string GetMaxPage() => ((AchievementCount + PageSize - 1) / PageSize).ToString(CultureInfo.InvariantCulture);

    public bool CanMoveToPreviousPage() => _currentPage > 0;

    public bool CanMoveToNextPage() => PageSize * (_currentPage + 1) < AchievementCount;

    public void MoveToPreviousPage() => TurnPageIf(CanMoveToPreviousPage(), -1);

    public void MoveToNextPage() => TurnPageIf(CanMoveToNextPage(), 1);

    public void OnDrag(PointerEvent argEvent)
    {
        if (argEvent.Delta.X <= -FGUIManager.DRAG_PAGINATION_THRESHOLD)
        {
            MoveToNextPage();
        }
        else if (argEvent.Delta.X >= FGUIManager.DRAG_PAGINATION_THRESHOLD)
        {
            MoveToPreviousPage();
        }
    }

    // During a page turn the key is taken all the same: passed on, it would minimise the game or offer to quit the puzzle.
    public override bool HandleSystemBackButtonPressed() => UI.IsFadeScreenShowing() || base.HandleSystemBackButtonPressed();

    protected override void OnCreated()
    {
        base.OnCreated();
        _pageCountLabel.SetLocalizationKey("PAGINATION_FORMAT", new CinderFuncString(GetCurrentPage), new CinderFuncString(GetMaxPage));
        _previousButton.Clicked += MoveToPreviousPage;
        _nextButton.Clicked += MoveToNextPage;
        RefreshView();
    }

    private static void Show(FGAchievementCellUI argCell, CinderAchievementDefinition argDefinition)
    {
        var record = GameServices.GetUserAchievement(argDefinition.ID);
        var isComplete = GameServices.IsAchievementComplete(record, argDefinition);
        argCell.ShowView(isComplete)
            .SetEmblem(EMBLEMS[(FGSocialAchievements)argDefinition.ID])
            .SetAchievementTitle(argDefinition.Title)
            .SetAchievementDescription(isComplete ? argDefinition.Description : argDefinition.PreEarnedDescription)
            .ShowProgressionMeter(argDefinition.ProgressType == CinderAchievementDefinition.AchievementType.Progressive)
            .SetProgressText(string.Format(CultureInfo.InvariantCulture, PROGRESS_FORMAT, record?.Value ?? 0, argDefinition.MaxValue))
            .SetProgressFill(GameServices.GetAchievementProgress(record, argDefinition) / 100);
    }

    private void TurnPageIf(bool argIsAllowed, int argBy)
    {
        if (!argIsAllowed || UI.IsFadeScreenShowing())
        {
            return;
        }

        UI.FadeScreen.DoFadeIn(
            () =>
            {
                _currentPage += argBy;
                RefreshView();
                UI.FadeScreen.DoFadeOut(argDuration: PAGE_TURN_FADE_DURATION);
            },
            PAGE_TURN_FADE_DURATION);
    }

    private void RefreshView()
    {
        _pageCountLabel.UpdateText();
        _previousButton.Interactable = CanMoveToPreviousPage();
        _nextButton.Interactable = CanMoveToNextPage();
        foreach (var (shelf, cell) in _achievementCells.Index())
        {
            var definition = GameServices.GetAchievementDefinition((_currentPage * PageSize) + shelf);
            cell.SceneObject.SetActive(definition is not null);
            if (definition is not null)
            {
                Show(cell, definition);
            }
        }
    }
}
