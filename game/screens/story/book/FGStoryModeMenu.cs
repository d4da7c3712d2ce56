/*
 * Runs the story book: which view and page are open, how they turn, and which scenario is started.
 * Button presses and sideways drags end in the same turn methods, which record the destination,
 * activate both leaves involved and play a clip. The running tweener acts as a lock: further turns
 * are refused until its completion callback clears it and hides the leaf that is no longer seen.
 * Data for the pages is written by RefreshView, before the book slides in and before a chapter
 * page opens or closes.
 */
namespace Foxglove;

/// <summary>The story's book: two pages of contents under a card that keeps the reader's place, and a page for each chapter.</summary>
public sealed partial class FGStoryModeMenu : CinderPresentableUI, IFGMainSceneBGMenu, IDragHandler
{
    private readonly int _currentCampaignID = 0;
    private StoryModeMenuViews _currentView;
    /// <summary>
    /// Fetched once in OnCreated; the continue card, its button and the opening page all rest on
    /// it.
    /// </summary>
    private FGStoryModeScenarioInfo _latestScenarioInfo = null!;
    /// <summary>
    /// Either 0 or 1, and changed when a turn starts, so during the turn it already names the
    /// destination.
    /// </summary>
    private int _currentTOCPage;
    private int _selectedChapter;
    /// <summary>
    /// Not null exactly while a turn is running, which is what IsTurning reports.
    /// </summary>
    private CinderTweener? _menuTweener;
    /// <summary>
    /// Limits a drag to one turn; OnBeginDrag clears it for the next.
    /// </summary>
    private bool _hasDragTurned;

    public enum StoryModeMenuViews
    {
        TableOfContents,
        ChapterListing,
    }

    private static FGDataManager Data => FGDataManager.Instance;

    private FGStoryModeCampaign Campaign => Data.StoryModeCampaigns[_currentCampaignID];

    private bool IsTurning => _menuTweener is not null;

    public void OnTOCContinueButtonPressed()
    {
        UISounds.Confirmation();
        StartStoryModeScenario(_latestScenarioInfo);
    }

    /// <summary>
    /// The slot's position is also the scenario's index within the selected chapter.
    /// </summary>
    public void OnPuzzleSlotPlayButtonPressed(int argSlot)
    {
        UISounds.Confirmation();
        StartStoryModeScenario(new(_currentCampaignID, _selectedChapter, argSlot, Campaign.GetScenario(_selectedChapter, argSlot)));
    }

    public void OnTOCNextPageButtonPressed() => TurnContentsTo(1, _turnPageTwoClip, UISounds.PageNext, OnNextPageAnimationCompleted);

    public void OnTOCPreviousPageButtonPressed() => TurnContentsTo(0, _turnPageOneClip, UISounds.PagePrev, OnPreviousPageAnimationCompleted);

    public void OnTOCChapterSlotDetailButtonPressed(int argChapter)
    {
        if (!IsTurning)
        {
            // Set before TurnTo, whose refresh fills the chapter page from it.
            _selectedChapter = argChapter;
            TurnTo(StoryModeMenuViews.ChapterListing, _showChapterViewClip, UISounds.PageNext, OnShowChapterDetailViewAnimationCompleted);
        }
    }

    public void OnChapterDetailViewBackButtonPressed()
    {
        if (!IsTurning)
        {
            TurnTo(StoryModeMenuViews.TableOfContents, _hideChapterViewClip, UISounds.PagePrev, OnReturnToTOCAnimationCompleted);
        }
    }

    public void OnBeginDrag(PointerEvent argEvent) => _hasDragTurned = false;

    // A hand that drifts up or down the page as it clicks a chapter still clicks it.
    public bool TakesAsDrag(Vector2 argTravel) => Math.Abs(argTravel.X) > Math.Abs(argTravel.Y);

    /// <summary>
    /// A sideways drag turns one page, however far the hand goes on: on the contents, as the buttons at their foot do, and
    /// on a chapter's page back to the contents. While the book slides in or out, it keeps its pages, as its buttons do.
    /// </summary>
    public void OnDrag(PointerEvent argEvent)
    {
        var way = PageSwipe.Leaning(argEvent);
        // These checks come before the flag is set, so a drag that began during a turn can still
        // turn a page once that turn has ended.
        if (way == 0 || _hasDragTurned || IsTurning || !FGUIManager.Instance.MainStack.CanPushView())
        {
            return;
        }

        // Spent even when the drag leads nowhere, as with a forward drag on page two.
        _hasDragTurned = true;
        // A positive way goes forward. On a chapter's page forward has no meaning, so just the
        // backward drag acts.
        if (_currentView == StoryModeMenuViews.TableOfContents)
        {
            (way > 0 ? (Action)OnTOCNextPageButtonPressed : OnTOCPreviousPageButtonPressed)();
        }
        else if (way < 0)
        {
            OnChapterDetailViewBackButtonPressed();
        }
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        _continueGlowSprite.Faded(Theme.GlowPulse);
        // The slots' glow is updated only while their page is the current view; it shares the
        // continue button's pulse, so they beat in step.
        if (_currentView == StoryModeMenuViews.ChapterListing)
        {
            foreach (var slot in _puzzleSlots)
            {
                slot.SetPlayButtonGlowAlpha(Theme.GlowPulse);
            }
        }
    }

    public override void ViewWillBePushed()
    {
        base.ViewWillBePushed();
        _darkeningView.Enabled = true;
        // Done before the book slides in, so that it already shows the current progress on the
        // way.
        RefreshView();
    }

    public override void ViewWasPushed()
    {
        base.ViewWasPushed();
        _darkeningView.Enabled = false;
        MenuAnalytics.LogOpened("StoryDialog");
    }

    public override void ViewWillBePopped()
    {
        base.ViewWillBePopped();
        _darkeningView.Enabled = true;
        UISounds.MenuOut();
    }

    /// <summary>
    /// Returns true even during a turn, when the press is swallowed and the book stays open.
    /// </summary>
    public override bool HandleSystemBackButtonPressed()
    {
        if (!IsTurning)
        {
            FGUIManager.Instance.PopView(this);
        }

        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        WireButtons();
        _latestScenarioInfo = Data.GetNextAvailableScenario(_currentCampaignID);
        // Index 0 in both places means the very first puzzle, where there is nothing yet to
        // continue.
        _continueCurrentPuzzleButton.Label.SetLocalizationKey(_latestScenarioInfo is { ChapterID: 0, ScenarioIndex: 0 } ? Strings.BeginStory : Strings.Continue);
        _currentView = StoryModeMenuViews.TableOfContents;
        // Opens the contents where the reader left off. With 4 chapters a page, chapter index 3
        // gives page 0 and index 4 gives page 1; the cap keeps an index of 8 or more on the last
        // page.
        _currentTOCPage = Math.Min(_latestScenarioInfo.ChapterID / (_chapterSlots.Length / 2), 1);
    }

    private static void StartStoryModeScenario(FGStoryModeScenarioInfo argInfo) => Data.LoadStoryModeScenario(argInfo);

    private void WireButtons()
    {
        _nextPageButton.Clicked += OnTOCNextPageButtonPressed;
        _previousPageButton.Clicked += OnTOCPreviousPageButtonPressed;
        _continueCurrentPuzzleButton.Clicked += OnTOCContinueButtonPressed;
        _backToTOCButton.Clicked += OnChapterDetailViewBackButtonPressed;
        // The index is a new variable in each round, so each callback keeps the number of its own
        // slot.
        foreach (var (index, slot) in _chapterSlots.Index())
        {
            slot.SetOnDetailButtonPressedCallback(() => OnTOCChapterSlotDetailButtonPressed(index));
        }

        foreach (var (index, slot) in _puzzleSlots.Index())
        {
            slot.SetOnPlayButtonPressedCallback(() => OnPuzzleSlotPlayButtonPressed(index));
        }
    }

    private void TurnContentsTo(int argPage, Clip argClip, Action argPlaySound, OnTweenCompletedCallback argOnTurned)
    {
        // Also refuses a turn to the page already open, so a press on the dulled button has no
        // effect.
        if (IsTurning || _currentTOCPage == argPage)
        {
            return;
        }

        _currentTOCPage = argPage;
        // Both pages must be active during the turn, as one moves over the other; the completion
        // callback hides the covered one.
        _tableOfContentsPageOne.SceneObject.SetActive(true);
        _tableOfContentsPageTwo.SceneObject.SetActive(true);
        Animate(argClip, argPlaySound, argOnTurned);
    }

    private void TurnTo(StoryModeMenuViews argView, Clip argClip, Action argPlaySound, OnTweenCompletedCallback argOnTurned)
    {
        // The view is changed first because RefreshView chooses by it, and the page is thus filled
        // in before it is uncovered.
        _currentView = argView;
        RefreshView();
        _tableOfContentsView.SetActive(true);
        _chapterDetailView.SetActive(true);
        Animate(argClip, argPlaySound, argOnTurned);
    }

    private void Animate(Clip argClip, Action argPlaySound, OnTweenCompletedCallback argOnTurned)
    {
        argPlaySound();

        // The page that has just been shown must not be drawn for a frame where the clip will leave it.
        argClip.Sample(SceneObject, 0);
        // Stored before DoStart, so the lock already holds when the clip begins and a completion
        // cannot be overwritten by a late assignment.
        _menuTweener = new CinderEngineClipTweener(Transform, argClip, argOnCompleted: argOnTurned);
        _menuTweener.DoStart();
    }

    /// <summary>
    /// After a turn forward, page one is folded away at the spine and can be hidden; after a turn
    /// back, page one covers page two, so page two goes.
    /// </summary>
    private void OnNextPageAnimationCompleted(ICinderTweener argTween) => EndTurnHiding(_tableOfContentsPageOne.SceneObject);

    private void OnPreviousPageAnimationCompleted(ICinderTweener argTween) => EndTurnHiding(_tableOfContentsPageTwo.SceneObject);

    private void OnShowChapterDetailViewAnimationCompleted(ICinderTweener argTween) => EndTurnHiding(_tableOfContentsView);

    private void OnReturnToTOCAnimationCompleted(ICinderTweener argTween) => EndTurnHiding(_chapterDetailView);

    private void EndTurnHiding(SceneObject argPage)
    {
        // Releases the lock first and in any case. The page itself is checked, since the callback
        // may come after it has been destroyed.
        _menuTweener = null;
        if (argPage.IsAlive)
        {
            argPage.SetActive(false);
        }
    }
}
