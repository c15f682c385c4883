namespace Game;

/// <summary>What talent points can buy: the next research stage, or a level of one of nine skills.</summary>
public enum PlayerGeniusType
{
    UpgradeGeniusStage = 0,
    GeniusSkillIncreaseBalloon = 1,
    GeniusSkillReduceUpgradeLittileZoo = 2,
    GeniusSkillIncreaseGiftBoxReward = 3,
    GeniusSkillReduceBuyAnimal = 4,
    GeniusSkillIncreaseAllLittleZooCoin = 5,
    GeniusSkillIncreaseHeart = 6,
    GeniusSkillIncreaseDoubleHeartP = 7,
    GeniusSkillIncreaseOfflineReward = 8,
    GeniusSkillIncreaseClickShop = 9,
}

/// <summary>One researched skill: its level and the rate that the level gives.</summary>
public sealed class PlayerGeniusSkill : ISavedRecord
{
    public PlayerGeniusType playerGeniusType;
    public int level;

    /// <summary>Whether the rate is <see cref="rateBigData"/> rather than <see cref="rateNormalData"/>.</summary>
    public bool isRateBigData;

    public MultiCoin rateBigData = new();
    public double rateNormalData = 1;

    /// <summary>The normal rate in whole thousandths.</summary>
    public int RateThousandths => (int)(rateNormalData * GrowthCurve.Thousand);

    public void Map(SaveMapper map)
    {
        map.Choice(ref playerGeniusType);
        map.Value(ref level);
        map.Value(ref isRateBigData);
        map.Record(ref rateBigData);
        map.Value(ref rateNormalData);
    }

    /// <summary>The amount times the skill's rate, truncated.</summary>
    public BigInteger ApplyRate(BigInteger amount) =>
        isRateBigData ? amount * rateBigData.coinBigInt : amount * RateThousandths / GrowthCurve.Thousand;
}
