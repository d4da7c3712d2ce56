using System.Globalization;

namespace Foxglove.Tests;

/// <summary>
/// The puzzle screen as a player has it: pictures and numbers to read, and things to tap. It never asks the puzzle
/// behind the screen anything. Tools are known by their place in the locker.
/// </summary>
public sealed class PuzzleTable
{
    private readonly Player _player;
    private readonly string?[] _toolPictures;

    /// <summary>Waits until the tools can be reached.</summary>
    public PuzzleTable(Player argPlayer)
    {
        _player = argPlayer;
        Screen = argPlayer.Open<FGCodeBreakerGameUI>();
        argPlayer.WaitUntil(() => Rows.Count > 0);
        Tools = SlotsOf(Screen.EvidenceLocker);
        argPlayer.Hover(Tools[0]);
        _toolPictures = Array.ConvertAll(Tools, PictureIn);
    }

    public FGCodeBreakerGameUI Screen { get; }

    public EvidenceContainer[] Tools { get; }

    /// <summary>The rows in sight, from the bottom up.</summary>
    public List<EvidenceSolutionBar> Rows => [.. Screen.Shown<EvidenceSolutionBar>().OrderBy(row => row.Transform.WorldRect.YMin)];

    /// <summary>The slots of the guess being made.</summary>
    public EvidenceContainer[] Slots => Rows.Select(SlotsOf).FirstOrDefault(slots => IsOffered(slots[^1])) ?? [];

    /// <summary>The slot that has the marker in it, if any has.</summary>
    public int? MarkedSlot => Screen.Shown<PulsingSelection>().SingleOrDefault()?.SceneObject.GetInParent<EvidenceContainer>()!.Index;

    public static bool IsOffered(EvidenceContainer argSlot) => argSlot.SceneObject.GetInChildren<Button>()!.IsInteractable;

    /// <summary>What the label of this name reads, inside the part of that name or by itself; null if it is not on show.</summary>
    public static string? Reading(Component argIn, string argName) =>
        argIn.Shown<Label>().FirstOrDefault(label => label.SceneObject.Name == argName || label.Transform.Parent!.Parent!.SceneObject.Name == argName)?.VisibleText;

    public static float DarknessOn(EvidenceSolutionBar argRow) =>
        argRow.Shown<Image>().SingleOrDefault(image => image.SceneObject.Name == "Darkness")?.Color.A ?? 0;

    public int?[] ToolsIn(EvidenceContainer[] argSlots) =>
        Array.ConvertAll(argSlots, slot => PictureIn(slot) is { } picture ? Array.IndexOf(_toolPictures, picture) : (int?)null);

    /// <summary>Puts tools into the next slots.</summary>
    public PuzzleTable Pick(params int[] argTools)
    {
        Array.ForEach(argTools, tool => _player.Tap(Tools[tool]));
        return this;
    }

    /// <summary>Finds out whether a tool stays on offer once it is in the guess, and puts it back.</summary>
    public bool AllowsRepeats()
    {
        var (tool, slot) = (Array.FindIndex(Tools, IsOffered), MarkedSlot!.Value);
        Pick(tool);
        var isStillOffered = IsOffered(Tools[tool]);
        _player.Tap(Slots[slot]).WaitUntil(() => PictureIn(Slots[slot]) is null);
        return isStillOffered;
    }

    /// <summary>Fills the rest of the row, tries it, and waits for the next row unless that was the end.</summary>
    public void Guess(params int[] argTools)
    {
        Pick(argTools[MarkedSlot!.Value..]);
        _player.Tap("SUBMIT_SEQUENCE").WaitUntil(() => !Screen.IsAlive || IsAtRest());
    }

    /// <summary>The finished rows in sight. One that the dark has fallen on can't be read.</summary>
    public IEnumerable<(int[] Guess, int InPlace, int Elsewhere)> Answers() =>
        from row in Rows
        where Reading(row, "Elsewhere") is not null && DarknessOn(row) == 0
        select (Array.ConvertAll(ToolsIn(SlotsOf(row)), tool => tool!.Value), Number(row, "RightPlace"), Number(row, "Elsewhere"));

    private static EvidenceContainer[] SlotsOf(EvidenceBar argBar) =>
        [.. argBar.SceneObject.GetAllInChildren<EvidenceContainer>().Where(slot => slot.SceneObject.ActiveSelf)];

    private static string? PictureIn(EvidenceContainer argSlot) =>
        argSlot.SceneObject.GetAllInChildren<Image>().Find(image => image.SceneObject is { Name: "Tool", ActiveSelf: true })?.Sprite?.Name;

    private static int Number(EvidenceSolutionBar argRow, string argCounter) => int.Parse(Reading(argRow, argCounter)!, CultureInfo.InvariantCulture);

    private bool IsAtRest() => !FGUIManager.Instance.IsFadeScreenShowing() && !CinderTweenerManager.Instance.AreAnyOneOffTweensPlaying() && MarkedSlot is not null;
}
