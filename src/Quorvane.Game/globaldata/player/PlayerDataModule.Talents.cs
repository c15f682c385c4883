using System.Globalization;
using static Game.PlayerGeniusType;

namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>What one purchase of each talent type does.</summary>
    private readonly Dictionary<int, Action> playerGeniusCallback = [];

    /// <summary>
    /// Writes the rate that a skill has a number of levels above its own, leaving the level as it is.
    /// </summary>
    /// <returns>Whether it wrote the big-integer rate.</returns>
    private delegate bool RateCalculation(PlayerGeniusSkill skill, int levelOffset);

    /// <inheritdoc cref="RateCalculation"/>
    public static bool CalcPlayerGeniusIncrease(PlayerGeniusSkill skill, int levelOffset) =>
        ResearchStep.Of(skill, levelOffset).WriteRate(
            (previous, gain) => (previous + 1) * (gain + 1),
            (previous, gain) => (previous + 1) * (gain + 1));

    /// <inheritdoc cref="RateCalculation"/>
    public static bool CalcPlayerGeniusReduce(PlayerGeniusSkill skill, int levelOffset) =>
        ResearchStep.Of(skill, levelOffset).WriteRate(
            (previous, gain) => (1 - previous) * (1 - gain),
            (previous, gain) => (1 - previous) * (1 - gain));

    /// <inheritdoc cref="RateCalculation"/>
    public static bool CalcPlayerGeniusDirectAdd(PlayerGeniusSkill skill, int levelOffset) =>
        ResearchStep.Of(skill, levelOffset).WriteRate(
            (previous, gain) => previous + gain,
            (previous, gain) => previous + gain);

    /// <inheritdoc cref="RateCalculation"/>
    public static bool CalcPlayerGeniusIncreaseLittleZooCoin(PlayerGeniusSkill skill, int levelOffset)
    {
        // This skill's row is in thousandths, and its rate in tenths.
        const int One = GrowthCurve.Thousand;
        var step = ResearchStep.Of(skill, levelOffset);
        var product = (Amounts.Parse(step.Previous) + One) * ((int)step.Advance * step.Levels + One);
        skill.rateBigData.Set(product / (One * One / PlayerGenius.CoinRateUnit));
        return true;
    }

    private void InitPlayerGeniusCallback()
    {
        playerGeniusCallback[(int)UpgradeGeniusStage] = () => Zoo.playerGenius.geniusStage++;
        AddSkill(GeniusSkillIncreaseBalloon, CalcPlayerGeniusIncrease);
        AddSkill(GeniusSkillReduceUpgradeLittileZoo, CalcPlayerGeniusReduce);
        AddSkill(GeniusSkillIncreaseGiftBoxReward, CalcPlayerGeniusIncrease);
        AddSkill(GeniusSkillReduceBuyAnimal, CalcPlayerGeniusReduce);
        AddSkill(GeniusSkillIncreaseAllLittleZooCoin, CalcPlayerGeniusIncreaseLittleZooCoin);
        AddSkill(GeniusSkillIncreaseHeart, CalcPlayerGeniusIncrease);
        AddSkill(GeniusSkillIncreaseDoubleHeartP, CalcPlayerGeniusDirectAdd);
        AddSkill(GeniusSkillIncreaseOfflineReward, CalcPlayerGeniusDirectAdd);
        AddSkill(GeniusSkillIncreaseClickShop, CalcPlayerGeniusIncrease);

        void AddSkill(PlayerGeniusType type, RateCalculation calculate) => playerGeniusCallback[(int)type] = () =>
        {
            var skill = Zoo.playerGenius.GetSkill(type);
            calculate(skill, levelOffset: 1);
            skill.level++;
        };
    }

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
            playerGeniusCallback[request.detailVal]();
            genius.geniusPoint -= cost;
            AnnounceGenius(request.detailVal, cost);
        }
    }

    /// <summary>The points that a purchase costs; null when the research ladder has nothing more to sell.</summary>
    private static int? GetGeniusCost(PlayerGeniusType type)
    {
        var stage = Zoo.playerGenius.geniusStage;
        if (type == UpgradeGeniusStage)
            return Data.logicTablePlayerGenius.HasStage(stage + 1) ? Constants.taskupgradecast : null;

        return Data.logicTablePlayerGenius.HasStage(stage) ? GetResearchRow(type).studycast : null;
    }

    private static studyCell GetResearchRow(PlayerGeniusType type)
    {
        var stage = Zoo.playerGenius.geniusStage;
        return Data.logicTablePlayerGenius.GetPlayerGeniusStageList(stage, (int)type)
            ?? throw new KeyNotFoundException($"Research stage {stage} does not offer {type}.");
    }

    private static void AnnounceGenius(int type, int points)
    {
        SetDetailValueOfPlayerData.Send(GameMessageDefine.BroadcastSetPlayerGenius, type, points, 0);
        IsUpdataJudge_Coin();
    }

    /// <summary>Where a skill's new level lies in its research row.</summary>
    /// <param name="Skill">The skill.</param>
    /// <param name="Previous">The effect of all earlier rows, as decimal text.</param>
    /// <param name="Advance">What each level of this row adds.</param>
    /// <param name="Levels">The levels bought in this row, the new one included.</param>
    private readonly record struct ResearchStep(PlayerGeniusSkill Skill, string Previous, float Advance, int Levels)
    {
        public static ResearchStep Of(PlayerGeniusSkill skill, int levelOffset)
        {
            var type = skill.playerGeniusType;
            var row = GetResearchRow(type);
            var level = skill.level + levelOffset;
            return level <= row.upperlimit
                ? new(skill, skill.level == 0 ? "0" : row.previousvalue, row.advance, level - row.lowerlimit)
                : throw new InvalidOperationException($"天赋阶段{row.studystage}, 天赋技能{type}, 升级大于上限");
        }

        /// <summary>
        /// Combines the earlier rows' effect with this row's gain, by whichever formula suits the skill's rate. The
        /// gain of a normal rate stays in single precision, and the prices that result depend on that.
        /// </summary>
        public bool WriteRate(Func<double, float, double> normalRate, Func<BigInteger, int, BigInteger> bigRate)
        {
            if (!PlayerGenius.HasBigRate(Skill.playerGeniusType))
            {
                var previous = double.Parse(Previous, CultureInfo.InvariantCulture);
                Skill.rateNormalData = normalRate(previous, Advance * Levels);
                return false;
            }

            var gain = Math_F.FloatToInt1000(Advance) * Levels / GrowthCurve.Thousand;
            Skill.rateBigData.Set(bigRate(Amounts.Parse(Previous), gain));
            return true;
        }
    }
}
