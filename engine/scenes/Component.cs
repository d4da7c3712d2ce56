using System.Collections;

namespace Kiln;

/// <summary>
/// One behaviour of a scene object. It is created (active or not), enabled, started before its first frame, and then
/// stepped every frame until it is disabled or destroyed. An exception from a hook is logged, and the loop goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool _isCreated;
    private bool _isEnding;

    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name
    {
        get => SceneObject?.Name ?? GetType().Name;
        set => SceneObject.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsActiveAndEnabled { get; private set; }

    internal bool HasStarted { get; set; }

    internal bool IsScheduled { get; set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs the routine up to its first wait now, and onwards each frame while this component's object stays active.</summary>
    public Routine StartRoutine(IEnumerator argSteps) => Routines.Start(this, argSteps);

    public void StopAllRoutines() => Routines.StopAll(this);

    internal void Create()
    {
        if (!_isEnding)
        {
            _isCreated = true;
            Raise(Hook.Created);
        }
    }

    internal void RefreshActivity()
    {
        var shouldRun = _isCreated && !_isEnding && Enabled && SceneObject.ActiveInHierarchy;
        if (shouldRun == IsActiveAndEnabled)
        {
            return;
        }

        IsActiveAndEnabled = shouldRun;
        Stage.Invalidate();
        if (shouldRun)
        {
            ComponentSchedule.Add(this);
        }

        Raise(shouldRun ? Hook.Enabled : Hook.Disabled);
    }

    internal void Raise(Hook argHook)
    {
        if (!_isCreated)
        {
            return;
        }

        try
        {
            Dispatch(argHook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    protected virtual void OnCreated()
    {
    }

    protected virtual void OnEnabled()
    {
    }

    protected virtual void OnStarted()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnDisabled()
    {
    }

    protected virtual void OnDestroyed()
    {
    }

    protected virtual void OnAppPaused(bool argIsPaused)
    {
    }

    protected virtual void OnAppFocused(bool argIsFocused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>The size or pivot of this object's rectangle has changed.</summary>
    protected virtual void OnRectChanged()
    {
    }

    /// <summary>This object, or one above it, has a new parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    /// <summary>A child has come, gone, changed places or been switched on or off.</summary>
    protected virtual void OnChildrenChanged()
    {
    }

    private protected sealed override void Release()
    {
        _isEnding = true;
        RefreshActivity();
        Raise(Hook.Destroyed);
        SceneObject?.Remove(this);
    }

    private void Dispatch(Hook argHook)
    {
        switch (argHook)
        {
            case Hook.Created: OnCreated(); break;
            case Hook.Enabled: OnEnabled(); break;
            case Hook.Started: OnStarted(); break;
            case Hook.FixedStep: OnFixedStep(); break;
            case Hook.Frame: OnFrame(); break;
            case Hook.LateFrame: OnLateFrame(); break;
            case Hook.Disabled: OnDisabled(); break;
            case Hook.Destroyed: OnDestroyed(); break;
            case Hook.Paused or Hook.Resumed: OnAppPaused(argHook == Hook.Paused); break;
            case Hook.Focused or Hook.Unfocused: OnAppFocused(argHook == Hook.Focused); break;
            case Hook.Quit: OnAppQuit(); break;
            case Hook.RectChanged: OnRectChanged(); break;
            case Hook.ParentChanged: OnParentChanged(); break;
            case Hook.ChildrenChanged: OnChildrenChanged(); break;
        }
    }
}
