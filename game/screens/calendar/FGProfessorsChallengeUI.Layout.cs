/*
 * Builds the calendar machine and stores the parts that change later in fields. Compose lays the
 * machine out from back to front, with helpers for the month display, the grid, the progress tube
 * and the day card, and CalendarWorks supplies the moving parts. When the tree is complete,
 * CalendarWorks turns it into AnimationPieces, which the animations play. The refreshing code then
 * fills the labels, cells and lamps, so nothing here depends on a date.
 */
using static Foxglove.Art.ProfessorsChallenges;
using static Kiln.Ui;

namespace Foxglove;

// The machine is one drawing with its parts laid over it, so they are placed as in a drawing, from the stage's top left.
public sealed partial class FGProfessorsChallengeUI
{
    private const int DAYS_IN_WEEK = 7;
    /// <summary>
    /// Six rows are the most that a month can need: 31 days beginning on a Saturday run from cell 6
    /// to cell 36, which is in the sixth row.
    /// </summary>
    private const int WEEKS_SHOWN = 6;
    private const int MILESTONES = 4;
    /// <summary>
    /// Seven columns make 896 and six rows 708. With the grid's margins that is exactly the 908 by
    /// 714 window in Compose, so a change of cell size has to be carried over there.
    /// </summary>
    private const float CELL_WIDTH = 128;
    private const float CELL_HEIGHT = 118;
    /// <summary>
    /// The character, the engine and the cabinet are placed from this, but the displays, buttons
    /// and grid have positions of their own and wouldn't follow a change.
    /// </summary>
    private const float CABINET_TOP = 580;

    /// <summary>How far the laboratory's picture is raised, so that its window shows above the machine.</summary>
    private const float ROOM_TOP = 190;

    /// <summary>
    /// Has to run in the order of DayOfWeek, from Sunday, because FirstDayCell uses that value as
    /// the column of the month's first day.
    /// </summary>
    private static readonly string[] WEEKDAY_NAMES =
    [
        Strings.WeekdayName0, Strings.WeekdayName1, Strings.WeekdayName2, Strings.WeekdayName3, Strings.WeekdayName4, Strings.WeekdayName5, Strings.WeekdayName6,
    ];

    private RawImage _backgroundImage = null!;
    private SceneObject _darknessView = null!;
    private Transform _characterContainer = null!;
    private Slider _progressFill = null!;
    private Image[] _progressLightsOff = null!;
    private Image[] _progressLightsOn = null!;
    private Label[] _milestoneLabels = null!;
    private CinderRichLocalizedLabel _monthLabel = null!;
    private CinderButton _previousMonthButton = null!;
    private CinderButton _nextMonthButton = null!;
    private FGProfessorsChallengeCalendarCell[] _calendarCells = null!;
    /// <summary>
    /// The gears seen where the sixth row would be. RefreshCalendarCells hides them when that row
    /// is needed.
    /// </summary>
    private Component _gearsBehindLastRow = null!;
    private Component _activeSelectionFrame = null!;
    private CinderLocalizedLabel _selectedDayHeaderLabel = null!;
    private CinderLocalizedLabel _selectedDayStatusLabel = null!;
    private CinderLateBindedImage _selectedDayStatusCog = null!;
    private CinderLabelButton _playButton = null!;

    public FGProfessorsChallengeAnimPieces AnimationPieces { get; private set; } = null!;

    public static FGProfessorsChallengeUI Build() => Make<FGProfessorsChallengeUI>().Compose();

    /// <summary>
    /// Each name is as wide as a cell, which keeps it above its column.
    /// </summary>
    private static Component[] WeekdayNames() => Many<Component>(DAYS_IN_WEEK, day =>
        Theme.Caption(WEEKDAY_NAMES[day]).OnDark(Palette.Gilt).AtSize(36).OnOneLine().Sized(CELL_WIDTH, 54));

    /// <summary>
    /// The boss and the arrow are laid over the wheel, so the wheel can turn beneath an arrow that
    /// stands still.
    /// </summary>
    private static CinderButton MonthButton(Component argWheel, Sprite argArrow)
    {
        var face = Make<CinderEmptyGraphic>(argWheel, Picture(MonthBoss), Picture(argArrow).At(0, 1));
        var button = Theme.Control<CinderButton>(face, argHoverScale: 1.08f);

        // The theme's dimming is see-through, which would show the wheel through its boss.
        var colors = button.Colors with { Disabled = Color.FromHex("#80858F") };
        Array.ForEach(button.additionalTransitionTargets, part => part!.colors = colors);
        return button;
    }

    /// <summary>
    /// OnCreated and the refreshing code use the fields assigned here, so this must finish before
    /// either runs.
    /// </summary>
    private FGProfessorsChallengeUI Compose()
    {
        var works = new CalendarWorks();
        // Neither the host nor the container has a size, so the character stands on a single
        // point, 872 across and 588 down, at seven tenths of its scale.
        var host = Stack().Named("Host").Place(872, CABINET_TOP + 8, 0, 0).Scaled(0.7f);
        _characterContainer = Stack().Sized(0).Under(host).Transform;
        // Untouchable, so that the day beneath it can still be pressed. It starts beside the grid,
        // and MoveSelectionFrameToDay later puts it under the chosen cell.
        _activeSelectionFrame = Stack(Picture(DaySelection).At(0, 1)).Named("Selection").Untouchable();

        var darkness = Solid(Palette.Ink.WithAlpha(0.7f));
        _darknessView = darkness.SceneObject;
        var room = Stack(
            Solid(Palette.NightTeal),
            _backgroundImage = RawPicture().Place(0, -ROOM_TOP, Stage.Size.X, Stage.Size.Y),
            Solid(Palette.Ink.WithAlpha(0.3f)));
        // The order is the drawing order. The character and the engine come before the cabinet and
        // so stand behind it, and within the grid's window the gates come last, to close over the
        // days.
        var machine = Stack(
            host,
            works.Engine.Place(0, CABINET_TOP - 418, 440, 420),
            Theme.Engraving(Strings.DailyChallenge).OnDark(Palette.Gilt).AtSize(42).Place(78, 440, 260, 96),
            Picture(Cabinet).Place(0, CABINET_TOP, 1080, 1340),
            MonthDisplay(works).Place(240, 540, 600, 164),
            _previousMonthButton = MonthButton(Stack(works.PreviousWheel).Scaled(-1, 1), Art.Common.IconLeft).Named("Previous month").Place(92, 552, 156, 156),
            _nextMonthButton = MonthButton(works.NextWheel, Art.Common.IconRight).Named("Next month").Place(832, 552, 156, 156),
            Row(WeekdayNames()).Place(92, 707, DAYS_IN_WEEK * CELL_WIDTH, 54),
            Stack(_gearsBehindLastRow = works.Movement, Grid(), _activeSelectionFrame, works.Gates).Clipped().Place(86, 764, 908, 714),
            ProgressTube().Place(112, 1601, 822, 46),
            DayCard(works).Place(42, 1725, 624, 144),
            _playButton = Theme.Button(Strings.DailyChallengePlay, ButtonStyle.Green).Silent().Place(716, 1724, 330, 158),
            works.Fittings);
        _playButton.Label.FontSize = 68;

        // Animate is handed the finished parts, so it has to follow their composition, and no
        // animation can start before it.
        AnimationPieces = works.Animate(darkness, room, machine, _characterContainer);
        // The darkness and the room stay outside the safe area and fill the screen, while the
        // machine keeps within it.
        return this.Stretch().Holding(darkness, room, Theme.SafeArea(this, machine));
    }

    /// <summary>
    /// The flap is the last child of its card, so it can cover the month's name while the name
    /// changes. DayCard is built in the same way.
    /// </summary>
    private Image MonthDisplay(CalendarWorks argWorks) => Picture(
        MonthHousing,
        Picture(FlapCard, _monthLabel = Theme.Title().AtSize(68).OnOneLine().Stretch(16, 0, 16, 0), argWorks.MonthFlap).Place(48, 44, 504, 92));

    /// <summary>
    /// Cells are numbered along the rows. Cell 16 is in column 16 % 7 = 2 and row 16 / 7 = 2, so it
    /// is placed at 256 across and 236 down.
    /// </summary>
    private StackLayout Grid()
    {
        _calendarCells = Many(WEEKS_SHOWN * DAYS_IN_WEEK, index => FGProfessorsChallengeCalendarCell.Build()
            .Place(index % DAYS_IN_WEEK * CELL_WIDTH, index / DAYS_IN_WEEK * CELL_HEIGHT, CELL_WIDTH, CELL_HEIGHT));
        return Stack(_calendarCells).Named("Days").Stretch(6, 4, 6, 2);
    }

    /// <summary>
    /// Each milestone has an unlit lamp, a lit lamp and a number. They are given no place here:
    /// RefreshHeaderView chooses between the lamps and sets all three along the tube. It indexes
    /// these arrays by milestone, so a month can't have more than MILESTONES of them.
    /// </summary>
    private Slider ProgressTube()
    {
        _progressLightsOff = Many(MILESTONES, _ => Picture(LampOff));
        _progressLightsOn = Many(MILESTONES, _ => Picture(LampOn));
        _milestoneLabels = Many(MILESTONES, _ => Theme.Figures(40, Palette.DarkWalnut));

        // The lamps' drawings reach far beyond their glass, over the last row of days.
        var lamps = Stack([.. _progressLightsOff, .. _progressLightsOn, .. _milestoneLabels]).Untouchable();
        return _progressFill = Meter(Picture(Tube), Picture(TubeFill), argInset: 5).Holding(lamps);
    }

    private Image DayCard(CalendarWorks argWorks) => Picture(
        FlapCard,
        _selectedDayStatusCog = Theme.ChangingPicture(CogUntried).At(-230, -2),
        _selectedDayHeaderLabel = Theme.Heading().OnOneLine().Ranged(Align.Left).Place(164, 8, 444, 76),
        _selectedDayStatusLabel = Theme.Body().Italic().OnOneLine().Ranged(Align.Left).Place(164, 74, 444, 62),
        argWorks.DayFlap).Named("Chosen day");
}
