namespace CinderCore;

/// <summary>
/// Owns the main canvas and its one stack of views, makes screens from their templates, and keeps every view fitted
/// to the screen. Between a reset and the next <see cref="DoInit"/> there is no stack.
/// </summary>
public abstract partial class CinderSingleStackUIManager<TManager>
    : CinderMonoManager<ICinderUIStackManager, TManager>, ICinderUIStackManager
    where TManager : CinderSingleStackUIManager<TManager>
{
    /// <summary>Views outside the stack that are ticked, fitted and hidden along with it.</summary>
    protected readonly List<ICinderUIView> _persistentViews = [];

    /// <summary>In canvas units: X is left, Y top, Z bottom and W right.</summary>
    protected Vector4 _cachedSafeAreaInsets;

    private CinderUIStack? _mainStack;

    public CinderUICanvasComponents CanvasComponents { get; set; } = null!;

    /// <summary>The parent of every screen made from a template.</summary>
    public Transform MainRoot { get; set; } = null!;

    public Canvas MainCanvas => CanvasComponents.UICanvas;

    public CanvasScaler MainScaler => CanvasComponents.Scaler;

    public Camera? MainCamera => CanvasComponents.UICamera;

    public CinderUIStack MainStack
    {
        get => _mainStack ?? throw new InvalidOperationException("The UI manager has not been initialised.");
        protected set => _mainStack = value;
    }

    private static CinderScreenManager ScreenManager => CinderScreenManager.Instance;

    private static Vector2 ScreenSize => new(ScreenManager.GetScreenWidth(), ScreenManager.GetScreenHeight());

    public override void DoInit()
    {
        base.DoInit();
        UpdateCachedSafeAreaInsets();
        SetupUIStacks();
        ScreenManager.OnScreenSizeChanged.Add(OnScreenSizeChanged);
        ScreenManager.OnSafeAreaChanged.Add(OnSafeAreaChanged);
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        base.DoUpdate(argDeltaTime);
        ForEachPersistentView(argDeltaTime, static (view, time) => view.DoUpdate(time));
        MainStack.DoUpdate(argDeltaTime);
    }

    public override void DoReset()
    {
        ScreenManager.OnScreenSizeChanged.Remove(OnScreenSizeChanged);
        ScreenManager.OnSafeAreaChanged.Remove(OnSafeAreaChanged);
        _mainStack?.DoReset();
        _mainStack = null;
        ClearUI();
        _cachedSafeAreaInsets = Vector4.Zero;
    }

    public float GetMainCanvasScaleFactor() =>
        CinderUIUtils.GetScaleFactor(ScreenSize, MainScaler.ReferenceResolution, MainScaler.MatchWidthOrHeight);

    /// <summary>The canvas's size in whole units.</summary>
    public Vector2 GetMainCanvasSize()
    {
        // The scale went through a logarithm, so an exact 1080 may come back a hair short.
        const float ROUNDING = 0.01f;
        return Vector2.Truncate((ScreenSize / GetMainCanvasScaleFactor()) + new Vector2(ROUNDING));
    }

    protected virtual void SetupUIStacks()
    {
        MainStack = new CinderUIStack(OnMainStackVisibilityChanged);
        MainStack.SetSafeArea(_cachedSafeAreaInsets);
    }

    protected virtual void OnScreenSizeChanged()
    {
        var size = GetMainCanvasSize();
        ForEachPersistentView(size, static (view, size) => view.OnScreenSizeChanged((int)size.X, (int)size.Y));
        MainStack.OnScreenSizeChanged((int)size.X, (int)size.Y);
    }

    protected virtual void OnSafeAreaChanged()
    {
        UpdateCachedSafeAreaInsets();
        ForEachPersistentView(_cachedSafeAreaInsets, static (view, insets) => view.ConstrainToSafeArea(insets));
        MainStack.OnSafeAreaChanged(_cachedSafeAreaInsets);
    }

    protected virtual void OnMainStackVisibilityChanged(bool argIsFullScreenViewShowing) =>
        UpdatePersistentViewVisibility(argIsFullScreenViewShowing);

    protected void UpdatePersistentViewVisibility(bool argIsFullScreenViewShowing) =>
        ForEachPersistentView(!argIsFullScreenViewShowing || GetNumPushedViews() == 1, static (view, shown) => view.SetVisible(shown));

    protected void UpdateCachedSafeAreaInsets()
    {
        var scale = GetMainCanvasScaleFactor();
        var area = ScreenManager.GetSafeArea();
        var canvas = GetMainCanvasSize();
        var insets = new Vector4(area.X / scale, area.Y / scale, canvas.Y - (area.YMax / scale), canvas.X - (area.XMax / scale));

        // The canvas's size is truncated, so a safe area that reaches the screen's edge overshoots it.
        _cachedSafeAreaInsets = Vector4.Max(insets, Vector4.Zero);
    }

    private void ForEachPersistentView<TValue>(TValue argValue, Action<ICinderUIView, TValue> argAction)
    {
        for (var i = 0; i < _persistentViews.Count; i++)
        {
            if (_persistentViews[i] is not EngineObject { IsAlive: false })
            {
                argAction(_persistentViews[i], argValue);
            }
        }
    }
}
