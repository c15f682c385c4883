using System.Buffers.Binary;
using System.Globalization;
using static Quorvane.Autoplay.X11;

namespace Quorvane.Autoplay;

/// <summary>An X server of a test's own, with a real mouse and keyboard to drive and pixels to read.</summary>
public sealed class VirtualDisplay : IDisposable
{
    /// <summary>Makes the game's window %1 for the xdotool commands that follow.</summary>
    private const string FindWindow = "search --onlyvisible --name ^Quorvane$";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("quorvane-display");
    private readonly ChildProcess server;

    public VirtualDisplay()
        : this("1280x1024")
    {
    }

    /// <param name="screenSize">Such as 1280x1024.</param>
    public VirtualDisplay(string screenSize)
    {
        server = new ChildProcess(
            "Xvfb", ["-displayfd", "1", "-noreset", "-screen", "0", $"{screenSize}x24", "-fbdir", folder.FullName]);
        server.WaitUntil(() => !server.Output.IsEmpty);
        Name = $":{server.Output.First()}";
    }

    public string Name { get; }

    /// <summary>
    /// What a program started on this display is given: this display alone, a sound device that plays to nobody, and no
    /// message bus, which the window library would otherwise start for it, to outlive it, where a machine has none.
    /// </summary>
    public (string Name, string? Value)[] Surroundings =>
        [("DISPLAY", Name), ("WAYLAND_DISPLAY", null), ("ALSOFT_DRIVERS", "null"), ("DBUS_SESSION_BUS_ADDRESS", "disabled:")];

    /// <summary>The id of the game's window; null while it does not show.</summary>
    public string? Window => Do(FindWindow).FirstOrDefault();

    /// <summary>The id of a window that the given process shows, named or not yet; null while it shows none.</summary>
    public string? WindowOf(int process) => Do($"search --onlyvisible --pid {process}").FirstOrDefault();

    /// <summary>The window's top left corner on the screen, and its size.</summary>
    public (int X, int Y, int Width, int Height) Geometry =>
        FindGeometry() ?? throw new InvalidOperationException("The game's window does not show.");

    /// <summary>Like <see cref="Geometry"/>, or null while the window does not show.</summary>
    public (int X, int Y, int Width, int Height)? FindGeometry()
    {
        var values = Do($"{FindWindow} getwindowgeometry --shell %1")
            .Select(line => line.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return values.Count == 0 ? null : (values["X"], values["Y"], values["WIDTH"], values["HEIGHT"]);
    }

    /// <summary>Starts the build of the game that lies beside this program, without a real sound device.</summary>
    public ChildProcess StartGame(string[] options, params (string Name, string? Value)[] environment) =>
        Start(Path.Combine(AppContext.BaseDirectory, "Quorvane.dll"), options, environment);

    /// <summary>Starts a .NET program on this display, as the game is started.</summary>
    public ChildProcess Start(string assembly, string[] options, params (string Name, string? Value)[] environment) =>
        new("dotnet", [assembly, .. options], [.. Surroundings, .. environment]);

    /// <summary>Runs xdotool and gives the lines that it printed.</summary>
    public string[] Do(string commands)
    {
        using var tool = new ChildProcess("xdotool", commands.Split(' '), ("DISPLAY", Name));
        tool.WaitForExit();
        return [.. tool.Output];
    }

    /// <summary>Clicks at a pixel of the window, counted from its top left. Buttons 4 and 5 are the wheel.</summary>
    public void Click(int x, int y, int button = 1) => Do($"{FindWindow} mousemove --window %1 {x} {y} click {button}");

    /// <summary>The colour, as 0xRRGGBB, of a pixel of the window, counted from its top left.</summary>
    public int PixelAt(int x, int y) => Look()(x, y);

    /// <summary>Takes one picture of the window, to be read like <see cref="PixelAt"/>.</summary>
    public Func<int, int, int> Look()
    {
        var (left, top, _, _) = Geometry;
        return LookFrom(left, top);
    }

    /// <summary>Like <see cref="Look"/> for a window whose corner is known, and quick enough to be polled.</summary>
    public Func<int, int, int> LookFrom(int left, int top) => LookAt(left, top).Pixel;

    /// <summary>Takes one picture of the part of the window that lies on the screen, which may be all of it.</summary>
    /// <remarks>Nothing of a window that does not show.</remarks>
    public (int Width, int Height, Func<int, int, int> Pixel) LookAtWindow()
    {
        if (FindGeometry() is not var (left, top, width, height))
            return (0, 0, (_, _) => 0);

        var (pixel, screenWidth, screenHeight) = LookAt(left, top);
        return (Math.Clamp(screenWidth - left, 0, width), Math.Clamp(screenHeight - top, 0, height), pixel);
    }

    private (Func<int, int, int> Pixel, int ScreenWidth, int ScreenHeight) LookAt(int left, int top)
    {
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        var (headerSize, bytesPerLine, paletteSize) = (Field(0), Field(12), Field(19) * 12);
        var corner = headerSize + paletteSize + top * bytesPerLine + left * 4;
        return ((x, y) => BinaryPrimitives.ReadInt32LittleEndian(dump.AsSpan(corner + y * bytesPerLine + x * 4))
            & 0xFFFFFF, Field(4), Field(5));

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    /// <summary>Gives the game's window the keyboard, and waits a moment for the game to hear of it.</summary>
    /// <param name="window">Its id, if known.</param>
    public void Focus(string? window = null)
    {
        Do($"windowfocus --sync {window ?? Window}");
        Thread.Sleep(100);
    }

    /// <summary>Takes the keyboard away from every window, as a click on another program would.</summary>
    public void FocusAway() => Do("mousemove 0 0 windowfocus 0");

    /// <summary>Does what a window manager does when the close button is clicked.</summary>
    /// <param name="id">The window's id; the game's by its name if not given.</param>
    public void CloseWindow(string? id = null)
    {
        id ??= Window ?? throw new InvalidOperationException("The game's window does not show.");
        IgnoreErrors();
        var display = XOpenDisplay(Name);
        var window = nint.Parse(id, CultureInfo.InvariantCulture);
        var message = new nint[EventSize];
        (message[0], message[4], message[5]) = (ClientMessage, window, XInternAtom(display, "WM_PROTOCOLS", 0));
        (message[6], message[7]) = (32, XInternAtom(display, "WM_DELETE_WINDOW", 0));
        XSendEvent(display, window, 0, 0, message);
        XCloseDisplay(display);
    }

    /// <summary>Destroys the window from outside, as a window manager may, or the end of a desktop session.</summary>
    /// <param name="id">The window's id; the game's by its name if not given.</param>
    public void DestroyWindow(string? id = null) =>
        Do($"windowclose {id ?? Window ?? throw new InvalidOperationException("The game's window does not show.")}");

    public void ShutDown() => server.Signal("TERM");

    public void Dispose()
    {
        server.Dispose();
        folder.Delete(recursive: true);
    }
}
