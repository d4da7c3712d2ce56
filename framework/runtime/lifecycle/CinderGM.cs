using System.Collections;

namespace CinderCore;

/// <summary>
/// Turns the engine's frames into the life of the game: boot, initialisation, then a tick of every manager in a fixed
/// order. A game derives from it and fills the tables in <see cref="OnBoot"/>.
/// </summary>
public abstract partial class CinderGM<GMType> : CinderMonoManager<ICinderGM, GMType>, ICinderGM
    where GMType : CinderGM<GMType>
{
    /// <summary>The longest frame that is passed on, so that one stall can't run the clocks down.</summary>
    public const float DEFAULT_MAX_DELTA_TIME = 1 / 15f;

    protected ICinderManager[]? _managers;
    protected ICinderFullUpdateable[]? _updateables;
    protected ICinderSystemBackButtonHandler?[]? _backButtonHandlers;
    protected ICinderResettable[]? _resettables;
    protected ICinderMemoryConsumer[]? _memoryConsumers;

    public CinderTimeKeeper TimeKeeper { get; } = new();

    /// <summary>Ticked only if the game lists it among the updateables.</summary>
    public CinderCoroutineScheduler CoroutineScheduler { get; } = new();

    public bool HasBooted { get; private set; }

    public bool Initialized { get; private set; }

    public override void DoInit()
    {
        foreach (var manager in _managers ?? [])
        {
            manager.DoInit();
        }
    }

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        foreach (var updateable in _updateables ?? [])
        {
            updateable.DoUpdate(argDeltaTime);
        }
    }

    public override void DoLateUpdate(CinderTime argDeltaTime)
    {
        foreach (var updateable in _updateables ?? [])
        {
            updateable.DoLateUpdate(argDeltaTime);
        }
    }

    public override void DoFixedUpdate(CinderTime argDeltaTime)
    {
        foreach (var updateable in _updateables ?? [])
        {
            updateable.DoFixedUpdate(argDeltaTime);
        }
    }

    public virtual float GetAdjustedTime() => MathF.Min(DEFAULT_MAX_DELTA_TIME, Clock.DeltaTime);

    /// <summary>Offers the press to each handler in turn, until one takes it.</summary>
    public virtual bool HandleSystemBackButtonPressed() =>
        Array.Exists(_backButtonHandlers ?? [], handler => handler?.HandleSystemBackButtonPressed() == true);

    public CinderCoroutine StartCinderCoroutine(IEnumerator argFiber, string? argTag = null) =>
        CoroutineScheduler.StartCinderCoroutine(argFiber, argTag);

    public void StopCinderCoroutine(CinderCoroutine argCoroutineToStop) => CoroutineScheduler.StopCinderCoroutine(argCoroutineToStop);

    protected override void OnCreated()
    {
        base.OnCreated();
        SetUpLogging();
        App.LowMemory += OnLowMemory;
        App.LinkArrived += OnLinkArrived;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        App.LowMemory -= OnLowMemory;
        App.LinkArrived -= OnLinkArrived;
    }

    protected virtual void SetUpLogging() => CinderLog.Instance.OverrideEngineDefaultLogger();

    /// <summary>Runs in the first frame, and again after every soft reset.</summary>
    protected virtual void OnBoot() => ShowSplashScreen(false);

    protected override void OnFrame()
    {
        if (!HasBooted)
        {
            OnBoot();
            HasBooted = true;
        }

        if (_softResetPending)
        {
            _softResetPending = false;
            DoSoftReset();
            return;
        }

        var seconds = GetAdjustedTime();
        if (!Initialized)
        {
            DoInit();
            Initialized = true;
            CheckForAppLaunchData();
            seconds = 0;
        }

        CheckIfSplashScreenShowing();
        DoUpdate(TimeKeeper.DoUpdate(seconds));
        if (Input.KeyReleased(Key.Back))
        {
            HandleSystemBackButtonPressed();
        }
    }

    protected sealed override void OnLateFrame()
    {
        if (Initialized)
        {
            DoLateUpdate(CinderTimeKeeper.DeltaTime);
        }
    }

    protected sealed override void OnFixedStep()
    {
        if (Initialized)
        {
            DoFixedUpdate(TimeKeeper.DoFixedUpdate(Clock.FIXED_STEP));
        }
    }
}
