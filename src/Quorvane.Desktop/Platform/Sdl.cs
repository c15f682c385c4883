using System.Runtime.InteropServices;

namespace Quorvane.Desktop.Platform;

/// <summary>The few calls into MonoGame's window library that MonoGame itself does not offer.</summary>
internal static unsafe partial class Sdl
{
    private const string Library = "SDL2";
    private const string VideoDriverHint = "SDL_VIDEODRIVER";
    private const uint VideoSubsystem = 0x20;
    private const uint RgbaBytes = 0x16762004;
    private const int X11System = 2;
    private const int NormalPriority = 1;
    private const int OverridingPriority = 2;

    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <exception cref="StartupException">There is no display.</exception>
    public static void ConnectToDisplay()
    {
        // Left to itself it would settle for a window that nobody sees. The player's own choice of driver outranks
        // ours, but an empty one is no choice: the window library would then try every driver it has, down to one that
        // shows nothing.
        var chosen = Environment.GetEnvironmentVariable(VideoDriverHint);
        if (OperatingSystem.IsLinux())
            SetHint(
                VideoDriverHint, IsSet("WAYLAND_DISPLAY") ? "x11,wayland" : "x11",
                chosen == "" ? OverridingPriority : NormalPriority);
        SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        SetHint("SDL_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR", "0");
        SetVariable("SDL_VIDEO_X11_WMCLASS", "Quorvane", overwrite: 0);
        // The player's choice may be one that can't reach the display, or one that shows nothing.
        var setting = string.IsNullOrEmpty(chosen) ? "" : $" with {VideoDriverHint}={chosen}, which the environment sets";
        if (InitSubSystem(VideoSubsystem) != 0)
            throw new StartupException($"There is no display to open a window on{setting}.");
        if (Marshal.PtrToStringUTF8(CurrentVideoDriver()) is "offscreen" or "dummy" or "evdev")
        {
            QuitSubSystem(VideoSubsystem);
            throw new StartupException($"The window would show nowhere{setting}.");
        }

        // The window library asks for typed text from the start, and then hands every key to the system's input
        // method first and waits for its answer; one that has stopped answering holds up each key for a while.
        TakeText(false);
    }

    /// <summary>Asks the system for typed text as well as keys, or for keys alone.</summary>
    public static void TakeText(bool wanted)
    {
        if (wanted)
            StartTextInput();
        else
            StopTextInput();
    }

    /// <summary>Lets hidden windows be made on a machine that has no display.</summary>
    public static void DoWithoutMissingDisplay()
    {
        if (OperatingSystem.IsLinux() && !IsSet("DISPLAY") && !IsSet("WAYLAND_DISPLAY"))
            SetHint(VideoDriverHint, "offscreen");
    }

    public static SystemLanguage PreferredLanguage()
    {
        // Pairs of a language and a country, the best first.
        var locales = GetPreferredLocales();
        var code = locales is null ? null : Marshal.PtrToStringUTF8(*locales);
        Free(locales);
        return MessageLocale.Of(code);
    }

    /// <param name="pixels">A square of red, green, blue and straight alpha, a byte each.</param>
    public static void SetWindowIcon(nint window, nint pixels, int side)
    {
        var surface = CreateSurface(pixels, side, side, 32, 4 * side, RgbaBytes);
        SetWindowIcon(window, surface);
        FreeSurface(surface);
    }

    /// <returns>The connection to the X server and the window's id on it; null for a window that is not on X.</returns>
    public static (nint Display, nint Window)? FindX11Window(nint window)
    {
        var info = default(SystemWindowInfo);
        GetVersion(&info.Version);
        return GetWindowWMInfo(window, &info) != 0 && info.System == X11System ? (info.Display, info.Window) : null;
    }

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint listener);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint listener);

    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint FindGraphicsFunction(string name);

    private static bool IsSet(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetHint(string name, string value, int priority);

    [LibraryImport(Library, EntryPoint = "SDL_setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetVariable(string name, string value, int overwrite);

    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    private static partial int InitSubSystem(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_QuitSubSystem")]
    private static partial void QuitSubSystem(uint subsystems);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    private static partial nint CurrentVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    private static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    private static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    private static partial nint* GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    private static partial void Free(void* memory);

    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    private static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    private static partial void SetWindowIcon(nint window, nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    private static partial void FreeSurface(nint surface);

    [LibraryImport(Library, EntryPoint = "SDL_GetVersion")]
    private static partial void GetVersion(Version* version);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowWMInfo")]
    private static partial int GetWindowWMInfo(nint window, SystemWindowInfo* info);

    private struct Version
    {
        public byte Major, Minor, Patch;
    }

    /// <summary>What the window library tells of a window's system, here as it is on X; the rest is left unread.</summary>
    [StructLayout(LayoutKind.Sequential, Size = 128)]
    private struct SystemWindowInfo
    {
        public Version Version;
        public int System;
        public nint Display;
        public nint Window;
    }
}
