namespace Kiln;

/// <summary>The asynchronous load of one asset: decoded on a worker thread, made on the main thread.</summary>
public sealed class AssetRequest<T> : BackgroundOperation where T : class
{
    internal AssetRequest(Func<Func<Asset?>?> argDecode, Func<Func<Asset?>?, Asset?> argKeep)
    {
        Begin(Task.Run<Action>(() =>
        {
            var make = argDecode();
            return () => Asset = argKeep(make) as T;
        }));
    }

    /// <summary>The result once the request is done; null if there is no such asset of this type.</summary>
    public T? Asset { get; private set; }
}
