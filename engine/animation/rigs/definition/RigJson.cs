using System.Text.Json.Serialization;

namespace Kiln;

/// <summary>The baked form of a <see cref="RigDefinition"/>.</summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
[JsonSerializable(typeof(RigDefinition))]
public sealed partial class RigJson : JsonSerializerContext;
