/*
 * Loads the scene asynchronously and, once it is there, stores the start point and the standard
 * animal box size in the shared model for the later states. A flag then lets the machine go on to
 * StateLoadSceneObject.
 */
namespace Game;

/// <summary>Loads the mini game's scene and takes its measurements.</summary>
public sealed class StateLoadOrgScene(FSMCrossRoadGame machine)
    : CrossRoadLoadState(CrossRoadGameState.LoadOrgScene, machine)
{
    private bool isToStateLoadSceneObject;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        // A value left from an earlier entry would let the machine move on before the scene is
        // loaded.
        isToStateLoadSceneObject = false;
        SceneMgr.Inst.LoadSceneAsync(globalConfig.getInstace().CrossRoadScene, FinishedCallback);
    }

    public override void AddAllConvertCond() =>
        AddConvertCond((int)CrossRoadGameState.LoadSceneObject, ToStateLoadSceneObject);

    private static Vector3 GetStartPoint() => Scenes.Require(CrossRoadNodes.StartPoint).Position;

    private static Vector3 GetStandardAnimalBoxSize() =>
        Scenes.Require(CrossRoadNodes.StandardAnimalBox).Require<BoxCollider>().Size;

    private void FinishedCallback()
    {
        Machine.SetLoadingPageSlider();
        Model.startPoint = GetStartPoint();
        Model.standardAnimalBoxSize = GetStandardAnimalBoxSize();
        // Set last, since the next state reads the start point.
        isToStateLoadSceneObject = true;
    }

    private bool ToStateLoadSceneObject() => isToStateLoadSceneObject;
}
