namespace CinderCore.Tests;

/// <summary>An item that can tie with another without equalling it.</summary>
internal readonly record struct Clue(int Rank, int Serial) : IComparable<Clue>
{
    public int CompareTo(Clue argOther) => Rank.CompareTo(argOther.Rank);
}
