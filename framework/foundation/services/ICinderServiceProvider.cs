namespace CinderCore.Common;

/// <summary>An adapter to one outside service, which profiles select by its mask.</summary>
public interface ICinderServiceProvider<MaskType> : ICinderResettable
{
    MaskType Mask { get; }

    bool WasInitialized { get; }
}
