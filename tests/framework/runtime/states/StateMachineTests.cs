/*
 * Records the calls that CinderStateMachine makes on its states and compares their exact order.
 * The Step states share the _calls list with the test, and each override adds its name and the
 * event. A switch asks the current state, then exits and disposes it, then enters the next.
 */
namespace CinderCore.Tests;

/// <summary>Switches of state that are refused or nested.</summary>
public sealed class StateMachineTests
{
    private readonly CinderStateMachine _machine = new();
    private readonly List<string> _calls = [];

    [Fact]
    public void ARefusedSwitchChangesNothingAndDisposalSkipsExit()
    {
        Assert.True(_machine.SetCurrentStateTo(new Step("a", _calls) { Refuses = true }));
        Assert.False(_machine.SetCurrentStateTo(new Step("b", _calls)));
        // This update shows that a is still current after refusing b. The one after Dispose must
        // add nothing.
        _machine.DoUpdate(CinderTime.ZERO);
        _machine.Dispose();
        _machine.DoUpdate(CinderTime.ZERO);

        Assert.Equal(["a.enter", "a.ask", "a.update", "a.dispose"], _calls);
    }

    [Fact]
    public void ASwitchFromInsideEnterWins()
    {
        var second = new Step("b", _calls);
        // The action runs inside a's Enter, so the inner switch is complete before the outer call
        // returns. The outer call must not make a current again, or a disposed state would stay in
        // use.
        _machine.SetCurrentStateTo(new Step("a", _calls), new() { ["Then"] = () => { _machine.SetCurrentStateTo(second); } });

        Assert.Same(second, _machine.GetCurrentState());
        Assert.Equal(["a.enter", "a.ask", "a.exit", "a.dispose", "b.enter"], _calls);
    }

    private sealed class Step(string argName, List<string> argCalls) : State
    {
        public bool Refuses { get; init; }

        public override void Enter(Dictionary<string, object>? argArguments)
        {
            argCalls.Add($"{argName}.enter");
            (argArguments?["Then"] as Action)?.Invoke();
        }

        public override bool CanSwitchState(State argStateToSwitchTo)
        {
            argCalls.Add($"{argName}.ask");
            return !Refuses;
        }

        public override void DoUpdate(CinderTime argDeltaTime) => argCalls.Add($"{argName}.update");

        public override void Exit() => argCalls.Add($"{argName}.exit");

        public override void Dispose() => argCalls.Add($"{argName}.dispose");
    }
}
