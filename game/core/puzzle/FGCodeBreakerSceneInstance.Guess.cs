namespace Foxglove;

// Building a guess: tools go from the locker into the selected slot, and back.
public sealed partial class FGCodeBreakerSceneInstance
{
    /// <summary>The slot that the next tool goes into, or -1 when the row is full.</summary>
    public int ActiveEvidenceIndex { get; private set; }

    private FGCodeBreakerCode? GivenCode => TeacognitionActivated ? _solutionSequence.InitialSolutionSequence[0] : null;

    /// <summary>The first slot that the player fills: the given tool, if there is one, holds the slot before it.</summary>
    private int FirstMovableSlot => TeacognitionActivated ? 1 : 0;

    public override void AddCodeToDecoderSequence(int argSelectedIndex) => AddCodeToDecoderSequence(ActiveEvidenceIndex, argSelectedIndex);

    public override bool CanAddCodeToDecoderSequence(int argIndexToInsert, FGCodeBreakerCode argCodeToAdd) =>
        !IsGivenSlot(argIndexToInsert) && base.CanAddCodeToDecoderSequence(argIndexToInsert, argCodeToAdd);

    /// <summary>Selects a slot, and empties it if it is filled. The given tool stays, and the next tool's slot with it.</summary>
    public override void RemoveCodeFromDecoderSequence(int argIndexToRemove)
    {
        if (IsGivenSlot(argIndexToRemove))
        {
            _screen.ShakeEvidenceInLatestSolutionBar(argIndexToRemove);
            Audio.PlaySound(FGAudioCategory.PlayerSounds, Audio.InGameClips?.CodeFixed);
        }
        else if (argIndexToRemove != ActiveEvidenceIndex)
        {
            SelectSlot(argIndexToRemove);
            base.RemoveCodeFromDecoderSequence(argIndexToRemove);
        }
    }

    public override bool CanRemoveCodeFromDecoderSequence(int argIndexToRemove) =>
        !IsGivenSlot(argIndexToRemove) && base.CanRemoveCodeFromDecoderSequence(argIndexToRemove);

    public override void ResetDecoderSequence()
    {
        base.ResetDecoderSequence();
        if (GivenCode is { } given)
        {
            _decoderSequence.AddAtEnd(given);
        }

        ActiveEvidenceIndex = _decoderSequence.Count;
    }

    protected override void DoAddCodeToDecoderSequence(int argIndexToInsert, FGCodeBreakerCode argCodeToAdd)
    {
        base.DoAddCodeToDecoderSequence(argIndexToInsert, argCodeToAdd);
        _screen.InsertEvidenceInLatestSolutionBar(argIndexToInsert, argCodeToAdd);
        SelectSlot(_decoderSequence.GetNextEmptyIndex());
        SetLockerSlotInteraction();

        var isFull = _decoderSequence.IsFull();
        if (isFull)
        {
            _screen.ShowSubmitSequenceButton(true);
        }

        Audio.PlaySound(FGAudioCategory.PlayerSounds, isFull ? Audio.InGameClips?.OnFullSequence : Audio.InGameClips?.CodeAdded);
    }

    protected override void DoRemoveCodeFromDecoderSequence(int argIndexToRemove)
    {
        var wasFull = _decoderSequence.IsFull();
        base.DoRemoveCodeFromDecoderSequence(argIndexToRemove);
        _screen.RemoveEvidenceInLatestSolutionBar(argIndexToRemove);
        SetLockerSlotInteraction();
        if (wasFull)
        {
            _screen.ShowSubmitSequenceButton(false);
        }

        Audio.PlaySound(FGAudioCategory.PlayerSounds, Audio.InGameClips?.CodeRemoved);
    }

    private bool IsGivenSlot(int argSlot) => TeacognitionActivated && argSlot == 0;

    private void SelectSlot(int argSlot)
    {
        ActiveEvidenceIndex = argSlot;
        _screen.ShowSelectedIndexInLatestSolution(argSlot);
    }

    // Where tools may repeat, even the given one stays available: the solution may hold it again.
    private void SetLockerSlotInteraction()
    {
        foreach (var (index, code) in GetCodeMakerSequenceCodes().Index())
        {
            _screen.SetLockerEvidenceContainerInteraction(index, AreDuplicatesAllowed || !_decoderSequence.Contains(code));
        }
    }
}
