/*
 * Adds the monkey's choices to Random, drawing only on the generator they are called on, so the
 * same seed gives the same choices.
 */
namespace Foxglove.Tests;

/// <summary>The monkey's ways of making up its mind.</summary>
internal static class Dice
{
    extension(Random argDice)
    {
        public bool OneIn(int argOdds) => argDice.Next(argOdds) == 0;

        // The list must not be empty: Next(0) gives 0, and there is no item to return.
        public T Pick<T>(params IReadOnlyList<T> argChoices) => argChoices[argDice.Next(argChoices.Count)];

        public float Between(float argLeast, float argMost) => Scalar.Lerp(argLeast, argMost, argDice.NextSingle());

        public Vector2 PointIn(Rect argArea) => new(argDice.Between(argArea.XMin, argArea.XMax), argDice.Between(argArea.YMin, argArea.YMax));
    }
}
