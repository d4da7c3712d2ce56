namespace Kiln;

/// <summary>A node of a scene: a name, a transform that places it in the tree, and the components that give it behaviour.</summary>
public sealed class SceneObject : EngineObject
{
    private readonly List<Component> _components = [];
    private Scene? _sceneAsRoot;

    public SceneObject(string argName = "", Transform? argParent = null)
    {
        Name = argName;
        Transform = new Transform(this);
        LiveCount++;
        if (argParent is null)
        {
            BecomeRootOf(Scenes.Receiving);
        }
        else
        {
            Transform.SetParent(argParent);
        }
    }

    /// <summary>How many scene objects have been made and not yet destroyed.</summary>
    public static int LiveCount { get; private set; }

    public Transform Transform { get; }

    /// <summary>A number by which a game may group its objects. It has no bearing on drawing.</summary>
    public int Layer { get; set; }

    public Scene Scene => Transform.Root.SceneObject._sceneAsRoot ?? Scenes.Active;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether this object and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; } = true;

    public IReadOnlyList<Component> Components => _components;

    public static AssemblyScope Assemble() => AssemblyScope.Begin();

    public void SetActive(bool argIsActive)
    {
        if (ActiveSelf != argIsActive)
        {
            ActiveSelf = argIsActive;
            RefreshActivity();
            Transform.Parent?.ChildrenChanged();
        }
    }

    /// <summary>Lets this object's whole tree outlive every scene load.</summary>
    public void KeepAcrossScenes() => Transform.Root.SceneObject.BecomeRootOf(Scenes.Persistent);

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T argComponent)
        where T : Component
    {
        if (argComponent.SceneObject is not null)
        {
            throw new InvalidOperationException($"{argComponent} already belongs to an object.");
        }

        argComponent.SceneObject = this;
        _components.Add(argComponent);
        AssemblyScope.Admit(argComponent);
        return argComponent;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The nearest match on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    /// <summary>The first match on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool argIncludeInactive = true) where T : class => GetAllInChildren<T>(argIncludeInactive).FirstOrDefault();

    public List<T> GetAllInChildren<T>(bool argIncludeInactive = true)
        where T : class
    {
        List<T> found = [];
        Collect(found, argIncludeInactive);
        return found;
    }

    internal void Remove(Component argComponent) => _components.Remove(argComponent);

    internal void BecomeRootOf(Scene? argScene)
    {
        _sceneAsRoot?.RootList.Remove(this);
        _sceneAsRoot = argScene;
        _sceneAsRoot?.RootList.Add(this);
    }

    internal void Raise(Hook argHook)
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Raise(argHook);
        }
    }

    internal void RefreshActivity()
    {
        // The whole tree learns the news before any hook runs, so that a hook never sees it half changed.
        if (SpreadActivity())
        {
            NotifyActivity();
        }
    }

    private protected override void Release()
    {
        SetActive(false);
        while (_components.Count > 0)
        {
            var component = _components[0];
            component.DestroyNow();
            Remove(component);
        }

        foreach (var child in Transform.Children.ToArray())
        {
            child.SceneObject.DestroyNow();
        }

        Transform.Detach();
        BecomeRootOf(null);
        LiveCount--;
    }

    private bool SpreadActivity()
    {
        var isActive = ActiveSelf && IsAlive && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? true);
        if (isActive == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = isActive;
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            Transform.Children[i].SceneObject.SpreadActivity();
        }

        return true;
    }

    private void NotifyActivity()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            if (!ActiveInHierarchy)
            {
                _components[i].StopAllRoutines();
            }

            _components[i].RefreshActivity();
        }

        for (var i = 0; i < Transform.ChildCount; i++)
        {
            if (Transform.Children[i].SceneObject is { ActiveSelf: true } child)
            {
                child.NotifyActivity();
            }
        }
    }

    private void Collect<T>(List<T> argFound, bool argIncludeInactive)
    {
        if (!argIncludeInactive && !ActiveInHierarchy)
        {
            return;
        }

        argFound.AddRange(_components.OfType<T>());
        foreach (var child in Transform.Children)
        {
            child.SceneObject.Collect(argFound, argIncludeInactive);
        }
    }
}
