/*
 * Makes the machine's moving parts and sorts them into groups that a screen can place at different
 * depths. The field initialisers create the gears, gates, slats, valves and steam; the constructor
 * then sets each into its group and exposes the groups as properties. Animate works on the same
 * fields, so the poses given here have to agree with the values its clips start from.
 */
using static Foxglove.Art.ProfessorsChallenges;
using static Kiln.Ui;

namespace Foxglove;

/// <summary>The parts of the calendar machine that only move: gears, gates, flaps, valves and steam, all at rest.</summary>
internal sealed partial class CalendarWorks
{
    /// <summary>
    /// How far a leaf slides between shut, at X 0, and open, at minus this width.
    /// </summary>
    private const float GATE_WIDTH = 456;
    /// <summary>
    /// The needle is built at this angle, and the spin clip both starts and ends on it.
    /// </summary>
    private const float NEEDLE_AT_REST = 40;

    /// <summary>
    /// Each bearing is taken from the gear before, so changing one moves all that follow. The small
    /// gear lies (24 + 12) × 4.5 = 162 from the large one's axle, at 67 degrees, which is about 63
    /// across and 149 up.
    /// </summary>
    private readonly GearTrain _upperGears = GearTrain.From(Gear.Large).Then(Gear.Small, 67).Then(Gear.Pinion, -14).Then(Gear.Medium, -76);

    private readonly GearTrain _lowerGears = GearTrain.From(Gear.Medium).Then(Gear.Pinion, 14).Then(Gear.Small, -12).Then(Gear.Large, -20)
        .Then(Gear.Pinion, 27).Then(Gear.Medium, -18).Then(Gear.Small, 12).Then(Gear.Pinion, -10).Then(Gear.Medium, 0);

    /// <summary>
    /// Kept apart from the boiler picture that holds it, so that the needle can turn alone.
    /// </summary>
    private readonly Image _needle = Picture(GaugeNeedle).Rotated(NEEDLE_AT_REST);
    private readonly Image[] _valves = [Picture(ValveWheel), Picture(ValveWheel)];
    private readonly Image[] _slats = [Slat(0), Slat(1), Slat(2)];
    /// <summary>
    /// The leaf carries the eye along as it slides, while the eye is kept as well so that it can
    /// roll on its own.
    /// </summary>
    private readonly (Image Leaf, Image Eye)[] _gates = [GateLeaf(), GateLeaf()];

    /// <summary>
    /// These are handed out with the clips as the steam to set off. The chimney's steady wisp is
    /// left out of the array, since it plays by itself.
    /// </summary>
    private readonly Particles[] _steam =
    [
        Steam(argHeading: 50, argSize: 76).Place(56, 218, 50, 4),
        Steam(argHeading: 48, argSize: 44).Place(212, 292, 4, 4),
        Steam(argHeading: 80, argSize: 40).Place(36, 772, 4, 20),
        Steam(argHeading: 100, argSize: 40).Place(1042, 772, 4, 20),
    ];

    public CalendarWorks()
    {
        // The order sets the depth: the gears stand in front of their frame and behind the boiler.
        Engine = Stack(Picture(GearFrame).Place(336, 132, 364, 310), _upperGears.Place(420, 380, 0, 0), Picture(Boiler, _needle.Place(272, 108, 88, 88)));
        // The translucent strip comes after the gears, so it darkens the lowest 140 of them.
        Movement = Stack(_lowerGears.Place(40, 672, 0, 0), Solid(Palette.Ink.WithAlpha(0.28f)).Dock(Edge.Bottom, 140));
        // The mirroring sits on a wrapper and not on the leaf, so one set of tracks opens both
        // gates, the second one to the other side. The group ignores touches, which leaves what
        // lies behind it usable.
        Gates = Stack(Stack(_gates[0].Leaf), Stack(_gates[1].Leaf).Scaled(-1, 1)).Named("Gates").Untouchable();
        DayFlap = Stack(_slats);
        Fittings = Stack([_valves[0].Place(0, 1042, 76, 76), _valves[1].Place(1004, 1042, 76, 76), Simmer().Place(66, 220, 30, 4), .. _steam]).Untouchable();
    }

    /// <summary>The boiler and the gears that it drives, which stand on top of the cabinet.</summary>
    public Component Engine { get; }

    /// <summary>The gears behind the days, which show when a month leaves the last row empty.</summary>
    public Component Movement { get; }

    /// <summary>
    /// At rest the gates stand open; the closing clip brings them in from there.
    /// </summary>
    public Component Gates { get; }

    /// <summary>
    /// Built with no height, which is where its Fall clip starts. The picture's name is written out
    /// in full because the property of the same name would hide it.
    /// </summary>
    public Component MonthFlap { get; } = Picture(Art.ProfessorsChallenges.MonthFlap).Pin(Align.Top).Scaled(1, 0);

    public Component DayFlap { get; }

    public Component PreviousWheel { get; } = Picture(MonthWheel);

    /// <summary>
    /// Both wheels share one turning clip, which acts on whichever object plays it, so each needs a
    /// player of its own.
    /// </summary>
    public Component NextWheel { get; } = Picture(MonthWheel);

    /// <summary>The valves and the steam, which go over everything else and cover the stage.</summary>
    public Component Fittings { get; }

    /// <summary>
    /// Each row hangs one slat's height below the last, so row 2 sits two heights down. A slat
    /// starts with no height, as the shutting clip expects.
    /// </summary>
    private static Image Slat(int argRow) => Picture(CardSlat).Pin(Align.Top, 0, -argRow * CardSlat.Size.Y).Scaled(1, 0);

    /// <summary>
    /// The pupil is laid beside the eye, at the same spot, and not inside it, so it stays upright
    /// while the eye rolls.
    /// </summary>
    private static (Image Leaf, Image Eye) GateLeaf()
    {
        var eye = Picture(GateEye).At(62, 43);
        return (Picture(Gate, eye, Picture(GatePupil).At(62, 43)).Pin(Align.Left, -GATE_WIDTH), eye);
    }

    /// <summary>The thin wisp from the chimney, which never stops.</summary>
    private static Particles Simmer() => Steam(argHeading: 70, argSize: 34).Set(wisp =>
    {
        (wisp.PlaysOnEnable, wisp.Duration, wisp.Burst, wisp.Rate) = (true, float.PositiveInfinity, 0, 2);
        (wisp.Lifetime, wisp.Speed, wisp.Gravity, wisp.Drag) = ((1.6f, 2.2f), (34, 46), new Vector2(12, 0), 0);
        wisp.Color = Color.White.WithAlpha(0.5f);
    });

    /// <summary>
    /// The heading is the middle of a spread of 28 degrees, so 50 gives 36 to 64. The size is the
    /// upper limit and 60% of it the lower, so 40 gives 24 to 40.
    /// </summary>
    private static Particles Steam(float argHeading, float argSize) => new SceneObject("Steam").Add(new Particles
    {
        Sprite = SteamPuff,
        Color = Color.White.WithAlpha(0.85f),
        Burst = 2,
        Rate = 16,
        Duration = 0.4f,
        Lifetime = (0.6f, 1),
        Speed = (140, 280),
        Heading = (argHeading - 14, argHeading + 14),
        Size = (argSize * 0.6f, argSize),
        Spin = (-60, 60),
        Growth = 2.4f,
        Gravity = new Vector2(0, 110),
        Drag = 2.2f,
    });
}
