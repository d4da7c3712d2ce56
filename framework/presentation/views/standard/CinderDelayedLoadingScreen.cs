namespace CinderCore;

/// <summary>
/// Blocks input as soon as anything is loading, but shows itself only when the wait outlasts a short delay,
/// so that quick loads don't flicker.
/// </summary>
public class CinderDelayedLoadingScreen : CinderPresentableUI
{
    public const float DEFAULT_DELAY = 0.25f;
    public const uint MIN_STARTING_ID = 1;

    private const float DISMISSED = -1;

    private readonly List<LoadingOperation> _loadingOperationStack = [];
    private float _loadingScreenDelayTimer = DISMISSED;
    private uint _numLoadingOperationMade;

    public delegate void OnLoadingScreenCancelled();

    public SceneObject? InputBlocker { get; set; }

    public SceneObject? LoadingVisuals { get; set; }

    /// <summary>Offered only while every pending operation may be cancelled.</summary>
    public CinderButton? CancelButton
    {
        get;
        set
        {
            field?.Clicked -= OnCancelButtonPressed;
            field = value;
            field?.Clicked += OnCancelButtonPressed;
        }
    }

    public bool IsLoadingScreenActive() => _loadingOperationStack.Count > 0;

    public bool CanBeCancelled() => _loadingOperationStack.TrueForAll(operation => operation.CanBeCancelled);

    /// <returns>The id to stop the operation with. None is ever used twice.</returns>
    public uint StartLoadingOperation(
        float argVisualDelay = DEFAULT_DELAY, bool argCanBeCancelled = false, OnLoadingScreenCancelled? argOnCancelled = null)
    {
        SceneObject.SetActive(true);
        _loadingScreenDelayTimer = IsLoadingScreenActive() ? Math.Min(_loadingScreenDelayTimer, argVisualDelay) : argVisualDelay;
        _loadingOperationStack.Add(new LoadingOperation(++_numLoadingOperationMade, argCanBeCancelled, argOnCancelled));
        Refresh();
        return _numLoadingOperationMade;
    }

    public void StopLoadingOperation(uint argID)
    {
        if (argID >= MIN_STARTING_ID && _loadingOperationStack.RemoveAll(operation => operation.OperationID == argID) > 0)
        {
            Refresh();
        }
    }

    public void StopAllLoadingOperations()
    {
        _loadingOperationStack.Clear();
        Refresh();
    }

    /// <summary>Cancels every pending operation, latest first, if all of them allow it.</summary>
    /// <returns>False when their callbacks started new operations.</returns>
    public bool CancelLoading()
    {
        if (!IsLoadingScreenActive() || !CanBeCancelled())
        {
            return true;
        }

        // The callbacks may start and stop operations themselves.
        LoadingOperation[] cancelled = [.. _loadingOperationStack];
        foreach (var operation in Enumerable.Reverse(cancelled))
        {
            DelegateExtensions.InvokeOrLog(() => operation.CancelCallback?.Invoke());
        }

        _loadingOperationStack.RemoveAll(operation => operation.OperationID <= cancelled[^1].OperationID);
        Refresh();
        return !IsLoadingScreenActive();
    }

    public void OnCancelButtonPressed() => CancelLoading();

    public override bool HandleSystemBackButtonPressed()
    {
        CancelLoading();
        return true;
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        if (_loadingScreenDelayTimer > 0)
        {
            _loadingScreenDelayTimer -= argDeltaTime.WorldDeltaTime;
            Refresh();
        }
    }

    private void Refresh()
    {
        var isLoading = IsLoadingScreenActive();
        if (!isLoading)
        {
            _loadingScreenDelayTimer = DISMISSED;
        }

        InputBlocker?.SetActive(isLoading);
        LoadingVisuals?.SetActive(isLoading && _loadingScreenDelayTimer <= 0);
        CancelButton?.SceneObject.SetActive(CanBeCancelled());
    }

    private readonly record struct LoadingOperation(uint OperationID, bool CanBeCancelled, OnLoadingScreenCancelled? CancelCallback);
}
