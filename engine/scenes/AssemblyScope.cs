namespace Kiln;

/// <summary>Holds back the creation hooks of new components until the outermost scope ends.</summary>
public readonly struct AssemblyScope : IDisposable
{
    private static readonly List<Component> _waiting = [];
    private static int _depth;

    public void Dispose()
    {
        if (--_depth > 0)
        {
            return;
        }

        // A hook may assemble a tree of its own.
        var batch = _waiting.ToArray();
        _waiting.Clear();
        Array.ForEach(batch, static component => component.Create());
        Array.ForEach(batch, static component => component.RefreshActivity());
    }

    internal static AssemblyScope Begin()
    {
        _depth++;
        return default;
    }

    internal static void Admit(Component argComponent)
    {
        using (Begin())
        {
            _waiting.Add(argComponent);
        }
    }
}
