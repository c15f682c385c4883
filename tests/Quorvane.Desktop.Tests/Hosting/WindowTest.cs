namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>Gives each test a display and a data folder, and starts real processes on them.</summary>
public abstract class WindowTest : IDisposable
{
    private readonly Lazy<VirtualDisplay> display = new();
    private readonly List<ChildProcess> started = [];

    protected VirtualDisplay Display => display.Value;
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvane-data").FullName;

    protected string[] LogLines => GameLog.Lines(DataFolder);

    public void Dispose()
    {
        started.ForEach(program => program.Dispose());
        if (display.IsValueCreated)
            Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts an assembly from the tests' folder, with a sound device that plays to nobody.</summary>
    protected ChildProcess Start(string assembly, string[] options, params (string, string?)[] environment)
    {
        started.Add(new ChildProcess(
            "dotnet",
            [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), "--data-dir", DataFolder, .. options],
            [("DISPLAY", Display.Name), ("WAYLAND_DISPLAY", null), ("ALSOFT_DRIVERS", "null"), .. environment]));
        return started[^1];
    }
}
