namespace Quorvane.Autoplay;

/// <summary>The ways in which a player gets about. They wait in the longest frames that the engine takes.</summary>
public static class Moves
{
    private const float UnitsPerWheelNotch = 120;
    private const int MostDrags = 60;

    /// <summary>Where a drag of the zoo may begin, as shares of the screen.</summary>
    private static readonly Vector2[] Grips = [new(0.5f, 0.5f), new(0.35f, 0.6f), new(0.65f, 0.4f), new(0.4f, 0.35f)];

    /// <summary>The pages that lie over the HUD, leaving out the flying coins and hearts.</summary>
    public static IEnumerable<UIPage> Popups =>
        PageMgr.GetActivePages().Where(page => page is not (UINewIdleUIMainPage or MoneyFlyPage));

    public static void Idle(this Play play, float seconds) => play.Host.RunFor(seconds, Runtime.LongestFrame);

    public static void IdleUntil(this Play play, Func<bool> condition, float timeLimit = 30) =>
        play.Host.RunUntil(condition, timeLimit, Runtime.LongestFrame);

    /// <summary>Clicks the first node of a page whose path ends so, once the page has come to rest.</summary>
    public static void ClickOn<TPage>(this Play play, string path)
        where TPage : UIPage
    {
        play.IdleUntil(Play.IsShown<TPage>);
        play.Idle(0.5f);
        play.Click(play.Await(() => Targets.On(Play.Page<TPage>(), path), what: path));
    }

    public static void OpenMenu(this Play play, string button) => play.ClickOn<UINewIdleUIMainPage>(button);

    /// <summary>Leaves a page by a button, and waits until it has gone.</summary>
    public static void Close<TPage>(this Play play, string button = "CloseButton")
        where TPage : UIPage
    {
        play.ClickOn<TPage>(button);
        play.IdleUntil(() => !Play.IsShown<TPage>());
    }

    /// <summary>Turns the wheel until a row of the page's list is in view, and gives a button of that row.</summary>
    public static SceneObject ScrollTo<TPage>(this Play play, int row, string path)
        where TPage : UIPage
    {
        if (Targets.InRow<TPage>(row, path) is not { } button || !Play.CanReach(button))
        {
            play.Idle(0.5f);
            var list = Play.Page<TPage>().GetBelow<ScrollGridVertical>()!;
            var view = list.SceneObject.Require<ScrollView>();
            var offset = view.MaxOffset * row / (list.cellCount - 1);
            play.Host.Wheel(Play.PixelOf(list.SceneObject), (view.Offset - offset) / UnitsPerWheelNotch);
            play.Idle(2);
        }

        return play.Await(() => Targets.InRow<TPage>(row, path), what: $"{path} in row {row}");
    }

    /// <summary>Drags the zoo until something that stands in it can be clicked.</summary>
    public static void PanTo(this Play play, SceneObject node)
    {
        for (var drags = 0; !Play.CanReach(node); drags++)
        {
            if (drags == MostDrags)
                throw new TimeoutException($"No drag brings {node} within reach; it stays at {Play.PixelOf(node)}.");
            play.DragToward(Play.PixelOf(node));
        }
    }

    /// <summary>Drags until the camera stands over a ground point. False when it cannot get there.</summary>
    public static bool TryDragTo(this Play play, Vector2 point)
    {
        const float NearEnough = 12;
        var camera = Camera.Main!;
        for (var drags = 0; drags < MostDrags; drags++)
        {
            if (Vector2.Distance(camera.SceneObject.Position.XZ, point) < NearEnough)
                return true;
            play.DragToward(camera.ToScreen(point.OnGround()));
        }

        return false;
    }

    /// <summary>Drags from a spot where there is nothing to click, and lets the camera come to rest.</summary>
    public static void DragZoo(this Play play, Vector2 pixels)
    {
        var balloon = Targets.Balloon;

        // A drag does not begin while the pointer is over a button, so some of its way has to be free as well.
        var free = Grips.Select(share => share * Screen.Size).Where(pixel => Canvas.HitAny(pixel) is null
            && Canvas.HitAny(pixel + pixels / 2) is null
            && (balloon is null || Physics.Cast(Camera.Main!.RayThrough(pixel))?.SceneObject != balloon));
        foreach (var grip in free.Take(1))
            play.Host.Drag(grip, grip + pixels);
        play.Idle(0.5f);
    }

    /// <summary>Leaves the window in the background for a while.</summary>
    public static void StayAway(this Play play, TimeSpan absence)
    {
        play.Host.Runtime.SetFocus(false);
        play.Host.Step();
        play.Host.Now += absence;
        play.Host.Runtime.SetFocus(true);
        play.Host.Step();
    }

    // In a straight line, because a drag that leads over the border of the camera's area does nothing.
    private static void DragToward(this Play play, Vector2 pixel)
    {
        var way = Screen.Size / 2 - pixel;
        play.DragZoo(way * MathF.Min(1, Math.Min(Screen.Width, Screen.Height) / 3f / way.Length()));
    }
}
