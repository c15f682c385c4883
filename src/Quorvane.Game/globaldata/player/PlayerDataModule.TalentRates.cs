using System.Globalization;

namespace Game;

public sealed partial class PlayerDataModule
{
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

    private static void WarpCalcPlayerGeniusIncrease(PlayerGeniusType type) =>
        RaiseSkill(type, CalcPlayerGeniusIncrease);

    private static void WarpCalcPlayerGeniusReduce(PlayerGeniusType type) => RaiseSkill(type, CalcPlayerGeniusReduce);

    private static void WarpCalcPlayerGeniusDirectAdd(PlayerGeniusType type) =>
        RaiseSkill(type, CalcPlayerGeniusDirectAdd);

    private static void WarpCalcPlayerGeniusIncreaseLittleZooCoin(PlayerGeniusType type) =>
        RaiseSkill(type, CalcPlayerGeniusIncreaseLittleZooCoin);

    private static void RaiseSkill(PlayerGeniusType type, RateCalculation calculate)
    {
        var skill = Zoo.playerGenius.GetSkill(type);
        calculate(skill, levelOffset: 1);
        skill.level++;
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
