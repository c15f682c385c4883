namespace Game;

/// <summary>A module that remembers the handlers it registers, so that releasing it can never miss one.</summary>
public abstract class ListeningModule(int orderID) : GameModule(orderID)
{
    private readonly List<(GameMessageDefine ID, Action<Message> Handler)> handlers = [];

    /// <summary>Most such modules only react to messages.</summary>
    public override void Tick(int deltaTimeMS)
    {
    }

    /// <summary>Unregisters every handler and stops the module.</summary>
    public override void Release()
    {
        foreach (var (id, handler) in handlers)
            MessageManager.GetInstance().UnRegist(id, handler);

        handlers.Clear();
        Stop();
    }

    protected void Listen(GameMessageDefine id, Action<Message> handler)
    {
        handlers.Add((id, handler));
        MessageManager.GetInstance().Regist(id, handler);
    }
}
