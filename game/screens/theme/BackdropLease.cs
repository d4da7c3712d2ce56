namespace Foxglove;

/// <summary>Keeps a built-in picture loaded for as long as some screen shows it. A full-screen one takes eight megabytes.</summary>
public sealed class BackdropLease : Component
{
    private static readonly Dictionary<Texture, int> _holders = [];

    private readonly Texture _picture;

    static BackdropLease() => Engine.OnShutdown(_holders.Clear);

    public BackdropLease(Texture argPicture)
    {
        _picture = argPicture;
        _holders[argPicture] = _holders.GetValueOrDefault(argPicture) + 1;
    }

    protected override void OnDestroyed()
    {
        if (--_holders[_picture] == 0)
        {
            _holders.Remove(_picture);
            BuiltInAssets.Unload(_picture);
        }
    }
}
