/*
 * Runs the benchmarks named on the command line, or all of them when none is named, in the order
 * of the array rather than of the arguments.
 */
using Quibbleworth.Benchmarks;

IBenchmark[] benchmarks =
[
    new BreakingBenchmark(),
    new GameBenchmark(),
    new PuzzleDrawingBenchmark(),
    new ScreenBenchmark(),
    new SteadyFrameBenchmark(),
    new SudokuBenchmark(),
    new TransitionBenchmark(),
    new TreeBenchmark(),
];

// A single unknown word stops the run before anything is measured.
if (args.Except(benchmarks.Select(benchmark => benchmark.Name)).Any())
{
    Console.Error.WriteLine($"Name any of these, or none to run all: {string.Join(", ", benchmarks.Select(benchmark => benchmark.Name))}");
    return 2;
}

foreach (var benchmark in benchmarks.Where(benchmark => args.Length == 0 || args.Contains(benchmark.Name)))
{
    Console.WriteLine($"\n## {benchmark.Name}\n");
    benchmark.Run();
}

return 0;
