/*
 * Checks how a controller starts, queues, stops and tints the animations of a rig. The constructor
 * makes one puppet from a template, and most tests give it commands, advance the host and read
 * which animation is on which track. Others cover the lookup of sets by name, a controller over a
 * hidden rig without sets, and what is freed with the template.
 */
using CinderCore.RigAnims;

namespace CinderCore.Tests;

/// <summary>Playing a character's animations and sets through its controller.</summary>
public sealed class RigControllerTests : IDisposable
{
    private readonly HeadlessHost _host = new() { FrameSeconds = 0.125f };
    private readonly Template<CinderRigSkeletonAnimationController> _template = CinderRigTemplate.For(Puppet.Make());
    private readonly CinderRigSkeletonAnimationController _puppet;

    /// <summary>
    /// The copy is made here because a field initializer cannot use another instance field.
    /// </summary>
    public RigControllerTests() => _puppet = _template.Instantiate();

    /// <summary>
    /// One entry a track, in track order. A free track gives null, and one that is fading out gives
    /// an empty name.
    /// </summary>
    private IEnumerable<string?> Playing => _puppet.AnimationState.Tracks.Select(playback => playback?.Animation.Name);

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 0.5f)]
    [InlineData(true, 0)]
    public void WhatIsPlayingStartsOverOnlyIfAsked(bool argRestart, float argTime)
    {
        // Half a second is played first, so a kept animation shows 0.5 and a restarted one 0.
        _puppet.PlayAnimation("Slide", 0, argLoop: false, argRestartIfPlaying: false);
        _host.Advance(0.5f);
        _puppet.PlayAnimation("Slide", 0, argLoop: false, argRestart);
        Assert.Equal(argTime, _puppet.AnimationState.Current(0)?.Time);
    }

    [Fact]
    public void SetsArePlayedAndQueuedTrackByTrackAndUnknownOnesIgnored()
    {
        _puppet.PlayDefault();
        _puppet.PlayAnimationSet("wave");
        _puppet.QueueAnimationSet("Nothing");
        // Queued animations wait for the one on their own track: after 1.5 seconds Left has
        // followed Slide on track 0, while Point still holds track 1.
        _puppet.QueueAnimationSet("Rest");
        Assert.Equal(["Slide", "Point"], Playing);

        _host.Advance(1.5f);
        Assert.Equal(["Left", "Point"], Playing);

        _puppet.ResetAllAnimationsToBeginning();
        Assert.All(_puppet.AnimationState.Tracks, playback => Assert.Equal(0, playback?.Time));
    }

    [Fact]
    public void TracksStopWithTheirOwnDelayOrAtOnce()
    {
        _puppet.PlayDefault();
        _puppet.PlayAnimation("Right", 2, argLoop: true, argRestartIfPlaying: false);
        // Two tracks but one delay: track 0 fades for half a second, while track 2 has no delay of
        // its own and is cleared at once.
        _puppet.StopAnimations([0, 2], [0.5f]);
        _host.Step();
        Assert.Equal(["", "Point", null], Playing);
        Assert.Equal((1, false), (_puppet.GetTrackForPlayingAnimation("Point"), _puppet.IsAnimationPlaying("Slide")));

        // Slide no longer counts as playing, so this call has nothing to stop, and track 0
        // finishes its fade.
        _puppet.StopAnimation("Slide");
        _puppet.StopAnimation("Point");
        _host.Advance(0.5f);
        Assert.Equal([null, null, null], Playing);
    }

    [Fact]
    public void ACollectionKeepsTheLaterSetOfANameAsItWasFirstAsked()
    {
        var later = new CinderRigAnimSet { SetName = "Happy" };
        var sets = new CinderRigAnimCollection { Collection = [new() { SetName = "Happy" }, later] };
        // This first lookup must come before the change below, because it fixes which set answers
        // to a name.
        Assert.Same(later, sets["Happy"]);

        sets[1] = new CinderRigAnimSet { SetName = "Sad" };
        // The replaced entry is still found under its old name, and the new name is unknown: the
        // lookup is not rebuilt.
        Assert.Equal((later, null), (sets["Happy"], sets["Sad"]));
    }

    [Fact]
    public void DimmingOneCopyOfACharacterLeavesTheNextOneLit()
    {
        var grey = new Color(0.5f, 0.5f, 0.5f, 1);
        _puppet.SetTint(grey);
        // The second copy is made after the tint, so a colour written to the shared template would
        // show in it.
        Assert.Equal((grey, Color.White), (_puppet.Skeleton.Tint, _template.Instantiate().Skeleton.Tint));
    }

    [Fact]
    public void AControllerFindsARigAmongItsInactiveChildrenAndNeedsNoSets()
    {
        var rig = new SceneObject("Rig").Add(new Rig(Puppet.Make())).Hidden();
        var controller = Ui.Make<CinderRigSkeletonGraphicController>(rig);
        // Without sets these calls leave the tracks empty and raise no error, while the tint still
        // reaches the hidden rig.
        controller.PlayAnimationSet("Wave");
        controller.PlayDefault();
        controller.SetTint(Color.Black);
        Assert.Equal((0, Color.Black), (rig.State.Tracks.Count, rig.Color));
    }

    [Fact]
    public void UnloadingTheTemplateFreesItsPictures()
    {
        _template.DestroyNow();
        // The puppet itself is still there, but it uses the template's skeleton data, so a copy
        // should not be used once its template is gone.
        Assert.False(_puppet.SkeletonController.Data.IsAlive);
    }
}
