using System.Diagnostics.CodeAnalysis;

namespace Kiln;

/// <summary>The liveness test, which unlike a member can be asked of null.</summary>
public static class EngineObjectExtensions
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? argObject) => argObject is { IsAlive: true };
}
