namespace Quibbleworth.Baker;

/// <summary>Everything that the baker does. A new kind of content is a new row.</summary>
public static class BakeSteps
{
    public static readonly IReadOnlyList<BakeStep> ALL =
    [
        AtlasStep.Plan,
        TextureStep.PlanBundles,
        TextureStep.PlanBuiltIn,
        RigStep.Plan,
        DialogueStep.Plan,
        StringStep.Plan,
        SoundStep.PlanSets,
        SoundStep.PlanClips,
        SheetStep.Plan,
        CopyStep.PlanData,
        CopyStep.PlanPages,
        FontStep.Plan,
        NameStep.Plan,
    ];
}
