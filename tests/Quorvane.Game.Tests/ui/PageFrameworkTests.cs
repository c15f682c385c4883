/*
 * Pins down how PageMgr and UIPage show, refresh, stack and close pages, and two static helpers of
 * UIPage: label translation and camera moves. Most tests show a Probe, a page that logs its own
 * life-cycle calls in order, built from the one-button template that the constructor registers.
 * Tests then compare that log, the list of active pages or the clicks received. Waits in simulated
 * time let animations, time-outs and camera moves run out.
 */
namespace Quorvane.Tests;

public sealed class PageFrameworkTests : UIBench
{
    public PageFrameworkTests() => App.Assets.AddTemplate("page", root =>
    {
        // Stretching makes the page fill its layer, which the size check against the screen relies
        // on.
        root.Add<UIRect>().Stretch();
        Solid(root.AddChild("Ok")).Add<Button>();
    });

    [Fact]
    public void APageIsBuiltOnceAndWhileShownOnlyTakesNewData()
    {
        PageMgr.ShowPage<Probe>("first");
        var page = PageMgr.GetPage<Probe>()!;
        page.onClose.AddListener(_ => page.Calls.Add("closed"));
        PageMgr.ShowPage<Probe>();
        PageMgr.ShowPage<Probe>("second");
        PageMgr.ClosePage<Probe>();
        PageMgr.ClosePage<Probe>();
        PageMgr.ShowPage<Probe>();
        PageMgr.ClosePage(page);

        // Showing an open page without data does nothing, and so does closing a closed one.
        // Reopening skips Awake and does not bring back "second". The listener hears just the
        // first close: no "closed" follows the last Hide.
        Assert.Equal("Awake,Active,first,second,Hide,closed,Active,no data,Hide", string.Join(',', page.Calls));
        Assert.Same(UIRoot.Instance.fixedRoot, page.sceneObject.Parent);
        Assert.Equal(Screen.Size, page.sceneObject.Rect!.Size);
    }

    [Fact]
    public void ClosingTheOthersSparesTheNamedPageAndTheHud()
    {
        var hud = Pretend<UINewIdleUIMainPage>();
        Probe kept = Show("kept"), closed = Show("closed");

        PageMgr.CloseElsePage("kept");
        Assert.Equal([hud, kept], PageMgr.GetActivePages());

        // With isAll set, the name no longer protects its page, and the HUD goes too.
        PageMgr.CloseAllPage(isAll: true, "kept");
        Assert.Empty(PageMgr.GetActivePages());
        // The page closed earlier is not hidden a second time.
        Assert.Single(closed.Calls, "Hide");
    }

    [Fact]
    public void AMissingTemplateIsReportedAndTriedAgain()
    {
        var page = new Probe { uiPath = "late" };
        PageMgr.ShowPage("late", page);
        Assert.False(page.isActive());
        Assert.EndsWith("uiPath = late", Assert.Single(Host.Problems).Message);

        App.Assets.AddTemplate("late", _ => { });
        // The same page object is shown again, so a failed load must not leave it marked as built
        // or open.
        PageMgr.ShowPage("late", page);
        Assert.True(page.isActive());
    }

    [Fact]
    public void TheUpperLayerTakesTheClickWhateverWasShownLast()
    {
        var clicks = new List<string>();
        // The popup is shown first on purpose: if the order of showing decided, the fixed page
        // would take the first click.
        Show("popup", UIType.PopUp).RegistBtnAndClick("Ok", name => clicks.Add("popup " + name));
        Show("fixed").RegistBtnAndClick("Ok", name => clicks.Add("fixed " + name));

        Host.Click(Middle);
        PageMgr.ClosePage("popup");
        Host.Click(Middle);
        // With the event system off the third click reaches nobody, so the log holds two entries.
        UIRoot.Instance.EnableEventSystem(false);
        Host.Click(Middle);

        Assert.Equal(["popup Ok", "fixed Ok"], clicks);
    }

    [Fact]
    public void GoingBackBringsUpThePageBelowAndHidesTheTopAfterItsAnimation()
    {
        var below = Show("below", UIType.Normal, UIMode.Animate);
        below.Hide();
        // Lets the closing animation finish, so that below is really hidden before top covers it.
        Host.RunFor(0.3f);
        var top = Show("top", UIType.Normal, UIMode.Animate);

        PageMgr.ClosePage();
        // The page beneath is back at once, while top stays active until its animation ends.
        Assert.Equal([below, top], PageMgr.GetActivePages());
        Host.RunFor(0.3f);
        // With nothing left beneath it, the last page stays open.
        PageMgr.ClosePage();

        Assert.Equal([below], PageMgr.GetActivePages());
        // The animation that hid this page must not leave it scaled down.
        Assert.Equal(Vector3.One, below.sceneObject.LocalScale);
    }

    [Fact]
    public void ATemplateThatArrivesAfterTheTimeOutStillShowsItsPage()
    {
        Action<object?> deliver = null!;
        // Keeps the load callback instead of calling it, so the test decides when the template
        // arrives.
        PageMgr.delegateAsyncLoadUI = (_, onLoaded) => deliver = onLoaded;
        var page = new Probe();
        PageMgr.ShowPage("slow", page, callback: () => page.Calls.Add("done"));

        // Just past the ten-second limit; the time-out is reported but does not run the page's
        // callback, since "done" is logged only once, at the end.
        Host.RunFor(10.1f);
        Assert.Contains("timeout", Assert.Single(Host.Problems).Message);
        deliver(App.Assets.Load<Template>("page"));

        Assert.Equal(["Awake", "Active", "no data", "done"], page.Calls);
    }

    [Theory]
    [InlineData("#AD_Fail", true, "Unable to play AD")]
    [InlineData("#AD_Fail", false, "#AD_Fail")]
    [InlineData("AD_Fail", true, "AD_Fail")]
    [InlineData("#no such key", true, "")]
    [InlineData("", true, "")]
    public void MarkedLabelsAreLocalised(string text, bool includeInactive, string expected)
    {
        var root = SceneObject.Create("root");
        var label = root.AddChild("label").Add(new Label { Text = text });
        label.SceneObject.SetActive(false);

        // Only text starting with # is looked up, and an unknown key yields empty text. The label
        // is inactive in every case, so without includeInactive it keeps its text.
        UIPage.GetTransTemplateAllTextShow(root, includeInactive);

        Assert.Equal(expected, label.Text);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheLatestCameraMoveWinsAndOnlyTheGuideKeepsTheCamera(bool isNewGuide)
    {
        Zoo.isNewGuide = isNewGuide;
        var range = SceneObject.Create("camer_range");
        Array.ForEach(["cross_point", "try_point", "moveto_point"], name => range.AddChild(name));
        MainCamera.Euler = new Vector3(45, 0, 0);
        MainCamera.Add<TraceCamera>();
        var dragCamera = MainCamera.Add<FingerCamera>();
        var target = range.AddChild("new", new Vector3(30, 0, 40));

        UIPage.SetMoveCamera(range.AddChild("old", new Vector3(-90, 0, 0)), 1);
        UIPage.SetMoveCamera(target, 0.3f);
        // Longer than both moves, so an older one-second move that was still running would have
        // pulled the camera away by now.
        Host.RunFor(1.2f);
        Assert.True(Vector3.Distance(target.Position, MainCamera.Position) < 0.01f);
        Assert.Equal(!isNewGuide, dragCamera.dragMoveTo == MainCamera.Position);

        MainCamera.Position = Vector3.Zero;
        Host.Step();
        // Displacing the camera shows who controls it: during the guide the next frame moves it
        // off zero again, otherwise it stays where it was put.
        Assert.Equal(isNewGuide, MainCamera.Position != Vector3.Zero);
    }

    private static Probe Show(string name, UIType layer = UIType.Fixed, UIMode mode = UIMode.DoNothing)
    {
        var page = new Probe { name = name, type = layer, mode = mode };
        PageMgr.ShowPage(name, page);
        return page;
    }

    private sealed class Probe : UIPage
    {
        public Probe()
            : base(UIType.Fixed, UIMode.DoNothing, UICollider.None) => uiPath = "page";

        public List<string> Calls { get; } = [];

        public override void Awake(SceneObject go) => Calls.Add(nameof(Awake));

        public override void Refresh() => Calls.Add(m_data as string ?? "no data");

        public override void Active()
        {
            base.Active();
            Calls.Add(nameof(Active));
        }

        public override void Hide()
        {
            // Logged before the base call, so that anything the base call sets off comes after
            // Hide in the log.
            Calls.Add(nameof(Hide));
            base.Hide();
        }
    }
}
