/*
 * Slides the camera to a new road and tells the game when it has come to rest. The offset is
 * measured when a level finishes loading, so MoveCamera is only meaningful after that message.
 */
namespace Game;

/// <summary>Carries the camera from road to road, keeping the offset that it had from the first.</summary>
public sealed class CrossRoadCameraController : SingletonComponent<CrossRoadCameraController>
{
    /// <summary>In seconds.</summary>
    public float moveDuration = 1;

    private Vector3 offset;

    private static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    public void MoveCamera(Vector3 lookAt)
    {
        // Set before the tween starts, because CrossRoadGameAnimalControl ignores fingers while it
        // is true.
        Model.isCameraMoving = true;
        TweenMoveCamera(CalcCameraMoveTo(lookAt));
    }

    protected override void OnWake()
    {
        base.OnWake();
        MessageManager.GetInstance().Regist(GameMessageDefine.LoadCrossRoadLevelFinished, OnLevelLoaded);
    }

    protected override void OnDestroyed()
    {
        MessageManager.GetInstance().UnRegist(GameMessageDefine.LoadCrossRoadLevelFinished, OnLevelLoaded);
        base.OnDestroyed();
    }

    private static void OnCameraStopped()
    {
        // Cleared before the message goes out, so its receivers already find the camera at rest.
        Model.isCameraMoving = false;
        MessageManager.GetInstance().Send(GameMessageDefine.CrossRoadCameraStopMove);
    }

    /// <summary>
    /// Needs at least one road in the list, and the camera still at its starting place.
    /// </summary>
    private void OnLevelLoaded(Message msg) => offset = SceneObject.Position - Model.roadModel.animalRoadSegment[0];

    private Vector3 CalcCameraMoveTo(Vector3 lookAt) => lookAt + offset;

    private void TweenMoveCamera(Vector3 target) =>
        SceneObject.TweenPosition(target, moveDuration).Eased(Ease.InSine).OnComplete(OnCameraStopped);
}
