/*
 * Drives the animated links of one label. RevalidateLabelAndEffects gives the old modules back to
 * the shared cache and builds a new list from the label's links, by the hash of the name that
 * starts each id. DoUpdate runs that list: it puts the vertices back at rest, lets the modules
 * move them in turn and marks the label for drawing.
 */
namespace CinderCore;

/// <summary>Finds the effects that a label's links name, and runs them in link order on its untouched text every frame.</summary>
public partial class ShimmerLabelLogic(Label argTargetLabel)
{
    private readonly Label _targetLabel = argTargetLabel;
    private readonly List<IShimmerLabelEffectModule> _effectModules = [];

    public static void CopyMeshInfoToLabel(Label argLabel, ReadOnlySpan<Vector3> argVertices) => argVertices.CopyTo(argLabel.Quads.Vertices);

    /// <summary>Has the label drawn with its vertices as they now stand.</summary>
    public static void UpdateLabelGeometry(Label argLabel) => argLabel.SetDirty();

    public void DoUpdate(float argDeltaTime)
    {
        // A changed text must bring its own effects before any of the old ones run.
        _targetLabel.EnsurePlaced();
        if (_effectModules.Count == 0)
        {
            return;
        }

        // Starting from the rest positions keeps one frame's shifts from piling up on those of the
        // frame before.
        CopyMeshInfoToLabel(_targetLabel, _targetLabel.Quads.Rest);
        foreach (var module in _effectModules)
        {
            module.DoUpdate(_targetLabel, argDeltaTime);
        }

        UpdateLabelGeometry(_targetLabel);
    }

    public void RevalidateLabelAndEffects()
    {
        // Cleared first, so that the search can take the same modules from the cache again and
        // none is listed twice.
        ClearEffects();
        SearchForEffects();
    }

    public void ClearEffects()
    {
        _effectModules.ForEach(ReturnEffectModuleToCache);
        _effectModules.Clear();
    }

    public void SearchForEffects()
    {
        foreach (var link in _targetLabel.Links)
        {
            if (GetEffectModuleFromString(link.Id) is { } module)
            {
                SetUp(module, link);
            }
        }
    }

    public virtual IShimmerLabelEffectModule? GetEffectModuleFromString(string argLinkID)
    {
        var separator = argLinkID.IndexOfAny(ShimmerLabelEffectModule.SEPARATOR_CHARACTERS);
        // A separator at index 4 leaves a name of 4 characters, hashed from 0 to 3; with none, or
        // one at index 0, the whole id is the name.
        var nameLength = separator > 0 ? separator : argLinkID.Length;
        return GetEffectModuleFromHash(ShimmerLabelEffectModule.GetHashFromCharacters(argLinkID, 0, nameLength - 1));
    }

    public virtual IShimmerLabelEffectModule? GetEffectModuleFromHash(int argHash) => SUPPLIERS.GetValueOrDefault(argHash)?.Invoke();

    private void SetUp(IShimmerLabelEffectModule argModule, TextLink argLink)
    {
        try
        {
            // Both ends are inclusive: a link of 3 characters that starts at 5 covers 5 to 7.
            argModule.EffectRange = new(argLink.FirstCharacter, argLink.FirstCharacter + argLink.Length - 1);
            argModule.InitWithText(argLink.Id);
            // Reached only if the link's text could be read; otherwise the error is logged, this
            // link gets no effect and the search goes on.
            _effectModules.Add(argModule);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
