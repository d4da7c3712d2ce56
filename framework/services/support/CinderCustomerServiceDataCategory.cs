namespace CinderCore;

/// <summary>The rows under one heading of the support report.</summary>
public class CinderCustomerServiceDataCategory(string argID) : List<CinderCustomerServiceDataEntry>
{
    public string ID => argID;

    /// <summary>Adds a row whose value is written as the player's culture writes it.</summary>
    public void Add(string argLabel, Func<object?> argValue) => Add(new CinderCustomerServiceDataEntry(argLabel, () => argValue()?.ToString()));
}
