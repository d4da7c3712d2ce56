/*
 * Shows the rules one page at a time and fades between them. Build makes the parts, OnCreated ties
 * the buttons, and InitializePopup fills in the pictures and shows the current page. Arrows and
 * dragging both end in TryTurnTo, which starts a pair of fades and refuses another turn until both
 * are over. ViewWasPopped stops the fades, tells the listener and gives back the image bundle.
 */
namespace Foxglove;

/// <summary>The illustrated rules: a few pages that fade into one another, turned by arrows or by dragging.</summary>
public sealed partial class FGHowToPlayPopup : FGMenuView, IDragHandler
{
    public const string IMAGE_BUNDLE_NAME = "howtoplay/how_to_play_images.assetpak";

    private const float FADE_SECONDS = 0.25f;

    /// <summary>
    /// Held from InitializePopup until the view is popped, because the pages show textures loaded
    /// from it.
    /// </summary>
    private CinderResourcePayload<AssetBundle>? _imageBundle;
    private int _currentPageIndex;
    /// <summary>
    /// This and _outTweener are set just while a fade runs, and so double as the lock that
    /// TryTurnTo checks.
    /// </summary>
    private CinderCanvasGroupAlphaTweener? _inTweener;
    private CinderCanvasGroupAlphaTweener? _outTweener;
    private Action? _onDismissedCallback;

    public void InitializePopup(CinderResourcePayload<AssetBundle> argLoadedBundle)
    {
        _imageBundle = argLoadedBundle;
        foreach (var (index, image) in _tutorialImages.Index())
        {
            // Without a bundle or without the picture in it, the sprite is null and the page still
            // shows its text.
            image.Sprite = argLoadedBundle.GetRaw()?.Load<Texture>(PAGES[index].Picture) is { } picture ? new Sprite(picture) : null;
            _pages[index].Alpha = index == _currentPageIndex ? 1 : 0;
        }

        ShowPlace();
    }

    /// <summary>A done button that is switched off comes on again at the last page.</summary>
    public void SetDoneButton(bool argInteractable) => _doneButton.Interactable = argInteractable;

    public void SetOnDismissedCallback(Action? argOnDismissed) => _onDismissedCallback = argOnDismissed;

    /// <summary>
    /// A drag calls the same handlers as the arrows, so it obeys the same limits and plays the same
    /// sounds.
    /// </summary>
    public void OnDrag(PointerEvent argEvent) => PageSwipe.Follow(argEvent, OnLeftArrowPressed, OnRightArrowPressed);

    public override void ViewWasPopped()
    {
        base.ViewWasPopped();
        // The callbacks are skipped here, so the fields are cleared by hand below.
        _inTweener?.EndTween(argTweenToEnd: false, argCallCB: false);
        _outTweener?.EndTween(argTweenToEnd: false, argCallCB: false);
        _inTweener = _outTweener = null;
        DelegateExtensions.SafeClearInvoke(ref _onDismissedCallback);
        Payloads.Release(ref _imageBundle);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _doneButton.Clicked += OnDoneButtonPressed;
        _leftButton.Clicked += OnLeftArrowPressed;
        _rightButton.Clicked += OnRightArrowPressed;
    }

    private void OnDoneButtonPressed() => Close();

    private void OnLeftArrowPressed()
    {
        if (TryTurnTo(_currentPageIndex - 1))
        {
            UISounds.PagePrev();
        }
    }

    private void OnRightArrowPressed()
    {
        // True when the next page is the last: of five pages, index 3 gives 3 + 2 = 5, and the
        // turn leads to index 4.
        if (_currentPageIndex + 2 == _pages.Count)
        {
            SetDoneButton(true);
        }

        if (TryTurnTo(_currentPageIndex + 1))
        {
            UISounds.PageNext();
        }
    }

    /// <summary>
    /// Returns false, changing nothing, past either end or during a fade; the callers then play no
    /// sound.
    /// </summary>
    private bool TryTurnTo(int argPage)
    {
        if (argPage < 0 || argPage >= _pages.Count || _inTweener is not null || _outTweener is not null)
        {
            return false;
        }

        // Both fields are set before either fade starts, so a finishing callback always has its
        // own tween to clear.
        _inTweener = new CinderCanvasGroupAlphaTweener(_pages[argPage], 0, 1, FADE_SECONDS, 0, OnInTweenerFinished);
        _outTweener = new CinderCanvasGroupAlphaTweener(_pages[_currentPageIndex], 1, 0, FADE_SECONDS, 0, OnOutTweenerFinished);
        _inTweener.DoStart();
        _outTweener.DoStart();
        // The index moves at once, not when the fade ends, so the dots and arrows already show the
        // new page while it appears. The outgoing page has to be picked before this.
        _currentPageIndex = argPage;
        ShowPlace();
        return true;
    }

    private void ShowPlace()
    {
        // Each arrow is switched off where it has nowhere to lead: the left one at index 0, the
        // right one at the last page.
        _leftButton.Interactable = _currentPageIndex > 0;
        _rightButton.Interactable = _currentPageIndex < _pages.Count - 1;
        foreach (var (index, dot) in _pageDots.Index())
        {
            dot.Sprite = index == _currentPageIndex ? Art.Common.PageDotOn : Art.Common.PageDotOff;
        }
    }

    private void OnInTweenerFinished(ICinderTweener argTweener) => _inTweener = null;

    private void OnOutTweenerFinished(ICinderTweener argTweener) => _outTweener = null;
}
