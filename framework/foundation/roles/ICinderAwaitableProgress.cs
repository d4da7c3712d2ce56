namespace CinderCore;

/// <summary>Work that can tell how far it has come, from 0 to 1.</summary>
public interface ICinderAwaitableProgress : ICinderAwaitable
{
    float Progress { get; }
}
