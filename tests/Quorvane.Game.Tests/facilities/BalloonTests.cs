/*
 * Checks when the balloon with the free item comes, leaves and returns, and which taps open its
 * page. The constructor registers a model with a collider and three looping clips, and each test
 * then starts a MiscModule, which works on the state kept in MiscModel. That state outlives a
 * module, so tests set it before the start to imitate a scene that was left at a given moment.
 * Time passes in long frames to show that no step depends on hitting an exact instant.
 */
namespace Quorvane.Tests;

public sealed class BalloonTests : FacilityRig
{
    private const float LongFrame = 0.25f;

    public BalloonTests()
    {
        App.Assets.Add(FreeItemAdConfig.AssetPath, () => new FreeItemAdConfig(new Template("balloon", root =>
        {
            root.Add(new BoxCollider { Size = new Vector3(5) });

            // Looping clips run past their end, so long frames never land near it.
            string[] clips = [MiscModule.animStateIdle, MiscModule.animStateCome, MiscModule.animStateLeave];
            root.AddChild("flight").Add(
                new Animator { Clips = [.. clips.Select(name => new AnimationClip(name, 0.6f, loops: true))] });
        })));
    }

    private static FreeItemAdState State => MiscModel.GetInstance().freeItemAdState;

    [Fact]
    public void ItComesAfterTenSecondsAndThreeMinutesAfterLeavingEvenWithLongFrames()
    {
        var module = Start(new MiscModule(0));
        // Stops half a second short of the ten, and the next run ends 1.5 seconds past them, which
        // leaves time for the balloon to fly in.
        Host.RunFor(9.5f, LongFrame);
        Assert.Null(Scenes.Find("balloon"));
        Host.RunFor(2, LongFrame);
        Assert.Equal(FreeItemAdState.Opened, State);
        Assert.Equal(new Vector3(16, 4, 4.4f), Scenes.Require("balloon").Position);

        module.OnAdvertTouristPageClose(0);
        // The three minutes start only after the balloon has flown off, so it is still missing 180
        // seconds after the page was closed.
        Host.RunFor(180, LongFrame);
        Assert.Null(Scenes.Find("balloon"));
        Host.RunFor(2.5f, LongFrame);
        Assert.Equal(FreeItemAdState.Opened, State);
    }

    /// <summary>
    /// A balloon that was coming or already there is back within half a second. One that was
    /// leaving or had its page open first waits out the three minutes.
    /// </summary>
    [Theory]
    [InlineData(FreeItemAdState.Opening, 0.5f)]
    [InlineData(FreeItemAdState.Opened, 0.5f)]
    [InlineData(FreeItemAdState.Closing, 182)]
    [InlineData(FreeItemAdState.ViewOpened, 182)]
    public void ItReturnsInTheNextScene(FreeItemAdState leftIn, float seconds)
    {
        MiscModel.GetInstance().freeItemAdState = leftIn;
        Start(new MiscModule(0));

        Host.RunFor(seconds, LongFrame);

        Assert.Equal(FreeItemAdState.Opened, State);
        Assert.NotNull(Scenes.Find("balloon"));
    }

    [Theory]
    [InlineData(false, false, 0, FreeItemAdState.ViewOpened)]
    [InlineData(true, false, 0, FreeItemAdState.Opened)]
    [InlineData(false, true, 0, FreeItemAdState.Opened)]
    [InlineData(false, false, 10, FreeItemAdState.Opened)]
    public void OnlyAClearTapOutsideTheGuideCounts(bool isCovered, bool isGuided, float miss, FreeItemAdState after)
    {
        var camera = AddCamera();
        if (isCovered)
        {
            // A stretched image that takes rays lies between the pointer and the balloon, so the
            // tap must not get through.
            var page = SceneObject.Create("page");
            page.Add<Canvas>();
            page.AddChild("backdrop").Add(new Image { IsRayTarget = true }).Rect.Stretch();
        }
        PlayerZoo.Current.isNewGuide = isGuided;
        MiscModel.GetInstance().freeItemAdState = FreeItemAdState.Opened;
        Start(new MiscModule(0));
        // The balloon has to be in place before the click is aimed at it.
        Host.StepFrames(2);

        // The collider is 5 wide and so reaches 2.5 to each side, which puts a miss of 10 well
        // outside it.
        Host.Click(camera.ToScreen(MiscModule.GetBalloonEndPos() + Vector3.UnitX * miss));

        Assert.Equal(after, State);
    }

    /// <summary>
    /// The camera looks at the balloon from 50 units away on Z, and its FingerCamera is present but
    /// disabled.
    /// </summary>
    private static Camera AddCamera()
    {
        foreach (var point in new[] { "cross_point", "try_point", "moveto_point" })
            Node($"camer_range/{point}");
        var camera = Node("main_camera").Add(new Camera { Size = 60 });
        camera.SceneObject.Position = new Vector3(0, 0, -50);
        camera.SceneObject.Add(new FingerCamera { Enabled = false });
        return camera;
    }
}
