/*
 * Publishes a project in Release once, in the constructor, which blocks until dotnet exits and
 * fails the assertion on a non-zero exit code. Start then only launches the assembly already
 * built, so the build stays out of any launch being timed.
 */
using System.Diagnostics;

namespace Quibbleworth.Benchmarks;

/// <summary>A program of this repository, built and started in the way that ./play builds and starts the game.</summary>
internal sealed class PublishedProgram
{
    private readonly string _assembly;

    public PublishedProgram(string argProjectFolder, string argName)
    {
        string[] arguments = ["publish", Path.Combine(Repository.Root, argProjectFolder), "--configuration", "Release", "--verbosity", "quiet", "--nologo"];
        using var publishing = Process.Start("dotnet", arguments);
        publishing.WaitForExit();
        Assert.Equal(0, publishing.ExitCode);
        _assembly = Path.Combine(Repository.Root, "artifacts", "publish", argName, "release", $"{argName}.dll");
    }

    public GameProcess Start(VirtualDisplay argDisplay, string argDataHome, params string[] argArguments) => new(argDisplay, argDataHome, start =>
    {
        // Overwrites the first entry, which must already be in the list; extra arguments go after
        // whatever the list holds.
        start.ArgumentList[0] = _assembly;
        Array.ForEach(argArguments, start.ArgumentList.Add);
    });
}
