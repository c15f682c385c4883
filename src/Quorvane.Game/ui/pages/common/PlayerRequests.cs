/*
 * Packs each request into one message, coins and hearts as BigInteger amounts and the rest as a
 * target with a signed step. No method returns a result, so the call itself does not tell a page
 * whether the change was applied.
 */
namespace Game;

/// <summary>The changes to the player's data that pages ask for. The player data module applies them.</summary>
internal static class PlayerRequests
{
    public static void AddCoins(BigInteger amount) =>
        SetValueOfPlayerData.Send(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, amount, 0);

    public static void AddHearts(BigInteger amount) =>
        SetValueOfPlayerData.Send(GameMessageDefine.AddHeartOfPlayerData, 0, amount, 0);

    public static void LevelUp(int littleZooID) =>
        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetPenguinLittleZooLevel, littleZooID, 1, 0);

    public static void StageUp(int littleZooID) =>
        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetPenguinLittleZooStage, littleZooID, 1, 0);

    /// <summary>
    /// The cost is sent negated: a studycast of 5 goes out as -5.
    /// </summary>
    public static void Research(studyCell row) =>
        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetPlayerGenius, row.studytype, -row.studycast, 0);

    public static void NextResearchStage() => SetDetailValueOfPlayerData.Send(
        GameMessageDefine.SetPlayerGenius, (int)PlayerGeniusType.UpgradeGeniusStage, -1, 0);
}
