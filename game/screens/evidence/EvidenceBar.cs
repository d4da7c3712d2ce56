/*
 * Runs a row of tool slots for the bars derived from it. A bar first makes all its slots with
 * MakeSlots; Initialize then numbers them, shows the first few and fills them. From then on every
 * read or change of the tools goes through the slots in use, and each slot holds its own tool, so
 * the bar keeps no second copy of the sequence.
 */
using static Foxglove.EvidenceContainer;

namespace Foxglove;

/// <summary>A run of slots for tools, of which the first so many are in use.</summary>
public abstract class EvidenceBar : CinderScrollerCellView
{
    /// <summary>
    /// One slot for each tool in the enum, so a new tool there lengthens every bar that uses
    /// MakeSlots.
    /// </summary>
    protected static readonly int MOST_SLOTS = Enum.GetValues<FGCodeBreakerCode.EvidenceTools>().Length;

    protected EvidenceContainer[] _evidenceContainers = [];
    /// <summary>
    /// The leading slots of _evidenceContainers, the same objects and not copies. An index beyond
    /// them throws, even if a hidden slot exists there.
    /// </summary>
    protected EvidenceContainer[] _activeEvidenceContainers = [];

    /// <summary>
    /// Slots must have been made already, and the count can't exceed them. With null codes the
    /// slots keep the tools they have.
    /// </summary>
    public virtual void Initialize(int argActiveCount, OnEvidenceSelected? argOnSelected, FGCodeBreakerCode?[]? argStartingCodes)
    {
        foreach (var (index, slot) in _evidenceContainers.Index())
        {
            slot.SetIndex(index);
            slot.SetButtonCallback(argOnSelected);
            slot.SetVisible(index < argActiveCount);
        }

        // The array is cut again only when the count changes.
        if (argActiveCount != _activeEvidenceContainers.Length)
        {
            _activeEvidenceContainers = _evidenceContainers[..argActiveCount];
        }

        SetEvidence(argStartingCodes, false);
    }

    public void Initialize(OnEvidenceSelected? argOnSelected, FGCodeBreakerCode?[] argCodes) => Initialize(argCodes.Length, argOnSelected, argCodes);

    /// <summary>Fills the slots one after another, each taking the duration, and reports once the last is done.</summary>
    public virtual void SetEvidence(FGCodeBreakerCode?[]? argCodes, bool argAnimated, Action? argOnSet = null, float argDuration = TWEEN_DURATION)
    {
        // Set to the full count before the loop, because a slot that isn't animated reports at
        // once, while later ones are still to be set. With null or empty codes no slot is set, and
        // argOnSet is not called.
        var pending = argCodes?.Length ?? 0;
        foreach (var (index, code) in (argCodes ?? []).Index())
        {
            // The delay makes them follow on: at 0.2 seconds each, slot 2 starts at 0.4 and is
            // done at 0.6.
            SetEvidence(index, code, argAnimated, argDuration, index * argDuration, OnSlotSet);
        }

        void OnSlotSet()
        {
            // A slot that is changed again midway never reports, so the count then stays above
            // zero and argOnSet is not called.
            if (--pending == 0)
            {
                argOnSet?.Invoke();
            }
        }
    }

    public void SetEvidence(
        int argIndex, FGCodeBreakerCode? argCode, bool argAnimated, float argDuration = TWEEN_DURATION, float argDelay = 0, Action? argOnSet = null) =>
        _activeEvidenceContainers[argIndex].SetEvidence(argCode, argAnimated, argDuration, argDelay, argOnSet);

    public virtual void Clear() => Array.ForEach(_activeEvidenceContainers, slot => slot.SetEvidence(null, true));

    public void RemoveEvidence(int argIndex)
    {
        // An index of -1 stands for no slot and is ignored.
        if (argIndex != -1)
        {
            SetEvidence(argIndex, null, true);
        }
    }

    public void ShakeEvidence(int argIndex) => _activeEvidenceContainers[argIndex].Shake();

    public int GetNumActiveContainers() => _activeEvidenceContainers.Length;

    /// <summary>
    /// A new array with null for each empty slot. It shows a change as soon as it is asked for,
    /// before the animation ends.
    /// </summary>
    public FGCodeBreakerCode?[] GetEvidenceSequence() => Array.ConvertAll(_activeEvidenceContainers, slot => slot.ActiveEvidence);

    public void SetEvidenceBarInteraction(bool argIsInteractable) =>
        Array.ForEach(_activeEvidenceContainers, slot => slot.SetButtonInteraction(argIsInteractable));

    public void SetEvidenceContainerInteraction(int argIndex, bool argIsInteractable) =>
        _activeEvidenceContainers[argIndex].SetButtonInteraction(argIsInteractable);

    /// <summary>
    /// Keeps the slots and also returns them, so that a bar can lay them out in the same step.
    /// </summary>
    protected EvidenceContainer[] MakeSlots(Func<int, EvidenceContainer> argMakeSlot) =>
        _evidenceContainers = Ui.Many(MOST_SLOTS, argMakeSlot);
}
