namespace Game;

/// <summary>Where the advert balloon is in its round.</summary>
public enum FreeItemAdState
{
    /// <summary>No balloon has come yet.</summary>
    Unstart,
    CoolDown,

    /// <summary>Flying in.</summary>
    Opening,

    /// <summary>Waiting for a tap.</summary>
    Opened,

    /// <summary>Flying away.</summary>
    Closing,

    /// <summary>Its advert page is open.</summary>
    ViewOpened,
}

/// <summary>The balloon's state and timer, which outlive a scene's modules but are not saved.</summary>
public sealed class MiscModel : Singleton<MiscModel>, ISingleton
{
    public bool inited;
    public FreeItemAdState freeItemAdState;

    /// <summary>Seconds waited for the next balloon.</summary>
    public float elapseTime;

    public PlayerData playerData => GlobalDataManager.GetInstance().playerData;

    public int freeItemAdCD => globalConfig.getInstace().AdvertFreeItemCD;

    public int freeItemAdBeginTime => globalConfig.getInstace().AdvertFreeItemTime;

    public void Init()
    {
        if (inited)
            return;
        freeItemAdState = FreeItemAdState.Unstart;
        elapseTime = 0;
        inited = true;
    }

    public bool IsTutorialComplete() => !playerData.playerZoo.isGuide;
}
