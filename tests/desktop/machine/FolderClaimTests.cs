using System.Diagnostics;

namespace Quibbleworth.Tests;

/// <summary>One copy's hold on a data folder, taken and let go within one process.</summary>
public sealed class FolderClaimTests
{
    [Fact]
    public void AFolderIsHeldOnceAndFreeAgainWhenLetGoEvenWhileAProgramItOpenedRuns()
    {
        using var data = new TemporaryFolder();
        var folder = Path.Combine(data.Path, "Quibbleworth");
        var claim = FolderClaim.Take(folder);
        Assert.NotNull(claim);
        Assert.Throws<StartupException>(() => FolderClaim.Take(folder));
        using (FolderClaim.Take(folder + "-other"))
        {
        }

        // A browser opened from the game may outlive it, and must not keep the folder held.
        using var opened = Process.Start(new ProcessStartInfo("sleep", "30") { UseShellExecute = false })!;
        try
        {
            claim!.Dispose();
            using var again = FolderClaim.Take(folder);
            Assert.NotNull(again);
        }
        finally
        {
            opened.Kill();
        }
    }
}
