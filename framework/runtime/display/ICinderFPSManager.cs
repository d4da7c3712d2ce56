/*
 * Offers the measured rate alongside the blockers, with overloads that take a plain function or
 * awaitable in place of a blocker.
 */
namespace CinderCore;

/// <summary>The frame-rate governor.</summary>
public interface ICinderFPSManager : ICinderAwaitableManager<CinderFPSHandler, ICinderFrameRateLimiterBlocker>
{
    float UpdateInterval { get; set; }

    uint CurrentFPS { get; }

    void Add(Func<bool>? argPauseMethod, bool argRemoveWhenDone);

    void Add(ICinderAwaitable? argAwaitable, bool argRemoveWhenDone);
}
