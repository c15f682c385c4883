/*
 * Entering starts the load through SceneMgr, whose finishing callback raises the flag that lets
 * the machine go on to LoadPartScenes.
 */
namespace Game;

/// <summary>Loads the scene itself, over several frames.</summary>
public sealed class StateLoadOrgSceneForGame(FSMGameLoad machine)
    : GameLoadState(GameLoaderState.LoadOrgScene, machine)
{
    private bool isToStateLoadPart;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        // Cleared before the load starts, or a flag left from an earlier load would let the
        // machine go on without the new scene.
        isToStateLoadPart = false;
        SceneMgr.Inst.LoadSceneAsync(sceneConfig.Row(sceneID).resourceid, FinishedCallback, ProcessCallback);
    }

    public override void AddAllConvertCond() => AddConvertCond((int)GameLoaderState.LoadPartScenes, ToStateLoadPart);

    private static void ProcessCallback(float progress) => AdvanceBar(progress * BarStep);

    private void FinishedCallback()
    {
        AdvanceBar(BarStep);
        isToStateLoadPart = true;
    }

    private bool ToStateLoadPart() => isToStateLoadPart;
}
