namespace Foxglove;

// Every notice goes through one line, and is shown one at a time, when its moment comes, until the player answers it.
public sealed partial class FGUIManager
{
    private readonly List<FGNotice> _waitingNotices = [];
    private (FGNotice Notice, FGPopup Popup)? _shownNotice;

    /// <summary>Puts a notice in line, behind any that wait.</summary>
    public void ShowNotice(FGNotice argNotice) => _waitingNotices.Add(argNotice);

    /// <summary>A notice with an OK, which calls back once the player has answered it and it has gone.</summary>
    internal void ShowNotice(string argTitleKey, string argBody, Action? argOnRead) => ShowNotice(new FGNotice(argTitleKey, argBody, argOnRead));

    /// <summary>Whether a notice of a trouble with the save waits in line, so that the player has not seen it yet.</summary>
    internal bool IsSaveTroubleWaiting => _waitingNotices.Exists(notice => notice.Trouble != SaveTrouble.None);

    private void ShowWaitingNotice()
    {
        if (_shownNotice is var (shown, popup))
        {
            if (popup.Exists())
            {
                return;
            }

            // A screen cleared away took the popup with it, unanswered: the notice comes again.
            _shownNotice = null;
            if (!popup.IsAnswered)
            {
                _waitingNotices.Insert(0, shown);
            }
        }

        if (_waitingNotices is [var next, ..] && IsMomentFor(next) && CreateAndShowPopup() is { } shownPopup)
        {
            _waitingNotices.RemoveAt(0);
            _shownNotice = (next, shownPopup);
            shownPopup.Tell(next.TitleKey, next.Body).Offer(next.ButtonKey, next.OnChosen).AfterClosing(() =>
            {
                var read = _shownNotice?.Notice;
                _shownNotice = null;
                read?.OnRead?.Invoke();
            });
        }
    }

    private bool IsMomentFor(FGNotice argNotice)
    {
        var isClear = MainStack.CanPushView() && !IsLoadingScreenShowing() && !LoadingIndicator.IsLoadingScreenActive() && !IsFadeScreenShowing();
        return isClear && (!argNotice.IsUnasked || IsQuiet());
    }

    private bool IsQuiet()
    {
        var top = MainStack.GetTopPushedView();
        return top?.CachedRectTransform?.Parent is var parent && parent != PopupRoot && parent != PageRoot
            && FGGM.Instance.StateMachine?.GetCurrentState() switch
            {
                null or FGBootState or FGGameState => false,
                FGGameEndState => top is FGResultsScreen,
                _ => true,
            };
    }

    // The states that asked for a notice are gone, and a new boot asks again for whatever it needs. Only word of the
    // save is still owed.
    private void ForgetNoticesOfARestart()
    {
        if (_shownNotice is var (shown, popup) && !popup.IsAnswered)
        {
            _waitingNotices.Insert(0, shown);
        }

        _shownNotice = null;
        _waitingNotices.RemoveAll(notice => !notice.IsAboutTheSave);
        for (var i = 0; i < _waitingNotices.Count; i++)
        {
            _waitingNotices[i] = _waitingNotices[i] with { OnRead = null };
        }
    }
}
