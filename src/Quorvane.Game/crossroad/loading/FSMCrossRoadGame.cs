namespace Game;

/// <summary>The states of a stage's loading machine, in the order they run.</summary>
public enum CrossRoadGameState
{
    LoadOrgScene = 0,
    LoadSceneObject = 1,
    LoadAnimal = 2,
}

/// <summary>The machine that brings a stage up behind the loading page.</summary>
public sealed class FSMCrossRoadGame : FSMMachine
{
    public string loadingPageName = "";

    /// <summary>Scales the object evenly, so that the first box on or below it gets the depth z.</summary>
    public static SceneObject Scale_Z(SceneObject sceneObject, float z)
    {
        var box = sceneObject.GetBelow<BoxCollider>()
            ?? throw new InvalidOperationException($"{sceneObject} has no box.");
        sceneObject.LocalScale *= z / box.Size.Z;
        return sceneObject;
    }

    /// <summary>The depth of the box on the object itself.</summary>
    public static float GetSize_Z(SceneObject sceneObject) => sceneObject.Require<BoxCollider>().Size.Z;

    /// <summary>Advances the loading bar by one state's share.</summary>
    public void SetLoadingPageSlider() =>
        ((UICrossRoadLoading)PageMgr.allPages[loadingPageName]).SliderValueLoading(1f / numState);
}

/// <summary>A state of a stage's loading machine. It does its work when it is entered.</summary>
public abstract class CrossRoadLoadState(CrossRoadGameState state, FSMCrossRoadGame machine)
    : FSMState((int)state, machine)
{
    protected FSMCrossRoadGame Machine => machine;

    protected static CrossRoadModelManager Model => CrossRoadModelManager.GetInstance();

    public override void Tick(int deltaTimeMS)
    {
    }
}
