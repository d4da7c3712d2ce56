namespace CinderCore;

/// <summary>Finds the effects that a label's links name, and runs them in link order on its untouched text every frame.</summary>
public partial class ShimmerLabelLogic(Label argTargetLabel)
{
    private readonly Label _targetLabel = argTargetLabel;
    private readonly List<IShimmerLabelEffectModule> _effectModules = [];

    public void DoUpdate(float argDeltaTime)
    {
        // A changed text must bring its own effects before any of the old ones run.
        _targetLabel.EnsurePlaced();
        if (_effectModules.Count == 0)
        {
            return;
        }

        _targetLabel.Quads.Reset();
        foreach (var module in _effectModules)
        {
            module.DoUpdate(_targetLabel, argDeltaTime);
        }

        _targetLabel.SetDirty();
    }

    public void RevalidateLabelAndEffects()
    {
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
        var nameLength = separator > 0 ? separator : argLinkID.Length;
        return GetEffectModuleFromHash(ShimmerLabelEffectModule.GetHashFromCharacters(argLinkID, 0, nameLength - 1));
    }

    public virtual IShimmerLabelEffectModule? GetEffectModuleFromHash(int argHash) => SUPPLIERS.GetValueOrDefault(argHash)?.Invoke();

    private void SetUp(IShimmerLabelEffectModule argModule, TextLink argLink)
    {
        try
        {
            argModule.EffectRange = new(argLink.FirstCharacter, argLink.FirstCharacter + argLink.Length - 1);
            argModule.InitWithText(argLink.Id);
            _effectModules.Add(argModule);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
