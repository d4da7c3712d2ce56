namespace CinderCore;

/// <summary>The work of loading one path, shared by every payload that waits for it.</summary>
public interface ICinderResourceLoadOperation : ICinderUpdateable, ICinderAwaitableProgress, IDisposable
{
    string ResourcePath { get; }

    /// <summary>The operation that must finish before this one starts, until it has.</summary>
    ICinderResourceLoadOperation? LoadDependency { get; }

    ICinderResource? GetLoadedResource();

    /// <summary>Ends the operation at once, with this as its result.</summary>
    void Cancel(ICinderResource? argWithResource);
}
