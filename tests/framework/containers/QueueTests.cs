/*
 * Tests three containers whose results depend on order or chance. The priority queue runs beside a
 * sorted list under random operations from a fixed seed. The weighted draw gets a Random that
 * counts upwards, which turns chance into a sequence that can be written down. The ring is read
 * one step beyond its valid indices at both ends.
 */
namespace CinderCore.Tests;

/// <summary>The priority queue, the weighted draw and the ring.</summary>
public sealed class QueueTests
{
    [Fact]
    public void APriorityQueueAgreesWithAStableSort()
    {
        var (random, queue, model) = (new Random(3), new PriorityQueue<int>(), new List<(long Priority, int Item)>());
        for (var step = 0; step < 5000; step++)
        {
            var (priority, item) = (random.Next(-3, 4), random.Next(20));
            switch (random.Next(4))
            {
                // With an empty model this case does not match, and control falls to the default
                // branch, which enqueues.
                case 0 when model.Count > 0:
                    Assert.Equal(model[0].Item, queue.Dequeue());
                    model.RemoveAt(0);
                    break;
                case 1:
                    // Items repeat, and the one to go is the first in queue order. Items are never
                    // negative, so the fallback (0, -1) is not in the model and stands for a
                    // failed removal.
                    Assert.Equal(model.Remove(model.FirstOrDefault(entry => entry.Item == item, (0, -1))), queue.Remove(item));
                    break;
                default:
                    queue.Enqueue(priority, item);
                    // OrderByDescending is stable, so items of equal priority leave in the order
                    // they came.
                    model = [.. model.Append((Priority: priority, Item: item)).OrderByDescending(entry => entry.Priority)];
                    break;
            }

            // An empty queue reports priority 0, which is also what the model's default entry
            // gives.
            Assert.Equal(model.FirstOrDefault().Priority, queue.GetHighestPriorityValue());
        }

        queue.Clear();
        Assert.Throws<ArgumentOutOfRangeException>(() => queue.Dequeue());
    }

    [Theory]
    [InlineData(new[] { 1, 1 }, "010101")]
    [InlineData(new[] { 0, 2, 0, 1 }, "113113")]
    [InlineData(new[] { 0, 0 }, "000000")]
    public void EachUnitOfWeightIsOneOutcome(int[] argWeights, string argDraws)
    {
        var list = new ProbabilityList<ProbabilityItem<int>>(
            new CinderSystemRNG(new EachInTurn()), [.. argWeights.Select((weight, index) => new ProbabilityItem<int>(index, weight))]);
        // Weights 0, 2, 0, 1 add up to 3, so the draws 0, 1, 2 select items 1, 1, 3 and then
        // repeat. If no item has any weight, the first is returned.
        Assert.Equal(argDraws, string.Concat(argDraws.Select(_ => list.Next().Item)));
    }

    [Theory]
    [InlineData(3, "a", "-a---")]
    [InlineData(3, "abcd", "-dcb-")]
    [InlineData(0, "ab", "-----")]
    public void ARingReadsFromTheNewest(int argSize, string argPushed, string argReadFromMinusOne)
    {
        var ring = new CircularBuffer<char>(argSize, '-');
        argPushed.ToList().ForEach(ring.Push);
        // Index 0 is the newest item. Pushing four into a ring of three loses 'a', and indices -1
        // and 3 give the filler '-' instead of throwing.
        Assert.Equal(argReadFromMinusOne, string.Concat(Enumerable.Range(-1, 5).Select(index => ring[index])));
    }

    private sealed class EachInTurn : Random
    {
        private int _draws;

        public override int Next(int argMin, int argMax) => argMin + (_draws++ % (argMax - argMin));
    }
}
