namespace Kiln;

/// <summary>A language that a device may be set to. The numbers are stored in players' preferences and must not change.</summary>
public enum SystemLanguage
{
    English = 10,
    French = 14,
    German = 15,
    Italian = 21,
    Japanese = 22,
    Korean = 23,
    Portuguese = 28,
    Russian = 30,
    Spanish = 34,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
    Unknown = 42,
}
