/*
 * Plays one animation of the detective at a time and calls back when it ends, is skipped or fails.
 * Play stores the callback and starts the track, then each DoUpdate runs Watch to look for a press
 * or the end of the track. Both lead to OnDeliberationComplete, which clears the stored callback
 * as it calls it.
 */
namespace Foxglove;

/// <summary>The detective thinks the last guess over, then triumphs or despairs. A press anywhere cuts him short.</summary>
public sealed partial class FGDeliberationScreen : CinderPresentableUI
{
    private const int TRACK = 0;

    private Action? _onComplete;

    /// <summary>Whether the player has skipped. Nothing more is reported until it is cleared.</summary>
    public bool SkipToResults { get; set; }

    public void SetBackground(Texture? argTexture) => _background.TiledTexture = argTexture;

    public void PlayDeliberationAnimations(Action? argOnComplete) => Play(_deliberationAnimations[0], -700, argOnComplete);

    public void PlayWinAnimation(Action? argOnComplete) => Play(_winAnimationName, -535, argOnComplete);

    public void PlayLoseAnimation(Action? argOnComplete) => Play(_loseAnimationName, -760, argOnComplete);

    public override void DoUpdate(CinderTime argDeltaTime)
    {
        try
        {
            base.DoUpdate(argDeltaTime);
            Watch();
        }
        catch (Exception error)
        {
            // An error during the update counts as a skip, so a callback still waiting is called
            // and the game can move on.
            DoSkipDeliberation();
            CinderLog.LogError(error.ToString());
        }
    }

    public void DoSkipDeliberation()
    {
        SkipToResults = true;
        try
        {
            // Stopping the sounds has its own catch, so a failure here does not keep the callback
            // from running.
            FGAudioManager.Instance?.StopAllBGS();
        }
        catch (Exception error)
        {
            CinderLog.LogError(error.ToString());
        }

        OnDeliberationComplete();
    }

    /// <summary>
    /// The field goes by reference so that it can be cleared, since Watch comes here again on each
    /// frame after the track has ended.
    /// </summary>
    public void OnDeliberationComplete() => DelegateExtensions.SafeClearInvoke(ref _onComplete);

    protected override void OnCreated()
    {
        base.OnCreated();
        _zadController?.SceneObject.SetActive(false);
    }

    private void Play(string argAnimation, float argX, Action? argOnComplete)
    {
        // A callback still waiting is replaced without being called. SkipToResults is left as it
        // is, so the caller has to clear it before Watch will report the end of this animation.
        _onComplete = argOnComplete;
        _veil.Hidden().SceneObject.SetActive(true);
        _zadController?.SceneObject.SetActive(true);
        _zadController?.PlayAnimation(argAnimation, TRACK, argLoop: false, argRestartIfPlaying: true);
        _zadController?.Transform.LocalPosition = new Vector3(argX, 0, 0);
    }

    private void Watch()
    {
        if (SkipToResults)
        {
            return;
        }

        if (Input.PointerPressed)
        {
            DoSkipDeliberation();
        }
        else if (_zadController?.AnimationState.Current(TRACK) is not { IsComplete: false })
        {
            // Reached when the track is complete, but also when there is no detective or no
            // current animation, because null does not match the negated pattern.
            OnDeliberationComplete();
        }
    }
}
