namespace Game;

/// <summary>The ids that the game starts from, and its markers.</summary>
public static class GameConst
{
    /// <summary>The entity id that marks a reserved place in an entry gate's queue.</summary>
    public const int Place_Holder_ID = -2;

    public const int First_SceneID = 0;
    public const int First_CoinTypeID = 0;
    public const int First_LittleZooID = 1001;
    public const int First_TaskID = 1;

    /// <summary>The level of an enclosure that has not been opened yet.</summary>
    public const int UnOpenLittleZooLevel = 0;
}
