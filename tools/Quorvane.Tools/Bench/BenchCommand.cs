/*
 * Defines the bench command, which plays two roles. Run plainly, it builds the game, gathers game
 * and tools in one folder and starts itself again from there, once per measurement, with --only
 * and --in-process. Such a child prints its figures and returns 1 if one misses its target. The
 * parent counts the children that did not return 0 and turns that into its own exit code.
 */
using System.CommandLine;
using System.Diagnostics;
using Quorvane.Autoplay;

namespace Quorvane.Tools.Bench;

/// <summary>
/// Measures a full zoo against the speed and memory that the game should keep to. Each measurement has a process of
/// its own, on the binaries and runtime settings of run.sh, and a virtual display with software rendering.
/// </summary>
public static class BenchCommand
{
    /// <summary>
    /// The keys serve as the values that --only accepts, as the arguments for the children and, in
    /// this order, as the default run.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<IEnumerable<Figure>>> Measurements = new()
    {
        ["frame"] = HeadlessBench.QuietFrames,
        ["level-up"] = HeadlessBench.HeldLevelUps,
        ["window"] = WindowBench.Tall,
        ["wide-window"] = WindowBench.Wide,
        ["launch"] = ProgramBench.Launch,
        ["memory"] = ProgramBench.Memory,
        ["hitches"] = HitchBench.LongestFrames,
        ["heap"] = HeadlessBench.Heap,
    };

    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Take this measurement alone." }
            .AcceptOnlyFromAmong([.. Measurements.Keys]);
        var here = new Option<bool>("--in-process") { Description = "Measure in this process, as for a profiler." };
        var command = new Command("bench", "Measures a full zoo against its targets.") { only, here };
        command.SetAction(parsed =>
        {
            string[] names = parsed.GetValue(only) is { } name ? [name] : [.. Measurements.Keys];
            // Count visits each name, so a miss does not keep the later measurements from running.
            var misses = parsed.GetValue(here) ? names.Count(name => !Measure(name)) : MeasureApart(names);
            return misses == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Measure(string name)
    {
        Console.WriteLine($"{name} (load {MachineLoad.Average})");
        var holds = true;
        // The headless and hitch measurements are iterators: their work happens inside this loop,
        // and a figure is printed before the next one is taken.
        foreach (var figure in Measurements[name]())
        {
            Console.WriteLine(figure);
            holds &= figure.Holds;
        }

        return holds;
    }

    private static int MeasureApart(string[] names)
    {
        var folder = PublishWithGame();
        using var display = new VirtualDisplay();
        // A child that crashes counts as a miss too. With eight names and two failing children,
        // the message reads "2 of 8 measurements fell short." The display outlives the children,
        // because Succeeds waits for each of them.
        var misses = names.Count(name => !Succeeds(OnDisplay(display, new ProcessStartInfo(
            "dotnet",
            [
                "exec", "--runtimeconfig", Path.Combine(folder, "Quorvane.runtimeconfig.json"),
                Path.Combine(folder, "Quorvane.Tools.dll"), "bench", "--only", name, "--in-process",
            ]))));
        Console.WriteLine(misses == 0 ? "Every target holds." : $"{misses} of {names.Length} measurements fell short.");
        return misses;
    }

    /// <summary>
    /// Has run.sh build the game, and gives a folder with a copy of that and of these tools, and the bare window built
    /// as run.sh builds the game.
    /// </summary>
    private static string PublishWithGame()
    {
        // Climbs from the folder of the binaries until a folder holds run.sh; above the file
        // system's root there is no parent, and the search throws.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "run.sh")))
            root = root.Parent ?? throw new FileNotFoundException("The tools must be run from within the repository.");
        if (!Succeeds(new ProcessStartInfo(Path.Combine(root.FullName, "run.sh"), "--version")))
            throw new InvalidOperationException("The game could not be built.");

        var folder = root.CreateSubdirectory("artifacts/bench").FullName;
        string[] tools = [typeof(BenchCommand).Assembly.Location, typeof(Play).Assembly.Location];
        // The tools have to lie beside the game's assemblies and runtime settings, where
        // MeasureApart starts them. The folder stays from run to run, hence the overwriting.
        foreach (var file in Directory.GetFiles(Path.Combine(root.FullName, "artifacts/game")).Concat(tools))
            File.Copy(file, Path.Combine(folder, Path.GetFileName(file)), overwrite: true);

        string[] publish =
        [
            "publish", Path.Combine(root.FullName, "tools/Quorvane.BareWindow"),
            "--output", Path.Combine(folder, ProgramBench.BareFolder),
            "--nologo", "--verbosity", "quiet", "-p:PublishReadyToRun=true", "-p:SelfContained=true",
            "-p:PublishReadyToRunComposite=true",
        ];
        if (!Succeeds(new ProcessStartInfo("dotnet", publish)))
            throw new InvalidOperationException("The bare window could not be built.");
        return folder;
    }

    private static ProcessStartInfo OnDisplay(VirtualDisplay display, ProcessStartInfo start)
    {
        // Only the named variables are replaced; the child inherits the others from this process.
        foreach (var (name, value) in display.Surroundings)
            start.Environment[name] = value;
        return start;
    }

    private static bool Succeeds(ProcessStartInfo start)
    {
        // Output is not redirected, so a child's figures appear on this console.
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
