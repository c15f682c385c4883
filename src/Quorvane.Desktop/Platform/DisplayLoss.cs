using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>
/// When an X server goes away, as it does at logging out, its library ends the process on the spot. This gets a last
/// word in first.
/// </summary>
internal static unsafe class DisplayLoss
{
    private static Action? lastWord;

    public static void Handle(Action action)
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var library))
            return;

        lastWord = action;
        var setHandler = (delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)
            NativeLibrary.GetExport(library, "XSetIOErrorHandler");
        setHandler(&OnLost);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(nint display)
    {
        Log.UserError("The connection to the display was lost.");
        lastWord?.Invoke();
        return 0;
    }
}
