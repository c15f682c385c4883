namespace Quorvane.Engine;

/// <summary>
/// A behaviour or a property of a scene object. It needs a constructor without parameters to be cloned.
/// </summary>
public abstract class Component
{
    private bool isAwake;

    /// <summary>The object that carries it.</summary>
    public SceneObject SceneObject { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                Sync();
        }
    } = true;

    /// <summary>Enabled, and on an object that is active in the world.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool HasHadFirstFrame { get; set; }

    /// <summary>The frame loop's lists that hold this component.</summary>
    internal FramePhases Listed { get; set; }

    /// <summary>The place in the list of live components of its kind, for those that keep one.</summary>
    internal int RosterIndex { get; set; }

    /// <summary>Takes the component off its object.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        IsDestroyed = true;
        Sync();
        if (isAwake)
            Guard.Run(this, static component => component.OnDestroyed());
        if (!SceneObject.IsDestroyed)
            SceneObject.Remove(this);
    }

    /// <summary>Runs the routine up to its first wait, and on from there while the object stays active.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routine.Start(steps, this);

    internal void Sync()
    {
        if (!isAwake && !IsDestroyed && SceneObject.IsActiveInWorld)
        {
            isAwake = true;
            Guard.Run(this, static component => component.OnWake());
        }

        var isLive = isAwake && Enabled && !IsDestroyed && SceneObject.IsActiveInWorld;
        if (isLive == IsLive)
            return;

        IsLive = isLive;
        OnLivenessChanged();
        if (isLive)
        {
            FrameLoop.Enlist(this);
            Guard.Run(this, static component => component.OnEnabled());
        }
        else
        {
            Guard.Run(this, static component => component.OnDisabled());
        }
    }

    internal void CallFirstFrame() => OnFirstFrame();

    internal void CallFrame() => OnFrame();

    internal void CallLateFrame() => OnLateFrame();

    private protected virtual void OnLivenessChanged()
    {
    }

    /// <summary>Once, when its object is first active in the world, even if the component is disabled.</summary>
    protected virtual void OnWake()
    {
    }

    /// <summary>Each time it becomes live.</summary>
    protected virtual void OnEnabled()
    {
    }

    /// <summary>Once, before its first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>After every component's <see cref="OnFrame"/>, the routines and the tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    /// <summary>Each time it stops being live.</summary>
    protected virtual void OnDisabled()
    {
    }

    /// <summary>Once, if it ever woke.</summary>
    protected virtual void OnDestroyed()
    {
    }
}
