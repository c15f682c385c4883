/*
 * Records each handler that a module adds through On, so that Release can unregister exactly those
 * before it calls Stop.
 */
namespace Game;

/// <summary>A scene module that answers messages from <see cref="GameModule.Init"/> until it is released.</summary>
public abstract class FacilityModule(int orderID) : GameModule(orderID)
{
    private readonly List<(MessageKey Id, Action<Message> Handler)> handlers = [];

    protected static globalConfig Constants => globalConfig.getInstace();

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();

    public override void Release()
    {
        foreach (var (id, handler) in handlers)
            MessageManager.GetInstance().UnRegist(id, handler);
        handlers.Clear();
        Stop();
    }

    /// <summary>
    /// What gets registered is the wrapper made here, not the given handler, so Release needs the
    /// stored delegate. A message of another type fails the cast.
    /// </summary>
    protected void On<TMessage>(MessageKey id, Action<TMessage> handler)
        where TMessage : Message => Listen(id, message => handler((TMessage)message));

    protected void On(MessageKey id, Action handler) => Listen(id, _ => handler());

    private void Listen(MessageKey id, Action<Message> handler)
    {
        handlers.Add((id, handler));
        MessageManager.GetInstance().Regist(id, handler);
    }
}
