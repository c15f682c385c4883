using System.Runtime.CompilerServices;
using Quorvane.Content;
using Quorvane.Desktop.Hosting;
using Quorvane.Desktop.Platform;

try
{
    return Play(args);
}
catch (Exception failure) when (InstalledFiles.Line(failure) is { } line)
{
    // One of the game's own assemblies could not be loaded, before the log is kept.
    Terminal.Tell(line);
    return 1;
}

// Apart, so that the assemblies that it names are loaded only once it runs, inside the handler above.
[MethodImpl(MethodImplOptions.NoInlining)]
static int Play(string[] args) => CommandLine.Run(args, (settings, options) => DesktopHost.Run(
    settings,
    GameContent.Preload,
    loaded => GameContent.Launch(options with { Loaded = loaded }),
    firstPages: GameContent.FirstPages));
