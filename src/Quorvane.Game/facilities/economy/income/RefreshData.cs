namespace Game;

/// <summary>A cache that recomputes when it is read after a change.</summary>
public abstract class RefreshData
{
    public bool isDirty { get; set; } = true;

    public void Refresh()
    {
        if (!isDirty)
            return;

        isDirty = false;
        Recompute();
    }

    protected abstract void Recompute();
}
