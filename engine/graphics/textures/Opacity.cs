namespace Kiln;

/// <summary>What can be found in a part of a picture.</summary>
[Flags]
internal enum Opacity : byte
{
    /// <summary>Some of it can be seen through.</summary>
    Gaps = 1,

    /// <summary>Some of it can be seen.</summary>
    Paint = 2,

    Mixed = Gaps | Paint,
}
