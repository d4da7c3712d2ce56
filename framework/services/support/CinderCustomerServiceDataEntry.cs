namespace CinderCore;

/// <summary>One row of the support report. Its value is read only when the report is written.</summary>
public record CinderCustomerServiceDataEntry(string ID, Func<string?> DataProvider)
{
    public override string ToString() => $"{ID}={DataProvider()}";
}
