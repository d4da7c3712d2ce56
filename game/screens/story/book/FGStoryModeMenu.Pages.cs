/*
 * Writes the current state of the campaign into the controls, without any animation. RefreshView
 * picks the page by _currentView, so that field, and for a chapter page _selectedChapter too, must
 * be set before the call. Slots without a matching chapter or scenario are deactivated and not
 * filled.
 */
namespace Foxglove;

// Fills the pages in from the campaign and the saved progress.
public sealed partial class FGStoryModeMenu
{
    private const float UNAVAILABLE_ALPHA = 0.5f;

    public void RefreshView()
    {
        if (_currentView == StoryModeMenuViews.ChapterListing)
        {
            RefreshChapterDetailView();
        }
        else
        {
            RefreshTableOfContentsView();
        }
    }

    public void RefreshTableOfContentsView()
    {
        RefreshNextAvailableChapterView();
        RefreshChapterListings();
    }

    /// <summary>
    /// Puts a page straight into the state a finished turn would leave. The button that leads to
    /// the open page is dulled, as pressing it would go nowhere.
    /// </summary>
    private static void ShowPage(CanvasGroup argPage, CanvasGroup argButtonToIt, Image argButtonGray, bool argIsOpen)
    {
        argPage.Alpha = argIsOpen ? 1 : 0;
        argPage.SceneObject.SetActive(argIsOpen);
        argButtonToIt.Alpha = argIsOpen ? UNAVAILABLE_ALPHA : 1;
        argButtonGray.Faded(argIsOpen ? 1 : 0);
    }

    /// <summary>
    /// Needs _latestScenarioInfo, which OnCreated assigns. The stored indexes count from 0 and the
    /// texts from 1: chapter 0, scenario 2 reads as chapter 1, puzzle 3.
    /// </summary>
    private void RefreshNextAvailableChapterView()
    {
        _currentChapterLabel.SetLocalizationKey(Strings.ChapterCount, _latestScenarioInfo.ChapterID + 1);
        _currentChapterPuzzleNumLabel.SetLocalizationKey(Strings.PuzzleCount, _latestScenarioInfo.ScenarioIndex + 1);
        _currentChapterPuzzleNameLabel.SetLocalizationKey(_latestScenarioInfo.Scenario.ScenarioName);
    }

    private void RefreshChapterListings()
    {
        // The buttons are crossed on purpose: the previous button leads to page one, the next
        // button to page two.
        ShowPage(_tableOfContentsPageOne, _previousButtonGroup, _previousButtonGray, _currentTOCPage == 0);
        ShowPage(_tableOfContentsPageTwo, _nextButtonGroup, _nextButtonGray, _currentTOCPage == 1);
        foreach (var (chapter, slot) in _chapterSlots.Index())
        {
            slot.SceneObject.SetActive(chapter < Campaign.Chapters.Length);
            // Reads back the flag set just above, so no ranks or lock state are requested for a
            // chapter the campaign does not have.
            if (slot.SceneObject.ActiveSelf)
            {
                slot.SetChapterNumber(chapter + 1);
                slot.SetRanks(Data.GetRanksForChapter(_currentCampaignID, chapter));
                slot.SetLockedVisuals(!Data.IsChapterOpen(_currentCampaignID, chapter));
            }
        }
    }

    private void RefreshChapterDetailView()
    {
        _chapterDetailHeader.SetLocalizationKey(Strings.ChapterCount, _selectedChapter + 1);
        _chapterDetailTitle.SetLocalizationKey(CHAPTERS[_selectedChapter].TitleKey);
        _chapterDetailPicture.Sprite = CHAPTERS[_selectedChapter].Picture;

        var scenarios = Campaign.GetChapter(_selectedChapter).Scenarios;
        var next = Data.GetNextAvailableScenario(_currentCampaignID).Scenario;
        foreach (var (index, slot) in _puzzleSlots.Index())
        {
            slot.SceneObject.SetActive(index < scenarios.Length);
            if (slot.SceneObject.ActiveSelf)
            {
                // Forces the slot of the next available scenario to show. If that scenario belongs
                // to another chapter, no slot here matches and none is forced.
                slot.ConfigureSlot(_currentCampaignID, _selectedChapter, index, argForceShow: scenarios[index] == next);
            }
        }
    }
}
