using System.Runtime.CompilerServices;
using Xunit;

namespace Quibbleworth.Testing;

/// <summary>
/// Plays as a person would: finds things by the words on them or by their names, and sends real pointer events to where
/// they are drawn. It waits a little for a thing to come within reach, and fails the test if it stays hidden, covered,
/// disabled or off the stage, or if an unexpected error is logged.
/// </summary>
public class Player(HeadlessHost argHost)
{
    // As a window system was seen to report one quick click: the click, and its copy 7 ms later.
    private static readonly (bool IsDown, double Milliseconds)[] QUICK_CLICK_AS_REPORTED = [(true, 0), (false, 0.04), (true, 7.4), (false, 7.5)];

    private TimeSpan _reportTime;

    private const int DRAG_FRAMES = 8;

    public HeadlessHost Host { get; } = argHost;

    /// <summary>Seconds on the virtual clock that it gives a target to arrive.</summary>
    public float Patience { get; set; } = 10;

    /// <summary>Every text on the stage in drawing order, covered or not.</summary>
    public IReadOnlyList<string> Texts => [.. Sight.Shown<IShowsText>().Select(label => label.VisibleText).Where(text => text.Length > 0)];

    public bool Sees(string argTextOrName) => Sight.Matching(argTextOrName).Any();

    /// <summary>The topmost component of a kind that is on show, once there is one.</summary>
    public T Open<T>() where T : class
    {
        WaitUntil(() => Sight.Shown<T>().Any(), Patience, $"a {typeof(T).Name} on show");
        return Sight.Shown<T>().Last();
    }

    /// <summary>The topmost object on show with this text or name, once there is one.</summary>
    public Transform Find(string argTextOrName)
    {
        WaitFor(argTextOrName);
        return Sight.Matching(argTextOrName).First();
    }

    public Player Tap(string argTextOrName) => TapAt(Reach<IClickHandler>(argTextOrName));

    public Player Tap(Component argTarget) => TapAt(Reach<IClickHandler>(argTarget));

    /// <summary>Presses and releases on whatever is at a point of the stage.</summary>
    public Player TapAt(Vector2 argPoint) => PressAt(argPoint).Release();

    /// <summary>
    /// Taps with the press and the release in one report, before any frame runs, as a touchpad's tap or a remote desktop
    /// sends them, and with the copy of the whole click that the desktop's window system then adds a few milliseconds later.
    /// </summary>
    public Player TapAtOnce(string argTextOrName) => TapAtOnceAt(Reach<IClickHandler>(argTextOrName));

    public Player TapAtOnce(Component argTarget) => TapAtOnceAt(Reach<IClickHandler>(argTarget));

    public Player TapAtOnceAt(Vector2 argPoint) => MoveTo(argPoint).WaitUntilSeen().Do(() =>
    {
        _reportTime += TimeSpan.FromSeconds(1);
        foreach (var (isDown, milliseconds) in QUICK_CLICK_AS_REPORTED)
        {
            Input.ReportButton(isDown, _reportTime + TimeSpan.FromMilliseconds(milliseconds));
        }
    });

    /// <summary>Presses, lets some time go by, and releases, as a slow hand does.</summary>
    public Player TapSlowly(string argTextOrName, float argSeconds = 0.3f) => HoldAt(Reach<IClickHandler>(argTextOrName), argSeconds);

    public Player TapSlowly(Component argTarget, float argSeconds = 0.3f) => HoldAt(Reach<IClickHandler>(argTarget), argSeconds);

    /// <summary>Clicks twice at one place with a pause between, as a hand does that double-clicks, whatever comes under it.</summary>
    public Player DoubleClick(string argTextOrName, float argPauseSeconds) => DoubleClickAt(Reach<IClickHandler>(argTextOrName), argPauseSeconds);

    public Player DoubleClick(Component argTarget, float argPauseSeconds) => DoubleClickAt(Reach<IClickHandler>(argTarget), argPauseSeconds);

    public Player DoubleClickAt(Vector2 argPoint, float argPauseSeconds) =>
        TapAt(argPoint).Wait(argPauseSeconds).Do(() => Input.ReportButton(true)).Release();

    public Player Hover(string argTextOrName) => MoveTo(Reach<Component>(argTextOrName));

    public Player Hover(Component argTarget) => MoveTo(Reach<Component>(argTarget));

    public Player HoldAt(Vector2 argPoint, float argSeconds) => PressAt(argPoint).Wait(argSeconds).Release();

    public Player Drag(string argTextOrName, Vector2 argBy, int argFrames = DRAG_FRAMES) =>
        DragFrom(Reach<IDragHandler>(argTextOrName), argBy, argFrames);

    public Player Drag(Component argTarget, Vector2 argBy, int argFrames = DRAG_FRAMES) =>
        DragFrom(Reach<IDragHandler>(argTarget), argBy, argFrames);

    /// <summary>Presses, moves evenly over some frames, and lets go while still moving.</summary>
    public Player DragFrom(Vector2 argPoint, Vector2 argBy, int argFrames = DRAG_FRAMES)
    {
        PressAt(argPoint);
        for (var frame = 1; frame <= argFrames; frame++)
        {
            MoveTo(argPoint + argBy * frame / argFrames);
        }

        return Release();
    }

    /// <summary>Turns the wheel where the pointer is; positive notches are away from the player.</summary>
    public Player Wheel(float argNotches) => Do(() => Input.ReportWheel(new Vector2(0, argNotches)));

    public Player MoveTo(Vector2 argPoint) => Do(() => Input.ReportMove(argPoint));

    /// <summary>Takes the pointer out of the window, so that nothing is hovered.</summary>
    public Player MoveAway() => Do(Input.ReportPointerLeft);

    /// <summary>Presses at a point, once a control that has just appeared there has been seen, as a person does.</summary>
    public Player PressAt(Vector2 argPoint) => MoveTo(argPoint).WaitUntilSeen().Do(() => Input.ReportButton(true));

    public Player Release() => Do(() => Input.ReportButton(false));

    public Player Press(Key argKey) => Do(() => Input.ReportKey(argKey, true)).Do(() => Input.ReportKey(argKey, false));

    public Player Back() => Press(Key.Back);

    public Player Wait(float argSeconds)
    {
        Host.Advance(argSeconds);
        Host.Log.AssertNothingUnexpected();
        return this;
    }

    public Player WaitFor(string argTextOrName) => WaitUntil(() => Sees(argTextOrName), Patience, $"\"{argTextOrName}\"");

    public Player WaitUntil(Func<bool> argCondition, float argSeconds = 30, [CallerArgumentExpression(nameof(argCondition))] string argWhat = "")
    {
        Persevere(argCondition, argSeconds, () => $"Waited {argSeconds} s in vain for {argWhat}.");
        return this;
    }

    /// <summary>Draws the stage into artifacts/screens/, under a name that may include folders.</summary>
    public Player SavePng(string argName, int argWidth = 540, int argHeight = 960)
    {
        using var picture = StagePicture.Take(argWidth, argHeight);
        StagePicture.Save(picture, argName);
        Host.Log.AssertNothingUnexpected();
        return this;
    }

    // No press is taken by a control that has only just appeared under the pointer, and no person would make one.
    private Player WaitUntilSeen() => WaitUntil(() => !UiLoop.ControlUnderPointerIsNew, Input.DOUBLE_CLICK_SECONDS * 2);

    private Player Do(Action argReport)
    {
        argReport();
        do
        {
            Host.Step();
        }
        while (Input.HasBacklog);

        Host.Log.AssertNothingUnexpected();
        return this;
    }

    private Vector2 Reach<THandler>(string argTextOrName) where THandler : class =>
        Reach<THandler>($"\"{argTextOrName}\"", () => Sight.Matching(argTextOrName));

    private Vector2 Reach<THandler>(Component argTarget) where THandler : class =>
        Reach<THandler>(argTarget.ToString(), () => Sight.IsShown(argTarget.Transform) ? [argTarget.Transform] : []);

    /// <summary>Waits until one of the candidates can be touched and has stood still for a frame.</summary>
    private Vector2 Reach<THandler>(string argWhat, Func<IEnumerable<Transform>> argCandidates) where THandler : class
    {
        var (aim, earlier) = (Aim.None, Aim.None);
        Persevere(IsSteady, Patience, () => $"The player can't reach {argWhat}: it {aim.Obstacle ?? "never stands still"}.");
        return aim.Point;

        bool IsSteady()
        {
            var aims = argCandidates().Select(Aim.At<THandler>).DefaultIfEmpty(Aim.None).ToList();
            (earlier, aim) = (aim, aims.FirstOrDefault(candidate => candidate.Obstacle is null, aims[0]));
            return aim.Obstacle is null && earlier.Obstacle is null && Vector2.Distance(aim.Point, earlier.Point) < 2;
        }
    }

    private void Persevere(Func<bool> argIsDone, float argSeconds, Func<string> argComplaint)
    {
        for (var waited = 0f; !argIsDone(); waited += Host.FrameSeconds)
        {
            Host.Log.AssertNothingUnexpected();
            if (waited > argSeconds)
            {
                Assert.Fail($"{argComplaint()} The stage reads: {string.Join(" | ", Texts)}");
            }

            Host.Step();
        }
    }
}
