namespace Tessel;

/// <summary>A state machine over integer ids. A tick runs the current state and takes at most one transition.</summary>
public class FSMMachine : TickBase
{
    private readonly Dictionary<int, FSMState> states = [];
    private FSMState? currState;
    private FSMState? defaultState;
    private int preStateName;

    public int numState => states.Count;

    public void AddState(FSMState state) => states.Add(state.stateName, state);

    /// <summary>Chooses the state that a tick enters when there is no current one.</summary>
    public void SetDefaultState(int stateName) => defaultState = states[stateName];

    public FSMState? GetCurrentState() => currState;

    public int GetCurrentStateName() =>
        currState?.stateName ?? throw new InvalidOperationException("The machine has no current state.");

    /// <summary>The id of the state left by the latest switch: 0 before any, -1 after <see cref="Release"/>.</summary>
    public int GetPreStateName() => preStateName;

    /// <summary>Leaves the current state and enters another. Going to the current state does nothing.</summary>
    public void GotoState(int stateName)
    {
        if (currState is not null)
        {
            if (currState.stateName == stateName)
                return;
            preStateName = currState.stateName;
            currState.Leave();
        }

        currState = states[stateName];
        currState.Enter(preStateName);
    }

    public override void Tick(int deltaTimeMS)
    {
        if (!CouldRun())
            return;
        if (currState is null && defaultState is not null)
            GotoState(defaultState.stateName);

        currState?.Tick(deltaTimeMS);

        // The state's tick may have switched or stopped the machine.
        var next = currState?.ChangeState() ?? Const.Invalid_Int;
        if (next != Const.Invalid_Int)
            GotoState(next);
    }

    /// <summary>Leaves the current state and forgets it, so that the next run starts from the default state.</summary>
    public override void Stop()
    {
        base.Stop();
        currState?.Leave();
        currState = null;
    }

    /// <summary>Drops every state. A released machine must not be run again.</summary>
    public virtual void Release()
    {
        Stop();
        foreach (var state in states.Values)
            state.Release();
        states.Clear();
        preStateName = Const.Invalid_Int;
    }
}
