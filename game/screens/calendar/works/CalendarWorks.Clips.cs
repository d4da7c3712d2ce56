/*
 * Builds the clips that move the calendar machine and pairs them with the players that run them.
 * Animate takes the four parts that come from outside, adds the gears, gates, slats and valves
 * held in the fields of the class, and returns the lot as one object. The tracks of a clip run
 * side by side, so the order of events lies in the sums of their waits and lengths. OpeningGates
 * and ClosingGates feed both the Intro and Outro clips and the door's own clips, so a change to
 * either shows in both places.
 */
namespace Foxglove;

// Every clip leaves its parts looking as they do at rest, or as the clip that follows it expects them.
internal sealed partial class CalendarWorks
{
    /// <summary>
    /// The intro hangs on this length: the gates wait for it in full, and the host starts up 0.1
    /// seconds before it ends, at 0.35.
    /// </summary>
    private const float RISE_SECONDS = 0.45f;
    /// <summary>
    /// Also times the month flap's fall and the turn of the month wheels, so changing it alters
    /// more than the gates.
    /// </summary>
    private const float GATE_SECONDS = 0.45f;
    /// <summary>
    /// The needle splits this time 0.35 to 0.65, so it is back at rest just as the gears and valves
    /// stop.
    /// </summary>
    private const float SPIN_SECONDS = 0.5f;
    private const float SLAT_SECONDS = 0.14f;
    /// <summary>
    /// Each row starts this much after the row above. With three rows the last starts at 0.08
    /// seconds and ends at 0.22.
    /// </summary>
    private const float SLAT_LAG = 0.04f;

    /// <summary>Far enough down to take the chimney off the stage.</summary>
    private const float MACHINE_SUNK = -1780;

    /// <summary>
    /// The host's height when out of sight. The intro ends and the outro begins at 0, so the two
    /// clips join without a jump.
    /// </summary>
    private const float HOST_DUCKED = -720;
    private const float EYE_ROLL = 135;

    /// <summary>Writes the clips, given the parts of the screen that move only on its way in and out.</summary>
    public FGProfessorsChallengeAnimPieces Animate(Component argDarkness, Component argRoom, Component argMachine, Transform argHost) => new()
    {
        MainAnimator = argMachine.Ensure<ClipPlayer>(),
        MenuIntroClip = new Clip("Intro",
        [
            Track.Alpha(argDarkness, 0).To(1, 0.2f),
            Track.Alpha(argRoom, 0).Wait(0.15f).To(1, 0.3f),
            Track.Y(argMachine, MACHINE_SUNK).To(0, RISE_SECONDS, Ease.Out),
            Track.Y(argHost, HOST_DUCKED).Wait(RISE_SECONDS - 0.1f).To(0, 0.4f, Ease.Out),
            .. OpeningGates(argDelay: RISE_SECONDS),
        ]),
        MenuOutroClip = new Clip("Outro",
        [
            .. ClosingGates(0.3f),
            Track.Y(argHost, 0).To(HOST_DUCKED, 0.3f, Ease.In),
            Track.Y(argMachine, 0).Wait(0.3f).To(MACHINE_SUNK, 0.32f, Ease.In),
            Track.Alpha(argRoom, 1).Wait(0.3f).To(0, 0.2f),
            Track.Alpha(argDarkness, 1).Wait(0.42f).To(0, 0.2f),
        ]),
        GearsAnimator = Engine.Ensure<ClipPlayer>(),
        GearsSpinClip = new Clip("Spin",
        [
            Track.Value(0, _upperGears.TurnTo).To(-Gear.TEETH_TO_A_SPOKE, SPIN_SECONDS),
            Track.Value(0, _lowerGears.TurnTo).To(Gear.TEETH_TO_A_SPOKE, SPIN_SECONDS),
            Track.Rotation(_needle, NEEDLE_AT_REST).To(-105, SPIN_SECONDS * 0.35f, Ease.Out).To(NEEDLE_AT_REST, SPIN_SECONDS * 0.65f, Ease.BackOut),
            .. _valves.Select(valve => Track.Rotation(valve, 0).To(-144, SPIN_SECONDS)),
        ]),
        DoorAnimator = Gates.Ensure<ClipPlayer>(),
        DoorOpeningClip = new Clip("Open", OpeningGates(argDelay: 0.08f)),
        DoorClosingClip = new Clip("Close", ClosingGates(GATE_SECONDS)),
        MonthNameAnimator = MonthFlap.Ensure<ClipPlayer>(),
        MonthNameFlipIntroClip = new Clip("Fall", Track.ScaleY(MonthFlap, 0).To(1, GATE_SECONDS, Ease.Bounce)),
        MonthNameFlipOutroClip = new Clip("Lift", Track.ScaleY(MonthFlap, 1).Wait(0.2f).To(0, 0.3f)),
        NextMonthAnimator = NextWheel.Ensure<ClipPlayer>(),
        PrevMonthAnimator = PreviousWheel.Ensure<ClipPlayer>(),
        MonthTransitionClip = new Clip("Turn", Track.Rotation(Track.Self, 0).To(-120, GATE_SECONDS, Ease.BackOut)),
        PuzzleInfoAnimator = DayFlap.Ensure<ClipPlayer>(),
        PuzzleInfoIntroClip = new Clip("Shut", TurningSlats(0, 1)),
        PuzzleInfoOutroClip = new Clip("Open", TurningSlats(1, 0)),
        SteamParticleSystems = _steam,
    };

    /// <summary>
    /// The eye starts at once and the leaf only after the delay, yet both end together: with a
    /// delay of 0.45 the eye rolls for 0.9 seconds, and the leaf slides in the last 0.45 of them.
    /// Both gates slide to negative X, because the second is mirrored by its parent.
    /// </summary>
    private IEnumerable<Track> OpeningGates(float argDelay) => _gates.SelectMany(gate => new Track[]
    {
        Track.X(gate.Leaf, 0).Wait(argDelay).To(-GATE_WIDTH, GATE_SECONDS),
        Track.Rotation(gate.Eye, 0).To(EYE_ROLL, argDelay + GATE_SECONDS),
    });

    // They meet early, and rebound a little.
    private IEnumerable<Track> ClosingGates(float argSeconds) => _gates.SelectMany(gate => new Track[]
    {
        Track.X(gate.Leaf, -GATE_WIDTH).To(0, argSeconds * 0.7f, Ease.In).To(-12, argSeconds * 0.15f, Ease.Out).To(0, argSeconds * 0.15f, Ease.In),
        Track.Rotation(gate.Eye, EYE_ROLL).To(0, argSeconds),
    });

    private IEnumerable<Track> TurningSlats(float argFrom, float argTo) =>
        _slats.Select((slat, row) => Track.ScaleY(slat, argFrom).Wait(row * SLAT_LAG).To(argTo, SLAT_SECONDS));
}
