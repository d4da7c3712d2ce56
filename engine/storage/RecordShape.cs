using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kiln;

/// <summary>What <see cref="RecordJson"/> needs to know about a type.</summary>
internal static class RecordShape
{
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> _fields = new();

    /// <summary>The stored fields: public and writable, those of base classes first, each class's in declaration order.</summary>
    public static FieldInfo[] FieldsOf(Type argType) => _fields.GetOrAdd(argType, static type =>
    [
        .. type.BaseType is null ? [] : FieldsOf(type.BaseType),
        .. type.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly)
            .Where(field => !field.IsInitOnly && !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken),
    ]);

    /// <summary>The item type of an array or list, or null for anything else.</summary>
    public static Type? ItemTypeOf(Type argType) =>
        argType.IsGenericType && argType.GetGenericTypeDefinition() == typeof(List<>) ? argType.GenericTypeArguments[0] : argType.GetElementType();

    /// <summary>A record with every field zero; no constructor runs.</summary>
    public static object Zeroed(Type argType) => RuntimeHelpers.GetUninitializedObject(argType);

    /// <summary>A record with its parameterless defaults, if it has any.</summary>
    public static object Fresh(Type argType) =>
        argType.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, [])?.Invoke(null) ?? Zeroed(argType);
}
