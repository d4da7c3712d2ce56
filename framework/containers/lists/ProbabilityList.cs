namespace CinderCore.DataStructures;

/// <summary>A list that draws its items at random, each as often as its weight says.</summary>
public class ProbabilityList<ListType>(ICinderRNG argRandom, params ListType[] argItems) : List<ListType>(argItems)
    where ListType : IProbabilityItem
{
    private readonly ICinderRNG _random = argRandom;

    public ProbabilityList(params ListType[] argItems)
        : this(new CinderSystemRNG(Clock.UtcNow), argItems)
    {
    }

    public ListType Next() => Next(_random);

    /// <summary>Gives the first item when nothing has any weight.</summary>
    public ListType Next(ICinderRNG argRandom)
    {
        var totalWeight = this.Sum(item => item.Weight);
        var draw = totalWeight > 0 ? argRandom.NextInt(0, totalWeight) : 0;
        foreach (var item in this)
        {
            if (draw < item.Weight)
            {
                return item;
            }

            draw -= item.Weight;
        }

        return this[0];
    }
}
