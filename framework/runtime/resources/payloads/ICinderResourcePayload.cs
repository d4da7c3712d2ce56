namespace CinderCore;

/// <summary>One caller's handle on a requested asset, of whatever type.</summary>
public interface ICinderResourcePayload : ICinderManagedAwaitable, ICinderAwaitableProgress
{
    ICinderResourceRequest? Request { get; }

    ICinderResource? LoadedResource { get; }

    object? GetRaw();

    object? Fetch();

    bool Return(bool argUnloadIfZeroRef);
}
