namespace Kiln;

/// <summary>The keys, in order of time, of one property of one bone or slot.</summary>
public sealed record RigChannel(int Target, RigProperty Property, RigKey[] Keys)
{
    public float ValueAt(float argTime)
    {
        var from = Keys[0];
        foreach (var to in Keys)
        {
            if (argTime < to.Time)
            {
                return to == from ? to.Value : float.Lerp(from.Value, to.Value, to.Ease.Apply((argTime - from.Time) / (to.Time - from.Time)));
            }

            from = to;
        }

        return from.Value;
    }
}
