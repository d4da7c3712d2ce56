namespace CinderCore;

/// <summary>
/// The base of a plain class with one instance, which is made on first use and lives until the engine shuts down.
/// </summary>
public abstract class CinderSingleton<SingletonType> : ISingleton
    where SingletonType : CinderSingleton<SingletonType>, new()
{
    private static SingletonType? _instance;

    static CinderSingleton() => Engine.OnShutdown(() =>
    {
        (_instance as IDisposable)?.Dispose();
        _instance = null;
    });

    public static SingletonType Instance
    {
        get
        {
            if (_instance is null)
            {
                // Stored first, so that Init may read Instance.
                _instance = new SingletonType();
                _instance.Init();
            }

            return _instance;
        }
    }

    public static bool DoesExist => _instance is not null;

    public virtual void DoReset()
    {
    }

    protected virtual void Init()
    {
    }
}
