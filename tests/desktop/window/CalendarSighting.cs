using Foxglove;

namespace Quibbleworth.Tests;

/// <summary>Tells the daily challenge's calendar in a real window by a few of its pixels.</summary>
internal static class CalendarSighting
{
    /// <summary>Whether the month card is up: it is parchment from one side of the calendar to the other.</summary>
    public static bool ShowsTheMonthCard(this DisplayedWindow argWindow)
    {
        using var picture = argWindow.Capture();
        return picture.At(304, 1280) == Painter.ToSkia(Palette.Parchment) && picture.At(780, 1280) == Painter.ToSkia(Palette.Parchment);
    }
}
