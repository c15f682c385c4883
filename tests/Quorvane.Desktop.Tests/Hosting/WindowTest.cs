namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>Gives each test a display and a data folder, and starts real processes on them.</summary>
public abstract class WindowTest : IDisposable
{
    private readonly List<ChildProcess> started = [];
    private Lazy<VirtualDisplay> display = new();

    protected VirtualDisplay Display => display.Value;
    protected string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvane-data").FullName;

    protected string[] LogLines => GameLog.Lines(DataFolder);

    /// <summary>Gives the test a screen of that size, such as 300x1600, in place of the usual one.</summary>
    /// <remarks>Only before the test first uses its display.</remarks>
    protected void UseScreen(string size) => display = new(() => new VirtualDisplay(size));

    public void Dispose()
    {
        started.ForEach(program => program.Dispose());
        if (display.IsValueCreated)
            Display.Dispose();
        Directory.Delete(DataFolder, recursive: true);
        GC.SuppressFinalize(this);
    }

    /// <summary>Starts an assembly from the tests' folder, with a sound device that plays to nobody.</summary>
    protected ChildProcess Start(string assembly, string[] options, params (string, string?)[] environment) =>
        StartCommand("dotnet", [AssemblyPath(assembly), "--data-dir", DataFolder, .. options], environment);

    /// <summary>Like <see cref="Start"/>, for a command that starts the assembly itself, in the same surroundings.</summary>
    protected ChildProcess StartCommand(string program, string[] arguments, params (string, string?)[] environment)
    {
        started.Add(new ChildProcess(
            program,
            arguments,
            [.. Display.Surroundings, .. environment]));
        return started[^1];
    }

    protected static string AssemblyPath(string assembly) => Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll");
}
