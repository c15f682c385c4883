namespace Game;

/// <summary>The player's research: unspent talent points, the stage and the skills.</summary>
public sealed class PlayerGenius : ISavedRecord
{
    /// <summary>The enclosure coin skill holds its rate in tenths.</summary>
    public const int CoinRateUnit = 10;

    private const PlayerGeniusType FirstSkill = PlayerGeniusType.GeniusSkillIncreaseBalloon;
    private const PlayerGeniusType LastSkill = PlayerGeniusType.GeniusSkillIncreaseClickShop;

    public int geniusPoint;
    public int geniusStage = 1;

    /// <summary>Every skill, in the order of their types.</summary>
    public List<PlayerGeniusSkill> skills = [];

    public void Map(SaveMapper map)
    {
        map.Value(ref geniusPoint);
        map.Value(ref geniusStage);
        map.Records(ref skills);
    }

    public void SetDefault()
    {
        geniusPoint = globalConfig.getInstace().InitialStudyNumber;
        geniusStage = 1;
        skills.Clear();
        Repair();
    }

    public PlayerGeniusSkill GetSkill(PlayerGeniusType type) => skills[type - FirstSkill];

    public void StrToBigint() => skills.ForEach(skill => skill.rateBigData.StrToBigint());

    public void BigIntToStr() => skills.ForEach(skill => skill.rateBigData.BigIntToStr());

    internal static bool HasBigRate(PlayerGeniusType type) =>
        studyexplainConfig.Row((int)type).isbigdate == 1;

    /// <summary>Puts each skill in its place, starting those that the document lacks at level 0.</summary>
    internal void Repair()
    {
        var saved = skills;
        skills = [];
        for (var type = FirstSkill; type <= LastSkill; type++)
            skills.Add(saved.Find(skill => skill.playerGeniusType == type) ?? NewSkill(type));
    }

    /// <summary>The rate of a skill that has not been researched.</summary>
    internal static int StartingRate(PlayerGeniusType type) => type switch
    {
        PlayerGeniusType.GeniusSkillIncreaseDoubleHeartP => 0,
        PlayerGeniusType.GeniusSkillIncreaseAllLittleZooCoin => CoinRateUnit,
        _ => 1,
    };

    private static PlayerGeniusSkill NewSkill(PlayerGeniusType type)
    {
        var rate = StartingRate(type);
        var skill = new PlayerGeniusSkill
        {
            playerGeniusType = type,
            isRateBigData = HasBigRate(type),
            rateNormalData = rate,
        };
        skill.rateBigData.Set(rate);
        return skill;
    }
}
