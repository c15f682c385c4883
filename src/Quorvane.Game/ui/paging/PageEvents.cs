/// <summary>Fired with the page's <see cref="UIPage.closeDetail"/> when it has finished hiding.</summary>
public sealed class UIPageCloseEvent : UIPageEvent<Action<int>>
{
    public void Invoke(int detail) => Listeners?.Invoke(detail);
}

/// <summary>Lets a page tell whoever opened it what the player did.</summary>
public sealed class UIPageActionEvent : UIPageEvent<Action<int, object?>>
{
    public void Invoke(int action, object? detail) => Listeners?.Invoke(action, detail);
}

/// <summary>The listeners of a page event. They last for one showing of the page.</summary>
public abstract class UIPageEvent<TListener> where TListener : Delegate
{
    protected TListener? Listeners { get; private set; }

    public void AddListener(TListener listener) => Listeners = (TListener)Delegate.Combine(Listeners, listener);

    public void RemoveAllListeners() => Listeners = null;
}
