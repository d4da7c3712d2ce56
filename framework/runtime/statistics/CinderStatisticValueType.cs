namespace CinderCore;

/// <summary>Whether a statistic is a plain number or a time in seconds. The numbers are saved.</summary>
public enum CinderStatisticValueType
{
    Decimal = 0,
    Time = 1,
}
