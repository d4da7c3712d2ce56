namespace Quibbleworth.Benchmarks;

/// <summary>One measurement, which prints its own results.</summary>
internal interface IBenchmark
{
    /// <summary>The word that selects it on the command line.</summary>
    string Name { get; }

    void Run();
}
