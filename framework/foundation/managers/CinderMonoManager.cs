namespace CinderCore;

/// <summary>
/// The base of every manager: a component that registers itself as the one instance of its type and, when it sits
/// at the root of its scene, survives scene loads.
/// </summary>
public abstract class CinderMonoManager<ManagerBaseType, ManagerType> : CinderMonobehaviour, ICinderMonoManager
    where ManagerBaseType : ICinderMonoManager
    where ManagerType : CinderMonoManager<ManagerBaseType, ManagerType>, ManagerBaseType
{
    static CinderMonoManager() => Engine.OnShutdown(() => Instance = null!);

    /// <summary>The live manager. Code that can run before its creation or after its end asks <see cref="HasInstance"/>.</summary>
    public static ManagerType Instance { get; private set; } = null!;

    public static ManagerBaseType BaseInstance => Instance;

    public static bool HasInstance => Instance is not null;

    public virtual void DoInit()
    {
    }

    public virtual void DoUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void DoLateUpdate(CinderTime argDeltaTime)
    {
    }

    public virtual void DoFixedUpdate(CinderTime argDeltaTime)
    {
    }

    public abstract void DoReset();

    protected override void OnCreated()
    {
        base.OnCreated();
        if (HasInstance)
        {
            CinderLog.LogErrorFormat("Duplicate mono managers found! Conflict between {0} and {1}", SceneObject.Name, Instance.SceneObject.Name);
            return;
        }

        Instance = (ManagerType)this;
        if (Transform.Parent is null)
        {
            SceneObject.KeepAcrossScenes();
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        if (ReferenceEquals(Instance, this))
        {
            Instance = null!;
        }
    }
}
