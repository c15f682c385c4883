using System.CommandLine;
using System.CommandLine.Invocation;
using System.Globalization;
using Quorvane.Content;
using Quorvane.Desktop.Platform;

namespace Quorvane.Desktop.Hosting;

/// <summary>The program's options.</summary>
public static class CommandLine
{
    public const int UsageError = 2;

    private static int LastStage => Config.crossroadstageConfig.getInstace().RowNum;

    /// <summary>Plays with the options given, or answers --help, or says in one line what is wrong.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] args, Func<DesktopSettings, LaunchOptions, int> play)
    {
        // Before anything else is loaded, which might already be a file too many.
        if ((OpenFileLimit.Refusal() ?? ThreadLimit.Refusal()) is { } refusal)
        {
            OpenFileLimit.Tell(refusal);
            return 1;
        }

        // The help, the version or a usage error written past the largest file that the process may write (ulimit -f)
        // would end it by a signal, without a word; held off, the write fails as one on a full disk does.
        FileSizeSignal.HoldOff();

        var dataFolder = Describe(
            "--data-dir", "DIR", $"Where the save and the log are kept (default: {DesktopSettings.DefaultDataFolder}).",
            "a folder", text => string.IsNullOrWhiteSpace(text) ? null : text);
        var language = Describe(
            "--language", "en|zh", "English or Chinese (default: the system's).", "en or zh", ParseLanguage);
        var size = Describe(
            "--size", "WxH", "The window's size in pixels (default: 9:16, to fit the display).",
            $"a size such as 540x960, each side from {WindowSize.Smallest.Width} to {WindowSize.Largest.Width}",
            ParseSize);
        var pages = string.Join(", ", LaunchOptions.PageNames);
        var page = Describe(
            "--page", "NAME", $"For developers: opens a page once the zoo has loaded ({pages}).", $"one of {pages}",
            ParsePage);
        var miniGame = Describe(
            "--mini-game", "STAGE", "For developers: starts the mini game, at stage 1 if none is given.",
            $"a stage from 1 to {LastStage}", ParseStage);
        miniGame.Arity = ArgumentArity.ZeroOrOne;

        var command = new RootCommand("Quorvane, an idle zoo game.") { dataFolder, language, size, page, miniGame };
        var isPlaying = false;
        command.SetAction(parsed =>
        {
            isPlaying = true;
            return play(
                new DesktopSettings
                {
                    DataFolder = parsed.GetValue(dataFolder),
                    Language = parsed.GetValue(language),
                    Size = parsed.GetValue(size),
                },
                new LaunchOptions { Page = parsed.GetValue(page), MiniGameStage = parsed.GetValue(miniGame) });
        });

        // A word that begins with @ is taken as it stands, as a folder may be named so, and not as a file of options.
        var result = command.Parse(args, new ParserConfiguration { ResponseFileTokenReplacer = null });
        if (result.Action is not ParseErrorAction)
        {
            try
            {
                return result.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
            }
            catch (Exception exception) when (!isPlaying && Terminal.CannotBeWritten(exception))
            {
                // The help or the version, asked for where nothing can be written, as on a full disk.
                Terminal.Tell(
                    $"The answer could not be written: {(exception is ArgumentOutOfRangeException
                        ? "it would be larger than the system lets a file grow here"
                        : Log.WithoutFullStop(exception.Message))}.");
                return 1;
            }
        }

        Terminal.Tell($"{result.Errors[0].Message} See --help.");
        return UsageError;
    }

    /// <param name="parse">Gives null for a bad value. An option without a value is parsed as null.</param>
    private static Option<T> Describe<T>(
        string name, string valueName, string description, string expected, Func<string?, T> parse) => new(name)
    {
        HelpName = valueName,
        Description = description,
        CustomParser = argument =>
        {
            var text = argument.Tokens.SingleOrDefault()?.Value;
            var value = parse(text);
            if (value is null)
                argument.AddError($"{name} takes {expected}, not '{text}'.");
            return value;
        },
    };

    private static SystemLanguage? ParseLanguage(string? text) => text switch
    {
        "en" => SystemLanguage.English,
        "zh" => SystemLanguage.Chinese,
        _ => null,
    };

    private static WindowSize? ParseSize(string? text) =>
        text?.Split('x', 'X') is [var first, var second]
        && ParseNumber(first, WindowSize.Smallest.Width, WindowSize.Largest.Width) is { } width
        && ParseNumber(second, WindowSize.Smallest.Height, WindowSize.Largest.Height) is { } height
            ? new WindowSize(width, height)
            : null;

    private static string? ParsePage(string? text) =>
        LaunchOptions.PageNames.FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));

    private static int? ParseStage(string? text) => text is null ? 1 : ParseNumber(text, 1, LastStage);

    private static int? ParseNumber(string text, int min, int max) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
        && number >= min && number <= max ? number : null;
}
