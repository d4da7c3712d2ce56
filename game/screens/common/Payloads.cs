namespace Foxglove;

/// <summary>Letting go of the pictures that were loaded for one screen alone.</summary>
public static class Payloads
{
    /// <summary>Unloads what a field holds, if anything, and empties the field.</summary>
    public static void Release<TAsset>(ref CinderResourcePayload<TAsset>? argHeld)
        where TAsset : class
    {
        CinderResourceManager.Instance.ForceDisposePayload(argHeld);
        argHeld = null;
    }
}
