/*
 * Checks the loading bar, the quit question and the exception page, each in a zoo that the
 * constructor launches, since xUnit creates a new instance for every test case.
 */
namespace Quorvane.Tests;

public sealed class SystemPageTests : PageTest
{
    public SystemPageTests() => Start();

    [Fact]
    public void TheLoadingBarAddsUpWholePercentsStopsAtFullAndIsEmptyForTheNextLoad()
    {
        var page = Show<UICrossRoadLoading>();
        var percent = page.RegistCompent<Label>("Slider/FillArea/ValueText");
        foreach (var expected in new[] { "33%", "66%", "100%", "100%" })
        {
            // Thirds are cut to whole percents, so two of them read 66 and not 67, and the fourth
            // call finds the bar already full.
            page.SliderValueLoading(1 / 3f);
            Assert.Equal(expected, percent.Text);
        }

        PageMgr.ClosePage(page);
        Show<UICrossRoadLoading>();
        // The label was fetched before the page closed, so the reopened page must be using the
        // same one.
        Assert.Equal("0%", percent.Text);
    }

    [Theory]
    [InlineData("NoButton", false)]
    [InlineData("CloseButton", false)]
    [InlineData("YesButton", true)]
    public void OnlyYesQuits(string button, bool expected)
    {
        Host.PressKey(Key.Escape);

        Player.ClickOn<UIQuitGamePage>(button);

        Assert.Equal((expected, expected), (App.IsQuitRequested, Play.IsShown<UIQuitGamePage>()));
    }

    [Fact]
    public void TheExceptionPageKeepsTheFirstException()
    {
        LoadingMgr.Inst.isShowException = true;
        foreach (var text in new[] { "cause", "consequence" })
            Tween.After(0, () => throw new InvalidOperationException(text));
        Host.StepFrames(2);

        Assert.Equal(2, Host.TakeExceptions().Length);
        // The word "consequence" does not contain "cause", so only the first text can match.
        Assert.Contains("cause", PageMgr.GetPage<UIShowException>()!.txt_ExceptionInfo.Text);
    }
}
