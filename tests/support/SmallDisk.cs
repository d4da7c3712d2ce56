using System.Diagnostics;
using Xunit;

namespace Quibbleworth.Testing;

/// <summary>
/// A real disk of 64 KiB of memory, mounted for the test on a folder of its own and unmounted at its end, which the test
/// may fill to the last byte. Only an administrator may mount one, so elsewhere the test is skipped.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly TemporaryFolder _mountPoint;

    public SmallDisk()
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
        {
            Assert.Skip("A disk of its own can be mounted only by an administrator on Linux, as the tests run in CI.");
        }

        _mountPoint = new TemporaryFolder();
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", _mountPoint.Path);
    }

    public string Path => _mountPoint.Path;

    private string Filler => _mountPoint["filler"];

    /// <summary>The full path of something on the disk.</summary>
    public string this[string argName] => _mountPoint[argName];

    /// <summary>Takes up every byte that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        try
        {
            var block = new byte[512];
            while (true)
            {
                filler.Write(block);
            }
        }
        catch (IOException)
        {
            // The disk is full, which is what was wanted.
        }
    }

    /// <summary>Gives back what <see cref="Fill"/> took.</summary>
    public void Empty() => File.Delete(Filler);

    public void Dispose()
    {
        // Lazily, so that a file that is still open doesn't keep the disk mounted after the test.
        Run("umount", "--lazy", _mountPoint.Path);
        _mountPoint.Dispose();
    }

    private static void Run(string argProgram, params string[] argArguments)
    {
        using var process = Process.Start(new ProcessStartInfo(argProgram, argArguments) { RedirectStandardError = true })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{argProgram} failed: {errors}");
    }
}
