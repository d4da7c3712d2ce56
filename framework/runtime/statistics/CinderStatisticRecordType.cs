namespace CinderCore;

/// <summary>How a statistic combines its samples. The numbers are saved.</summary>
public enum CinderStatisticRecordType
{
    Cumulative = 0,
    Minimum = 1,
    Maximum = 2,
    Average = 3,
}
