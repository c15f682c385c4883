namespace Game;

/// <summary>
/// A state of a moving entity. It declares its message handlers and transitions once, when it is constructed; they
/// are in force from each <see cref="Enter"/> to the next <see cref="Leave"/>.
/// </summary>
public abstract class EntityState(int stateName, FSMMachine machine, EntityMovable owner) : FSMState(stateName, machine)
{
    private readonly List<(MessageKey MessageID, Action<Message> Handler)> handlers = [];
    private readonly List<(int Target, Func<bool> Condition)> transitions = [];

    protected static globalConfig Constants => globalConfig.getInstace();

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        foreach (var (messageID, handler) in handlers)
            MessageManager.GetInstance().Regist(messageID, handler);
    }

    public override void Leave()
    {
        foreach (var (messageID, handler) in handlers)
            MessageManager.GetInstance().UnRegist(messageID, handler);
        base.Leave();
    }

    public override void Tick(int deltaTimeMS)
    {
    }

    public sealed override void AddAllConvertCond()
    {
        foreach (var (target, condition) in transitions)
            AddConvertCond(target, condition);
    }

    /// <summary>Declares a transition. Of several that are true in one tick, the last declared is taken.</summary>
    protected void GoTo(int target, Func<bool> when) => transitions.Add((target, when));

    protected void On<TMessage>(GameMessageDefine id, Action<TMessage> handler)
        where TMessage : Message => handlers.Add((id, message => handler((TMessage)message)));

    protected void On(GameMessageDefine id, Action handler) => handlers.Add((id, _ => handler()));

    /// <summary>Declares what happens when the owner, and no other entity, reaches the end of its path.</summary>
    protected void OnArrival(Action handler)
    {
        handlers.Add((TesselBuildinMessage.Arrived, OnAnyArrival));

        void OnAnyArrival(Message message)
        {
            if (((MessageArrived)message).followPath is { isArrivedEnd: true } follower
                && follower.ownerEntity.entityID == owner.entityID)
                handler();
        }
    }

    protected void RemoveOwner() => EntityManager.GetInstance().RemoveFromEntityMovables(owner);
}
