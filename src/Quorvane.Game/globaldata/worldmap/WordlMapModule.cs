/*
 * Sets up the map model, then on each star change has it unlock the scenes now reached before the
 * map page, if there is one, redraws its pieces.
 */
namespace Game;

/// <summary>Unlocks scenes as the player gathers stars.</summary>
public sealed class WordlMapModule(int orderID) : ListeningModule(orderID)
{
    public WorldMapModel mapModel => WorldMapModel.GetInstance();

    public PlayerData playerData => Data.playerData;

    public override void Init()
    {
        mapModel.Init();
        On(GameMessageDefine.BroadcastStarOfPlayerData, OnPlayerStarCountChanged);
    }

    private void OnPlayerStarCountChanged()
    {
        mapModel.HandlePlayerStarCountChange();
        PageMgr.GetPage<UIMapPage>()?.UpdatePieceStatesDisplay();
    }
}
