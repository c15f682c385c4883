namespace Game;

/// <summary>How the zoo scene is loaded.</summary>
public enum RunTimeLoaderType
{
    Game = 1,

    /// <summary>Only the ground and the closed enclosures are placed, for looking at; no module starts.</summary>
    Editor = 2,
}

/// <summary>The states of the loading machine, in the order they run.</summary>
public enum GameLoaderState
{
    Server = 0,
    LoadOrgScene = 1,
    LoadPartScenes = 2,
    LoadAnimalInLittleZoo = 3,
}

/// <summary>The machine that brings a zoo scene up behind the loading page.</summary>
public sealed class FSMGameLoad : FSMMachine
{
    /// <summary>The scene being loaded.</summary>
    public int sceneID;
}

/// <summary>A state of the loading machine.</summary>
public abstract class GameLoadState(GameLoaderState state, FSMGameLoad machine) : FSMState((int)state, machine)
{
    /// <summary>The share of the loading bar that one finished step is worth.</summary>
    protected const float BarStep = 1f / 6f;

    protected int sceneID => machine.sceneID;

    protected static GlobalDataManager Data => GlobalDataManager.GetInstance();

    protected static PlayerZoo Zoo => Data.playerData.playerZoo;

    /// <summary>The states do their work when they are entered.</summary>
    public override void Tick(int deltaTimeMS)
    {
    }

    protected static void AdvanceBar(float share) => PageMgr.GetPage<UILoading>()?.SliderValueLoading(share);
}
