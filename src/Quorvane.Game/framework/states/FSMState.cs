namespace Tessel;

/// <summary>One state of an <see cref="FSMMachine"/>. Its transitions exist only while it is current.</summary>
public abstract class FSMState(int stateName, FSMMachine fsmCtr) : TickBase
{
    public readonly int stateName = stateName;

    /// <summary>The id of the state this one was last entered from.</summary>
    public int preStateName;

    /// <summary>The owning machine; null only after <see cref="Release"/>.</summary>
    public FSMMachine fsmCtr = fsmCtr;

    private readonly OrderedDictionary<int, Func<bool>> convertConds = [];

    /// <summary>Registers the outgoing transitions with <see cref="AddConvertCond"/>, on every entry.</summary>
    public abstract void AddAllConvertCond();

    public virtual void Enter(int preStateName)
    {
        this.preStateName = preStateName;
        AddAllConvertCond();
    }

    public virtual void Leave() => convertConds.Clear();

    public virtual void Release()
    {
        fsmCtr = null!;
        preStateName = Const.Invalid_Int;
    }

    /// <summary>Adds the transition to <paramref name="stateName"/>; there can be one for each target.</summary>
    public void AddConvertCond(int stateName, Func<bool> callback) => convertConds.Add(stateName, callback);

    /// <summary>Asks every condition and gives the target of the last one that holds, or -1.</summary>
    public int ChangeState()
    {
        var next = Const.Invalid_Int;
        foreach (var (target, condition) in convertConds)
        {
            if (condition())
                next = target;
        }

        return next;
    }
}
