namespace Game;

/// <summary>A module that remembers the handlers it registers, so that releasing it can never miss one.</summary>
public abstract class ListeningModule(int orderID) : GameModule(orderID)
{
    private readonly List<(MessageKey Id, Action<Message> Handler)> handlers = [];

    protected static globalConfig Constants => globalConfig.getInstace();

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();

    /// <summary>Many modules only react to messages.</summary>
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

    protected void On<TMessage>(MessageKey id, Action<TMessage> handler)
        where TMessage : Message => Listen(id, message => handler((TMessage)message));

    protected void On(MessageKey id, Action handler) => Listen(id, _ => handler());

    private void Listen(MessageKey id, Action<Message> handler)
    {
        handlers.Add((id, handler));
        MessageManager.GetInstance().Regist(id, handler);
    }
}
