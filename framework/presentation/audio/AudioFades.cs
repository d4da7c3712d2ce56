namespace CinderCore;

/// <summary>The handling of a volume or pitch fade that its owner keeps in a field and ticks itself.</summary>
internal static class AudioFades
{
    public static void Replace(
        ref CinderValueTweener? argFade,
        float argFrom,
        float argTo,
        Action<float> argSet,
        float argDuration,
        OnTweenCompletedCallback? argOnCompleted)
    {
        Stop(ref argFade);
        argFade = new CinderValueTweener(argFrom, argTo, argSet, argDuration, 0, argOnCompleted);
    }

    public static void Tick(ref CinderValueTweener? argFade, CinderTime argDeltaTime)
    {
        argFade?.DoUpdate(argDeltaTime);

        // The field is read again, because the fade's callback may have put the next fade there.
        if (argFade is { IsDone: true })
        {
            argFade = null;
        }
    }

    /// <summary>Ends the fade where it stands, without its callback.</summary>
    public static void Stop(ref CinderValueTweener? argFade)
    {
        argFade?.EndTween(false, false);
        argFade = null;
    }
}
