/*
 * Kills the running game during its saves and checks that its progress outlives each kill.
 * Assassin does the killing and checks the save after every one; a short test aims at two chosen
 * moments, and a long run on request spreads random kills over several games and counts where they
 * struck.
 */
using System.Globalization;

namespace Quibbleworth.Tests;

/// <summary>However the process dies, the next one starts with the save before or the save after.</summary>
public sealed class KillTests
{
    private const int GAMES_AT_ONCE = 4;

    [Fact]
    public void KilledWhileWritingEitherFileTheGameStartsAgainWithItsProgress()
    {
        using var assassin = new Assassin(argSeed: 1);

        // Changes 1 to 3 belong to the backup and 4 to 6 to the save, so these two kills are set
        // off as each file's draft is created.
        assassin.KillAtChange(1);
        assassin.KillAtChange(4);

        assassin.AssertTheGameCarriesOn();
    }

    /// <summary>Started by tools/kills, which prints the report.</summary>
    [Fact(Explicit = true)]
    public async Task LongRun()
    {
        var kills = int.Parse(Environment.GetEnvironmentVariable("KILLS") ?? "200", CultureInfo.InvariantCulture);
        var assassins = Enumerable.Range(0, GAMES_AT_ONCE).Select(seed => new Assassin(seed)).ToList();

        var shares = await Task.WhenAll(assassins.Select((assassin, index) => Task.Run(() =>
        {
            using (assassin)
            {
                // Adding the index before dividing shares out the remainder: 10 kills become 2, 2,
                // 3 and 3.
                var moments = Enumerable.Range(0, (kills + index) / GAMES_AT_ONCE).Select(_ => assassin.KillOnce()).ToList();
                assassin.AssertTheGameCarriesOn();
                return moments;
            }
        })));

        File.WriteAllLines(Repository.Artifact("kills/report"),
        [
            .. Enum.GetValues<KillMoment>().Select(moment => $"{shares.Sum(share => share.Count(hit => hit == moment)),5} {moment}"),
            $"{shares.Sum(share => share.Count),5} kills, and the previous or the new save after each",
        ]);
    }
}
