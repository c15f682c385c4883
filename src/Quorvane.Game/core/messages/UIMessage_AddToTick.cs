namespace Game.MessageCenter;

/// <summary>Asks the frame loop to tick a page from now on.</summary>
public sealed class UIMessage_AddToTick() : PooledMessage<UIMessage_AddToTick>(GameMessageDefine.UIMessage_AddToTick)
{
    public UIPage page = null!;

    public static UIMessage_AddToTick Send(UIPage page) => pool.New().Init(page).Post();

    public UIMessage_AddToTick Init(UIPage page)
    {
        this.page = page;
        return this;
    }
}
