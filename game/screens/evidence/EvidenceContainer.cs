using static CinderCore.CinderTweener;

namespace Foxglove;

/// <summary>One slot of an evidence bar. Tools grow into it and shrink out of it, and it reports taps by its index.</summary>
public sealed partial class EvidenceContainer : CinderUIView
{
    public const float TWEEN_DURATION = 0.2f;

    // A fixed tool rattles against its slot three times, less each time, and is still again within half a second.
    private const float SHAKE_DURATION = 0.42f;
    private const float SHAKE_REACH = 16;
    private const int SHAKE_SWINGS = 3;

    private static readonly Vector3 INITIAL_TWEEN_SCALE = new(0, 0, 1);
    private static readonly Color INITIAL_TWEEN_COLOR = Color.White.WithAlpha(0);

    private readonly HashSet<CinderTweener> _tweeners = [];
    private OnEvidenceSelected? _evidenceSelectedCB;
    private Action? _onEvidenceSet;
    private CinderTweener? _shake;
    private Vector2 _restingPlace;

    public delegate void OnEvidenceSelected(int argIndex);

    public int Index { get; private set; }

    public FGCodeBreakerCode? ActiveEvidence { get; private set; }

    private Image Tool => _evidenceImage.UIImage;

    public void SetIndex(int argIndex) => Index = argIndex;

    public void SetButtonCallback(OnEvidenceSelected? argCallback) => _evidenceSelectedCB = argCallback;

    public void SetButtonInteraction(bool argIsInteractable) => _containerButton?.Interactable = argIsInteractable;

    public void OnContainerSelected() => _evidenceSelectedCB?.Invoke(Index);

    /// <summary>Shows a tool, or none. A change that is still under way is cut short, and never reports.</summary>
    public void SetEvidence(FGCodeBreakerCode? argEvidence, bool argAnimated, float argDuration = TWEEN_DURATION, float argDelay = 0, Action? argOnSet = null)
    {
        CleanUp();
        (ActiveEvidence, _onEvidenceSet) = (argEvidence, argOnSet);
        if (argEvidence is not null)
        {
            Tool.SceneObject.SetActive(true);
            FGUIManager.Instance.ApplyEvidenceToolSprite(_evidenceImage, argEvidence.Tool);
            (Tool.Transform.LocalScale, Tool.Color) = argAnimated ? (INITIAL_TWEEN_SCALE, INITIAL_TWEEN_COLOR) : (Vector3.One, Color.White);
        }

        if (!argAnimated)
        {
            Tool.SceneObject.SetActive(argEvidence is not null);
            ReportSet();
        }
        else if (argEvidence is null)
        {
            TweenTo(INITIAL_TWEEN_SCALE, TweenEasing.CubeIn, INITIAL_TWEEN_COLOR, TweenEasing.QuadIn, OnFadeOutComplete);
        }
        else
        {
            TweenTo(Vector3.One, TweenEasing.CubeOut, Color.White, TweenEasing.QuadOut, OnTweenComplete);
        }

        void TweenTo(Vector3 argScale, TweenEasing argScaling, Color argColor, TweenEasing argFading, OnTweenCompletedCallback argOnDone)
        {
            _tweeners.Add(new CinderScaleTweener(Tool.Transform.LocalScale, argScale, Tool.Transform, true, argDuration, argDelay, argOnDone, argScaling).DoStart());
            _tweeners.Add(new CinderUIColorTweener(Tool, Tool.Color, argColor, argDuration, argDelay, argOnDone, argFading).DoStart());
        }
    }

    /// <summary>Rattles the tool from side to side until it settles where it was: it is fixed, and won't come out.</summary>
    public void Shake()
    {
        StopShaking();
        _restingPlace = Tool.Transform.AnchoredPosition;
        _shake = new CinderValueTweener(0, 1, ShakeAt, SHAKE_DURATION, argOnCompleted: _ => _shake = null).DoStart();
    }

    public void CleanUp()
    {
        StopShaking();
        _onEvidenceSet = null;
        foreach (var tweener in _tweeners)
        {
            tweener.EndTween(false, false);
        }

        _tweeners.Clear();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _containerButton?.Clicked += OnContainerSelected;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        CleanUp();
    }

    private void OnTweenComplete(ICinderTweener argTweener)
    {
        _tweeners.Remove((CinderTweener)argTweener);
        if (_tweeners.Count == 0)
        {
            ReportSet();
        }
    }

    private void OnFadeOutComplete(ICinderTweener argTweener)
    {
        // The picture goes before the report, since whoever hears it may put a new tool here.
        if (_tweeners.Count == 1)
        {
            Tool.SceneObject.SetActive(false);
        }

        OnTweenComplete(argTweener);
    }

    private void ShakeAt(float argTime)
    {
        // Each swing is smaller than the last, and the last ends at rest.
        var fade = (1 - argTime) * (1 - argTime);
        var swing = MathF.Sin(argTime * SHAKE_SWINGS * MathF.Tau) * fade;
        Tool.Transform.AnchoredPosition = _restingPlace + new Vector2(SHAKE_REACH * swing, 0);
    }

    private void StopShaking() => _shake?.EndTween(true, true);

    private void ReportSet() => DelegateExtensions.SafeClearInvoke(ref _onEvidenceSet);
}
