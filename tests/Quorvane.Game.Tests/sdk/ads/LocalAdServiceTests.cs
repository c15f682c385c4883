/*
 * Tests the adverts with the service the host provides, which plays a countdown panel in place of
 * a video. StartAdverts prepares a rig, a request opens the panel, and the tests then run host
 * time forward and look at the panel and at the rig's answers. Panel is looked up by name on each
 * use, so it is null as soon as the panel has gone.
 */
namespace Quorvane.Tests;

public sealed class LocalAdServiceTests
{
    private static SceneObject? Panel => Scenes.Find(nameof(LocalVideoPanel));

    [Theory]
    [InlineData(SystemLanguage.English, "Cancel")]
    [InlineData(SystemLanguage.Chinese, "取消")]
    public void AVideoCountsDownThreeSecondsAndPaysOutEachTime(SystemLanguage language, string cancelText)
    {
        using var rig = StartAdverts(language);
        for (var video = 0; video < 2; video++)
        {
            rig.Request();
            Assert.Equal(cancelText, Panel!.Require<Label>(LocalVideoPanel.CancelTextNode).Text);
            foreach (var digit in new[] { "3", "2", "1" })
            {
                // Three steps of 0.95 s reach 2.85 s, just before the digit 1 runs out; the 0.25 s
                // below takes the total to 3.10 s, past the end.
                rig.Host.RunFor(0.95f);
                Assert.Contains(digit, Panel.Require<Label>(LocalVideoPanel.CountdownNode).Text);
            }
            // Only earlier videos have been answered so far: none during the first, one during the
            // second.
            Assert.Equal(video, rig.Answers.Count);
            rig.Host.RunFor(0.25f);
            Assert.Null(Panel);
        }
        Assert.Equal([true, true], rig.Answers);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ThePanelTakesAllInputUntilItIsCancelled(bool byEscape)
    {
        using var rig = StartAdverts();
        var clicksBeneath = 0;
        var beneath = AdRig.AddButton(UIRoot.Instance.maskRoot, "Beneath", new Vector2(300, 580));
        beneath.Clicked += () => clicksBeneath++;
        rig.Request();
        rig.Click(beneath.SceneObject);
        Assert.Equal(0, clicksBeneath);

        if (byEscape)
            rig.Host.PressKey(Key.Escape);
        else
            rig.Click(Panel!.Child(LocalVideoPanel.CancelButtonNode));
        // The panel uses up the Escape press that closes it, so the game beneath does not see the
        // key go down.
        Assert.False(Keyboard.WentDown(Key.Escape));
        Assert.Null(Panel);
        Assert.Empty(rig.Answers);

        // Cancelling closes the panel but answers nothing yet; the refusal arrives at some point
        // in this longer run.
        rig.Host.RunFor(LocalVideoPanel.Seconds + 1);
        Assert.Equal([false], rig.Answers);
        rig.Click(beneath.SceneObject);
        rig.Host.PressKey(Key.Escape);
        Assert.Equal((1, true), (clicksBeneath, Keyboard.WentDown(Key.Escape)));
    }

    [Fact]
    public void BannersAndInterstitialsFailOnALaterFrame()
    {
        using var rig = StartAdverts();
        var events = new List<MiniSdk.SdkEventType>();
        rig.Adapter.registerSdkCallback(events.Add);
        rig.Adapter.CreateBanner(MiniSdk.AdPosition.Centered);
        rig.Adapter.RequestInterstitialAd();
        // Nothing may be reported from inside the calls themselves; both failures come with the
        // next step, in the order of the calls.
        Assert.Empty(events);

        rig.Host.Step();
        Assert.Equal([MiniSdk.SdkEventType.BannerLoadedFail, MiniSdk.SdkEventType.InterstitialLoadedFailed], events);
    }

    private static AdRig StartAdverts(SystemLanguage language = SystemLanguage.English)
    {
        var rig = new AdRig(language: language);
        rig.Start();
        // Request is expected to open the panel at once after these two frames.
        rig.Host.StepFrames(2);
        return rig;
    }
}
