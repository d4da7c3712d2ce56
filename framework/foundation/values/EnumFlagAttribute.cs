namespace CinderCore;

/// <summary>Tells whoever authors a member that it takes any combination of its enumeration's flags.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class EnumFlagAttribute : Attribute;
