using Quorvane.Desktop.Platform;
using Quorvane.Desktop.Rendering;
using Quorvane.Desktop.Sound;
using Quorvane.Desktop.Sprites;
using Quorvane.Desktop.Text;

namespace Quorvane.Desktop.Hosting;

/// <summary>Runs the engine in a window, from the checks at the start to the exit code.</summary>
public static class DesktopHost
{
    private const int Failure = 1;
    private const int SampleIdeograph = '园';

    /// <summary>How long letting the window and the sound device go may take, once the game has quit and saved.</summary>
    private static readonly TimeSpan LongestLettingGo = TimeSpan.FromSeconds(5);

    /// <summary>Spreads the portraits of a list that has just opened over several frames.</summary>
    public static TimeSpan PaintingBudget => TimeSpan.FromMilliseconds(3);

    /// <param name="loadAssets">Called on another thread while the window opens.</param>
    /// <param name="launch">
    /// Opens the first scene, once the run has begun. It is given what to call once that has loaded, which hands back
    /// what the load alone needed.
    /// </param>
    /// <param name="watch">Called after each step of the run, before that is drawn.</param>
    /// <param name="firstPages">
    /// The templates of the pages that show first, in that order, whose pictures are read on other threads meanwhile.
    /// </param>
    /// <returns>The exit code.</returns>
    public static int Run(
        DesktopSettings settings,
        Func<AssetLibrary> loadAssets,
        Action<Action> launch,
        Action<Runtime, Renderer>? watch = null,
        IReadOnlyList<string>? firstPages = null)
    {
        var folder = settings.DataFolder ?? DesktopSettings.DefaultDataFolder;
        if (ForeignBytes.Garbled(folder, isGiven: settings.DataFolder is not null))
        {
            Terminal.Tell(
                $"The data folder cannot be used: its name holds bytes that are not UTF-8 text, which the game reads as {folder}, another folder.");
            return Failure;
        }

        // Held off until the process has ended: a second Ctrl+C while the game quits would otherwise end it by the
        // signal, once the quit has been made, and so in failure.
        var signals = new QuitSignals();

        // A write past the largest file that the process may write (ulimit -f) would end it by a signal, unsaved and
        // without a word. Held off, such a write fails as one on a full disk does, and is told so.
        FileSizeSignal.HoldOff();
        FileStore? store = null;
        LogFile? log = null;
        UnhandledExceptionEventHandler tellRefused = (_, unhandled) => TellRefusedThread(unhandled, log);
        var hasLetGo = new ManualResetEventSlim();
        try
        {
            store = OpenStore(folder);

            // Only after the store, whose claim on the folder keeps a second instance from moving this log aside.
            log = new LogFile(folder, Terminal.Tell);
            AppDomain.CurrentDomain.UnhandledException += tellRefused;
            var hasQuitCleanly = Play(
                settings, store, log, signals, hasLetGo, loadAssets, launch, watch, firstPages ?? []);
            if (App.AbortMessage is not { } message)
                return hasQuitCleanly ? 0 : Failure;

            Tell(message, log);
        }
        catch (StartupException exception)
        {
            Tell(exception.Message, log);
        }
        catch (Exception exception) when (Threads.AreRefused(exception))
        {
            Tell(Threads.RefusalText, log);
        }
        catch (Exception exception) when (InstalledFiles.Line(exception) is { } line)
        {
            log?.Write(new LogEntry(LogLevel.Exception, exception.Message, exception));
            Tell(line, log);
        }
        catch (Exception exception)
        {
            log?.Write(new LogEntry(LogLevel.Exception, exception.Message, exception));
            Terminal.Tell(log is { IsKept: true }
                ? $"Quorvane has failed: {exception.Message} The log tells more: {log.FilePath}"
                : $"Quorvane has failed: {exception}");
        }
        finally
        {
            AppDomain.CurrentDomain.UnhandledException -= tellRefused;
            hasLetGo.Set();
            log?.Dispose();
            store?.Dispose();
            GC.KeepAlive(signals);
        }

        return Failure;
    }

    /// <returns>False when a quit callback failed, which may mean that the game was not saved.</returns>
    private static bool Play(
        DesktopSettings settings,
        FileStore store,
        LogFile log,
        QuitSignals signals,
        ManualResetEventSlim hasLetGo,
        Func<AssetLibrary> loadAssets,
        Action<Action> launch,
        Action<Runtime, Renderer>? watch,
        IReadOnlyList<string> firstPages)
    {
        var language = settings.Language
            ?? MessageLocale.Outranking(Environment.GetEnvironmentVariable) ?? Sdl.PreferredLanguage();
        var assets = Task.Run(loadAssets);
        var fonts = Task.Run(() => FindFonts(language));
        var rasterizer = new SpriteRasterizer();
        foreach (var page in firstPages)
            rasterizer.ReadAhead(() => PicturesOf(assets.GetAwaiter().GetResult().Load<Template>(page)));

        DisplayLoss.Watch(line => Tell(line, log), error => EndWhileOpening(error, log));
        using var window = MainWindow.Open(settings.Size);
        DisplayLoss.Note();
        using var renderer = new Renderer(window.GraphicsDevice, fonts.GetAwaiter().GetResult(), rasterizer);
        using var speaker = new Speaker();
        var runtime = new Runtime(new HostServices
        {
            Assets = assets.GetAwaiter().GetResult(),
            Store = store,
            Audio = speaker,
            Sprites = renderer,
            Language = language,
            ScreenWidth = window.Size.Width,
            ScreenHeight = window.Size.Height,
        });
        Log.Written += entry => Report(entry, log);
        App.FocusChanged += speaker.SetAudible;
        var ending = new Ending();
        var hasShown = true;

        // Whether the processor time ran out before anything else asked the game to quit. A quit that the player or
        // another signal asked for stays theirs, and succeeds, though the time runs out while it saves.
        var hasRunOutOfTime = false;
        try
        {
            launch(() =>
            {
                // The loading page's pictures are on pages of the atlas that nothing draws from any more.
                renderer.ForgetUnseenPictures();
                LoadingMgr.CompactMemory();
            });
            var (outcome, before) = window.Show(() => signals.WasReceived);
            hasShown = outcome == WindowMapping.Outcome.Mapped;
            if (!hasShown)
                return EndUnshown(outcome, DisplayLoss.Error) && !TellIfOutOfProcessorTime(signals.HasRunOutFirst);
            if (before is not null)
                Log.Warning($"The display refused a request while the window opened: {before}.");

            DisplayLoss.Handle(runtime.Quit, error => EndOverLostWindow(error, runtime, log, ending));
            window.Play(runtime, renderer, afterFrame: () =>
            {
                speaker.Update();
                watch?.Invoke(runtime, renderer);
                if (signals.WasReceived)
                {
                    hasRunOutOfTime |= signals.HasRunOutFirst && !App.IsQuitRequested;
                    App.Quit();
                }
                if (DisplayLoss.Error is { } error && !App.IsQuitRequested && !QuitOver(error))
                    ending.Fail();
            });
        }
        catch (RunAbortedException)
        {
            // The abort's message is all there is to tell.
        }
        finally
        {
            // Nothing was played before the window showed, and the save stays as it was.
            if (hasShown)
            {
                ending.WatchQuit();
                runtime.Quit();

                // Told once the quit has saved, which is a failure from then on, as it is no quit of the player's.
                TellIfOutOfProcessorTime(hasRunOutOfTime);
                EndIfNotLetGo(hasLetGo, ending, store, log);
            }
        }

        return ending.IsClean;
    }

    /// <returns>Whether the game quits for want of processor time, which it then tells the user.</returns>
    private static bool TellIfOutOfProcessorTime(bool isOutOfProcessorTime)
    {
        if (isOutOfProcessorTime)
            Log.UserError(QuitSignals.ProcessorTimeText);
        return isOutOfProcessorTime;
    }

    /// <summary>
    /// Ends the process as it would have ended, should the window and the sound device not be let go in time. Closing
    /// the device waits until it has taken what it was last given, and one that takes nothing more, as when the sound
    /// server has been stopped, would hold the process for good, with its window frozen on the screen.
    /// </summary>
    private static void EndIfNotLetGo(ManualResetEventSlim hasLetGo, Ending ending, FileStore store, LogFile log) =>
        new Thread(() =>
        {
            if (hasLetGo.Wait(LongestLettingGo))
                return;

            // The quit's save is in place before the process goes, however slow the disk.
            store.AwaitWrites();

            var seconds = LongestLettingGo.TotalSeconds;
            log.Write(new LogEntry(
                LogLevel.Warning, $"The window and the sound device were not let go within {seconds} s, and were left."));
            if (App.AbortMessage is { } message)
                Tell(message, log);
            log.Dispose();
            ImmediateExit.With(ending.IsClean && App.AbortMessage is null ? 0 : Failure);
        }) { IsBackground = true, Name = "Quit watch" }.Start();

    /// <summary>
    /// Ends a run whose window never showed. A window destroyed from outside by then was closed before it opened, which
    /// is a way to quit, as is a request to quit meanwhile; any other refusal is told as a failure.
    /// </summary>
    /// <returns>Whether it ended as a quit.</returns>
    private static bool EndUnshown(WindowMapping.Outcome outcome, XError? error)
    {
        if (outcome == WindowMapping.Outcome.QuitAsked)
            Log.Warning("Quorvane was asked to quit before its window opened.");
        else if (error is { IsWindowGone: true })
            Log.Error($"The window was closed from outside before it opened: {error}.");
        else
            Log.UserError($"Quorvane quits, as the display refused to show the window: {error}.");
        return outcome == WindowMapping.Outcome.QuitAsked || error is { IsWindowGone: true };
    }

    /// <summary>
    /// Quits, and saves, after the X server refused a request. A window destroyed from outside, as a window manager
    /// or the end of a desktop session may do, is a way to quit; any other refusal is told as a failure.
    /// </summary>
    /// <returns>Whether it was the window's loss.</returns>
    private static bool QuitOver(XError error)
    {
        if (error.IsWindowGone)
            Log.Error($"The window was closed from outside: {error}.");
        else
            Log.UserError($"Quorvane quits, as the display refused to draw: {error}.");
        App.Quit();
        return error.IsWindowGone;
    }

    /// <summary>
    /// Quits, and saves, once the window was destroyed from outside, from within the display library's report of it,
    /// and ends the process there, as nothing more may be drawn. It ends as a quit from the game's own frame loop would:
    /// in failure when the quit could not save, or when the run was aborted, whose message is told then. The report
    /// may also come once the frame loop has quit, as the window is let go; that quit has been made, and counts.
    /// </summary>
    private static void EndOverLostWindow(XError error, Runtime runtime, LogFile log, Ending ending)
    {
        Log.Error($"The window was closed from outside: {error}.");
        ending.WatchQuit();
        try
        {
            runtime.Quit();
        }
        catch (Exception exception)
        {
            log.Write(new LogEntry(LogLevel.Exception, exception.Message, exception));
            ending.Fail();
        }

        if (App.AbortMessage is { } message)
            Tell(message, log);
        log.Dispose();
        Environment.Exit(ending.IsClean && App.AbortMessage is null ? 0 : Failure);
    }

    /// <summary>
    /// Ends the process over an error of the display while the window is made. The store's claim on the folder ends
    /// with the process, and the save is as it was, since nothing was played.
    /// </summary>
    private static void EndWhileOpening(XError error, LogFile log)
    {
        if (error.IsWindowGone)
            log.Write(new LogEntry(LogLevel.Error, $"The window was closed from outside before it opened: {error}."));
        else if (error.IsOpenGL)
        {
            Tell(
                $"Quorvane cannot open its window, as OpenGL cannot be set up for it (try libgl1 and libgl1-mesa-dri): {error}.",
                log);
        }
        else
            Tell($"Quorvane cannot open its window, as the display refused: {error}.", log);
        log.Dispose();
        Environment.Exit(error.IsWindowGone ? 0 : Failure);
    }

    /// <summary>
    /// Tells a thread that the runtime itself could not start, as one for the thread pool, as any other, rather than
    /// leave it to the runtime's "Out of memory." as it ends the process. The store's claim on the folder ends with the
    /// process, and the save is as the last one left it.
    /// </summary>
    private static void TellRefusedThread(UnhandledExceptionEventArgs unhandled, LogFile? log)
    {
        if (unhandled.ExceptionObject is not Exception exception || !Threads.AreRefused(exception))
            return;

        Tell(Threads.RefusalText, log);
        log?.Dispose();
        Environment.Exit(Failure);
    }

    /// <summary>The sprites that a template's images and sprite renderers show from the start.</summary>
    private static IEnumerable<Sprite> PicturesOf(Template? template)
    {
        if (template is null)
            return [];

        var images = template.Root.GetAllBelow<Image>(includeInactive: true).Select(image => image.ShownSprite);
        var renderers = template.Root.GetAllBelow<SpriteRenderer>(includeInactive: true).Select(each => each.Sprite);
        return images.Concat(renderers).OfType<Sprite>();
    }

    private static FileStore OpenStore(string folder)
    {
        try
        {
            return new FileStore(folder);
        }
        catch (IOException exception) when (!Path.IsPathRooted(folder) && !HasWorkingFolder())
        {
            // Else told as a file that cannot be found, which names none.
            throw new StartupException(
                $"The data folder cannot be used: {folder} lies in the working folder, which was deleted.", exception);
        }
        catch (IOException exception)
        {
            // The system's messages may end without a full stop, and the line has one as the others do.
            throw new StartupException($"The data folder cannot be used: {Log.WithoutFullStop(exception.Message)}.", exception);
        }
    }

    private static bool HasWorkingFolder()
    {
        try
        {
            return Directory.GetCurrentDirectory().Length > 0;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static FontSet FindFonts(SystemLanguage language)
    {
        var fonts = FontSet.FromSystem();
        if (language == SystemLanguage.Chinese && !fonts.Covers(SampleIdeograph))
            throw new StartupException("No Chinese font is installed (try fonts-noto-cjk, or --language en).");
        return fonts;
    }

    /// <summary>The log goes to its file; the terminal shows only what is meant for the user.</summary>
    private static void Report(LogEntry entry, LogFile log)
    {
        if (entry.Level == LogLevel.Info)
            return;

        if (entry.IsForUser)
            Terminal.Tell(entry.Message);
        log.Write(entry);
    }

    private static void Tell(string line, LogFile? log)
    {
        Terminal.Tell(line);
        log?.Write(new LogEntry(LogLevel.Error, line) { IsForUser = true });
    }

    /// <summary>Whether the run has ended cleanly so far, for whichever way out comes last to go by.</summary>
    private sealed class Ending
    {
        private volatile bool isClean = true;

        /// <summary>False once a quit callback failed, which may mean that the game was not saved.</summary>
        public bool IsClean => isClean;

        public void Fail() => isClean = false;

        /// <summary>From now on a line for the user, or an exception, says that the game could not be saved.</summary>
        public void WatchQuit() => Log.Written += entry =>
        {
            if (entry.Level == LogLevel.Exception || entry.IsForUser)
                isClean = false;
        };
    }
}
