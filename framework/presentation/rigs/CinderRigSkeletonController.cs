/*
 * Turns requests into calls on the rig's AnimationState, which subclasses supply together with the
 * Skeleton. Sets are looked up by name in AnimCollection, unpacked by RequestsOf and passed on one
 * by one in their listed order. No playback state is kept here: questions about what is playing
 * are answered from the state's tracks.
 */
namespace CinderCore.RigAnims;

/// <summary>Stands beside a rig and plays, queues and stops its animations, singly or as named sets.</summary>
public abstract class CinderRigSkeletonController : Component
{
    public CinderRigAnimCollection? AnimCollection { get; init; }

    public CinderRigAnimSet? DefaultAnimationSet { get; init; }

    public abstract RigState AnimationState { get; }

    public abstract Skeleton Skeleton { get; }

    public void PlayAnimation(string argAnimationName, int argTrackIndex, bool argLoop, bool argRestartIfPlaying)
    {
        // Without a restart, an animation already current on this track is left running, so
        // repeated calls do not jump it back to its start. The same animation on another track
        // does not count.
        if (argRestartIfPlaying || !IsAnimationPlayingOnTrack(argAnimationName, argTrackIndex))
        {
            AnimationState.Play(argAnimationName, argTrackIndex, argLoop);
        }
    }

    public void PlayAnimation(CinderRigAnimParams argParams) =>
        PlayAnimation(argParams.AnimationName, argParams.TrackIndex, argParams.LoopAnimation, argParams.RestartIfPlaying);

    /// <summary>
    /// An unknown name, or a controller without a collection, gives a null set and plays nothing.
    /// </summary>
    public void PlayAnimationSet(string argSetName) => PlayAnimationSet(AnimCollection?[argSetName]);

    public void PlayAnimationSet(CinderRigAnimSet? argSet)
    {
        foreach (var request in RequestsOf(argSet))
        {
            PlayAnimation(request);
        }
    }

    public void PlayDefault() => PlayAnimationSet(DefaultAnimationSet);

    public void QueueAnimation(string argAnimationName, int argTrackIndex, bool argLoop, float argDelay) =>
        AnimationState.Queue(argAnimationName, argTrackIndex, argLoop, argDelay);

    /// <summary>
    /// Passes on the delay but not RestartIfPlaying, which matters only when a request is played
    /// directly.
    /// </summary>
    public void QueueAnimation(CinderRigAnimParams argParams) =>
        QueueAnimation(argParams.AnimationName, argParams.TrackIndex, argParams.LoopAnimation, argParams.Delay);

    public void QueueAnimationSet(string argSetName)
    {
        foreach (var request in RequestsOf(AnimCollection?[argSetName]))
        {
            QueueAnimation(request);
        }
    }

    /// <summary>Mixes a track back to rest over the delay.</summary>
    public void StopAnimation(int argTrackIndex, float argDelay = 0) => AnimationState.FadeOut(argTrackIndex, argDelay);

    /// <summary>
    /// Stops one track only: if the animation plays on tracks 1 and 3, track 1 fades and 3 goes on.
    /// </summary>
    public void StopAnimation(string argAnimationName, float argDelay = 0)
    {
        // Track 0 is a valid result, so only the -1 for "not playing" is turned away.
        if (GetTrackForPlayingAnimation(argAnimationName) is >= 0 and var track)
        {
            StopAnimation(track, argDelay);
        }
    }

    /// <summary>Stops each track with the delay at its position, or at once where there is none.</summary>
    public void StopAnimations(int[]? argTrackIndices, float[]? argDelays = null)
    {
        // Null indices stop nothing. With tracks 2 and 4 and the single delay 0.5, track 2 gets
        // 0.5 and track 4 gets 0.
        foreach (var (position, track) in (argTrackIndices ?? []).Index())
        {
            StopAnimation(track, argDelays?.ElementAtOrDefault(position) ?? 0);
        }
    }

    public void StopAllAnimations(float argDelay = 0) => AnimationState.FadeOutAll(argDelay);

    public void ClearAnimation(int argTrackIndex) => AnimationState.Clear(argTrackIndex);

    public void ClearAllAnimations() => AnimationState.ClearAll();

    public void ResetAllAnimationsToBeginning()
    {
        // Tracks may hold empty places, which are skipped. Only the time is set back; the
        // animations stay on their tracks.
        foreach (var playback in AnimationState.Tracks)
        {
            playback?.Time = 0;
        }
    }

    /// <summary>The lowest track that plays the animation, or -1.</summary>
    public int GetTrackForPlayingAnimation(string argAnimationName) =>
        AnimationState.Tracks.FirstOrDefault(playback => playback?.Animation.Name == argAnimationName)?.Track ?? -1;

    public bool IsAnimationPlaying(string argAnimationName) => GetTrackForPlayingAnimation(argAnimationName) != -1;

    /// <summary>
    /// An empty track has no animation name to match, so it answers false for any real name.
    /// </summary>
    public bool IsAnimationPlayingOnTrack(string argAnimationName, int argTrackIndex) =>
        AnimationState.Current(argTrackIndex)?.Animation.Name == argAnimationName;

    public void FlipSkeletonX(bool argIsFlipped) => Skeleton.FlipX = argIsFlipped;

    public void FlipSkeletonY(bool argIsFlipped) => Skeleton.FlipY = argIsFlipped;

    public void FlipSkeleton(bool argFlipX, bool argFlipY)
    {
        FlipSkeletonX(argFlipX);
        FlipSkeletonY(argFlipY);
    }

    /// <summary>
    /// Drops the null entries that a set's array may contain, and treats a null set as an empty
    /// one, so callers can loop without checks.
    /// </summary>
    private static IEnumerable<CinderRigAnimParams> RequestsOf(CinderRigAnimSet? argSet) =>
        argSet?.Animations.OfType<CinderRigAnimParams>() ?? [];
}
