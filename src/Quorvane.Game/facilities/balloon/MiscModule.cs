/*
 * Runs the round of the advert balloon as a small state machine. Tick counts the wait, then
 * ShowFreeItemAdButton creates the balloon and the FinishBalloonCome routine flies it in and makes
 * it tappable. A tap opens the advert page, and closing that page starts FinishBalloonLeave, which
 * destroys the balloon and starts the clock for the next one. State and elapsed time live in
 * MiscModel, so a new scene's module picks up the round where the last one left it.
 */
using System.Globalization;

namespace Game;

/// <summary>Flies in the balloon that offers coins for an advert, and away again when its page has closed.</summary>
public sealed class MiscModule(int orderID) : GameModule(orderID)
{
    public const string animStateIdle = "HotAirBalloon_Idle";
    public const string animStateCome = "HotAirBalloon_Come";
    public const string animStateLeave = "HotAirBalloon_Leave";

    /// <summary>
    /// The share of a clip after which Fly treats the flight as finished.
    /// </summary>
    private const float FlightOver = 0.98f;
    private const float TapReach = 1000;
    /// <summary>
    /// Each call covers 15% of the distance that is left, so a balloon 10 units away is 8.5 away
    /// after one call and 7.225 after two.
    /// </summary>
    private const float DriftPerCall = 0.15f;

    /// <summary>Whether the wait for the next balloon is running.</summary>
    public bool clocking;

    public bool detectBalloonClick;
    public FreeItemAdConfig freeItemAdConfig = null!;
    public SceneObject? balloonTrans;
    public Animator? balloonAnimator;
    public Vector3 balloonBeginPos;
    public Vector3 balloonEndPos;

    /// <summary>Whether the balloon has arrived and not yet started to leave.</summary>
    public bool positionBalloon;

    public Routine? comeRoutine;
    public Routine? leaveRoutine;

    public MiscModel miscModel => MiscModel.GetInstance();

    public PlayerData playerData => miscModel.playerData;

    public Camera sceneCamera => FingerCamera.GetInstance().cacheCam;

    private FreeItemAdState State
    {
        get => miscModel.freeItemAdState;
        set => miscModel.freeItemAdState = value;
    }

    /// <summary>
    /// In the other states the wait is infinite, so the comparison in TickClock can't succeed and
    /// no second balloon is called.
    /// </summary>
    private float SecondsToWait => State switch
    {
        FreeItemAdState.Unstart => miscModel.freeItemAdBeginTime,
        FreeItemAdState.CoolDown => miscModel.freeItemAdCD,
        _ => float.PositiveInfinity,
    };

    public override void Init()
    {
        freeItemAdConfig = ResourceManager.GetInstance().LoadObject<FreeItemAdConfig>(FreeItemAdConfig.AssetPath)
            ?? throw new InvalidOperationException($"There is no asset \"{FreeItemAdConfig.AssetPath}\".");

        // A balloon that had been tapped went away with the last scene.
        if (State is FreeItemAdState.Closing or FreeItemAdState.ViewOpened)
            State = FreeItemAdState.CoolDown;
        // The last scene ended with a balloon in flight or waiting, so a new one appears at its
        // place without the flight. The clock stays off until that balloon has left.
        if (State is FreeItemAdState.Opening or FreeItemAdState.Opened)
            ShowFreeItemAdButton(immediate: true);
        else
            clocking = true;
    }

    public override void Release()
    {
        positionBalloon = false;
        clocking = false;
        detectBalloonClick = false;
        // Stopping the routines leaves State as it is, and the next module's Init decides from it
        // how to go on.
        leaveRoutine?.Stop();
        comeRoutine?.Stop();
        if (balloonTrans.IsAlive())
            SetTappable(false);
    }

    public override void Tick(int deltaTimeMS)
    {
        // During the tutorial the clock stands still too, so the wait for the first balloon begins
        // only after it.
        if (!miscModel.IsTutorialComplete())
            return;
        if (clocking)
            TickClock();
        if (detectBalloonClick)
            DetectButtonClick();
    }

    public void ShowFreeItemAdButton(bool immediate)
    {
        balloonEndPos = GetBalloonEndPos();
        balloonTrans = freeItemAdConfig.balloonTmpl.Instantiate();
        balloonAnimator = balloonTrans.Children[0].Require<Animator>();

        // Out of sight until its flight starts, a frame from now.
        balloonTrans.Position = Const.Invisible_Postion;
        detectBalloonClick = false;
        comeRoutine = GameManager.GetInstance().StartRoutine(FinishBalloonCome(immediate));
    }

    public IEnumerable<Wait> FinishBalloonCome(bool immediate)
    {
        State = FreeItemAdState.Opening;
        yield return Wait.NextFrame;

        balloonTrans!.Position = balloonEndPos;
        if (!immediate)
        {
            // The collider is off during the flight and comes back on once the clip is over.
            SetTappable(false);
            foreach (var wait in Fly(animStateCome))
                yield return wait;
            SetTappable(true);
        }
        positionBalloon = true;
        detectBalloonClick = true;
        balloonAnimator!.Restart(animStateIdle, immediate ? 1 : 0);
        State = FreeItemAdState.Opened;
    }

    public IEnumerable<Wait> FinishBalloonLeave()
    {
        foreach (var wait in Fly(animStateLeave))
            yield return wait;
        // The balloon is destroyed only after its clip has played. TickClock set elapseTime to
        // zero before it called a balloon, so the clock started here counts the whole cooldown.
        balloonTrans!.Destroy();
        balloonTrans = null;
        balloonAnimator = null;
        State = FreeItemAdState.CoolDown;
        clocking = true;
    }

    public static Vector3 GetBalloonEndPos()
    {
        // Reads "x,y,z" with a decimal point whatever the device's language. "1,x,3" gives (1, 0,
        // 3), because a part that is not a number counts as 0; "1,2" has too few parts and gives
        // zero; parts after the third are ignored.
        var parts = globalConfig.getInstace().AdvertFreeItemPos.Split(',');
        return parts is [var x, var y, var z, ..] ? new Vector3(Parse(x), Parse(y), Parse(z)) : Vector3.Zero;

        static float Parse(string text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : 0;
    }

    public void DetectButtonClick()
    {
        if (!Pointer.WentDown || IsPointerOverUI() || playerData.playerZoo.isNewGuide)
            return;
        // A ray that hits nothing yields null, which differs from the balloon and ends the check
        // just as another object does.
        if (Physics.Cast(sceneCamera.RayThrough(Pointer.Position), TapReach)?.SceneObject != balloonTrans)
            return;
        State = FreeItemAdState.ViewOpened;
        // With detection off, further taps can't open the page again while it is showing. The page
        // has to be shown before GetPage, whose result is used without a null check.
        detectBalloonClick = false;
        PageMgr.ShowPage<UINewIdleAdvertPage>(AdTagFM.Add_Viptiming_Advert);
        PageMgr.GetPage<UINewIdleAdvertPage>()!.onClose.AddListener(OnAdvertTouristPageClose);
    }

    public static bool IsPointerOverUI() => Pointer.IsOverUI;

    public void OnAdvertTouristPageClose(int detail)
    {
        // The balloon leaves however the page was closed, since detail is not read.
        positionBalloon = false;
        SetTappable(false);
        State = FreeItemAdState.Closing;
        leaveRoutine = GameManager.GetInstance().StartRoutine(FinishBalloonLeave());
    }

    /// <summary>Lets the balloon drift a part of the way to its place on the screen.</summary>
    public void PositionBalloonToView()
    {
        var target = sceneCamera.FromViewport(freeItemAdConfig.balloonViewportPos);
        balloonTrans!.Position = Vector3.Lerp(balloonTrans.Position, target, DriftPerCall);
    }

    private void TickClock()
    {
        miscModel.elapseTime += GameTime.Delta;
        if (miscModel.elapseTime < SecondsToWait)
            return;
        // Resetting and stopping the clock here makes each wait call one balloon;
        // FinishBalloonLeave starts it again.
        miscModel.elapseTime = 0;
        clocking = false;
        ShowFreeItemAdButton(immediate: false);
    }

    // A long frame can carry the clip well past its end, so there is no upper bound.
    private IEnumerable<Wait> Fly(string clip)
    {
        balloonAnimator!.Restart(clip);
        while (balloonAnimator.Progress < FlightOver)
            yield return Wait.NextFrame;
    }

    private void SetTappable(bool isTappable) => balloonTrans!.Require<BoxCollider>().Enabled = isTappable;
}
