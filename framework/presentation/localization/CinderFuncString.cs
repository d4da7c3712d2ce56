namespace CinderCore;

/// <summary>A format argument that is worked out afresh each time its label is rendered.</summary>
public sealed class CinderFuncString(Func<string?>? argStringFunction = null) : IDisposable
{
    public Func<string?>? StringFunction { get; set; } = argStringFunction;

    public override string? ToString() => StringFunction?.Invoke();

    public void Dispose() => StringFunction = null;
}
