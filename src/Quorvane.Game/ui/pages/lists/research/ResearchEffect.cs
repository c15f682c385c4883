using static System.FormattableString;
using static Game.PlayerGeniusType;

namespace Game;

/// <summary>The two figures in a talent's effect line. Offline time is in minutes, all else in per cent.</summary>
public static class ResearchEffect
{
    /// <summary>What one more level adds, without its unit.</summary>
    public static string Step(studyCell study)
    {
        var step = (PlayerGeniusType)study.studytype switch
        {
            GeniusSkillIncreaseAllLittleZooCoin => study.advance / 10,
            GeniusSkillIncreaseOfflineReward => study.advance,
            _ => study.advance * 100,
        };
        return Invariant($"{step:G7}");
    }

    /// <summary>What all levels so far add up to.</summary>
    public static string Total(PlayerGeniusSkill skill) => skill.playerGeniusType switch
    {
        // This rate is kept in tenths.
        GeniusSkillIncreaseAllLittleZooCoin => VantorBigInt.ToDisplay(skill.rateBigData.coinBigInt * 10 - 100) + "%",
        GeniusSkillReduceUpgradeLittileZoo or GeniusSkillReduceBuyAnimal =>
            Invariant($"{(1 - skill.rateNormalData) * 100:0.000}%"),
        GeniusSkillIncreaseDoubleHeartP => Invariant($"{skill.rateNormalData * 100:0}%"),
        GeniusSkillIncreaseOfflineReward => Invariant($"{ExtraOfflineMinutes(skill):G15}"),
        _ => Invariant($"{(skill.rateNormalData - 1) * 100:0.000}%"),
    };

    /// <summary>The offline talent starts with the rate 1 like the others, which there counts for nothing.</summary>
    public static double ExtraOfflineMinutes(PlayerGeniusSkill skill) =>
        skill.level == 0 ? skill.rateNormalData - 1 : skill.rateNormalData;
}
