namespace Game;

/// <summary>The step for a game server. There is none, so it passes at once.</summary>
public sealed class StateServerForGame(FSMGameLoad machine) : GameLoadState(GameLoaderState.Server, machine)
{
    private bool isToStateLoadOrg;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateLoadOrg = true;
    }

    public override void AddAllConvertCond() => AddConvertCond((int)GameLoaderState.LoadOrgScene, ToStateLoadOrg);

    private bool ToStateLoadOrg() => isToStateLoadOrg;
}
