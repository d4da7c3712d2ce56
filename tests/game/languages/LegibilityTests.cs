/*
 * The tour calls back at each stop, where the faults are gathered under the stop's name and the
 * views on show are noted by type. Nothing is asserted until the walk is over, so one bad screen
 * does not hide the next.
 */
namespace Foxglove.Tests;

/// <summary>
/// Proofreads every screen in each language, and draws it into artifacts/screens/LANGUAGE/. The faults of a whole tour
/// are reported together.
/// </summary>
public sealed class LegibilityTests
{
    [Theory]
    [InlineData("en", SystemLanguage.English)]
    [InlineData("es", SystemLanguage.Spanish)]
    [InlineData("fr", SystemLanguage.French)]
    [InlineData("ja", SystemLanguage.Japanese)]
    public void EveryScreenCanBeRead(string argCode, SystemLanguage argLanguage)
    {
        using var tour = new ScreenTour(argCode);
        var (faults, visited) = (new List<string>(), new HashSet<Type>());

        tour.Walk(stop =>
        {
            faults.AddRange(Proofreader.Faults().Select(fault => $"{stop.Name}: {fault}"));
            visited.UnionWith(Sight.Shown<CinderPresentableUI>().Select(view => view.GetType()));
            // Variants are proofread too, but leave no picture.
            if (!stop.IsVariant)
            {
                tour.Player.SavePng($"{argCode}/{stop.Name}");
            }
        });

        Assert.Equal(argLanguage, CinderLocalizationManager.Instance!.LoadedLanguage);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        // A new concrete screen fails this test until the tour visits it.
        Assert.Empty(typeof(Game).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(CinderPresentableUI)) && !type.IsAbstract).Except(visited));
    }
}
