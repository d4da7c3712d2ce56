namespace Kiln;

/// <summary>How heavy letters are, on the usual scale where 400 is plain and 700 is bold.</summary>
public enum FontWeight
{
    Regular = 400,
    Medium = 500,
    SemiBold = 600,
    Bold = 700,
    ExtraBold = 800,
    Black = 900,
}
