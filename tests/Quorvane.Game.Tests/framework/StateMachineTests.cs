/*
 * Checks the order in which a state machine enters, ticks and leaves its states. Each test builds
 * a machine from probe states that write their calls to a shared log, and whose transitions are
 * always allowed. A tick runs the current state first and then follows a transition, so the log
 * shows both within one tick.
 */
namespace Quorvane.Tests;

public sealed class StateMachineTests
{
    private readonly FSMMachine machine = new();
    private readonly List<string> log = [];

    [Fact]
    public void The_first_tick_enters_the_default_state_and_the_last_true_condition_wins()
    {
        // State 1 offers 3 and then 2, and the later one is taken. State 2 is entered in the same
        // tick but not ticked yet.
        Build(new Probe(1, this, 3, 2), new Probe(2, this), new Probe(3, this));

        machine.Tick(16);

        Assert.Equal(["enter 1 from 0", "tick 1", "leave 1", "enter 2 from 1"], log);
    }

    [Fact]
    public void A_state_is_not_entered_again_while_current_but_registers_its_transitions_anew_on_return()
    {
        Build(new Probe(1, this, 2), new Probe(2, this, 1));
        machine.GotoState(1);
        machine.GotoState(1);
        Assert.Equal(["enter 1 from 0"], log);

        // The ticks go 1 to 2, 2 to 1 and 1 to 2 again. The third works only if state 1 has its
        // transition again after the return.
        for (var i = 0; i < 3; i++)
            machine.Tick(16);

        Assert.Equal((2, 1), (machine.GetCurrentStateName(), machine.GetPreStateName()));
    }

    [Fact]
    public void A_state_may_stop_its_machine_which_then_restarts_from_the_default()
    {
        Build(new Probe(1, this, 2), new Probe(2, this, 1) { OnTick = machine.Stop });
        machine.Tick(16);
        // State 2 stops the machine during its own tick, and its transition to 1 is then not
        // followed.
        machine.Tick(16);
        Assert.Null(machine.GetCurrentState());

        log.Clear();
        machine.Tick(16);
        Assert.Empty(log);
        machine.Run();
        machine.Tick(16);
        // Stopping clears the current state but not the previous one, which is still 1 from
        // before.
        Assert.Equal("enter 1 from 1", log[0]);

        machine.Release();
        // Release leaves the current state, drops all states and sets the previous one to -1.
        Assert.Equal(("leave 2", 0, -1), (log[^1], machine.numState, machine.GetPreStateName()));
    }

    /// <summary>
    /// The first state given becomes the default.
    /// </summary>
    private void Build(params Probe[] states)
    {
        Array.ForEach(states, machine.AddState);
        machine.SetDefaultState(states[0].stateName);
        machine.Run();
    }

    /// <summary>Logs its calls; all its conditions hold.</summary>
    private sealed class Probe(int id, StateMachineTests test, params int[] targets) : FSMState(id, test.machine)
    {
        public Action? OnTick { get; init; }

        public override void AddAllConvertCond() => Array.ForEach(targets, to => AddConvertCond(to, () => true));

        public override void Enter(int preStateName)
        {
            base.Enter(preStateName);
            test.log.Add($"enter {stateName} from {preStateName}");
        }

        public override void Tick(int deltaTimeMS)
        {
            test.log.Add($"tick {stateName}");
            OnTick?.Invoke();
        }

        public override void Leave()
        {
            base.Leave();
            test.log.Add($"leave {stateName}");
        }
    }
}
