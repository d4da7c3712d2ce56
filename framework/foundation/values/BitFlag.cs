/*
 * Keeps a combination of enumeration flags in one 64-bit field and changes it with bitwise
 * operations. Flags given as enumeration values pass through ConvertEnumToUInt64, while raw
 * numbers are stored as they are. Tests of single flags and of several at once share the static
 * IsFlagOn on numbers, and equality and hashing read only the field.
 */
using System.Runtime.CompilerServices;

namespace CinderCore.DataStructures;

/// <summary>A mutable set of up to 64 flags, over an enumeration whose values are bit masks.</summary>
public class BitFlag<BitFlagEnum> : IEquatable<BitFlag<BitFlagEnum>>
    where BitFlagEnum : struct, Enum
{
    private ulong _flags;

    public BitFlag()
    {
    }

    public BitFlag(ulong argValue) => _flags = argValue;

    /// <summary>
    /// TurnOn is virtual, so an override runs here before the derived class's constructor body.
    /// </summary>
    public BitFlag(params ReadOnlySpan<BitFlagEnum> argFlags) => TurnOn(argFlags);

    public static implicit operator ulong(BitFlag<BitFlagEnum> argSet) => argSet._flags;

    public static implicit operator BitFlag<BitFlagEnum>(ulong argValue) => new(argValue);

    public static implicit operator BitFlag<BitFlagEnum>(BitFlagEnum argFlag) => new(ConvertEnumToUInt64(argFlag));

    /// <summary>
    /// Compares as nullable numbers: two nulls are equal, but null differs from an empty set, since
    /// null is not 0.
    /// </summary>
    public static bool operator ==(BitFlag<BitFlagEnum>? argLeft, BitFlag<BitFlagEnum>? argRight) => argLeft?._flags == argRight?._flags;

    public static bool operator !=(BitFlag<BitFlagEnum>? argLeft, BitFlag<BitFlagEnum>? argRight) => !(argLeft == argRight);

    /// <summary>Whether every bit of the flag is set in the value; a flag of 0 always is.</summary>
    public static bool IsFlagOn(ulong argValue, ulong argFlag) => (argFlag & ~argValue) == 0;

    public static bool IsFlagOn(BitFlagEnum argValue, BitFlagEnum argFlag) =>
        IsFlagOn(ConvertEnumToUInt64(argValue), ConvertEnumToUInt64(argFlag));

    public virtual void TurnOn(params ReadOnlySpan<BitFlagEnum> argFlags)
    {
        foreach (var flag in argFlags)
        {
            _flags |= ConvertEnumToUInt64(flag);
        }
    }

    public void TurnOff(params ReadOnlySpan<BitFlagEnum> argFlags)
    {
        foreach (var flag in argFlags)
        {
            // Clears every bit of the flag, so a flag that combines several bits turns them all
            // off.
            _flags &= ~ConvertEnumToUInt64(flag);
        }
    }

    /// <summary>
    /// Flags apply one after another, so the same flag given twice cancels out: 0b01 ^ 0b10 ^ 0b10
    /// = 0b01.
    /// </summary>
    public virtual void Toggle(params ReadOnlySpan<BitFlagEnum> argFlags)
    {
        foreach (var flag in argFlags)
        {
            _flags ^= ConvertEnumToUInt64(flag);
        }
    }

    /// <summary>
    /// All the flags must be on. With 0b101 stored, asking for 0b001 and 0b100 wants 0b101 and
    /// gives true, while 0b010 gives false. Asking for none gives true.
    /// </summary>
    public bool IsOn(params ReadOnlySpan<BitFlagEnum> argFlags)
    {
        ulong wanted = 0;
        foreach (var flag in argFlags)
        {
            wanted |= ConvertEnumToUInt64(flag);
        }

        return IsFlagOn(_flags, wanted);
    }

    public void Reset() => _flags = 0;

    public void SetTo(BitFlagEnum argValue) => _flags = ConvertEnumToUInt64(argValue);

    public void SetTo(ulong argValue) => _flags = argValue;

    public ulong GetValue() => _flags;

    public virtual bool Equals(BitFlag<BitFlagEnum>? argOther) => this == argOther;

    public override bool Equals(object? argOther) => Equals(argOther as BitFlag<BitFlagEnum>);

    /// <summary>
    /// Follows the mutable flags, so a set must not change while it is a key in a hashed
    /// collection.
    /// </summary>
    public override int GetHashCode() => _flags.GetHashCode();

    // The two usual cases avoid the box that the general conversion needs. A negative value overflows either way.
    private static ulong ConvertEnumToUInt64(BitFlagEnum argValue) => Type.GetTypeCode(typeof(BitFlagEnum)) switch
    {
        TypeCode.Int32 => checked((ulong)Unsafe.BitCast<BitFlagEnum, int>(argValue)),
        TypeCode.UInt32 => Unsafe.BitCast<BitFlagEnum, uint>(argValue),
        _ => Convert.ToUInt64(argValue),
    };
}
