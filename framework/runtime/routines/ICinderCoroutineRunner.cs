using System.Collections;

namespace CinderCore.Gameplay;

/// <summary>Something that routines can be started on.</summary>
public interface ICinderCoroutineRunner
{
    CinderCoroutine StartCinderCoroutine(IEnumerator argFiber, string? argTag = null);

    void StopCinderCoroutine(CinderCoroutine argCoroutineToStop);
}
