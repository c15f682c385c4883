/*
 * Keeps a list per phase of the components whose type overrides that phase's callback, so that
 * others cost nothing each frame. A component enlists on becoming live, and its Listed flags
 * mirror the lists it is in. Leaving is lazy: a pass drops a component that it finds no longer
 * live.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvane.Engine;

[Flags]
internal enum FramePhases
{
    None = 0,
    FirstFrame = 1,
    Frame = 2,
    LateFrame = 4,
}

/// <summary>Calls the per-frame callbacks of the live components that override them.</summary>
internal static class FrameLoop
{
    // Shared by the runs of all threads.
    private static readonly ConcurrentDictionary<Type, FramePhases> PhasesByType = [];
    private static readonly RunLocal<List<Component>> FirstFrames = new(() => []);
    private static readonly RunLocal<List<Component>> Frames = new(() => []);
    private static readonly RunLocal<List<Component>> LateFrames = new(() => []);

    public static void Enlist(Component component)
    {
        var phases = PhasesOf(component.GetType());
        // Without a first-frame callback there is nothing to wait for; unless marked here, Run
        // would hold back its other callbacks for good.
        if ((phases & FramePhases.FirstFrame) == 0)
            component.HasHadFirstFrame = true;
        if (component.HasHadFirstFrame)
            phases &= ~FramePhases.FirstFrame;

        // A component switched off and on between passes is still listed, so only the missing
        // phases are added and it is not called twice.
        var missing = phases & ~component.Listed;
        component.Listed |= phases;
        if ((missing & FramePhases.FirstFrame) != 0)
            FirstFrames.Value.Add(component);
        if ((missing & FramePhases.Frame) != 0)
            Frames.Value.Add(component);
        if ((missing & FramePhases.LateFrame) != 0)
            LateFrames.Value.Add(component);
    }

    public static void RunFirstFrames()
    {
        var pending = FirstFrames.Value;
        // Count is read anew each time, so components enlisted by a first-frame callback get
        // theirs in this same pass.
        for (var i = 0; i < pending.Count; i++)
        {
            var component = pending[i];
            component.Listed &= ~FramePhases.FirstFrame;
            if (!component.IsLive || component.HasHadFirstFrame)
                continue;

            component.HasHadFirstFrame = true;
            Guard.Run(component, static c => c.CallFirstFrame());
        }

        pending.Clear();
    }

    public static void RunFrames() => Run(Frames.Value, FramePhases.Frame, static c => c.CallFrame());

    public static void RunLateFrames() => Run(LateFrames.Value, FramePhases.LateFrame, static c => c.CallLateFrame());

    // Components that are no longer live drop out on the way; those enlisted meanwhile wait for the next frame.
    private static void Run(List<Component> components, FramePhases phase, Action<Component> callback)
    {
        var count = components.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
            {
                component.Listed &= ~phase;
                continue;
            }

            // Survivors move down over the gaps: if 1 and 3 of five have dropped out, 0, 2 and 4
            // fill the first three places and RemoveRange(3, 2) cuts the rest, leaving later
            // arrivals behind them.
            components[kept++] = component;
            if (component.HasHadFirstFrame)
                Guard.Run(component, callback);
        }

        components.RemoveRange(kept, count - kept);
    }

    private static FramePhases PhasesOf(Type type)
    {
        if (!PhasesByType.TryGetValue(type, out var phases))
        {
            PhasesByType[type] = phases = IfOverridden(type, "OnFirstFrame", FramePhases.FirstFrame)
                | IfOverridden(type, "OnFrame", FramePhases.Frame)
                | IfOverridden(type, "OnLateFrame", FramePhases.LateFrame);
        }

        return phases;
    }

    private static FramePhases IfOverridden(Type type, string callback, FramePhases phase)
    {
        // The lookup finds the most derived version, so Component as declaring type means no
        // override. The names passed in must match Component's methods.
        var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
        return method.DeclaringType == typeof(Component) ? FramePhases.None : phase;
    }
}
