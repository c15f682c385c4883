using Quorvane.Content;
using Quorvane.Desktop.Hosting;

return CommandLine.Run(args, (settings, options) => DesktopHost.Run(
    settings, GameContent.Preload, () => GameContent.Launch(options with { Loaded = DesktopHost.CompactMemory })));
