/*
 * Keeps track of the figure in each slot and moves, lights and animates it. SetCharacterModels has
 * to bring the cast first; SetCharacterInSlot then swaps a figure at once, and
 * SlideCharacterIntoSlot does it with movement. Both end in AssignCharacterToSlot, which ties the
 * slot to a model and resets its mood. Slides under way are kept in _characterTweeners so that
 * they can be stopped. When a line starts, SetCharacterActive lights the speaker and dims the
 * other.
 */
using System.Globalization;
using CinderCore.RigAnims;

namespace Foxglove;

// The two slots in which the characters stand: who is there, how they come and go, and who is lit.
public sealed partial class FGStoryDialogUI
{
    /// <summary>
    /// Turns a mood into the set played while speaking: a mood called Calm gives Calm_Talking.
    /// </summary>
    private const string TALKING_EMOTION_FORMAT = "{0}_Talking";

    private static readonly Color INACTIVE_CHARACTER_TINT = new(0.5f, 0.5f, 0.5f, 1);

    private readonly FGCharacterSlotInfo _leftSlotInfo = new();
    private readonly FGCharacterSlotInfo _rightSlotInfo = new();
    private readonly List<CinderPositionTweener> _characterTweeners = [];
    /// <summary>
    /// Null before the first cast arrives and after Cleanup. Slots filled then get no model.
    /// </summary>
    private IReadOnlyDictionary<FGCharacters, CinderRigSkeletonAnimationController>? _dialogModels;

    /// <summary>Takes the cast of a new conversation, which begins on an empty stage.</summary>
    public void SetCharacterModels(IReadOnlyDictionary<FGCharacters, CinderRigSkeletonAnimationController> argModels)
    {
        ClearStage();
        _dialogModels = argModels;
        foreach (var model in argModels.Values)
        {
            model.SceneObject.SetActive(false);
        }
    }

    public CinderRigSkeletonAnimationController? GetCharacterForSlot(bool argIsLeft) => Slot(argIsLeft).CharacterModel;

    /// <summary>
    /// Asking for the character who is already there doesn't hide them, but still places them
    /// afresh and puts their mood back to the default set.
    /// </summary>
    public void SetCharacterInSlot(bool argIsLeft, FGCharacters argCharacter)
    {
        if (Slot(argIsLeft).CharacterShown != argCharacter)
        {
            GetCharacterForSlot(argIsLeft)?.SceneObject.SetActive(false);
        }

        AssignCharacterToSlot(argIsLeft, argCharacter);
    }

    public void SlideCharacterIntoSlot(bool argIsLeft, FGCharacters argCharacter)
    {
        var slot = Slot(argIsLeft);
        // Returning here keeps the mood and the place of a character who is already in the slot.
        if (slot.CharacterShown == argCharacter)
        {
            return;
        }

        if (slot.CharacterModel is { } leaving)
        {
            CancelTweenForCharacter(leaving);
            Limelight.On(leaving).FadeTo(INACTIVE_CHARACTER_TINT);
            // The marks must be read before AssignCharacterToSlot, since they depend on who is in
            // the slot. Read later, they would send the leaving figure to the newcomer's
            // off-screen place.
            Slide(leaving, leaving.Transform.LocalPosition, MarksOf(argIsLeft).OffScreen, tween =>
            {
                leaving.SceneObject.SetActive(false);
                OnTweenCompleted(tween);
            });
        }

        AssignCharacterToSlot(argIsLeft, argCharacter);
        if (slot.CharacterModel is { } arriving)
        {
            // The slot now holds the newcomer, so these marks are theirs.
            var (onStage, offScreen) = MarksOf(argIsLeft);
            Limelight.On(arriving).FadeTo(Color.White);
            Slide(arriving, offScreen, onStage, OnTweenCompleted);
        }
    }

    public void PlayAnimationSetForSlot(bool argIsLeft, string argSetName)
    {
        if (Slot(argIsLeft) is { CharacterModel: { } model } slot)
        {
            slot.LastAnimationSet = argSetName;
            model.PlayAnimationSet(argSetName);
        }
    }

    /// <summary>Plays a set without making it the character's mood.</summary>
    public void SetAnimationForCharacterInSlot(bool argIsLeft, string argSetName) => GetCharacterForSlot(argIsLeft)?.PlayAnimationSet(argSetName);

    protected override void OnDestroyed()
    {
        // A slide's callback reaches back into this screen's list, so slides are stopped before
        // the screen goes.
        CancelTweens();
        base.OnDestroyed();
    }

    private FGCharacterSlotInfo Slot(bool argIsLeft) => argIsLeft ? _leftSlotInfo : _rightSlotInfo;

    /// <summary>Whether a character stands on the left, or null for a voice from off the stage.</summary>
    private bool? SideOf(FGCharacters argCharacter) =>
        argCharacter == FGCharacters.System ? null
        : argCharacter == _leftSlotInfo.CharacterShown ? true
        : argCharacter == _rightSlotInfo.CharacterShown ? false
        : null;

    /// <summary>
    /// Looks up whoever is in the slot now, so the answer changes once AssignCharacterToSlot has
    /// run.
    /// </summary>
    private FGCharacterSizingGuide GuideOf(bool argIsLeft) => _sizingGuides.CharacterSizingGuides[Slot(argIsLeft).CharacterShown];

    private (Vector3 OnStage, Vector3 OffScreen) MarksOf(bool argIsLeft)
    {
        var guide = GuideOf(argIsLeft);
        return argIsLeft
            ? (guide.LeftSlotPositionOffset, guide.LeftSlotOffScreenPosition)
            : (guide.RightSlotPositionOffset, guide.RightSlotOffScreenPosition);
    }

    private void AssignCharacterToSlot(bool argIsLeft, FGCharacters argCharacter)
    {
        var slot = Slot(argIsLeft);
        (slot.CharacterShown, slot.CharacterModel) = (argCharacter, _dialogModels?.GetValueOrDefault(argCharacter));
        // A character without a model is still recorded in the slot, but there is nothing to
        // place, light or animate.
        if (slot.CharacterModel is not { } model)
        {
            return;
        }

        // They may still be on their way out, which would end by hiding them.
        CancelTweenForCharacter(model);
        model.StandIn(argIsLeft ? _leftCharacterSlot : _rightCharacterSlot, GuideOf(argIsLeft), argIsLeft);
        slot.LastAnimationSet = model.DefaultAnimationSet?.SetName ?? "";
    }

    /// <summary>
    /// A speaker who stands in neither slot leaves both figures dimmed.
    /// </summary>
    private void SetCharacterActive(FGCharacters argCharacter)
    {
        SetSlotActive(true, argCharacter == _leftSlotInfo.CharacterShown);
        SetSlotActive(false, argCharacter == _rightSlotInfo.CharacterShown);
    }

    private void SetSlotActive(bool argIsLeft, bool argIsActive)
    {
        if (GetCharacterForSlot(argIsLeft) is not { } model)
        {
            return;
        }

        Limelight.On(model).FadeTo(argIsActive ? Color.White : INACTIVE_CHARACTER_TINT);
        if (argIsActive)
        {
            // LastAnimationSet must stay the plain mood, so this goes through the method that
            // doesn't store the name. Stored, it would gain the suffix again at the next line, as
            // in Calm_Talking_Talking.
            SetAnimationForCharacterInSlot(argIsLeft, string.Format(CultureInfo.InvariantCulture, TALKING_EMOTION_FORMAT, Slot(argIsLeft).LastAnimationSet));
        }
    }

    private void Slide(Component argModel, Vector3 argFrom, Vector3 argTo, OnTweenCompletedCallback argOnArrived)
    {
        // Puts the figure at the start straight away, so that it isn't seen at its old place
        // before the slide first moves it.
        argModel.Transform.LocalPosition = argFrom;
        var slide = new CinderPositionTweener(argFrom, argTo, argModel.Transform, true, _characterSlideDuration, 0, argOnArrived, _characterSlideEasing);
        _characterTweeners.Add(slide);
        slide.DoStart();
    }

    private void OnTweenCompleted(ICinderTweener argTween) => _characterTweeners.Remove((CinderPositionTweener)argTween);

    /// <summary>
    /// Slides are found by the transform they move. A figure that isn't sliding is left as it is.
    /// </summary>
    private void CancelTweenForCharacter(Component argModel) =>
        _characterTweeners.Find(slide => slide.Target == argModel.Transform)?.DoStop(true, true);

    /// <summary>
    /// The list is cleared after the walk and not during it, because ForEach throws if the list
    /// changes under it.
    /// </summary>
    public void CancelTweens()
    {
        _characterTweeners.ForEach(slide => slide.DoStop(false, false));
        _characterTweeners.Clear();
    }

    private void ClearStage()
    {
        // An emptied slot holds System, the same value as a voice from off the stage. That is why
        // SideOf tests for System before it compares the slots.
        _leftSlotInfo.Empty();
        _rightSlotInfo.Empty();
        CancelTweens();
    }
}
