using System.Runtime;
using Quorvane.Desktop.Platform;
using Quorvane.Desktop.Rendering;
using Quorvane.Desktop.Sound;
using Quorvane.Desktop.Text;

namespace Quorvane.Desktop.Hosting;

/// <summary>Runs the engine in a window, from the checks at the start to the exit code.</summary>
public static class DesktopHost
{
    private const int Failure = 1;
    private const int SampleIdeograph = '园';

    /// <summary>Spreads the portraits of a list that has just opened over several frames.</summary>
    public static TimeSpan PaintingBudget => TimeSpan.FromMilliseconds(3);

    /// <summary>
    /// Hands back to the system the memory that a load has left behind, which the collector would otherwise keep for
    /// later. It takes a few frames' time, so it is meant for the end of a load.
    /// </summary>
    public static void CompactMemory()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    /// <param name="loadAssets">Called on another thread while the window opens.</param>
    /// <param name="launch">Opens the first scene, once the run has begun.</param>
    /// <param name="watch">Called after each step of the run, before that is drawn.</param>
    /// <returns>The exit code.</returns>
    public static int Run(
        DesktopSettings settings, Func<AssetLibrary> loadAssets, Action launch, Action<Runtime, Renderer>? watch = null)
    {
        try
        {
            var hasQuitCleanly = Play(settings, loadAssets, launch, watch);
            if (App.AbortMessage is not { } message)
                return hasQuitCleanly ? 0 : Failure;

            Console.Error.WriteLine(message);
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
        }
        catch (Exception exception)
        {
            Console.Error.WriteLine($"Quorvane has failed: {exception}");
        }

        return Failure;
    }

    /// <returns>False when a quit callback failed, which may mean that the game was not saved.</returns>
    private static bool Play(
        DesktopSettings settings, Func<AssetLibrary> loadAssets, Action launch, Action<Runtime, Renderer>? watch)
    {
        using var signals = new QuitSignals();
        using var store = OpenStore(settings.DataFolder ?? DesktopSettings.DefaultDataFolder);
        var language = settings.Language ?? Sdl.PreferredLanguage();
        var assets = Task.Run(loadAssets);
        var fonts = Task.Run(() => FindFonts(language));

        using var window = MainWindow.Open(settings.Size);
        using var renderer = new Renderer(window.GraphicsDevice, fonts.GetAwaiter().GetResult());
        using var speaker = new Speaker();
        var runtime = new Runtime(new HostServices
        {
            Assets = assets.GetAwaiter().GetResult(),
            Store = store,
            Audio = speaker,
            Language = language,
            ScreenWidth = window.Size.Width,
            ScreenHeight = window.Size.Height,
        });
        Log.Written += Report;
        App.FocusChanged += speaker.SetAudible;
        DisplayLoss.Handle(runtime.Quit);
        var hasQuitCleanly = true;
        try
        {
            launch();
            window.Play(runtime, renderer, afterFrame: () =>
            {
                speaker.Update();
                watch?.Invoke(runtime, renderer);
                if (signals.WasReceived)
                    App.Quit();
            });
        }
        catch (RunAbortedException)
        {
            // The abort's message is all there is to tell.
        }
        finally
        {
            Log.Written += entry => hasQuitCleanly &= entry.Level != LogLevel.Exception;
            runtime.Quit();
        }

        return hasQuitCleanly;
    }

    private static FileStore OpenStore(string folder)
    {
        try
        {
            return new FileStore(folder);
        }
        catch (IOException exception)
        {
            throw new StartupException($"The data folder cannot be used: {exception.Message}", exception);
        }
    }

    private static FontSet FindFonts(SystemLanguage language)
    {
        var fonts = FontSet.FromSystem();
        if (language == SystemLanguage.Chinese && !fonts.Covers(SampleIdeograph))
            throw new StartupException("No Chinese font is installed (try fonts-noto-cjk, or --language en).");
        return fonts;
    }

    private static void Report(LogEntry entry)
    {
        if (entry.Level != LogLevel.Info)
            Console.Error.WriteLine($"{entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
