using Quorvane.Content.Pages;

namespace Quorvane.Desktop.Tests.Hosting;

/// <summary>The real program played at random, and what the monkey that plays it judges by.</summary>
public sealed class WindowMonkeyTests
{
    /// <summary>
    /// The short form of the tools' <c>monkey --window</c>: one round, of a few starts on one save. The time limit is
    /// only there in case the game hangs in a way that the monkey cannot see.
    /// </summary>
    [LinuxFact]
    public void TheRealWindowHoldsUnderRandomPlayAndRestarts()
    {
        const int MiddleGame = 2;
        var report = new StringWriter();
        using var monkey = new WindowMonkey([], report, actionsPerQuit: 12);
        Assert.Equal("middle", WindowMonkey.Starts[MiddleGame].Name);

        using var limit = new CancellationTokenSource(TimeSpan.FromMinutes(5));
        var held = monkey.PlayRound(MiddleGame, limit.Token);

        Assert.True(held, report.ToString());
        Assert.False(limit.IsCancellationRequested, "The round took too long.");
        Assert.True(monkey.Tally.Sessions >= 2, $"It started the game only {monkey.Tally.Sessions} times.");
    }

    [Theory]
    [InlineData("Exception: System.Collections.Generic.KeyNotFoundException: The given key", true)]
    [InlineData("2026-12-29 04:16:18.125 Exception: System.OutOfMemoryException", true)]
    [InlineData("[Exception] InvalidOperationException: no", true)]
    [InlineData("   at Game.InComeModule.Tick() in /src/InComeModule.cs:line 40", true)]
    [InlineData("Unhandled exception. System.AccessViolationException", true)]
    [InlineData("Error: 2026-12-29 04:16:18 退出 ", false)]
    [InlineData("Error: Send CompletePenguinTask", false)]
    [InlineData("The saved game is damaged and was set aside as PlayerData.damaged-1.json.", false)]
    public void LinesThatTellOfAnExceptionAreFound(string line, bool tells) =>
        Assert.Equal(tells, GameLog.TellsOfException(line));

    [Theory]
    [InlineData("2026-12-29 21:07:00.859 Error: 2026-12-29 21:07:00 退出 ", true)]
    [InlineData("Error: 2026-12-29 04:16:18 退出", true)]
    [InlineData("2026-12-29 21:07:00.859 Error: Send CompletePenguinTask", false)]
    [InlineData("2026-12-29 21:07:00.859 Error: The window was closed from outside: BadDrawable.", false)]
    [InlineData("2026-12-29 21:07:00.859 Error: 退出时会保存进度，小石头会照顾好大家。", false)]
    [InlineData("Warning: 2026-12-29 04:16:18 退出 ", false)]
    public void TheLineOfAQuitIsFound(string line, bool tells) => Assert.Equal(tells, GameLog.TellsOfQuit(line));

    [Fact]
    public void TheQuestionBeforeQuittingIsFoundByItsButtons()
    {
        // A lawn of the button's green, a button too small to count, and the question's two buttons.
        (Color Colour, int Left, int Top, int Right, int Bottom)[] picture =
        [
            (Theme.Buy, 0, 0, 360, 300), (Theme.Gold, 10, 320, 18, 328),
            (Theme.Danger, 40, 390, 172, 436), (Theme.Buy, 188, 390, 320, 436),
        ];
        var patches = Patches.Find(360, 640, (x, y) =>
            picture.LastOrDefault(part => x >= part.Left && x < part.Right && y >= part.Top && y < part.Bottom)
                is { Right: > 0 } part ? Patches.ToRgb(part.Colour) : 0x203040);

        var (quit, stay) = Patches.QuitQuestion(patches) ?? throw new InvalidOperationException("No question.");
        Assert.Equal(2, patches.Count);
        Assert.InRange(quit.X, 100, 112);
        Assert.InRange(stay.X, 248, 260);
        Assert.InRange(quit.Y, 408, 418);
    }
}
