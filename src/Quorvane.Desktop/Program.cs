using Quorvane.Content;
using Quorvane.Desktop.Hosting;

return CommandLine.Run(args, (settings, options) => DesktopHost.Run(
    settings,
    GameContent.Preload,
    loaded => GameContent.Launch(options with { Loaded = loaded }),
    firstPages: GameContent.FirstPages));
