using Xunit;

namespace Quibbleworth.Testing;

/// <summary>Keeps what reaches the console, and tells the errors that a test provoked from those that it didn't.</summary>
public sealed class RecordedLog : ILogHandler
{
    private readonly List<(LogLevel Level, string Message)> _lines = [];
    private readonly List<string> _expected = [];
    private readonly List<string> _tolerated = [];

    public IReadOnlyList<(LogLevel Level, string Message)> Lines => _lines;

    public IEnumerable<string> Errors => _lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message);

    public IEnumerable<string> UnexpectedErrors => Errors.Where(error => !_expected.Concat(_tolerated).Any(error.Contains));

    public void Write(LogLevel argLevel, string argMessage)
    {
        lock (_lines)
        {
            _lines.Add((argLevel, argMessage));
        }
    }

    /// <summary>An error that holds this text must be logged, before or after this call.</summary>
    public void Expect(string argText) => _expected.Add(argText);

    /// <summary>An error that holds this text may be logged.</summary>
    public void Tolerate(string argText) => _tolerated.Add(argText);

    public void AssertNothingUnexpected()
    {
        if (UnexpectedErrors.Any())
        {
            Assert.Fail($"Unexpected errors were logged:\n{string.Join("\n", UnexpectedErrors.Distinct().Take(5))}");
        }
    }

    public void AssertClean()
    {
        AssertNothingUnexpected();
        if (_expected.Find(text => !Errors.Any(error => error.Contains(text))) is { } missing)
        {
            Assert.Fail($"The expected error \"{missing}\" was never logged.");
        }
    }
}
