using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Hosting;

/// <summary>
/// Passes the mouse, the keyboard and the focus on to a run. It listens to the events themselves, because looking at
/// the mouse once a frame would miss a quick click.
/// </summary>
internal sealed unsafe class WindowEvents : IDisposable
{
    // Events of other kinds may come from any thread.
    private readonly ConcurrentQueue<SdlEvent> pending = new();
    private readonly GCHandle<WindowEvents> self;
    private bool isTakingText;

    public WindowEvents()
    {
        self = new GCHandle<WindowEvents>(this);
        Sdl.AddEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(self));
    }

    public void Deliver(Runtime runtime)
    {
        while (pending.TryDequeue(out var next))
        {
            if (next is { Kind: SdlEventKind.Window, Change: WindowChange.FocusGained or WindowChange.FocusLost })
                runtime.SetFocus(next.Change == WindowChange.FocusGained);
            else if (runtime.HasFocus)
                Deliver(next, runtime.Input);
        }
    }

    /// <summary>Asks for typed text while something in the run wants it, such as a text field being edited.</summary>
    public void FollowKeyboard()
    {
        if (Keyboard.IsTakingText == isTakingText)
            return;

        isTakingText = !isTakingText;
        Sdl.TakeText(isTakingText);
    }

    public void Dispose()
    {
        Sdl.DelEventWatch(&Watch, GCHandle<WindowEvents>.ToIntPtr(self));
        self.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Watch(nint listener, SdlEvent* happened)
    {
        GCHandle<WindowEvents>.FromIntPtr(listener).Target.pending.Enqueue(*happened);
        return 0;
    }

    private static void Deliver(SdlEvent happened, InputQueue input)
    {
        var point = new Vector2(happened.X + 0.5f, Screen.Height - happened.Y - 0.5f);
        switch (happened.Kind)
        {
            case SdlEventKind.MouseMotion:
                input.Move(point);
                break;
            case SdlEventKind.MouseButtonDown when happened.IsLeftButton:
                input.Press(point);
                break;
            case SdlEventKind.MouseButtonUp when happened.IsLeftButton:
                input.Move(point);
                input.Release();
                break;
            case SdlEventKind.MouseWheel:
                input.Wheel(happened.WheelNotches);
                break;
            case SdlEventKind.KeyDown when happened.Key is { } key && (key == Key.Backspace || !happened.IsRepeat):
                input.PressKey(key);
                break;
            case SdlEventKind.TextInput:
                foreach (var character in happened.Text)
                    input.Type(character);
                break;
        }
    }
}
