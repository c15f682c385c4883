using CrossRoadGame;

namespace Game;

/// <summary>
/// Moves the column while a finger is down. Its object also carries a <see cref="FingerGesture"/> and a
/// <see cref="LongPressGesture"/>.
/// </summary>
public sealed class CrossRoadGameAnimalControl : Component
{
    private bool isFingerUp = true;

    private static bool isCameraMoving => CrossRoadModelManager.GetInstance().isCameraMoving;

    protected override void OnWake()
    {
        Gesture.TouchFilter = GestureShouldProcessTouch;

        var finger = SceneObject.Require<FingerGesture>();
        finger.FingerDown += OnFingerDown;
        finger.FingerUp += OnFingerUp;

        var longPress = SceneObject.Require<LongPressGesture>();
        longPress.Duration = CrossRoadStageManager.GetInstance().buttonClickLongPressTime;
        longPress.LongPressed += OnLongPress;

        PageMgr.ShowPage<UILittleGameMainPage>();
    }

    // The filter is global, and the zoo's gestures must see touches that begin on its widgets.
    protected override void OnDestroyed() => Gesture.TouchFilter = null;

    private static bool GestureShouldProcessTouch(Vector2 screenPoint) => Canvas.HitAny(screenPoint) is null;

    private void OnFingerDown()
    {
        if (isCameraMoving || !isFingerUp)
            return;

        isFingerUp = false;
        MessageManager.GetInstance().Send(GameMessageDefine.CrossRoadAnimalTeamMove);
    }

    private void OnLongPress()
    {
        if (!isCameraMoving && !isFingerUp)
            MessageManager.GetInstance().Send(GameMessageDefine.CrossRoadAnimalTeamMove);
    }

    private void OnFingerUp()
    {
        if (isCameraMoving)
            return;

        isFingerUp = true;
        MessageManager.GetInstance().Send(GameMessageDefine.CrossRoadAnimalTeamStopMove);
    }
}
