/*
 * Runs the command line inside the test process, with a callback in place of the game that records
 * what it was given and returns 0. Each test passes one line through Run and then checks the exit
 * code, the captured error text and the recorded settings and options.
 */
using Quorvane.Content;
using Quorvane.Desktop.Hosting;

namespace Quorvane.Desktop.Tests.Hosting;

public sealed class CommandLineTests
{
    /// <summary>
    /// Stays null until the callback is reached, which is how a test can tell that a refused line
    /// started nothing.
    /// </summary>
    private (DesktopSettings Settings, LaunchOptions Options)? played;

    [Fact]
    public void OptionsReachTheGame()
    {
        // The name is given in upper case and expected back in its listed spelling, so case must
        // not matter.
        var page = LaunchOptions.PageNames.Last();
        Run($"--data-dir saves --language zh --size 800x600 --page {page.ToUpperInvariant()} --mini-game 7");

        Assert.Equal(
            new DesktopSettings { DataFolder = "saves", Language = SystemLanguage.Chinese, Size = new(800, 600) },
            played?.Settings);
        Assert.Equal(new LaunchOptions { Page = page, MiniGameStage = 7 }, played?.Options);
    }

    /// <summary>
    /// Without the option the stage is null; with the option alone it is 1. In the last case the
    /// following option must not be taken for the stage.
    /// </summary>
    [Theory]
    [InlineData("", null)]
    [InlineData("--mini-game", 1)]
    [InlineData("--mini-game --language en", 1)]
    public void TheMiniGamesStageMayBeLeftOut(string line, int? stage)
    {
        Assert.Equal(0, Run(line).ExitCode);
        Assert.Equal(stage, played!.Value.Options.MiniGameStage);
    }

    /// <summary>
    /// A missing value or a repeated option is reported by the option's name, an unusable value by
    /// the value itself. The quotes around 0 keep a zero elsewhere in the message from matching.
    /// </summary>
    [Theory]
    [InlineData("--colour", "--colour")]
    [InlineData("--language fr", "fr")]
    [InlineData("--size", "--size")]
    [InlineData("--size 540", "540")]
    [InlineData("--size 10x10", "10x10")]
    [InlineData("--size 99999999999x960", "99999999999")]
    [InlineData("--size 540x960 --size 720x1280", "--size")]
    [InlineData("--page nowhere", "nowhere")]
    [InlineData("--mini-game 0", "'0'")]
    [InlineData("--mini-game 100000", "100000")]
    public void ABadOptionIsNamedInOneLine(string line, string culprit)
    {
        var (exitCode, errors) = Run(line);

        Assert.Equal(CommandLine.UsageError, exitCode);
        Assert.Contains(culprit, Assert.Single(errors.TrimEnd().Split('\n')));
        Assert.Null(played);
    }

    [Fact]
    public void AWordThatBeginsWithAnAtIsTakenAsItStands()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            // Were the word expanded into this file's contents, the size in it would be refused
            // and the first run below would fail.
            File.WriteAllText(Path.Combine(folder, "saves"), "--size 10x10");

            Assert.Equal(0, Run($"--data-dir @{folder}/saves").ExitCode);
            Assert.Equal($"@{folder}/saves", played?.Settings.DataFolder);
            Assert.Equal(CommandLine.UsageError, Run($"@{folder}/saves").ExitCode);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Theory]
    [InlineData("--help")]
    [InlineData("--version")]
    public void AnAnswerThatCannotBeWrittenIsToldInOneLine(string line)
    {
        var original = Console.Out;
        Console.SetOut(new FullDisk());
        try
        {
            var (exitCode, errors) = Run(line);

            Assert.Equal(1, exitCode);
            Assert.Equal("The answer could not be written: No space left on device.", errors.TrimEnd());
        }
        finally
        {
            Console.SetOut(original);
        }
    }

    private (int ExitCode, string Errors) Run(string line)
    {
        var (original, errors) = (Console.Error, new StringWriter());
        Console.SetError(errors);
        try
        {
            // Splits at spaces without regard to quotes, so no argument can hold a space; an empty
            // line gives no arguments at all.
            var args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var exitCode = CommandLine.Run(args, (settings, options) =>
            {
                played = (settings, options);
                return 0;
            });
            return (exitCode, errors.ToString());
        }
        finally
        {
            // The error writer belongs to the whole process, so it is put back even when a run
            // throws.
            Console.SetError(original);
        }
    }

    private sealed class FullDisk : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        /// <summary>
        /// TextWriter's other writes end in this one by default, so any text written fails.
        /// </summary>
        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
