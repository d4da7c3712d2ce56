/*
 * Builds the screen that ScreenBenchmark measures: a column of rows under one root canvas. Build
 * shares one set of art among the rows, and GuessRow makes each row and registers its two tweens
 * with the caller's tweener manager, through which the caller moves them on.
 */
using static Kiln.Ui;

namespace Quibbleworth.Benchmarks;

/// <summary>Twenty rows of fifteen pictures and two labels each, with a tween of scale and one of colour in every row.</summary>
internal static class BusyScreen
{
    private const int ROWS = 20;
    /// <summary>
    /// The plate behind the row is its fifteenth picture.
    /// </summary>
    private const int TOOLS_IN_ROW = 14;

    public static Canvas Build(CinderTweenerManager argTweeners)
    {
        var art = new GalleryArt();
        return RootCanvas(Column(spacing: 4, [.. Enumerable.Range(1, ROWS).Select(number => GuessRow(number, art, argTweeners))]).Stretch());
    }

    private static LineLayout GuessRow(int argNumber, GalleryArt argArt, CinderTweenerManager argTweeners)
    {
        var tools = Enumerable.Range(0, TOOLS_IN_ROW).Select(_ => Picture(argArt.Seal).Sized(56)).ToArray();
        // Going back and forth without end keeps every row changing for as long as the measurement
        // lasts.
        const CinderTweener.PlayStyle FOR_EVER = CinderTweener.PlayStyle.PingPong;
        argTweeners.Add(new CinderScaleTweener(Vector3.One, new Vector3(0.5f), tools[0].Transform, true, argStyle: FOR_EVER).DoStart());
        // On another picture than the scale, so that each row has two pictures changing.
        argTweeners.Add(new CinderUIColorTweener(tools[1], Color.White, Color.Black, argStyle: FOR_EVER).DoStart());
        return Row(Words($"Guess {argNumber}").FillWidth(), Row([.. tools]), Words("3 / 1")).Padded(24, 0).Tall(92).FillWidth().Backed(argArt.Plate);
    }

    private static Label Words(string argText) => Make<Label>().Tinted(Color.Black).Set(label => label.Text = argText);
}
