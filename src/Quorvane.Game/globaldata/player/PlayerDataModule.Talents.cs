/*
 * Sells research for talent points. OnSetPlayerGenius asks GetGeniusCost for the price at the
 * current stage, runs the type's action from playerGeniusCallback, takes the points and announces
 * the result. InitPlayerGeniusCallback must have filled that dictionary before the first purchase.
 * A skill's action picks the formula for its rate, and RaiseSkill writes the rate and then the
 * level. The shared geniusStage decides which rows give the prices and limits.
 */
using static Game.PlayerGeniusType;

namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>What one purchase of each talent type does.</summary>
    private readonly Dictionary<int, Action> playerGeniusCallback = [];

    /// <summary>
    /// The keys are integers because a request names its type in detailVal. A new talent type needs
    /// an entry here, or its purchase throws at the lookup.
    /// </summary>
    private void InitPlayerGeniusCallback()
    {
        playerGeniusCallback[(int)UpgradeGeniusStage] = OnUpgradeGeniusStage;
        playerGeniusCallback[(int)GeniusSkillIncreaseBalloon] = OnIncreaseBalloonReward;
        playerGeniusCallback[(int)GeniusSkillReduceUpgradeLittileZoo] = OnReduceUpgradeLittleZoo;
        playerGeniusCallback[(int)GeniusSkillIncreaseGiftBoxReward] = OnIncreaseGiftBoxReward;
        playerGeniusCallback[(int)GeniusSkillReduceBuyAnimal] = OnReduceBuyAnimal;
        playerGeniusCallback[(int)GeniusSkillIncreaseAllLittleZooCoin] = OnIncreaseAllLittleZooCoin;
        playerGeniusCallback[(int)GeniusSkillIncreaseHeart] = OnIncreaseHeart;
        playerGeniusCallback[(int)GeniusSkillIncreaseDoubleHeartP] = OnIncreaseDoubleHeartP;
        playerGeniusCallback[(int)GeniusSkillIncreaseOfflineReward] = OnIncreaseOfflineReward;
        playerGeniusCallback[(int)GeniusSkillIncreaseClickShop] = OnIncreaseClickShop;
    }

    /// <summary>
    /// Skill levels stay as they are; later purchases read the rows of the new stage.
    /// </summary>
    private static void OnUpgradeGeniusStage() => Zoo.playerGenius.geniusStage++;

    /// <summary>
    /// Increases compound: an earlier effect of 0.5 and a gain of 0.2 give 1.5 * 1.2 = 1.8.
    /// </summary>
    private static void OnIncreaseBalloonReward() => WarpCalcPlayerGeniusIncrease(GeniusSkillIncreaseBalloon);

    /// <summary>
    /// Gives the share of the price that is left: 0.1 and 0.2 make 0.9 * 0.8 = 0.72.
    /// </summary>
    private static void OnReduceUpgradeLittleZoo() => WarpCalcPlayerGeniusReduce(GeniusSkillReduceUpgradeLittileZoo);

    private static void OnIncreaseGiftBoxReward() => WarpCalcPlayerGeniusIncrease(GeniusSkillIncreaseGiftBoxReward);

    private static void OnReduceBuyAnimal() => WarpCalcPlayerGeniusReduce(GeniusSkillReduceBuyAnimal);

    private static void OnIncreaseAllLittleZooCoin() =>
        WarpCalcPlayerGeniusIncreaseLittleZooCoin(GeniusSkillIncreaseAllLittleZooCoin);

    private static void OnIncreaseHeart() => WarpCalcPlayerGeniusIncrease(GeniusSkillIncreaseHeart);

    /// <summary>
    /// A plain sum, not a factor around 1: 0.2 and 0.1 give 0.3.
    /// </summary>
    private static void OnIncreaseDoubleHeartP() => WarpCalcPlayerGeniusDirectAdd(GeniusSkillIncreaseDoubleHeartP);

    private static void OnIncreaseOfflineReward() => WarpCalcPlayerGeniusDirectAdd(GeniusSkillIncreaseOfflineReward);

    private static void OnIncreaseClickShop() => WarpCalcPlayerGeniusIncrease(GeniusSkillIncreaseClickShop);

    /// <summary>A positive change grants talent points; any other buys the type named, at the table's price.</summary>
    private void OnSetPlayerGenius(SetDetailValueOfPlayerData request)
    {
        var genius = Zoo.playerGenius;
        if (request.deltaVal > 0)
        {
            genius.geniusPoint += request.deltaVal;
            AnnounceGenius(Const.Invalid_Int, request.deltaVal);
        }
        else if (GetGeniusCost((PlayerGeniusType)request.detailVal) is { } cost && cost <= genius.geniusPoint)
        {
            // Runs before the points are taken, so a skill already at its row's upper limit throws
            // and costs nothing. The cost was read beforehand, because a stage upgrade changes
            // what the table answers.
            playerGeniusCallback[request.detailVal]();
            genius.geniusPoint -= cost;
            AnnounceGenius(request.detailVal, cost);
        }
    }

    /// <summary>The points that a purchase costs; null when the research ladder has nothing more to sell.</summary>
    private static int? GetGeniusCost(PlayerGeniusType type)
    {
        var stage = Zoo.playerGenius.geniusStage;
        // Moving up needs a next stage: at the last one there is none, and the null makes the
        // request end without effect.
        if (type == UpgradeGeniusStage)
            return Data.logicTablePlayerGenius.HasStage(stage + 1) ? Constants.taskupgradecast : null;

        return Data.logicTablePlayerGenius.HasStage(stage) ? GetResearchRow(type).studycast : null;
    }

    /// <summary>
    /// Serves both the price and the rate calculation, so the two agree only while the stage stays
    /// the same between them.
    /// </summary>
    private static studyCell GetResearchRow(PlayerGeniusType type)
    {
        var stage = Zoo.playerGenius.geniusStage;
        return Data.logicTablePlayerGenius.GetPlayerGeniusStageList(stage, (int)type)
            ?? throw new KeyNotFoundException($"Research stage {stage} does not offer {type}.");
    }

    /// <summary>
    /// Comes after the points have changed, since the red points are judged from the new total. A
    /// grant passes Const.Invalid_Int as its type.
    /// </summary>
    private static void AnnounceGenius(int type, int points)
    {
        SetDetailValueOfPlayerData.Send(GameMessageDefine.BroadcastSetPlayerGenius, type, points, 0);
        IsUpdataJudge_Coin();
    }
}
