namespace CinderCore;

/// <summary>One saved statistic: the total, least, greatest or mean of the samples it has been given.</summary>
public class CinderStatisticRecord : ICinderResettable
{
    public const string INVALID_RECORD_PRETTY_STRING = "--";

    public CinderStatisticRecordType RecordType;
    public CinderStatisticValueType ValueType;
    public string ID = "";
    public bool IsValid;
    public long NumUpdates;
    public long RawRecordValue;

    public CinderStatisticRecord()
    {
    }

    public CinderStatisticRecord(string argID, CinderStatisticRecordType argRecordType, CinderStatisticValueType argValueType)
    {
        ID = argID;
        RecordType = argRecordType;
        ValueType = argValueType;
    }

    public float Value => RecordType == CinderStatisticRecordType.Average ? (float)RawRecordValue / NumUpdates : RawRecordValue;

    /// <summary>Takes a sample, and says whether it changed the record. Equalling a best does not.</summary>
    public bool UpdateRecord(long argValue)
    {
        NumUpdates++;
        switch (RecordType)
        {
            case CinderStatisticRecordType.Minimum when IsValid && argValue >= RawRecordValue:
            case CinderStatisticRecordType.Maximum when IsValid && argValue <= RawRecordValue:
                return false;
            case CinderStatisticRecordType.Cumulative or CinderStatisticRecordType.Average:
                RawRecordValue += argValue;
                break;
            default:
                RawRecordValue = argValue;
                break;
        }

        IsValid = true;
        return true;
    }

    /// <summary>The value as the player reads it, in the loaded language's figures.</summary>
    public string PrettyString() => this switch
    {
        { IsValid: false } => INVALID_RECORD_PRETTY_STRING,
        { ValueType: CinderStatisticValueType.Time } => CinderUtils.GetMinutesAndSecondsTimeString(Value),
        { RecordType: CinderStatisticRecordType.Average } => CinderPlayerFormat.Number(Value, "N2"),
        _ => CinderPlayerFormat.Number(RawRecordValue, "N0"),
    };

    public virtual void DoReset()
    {
        IsValid = false;
        RawRecordValue = 0;
        NumUpdates = 0;
    }
}
