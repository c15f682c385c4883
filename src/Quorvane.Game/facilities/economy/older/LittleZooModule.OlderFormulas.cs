namespace Game;

// The prices and costs of the older progression, in which an enclosure had a ticket, a seat and a visit-time level.
// Factors enter the big-integer formulas as whole percentages.
public sealed partial class LittleZooModule
{
    private const float TicketCostShare = 0.7f;

    public static float GetLittleZooBaseTollPrice(int littleZooID, int level) => level * 0.1f + 0.9f;

    /// <summary>What a visitor pays at a ticket level.</summary>
    public static BigInteger GetLittleZooPrice(int littleZooID, int level, bool isNeedMulBuff)
    {
        var cell = buildupConfig.Row(littleZooID);
        var ratio = PlayerDataModule.PlayerRatioCoinInComeAll(cell.scene, isNeedMulBuff);
        var percent = GetInteger(GetLittleZooBaseTollPrice(littleZooID, level) * ratio * 100);
        return Amounts.Parse(cell.pricebase) * GetLevelAddition(cell, level) * sceneConfig.Row(cell.scene).doublenum
            * percent / 100 + level;
    }

    /// <summary>How much some more ticket levels add to the price.</summary>
    public static BigInteger GetLittleZooPrice(int littleZooID, int level, int changeNumber) =>
        GetLittleZooPrice(littleZooID, level + changeNumber, isNeedMulBuff: false)
        - GetLittleZooPrice(littleZooID, level, isNeedMulBuff: false);

    /// <summary>The product of the factors of all milestones up to a level.</summary>
    public static BigInteger GetLevelAddition(buildupCell cell, int level) => cell.lvshagecoefficient
        .Take(PlayerDataModule.FindLevelRangIndex01(cell.lvshage, level) + 1)
        .Aggregate(BigInteger.One, (product, factor) => product * factor);

    /// <summary>The cost of a ticket level.</summary>
    public static BigInteger GetUpGradeConsumption(int littleZooID, int level)
    {
        var cell = buildupConfig.Row(littleZooID);
        var expectedLevel = GetUpLittleZooPriceExpectLevel(littleZooID, level);
        return FacilityMath.UpgradeCost(
            cell.castbase, cell.basenumber, level - 1, cell.scene, expectedLevel, TicketCostShare) + level;
    }

    public static int GetUpLittleZooPriceExpectLevel(int littleZooID, int level)
    {
        var cell = buildupConfig.Row(littleZooID);
        return (int)(cell.lvcoefficient1 * level + cell.lvcoefficient);
    }

    /// <summary>The cost of a seat level.</summary>
    public static BigInteger GetUpGradeVisitorLocationLevelConsumption(int littleZooID, int level)
    {
        var cell = buildupConfig.Row(littleZooID);
        var expectedLevel = GetUpGradeVisitorLocationExpectLevel(littleZooID, level);
        return FacilityMath.UpgradeCost(
            cell.watchupbase, cell.basenumber, expectedLevel - 1, PlayerZoo.Current.currSceneID, expectedLevel);
    }

    public static int GetUpGradeVisitorLocationExpectLevel(int littleZooID, int level)
    {
        var cell = buildupConfig.Row(littleZooID);
        return cell.watchlvcoefficient * (level - 1) + cell.watchlvbase;
    }

    /// <summary>The cost of a visit-time level.</summary>
    public static BigInteger GetUpGradeEnterVisitorSpawnLevelConsumption(int littleZooID, int level)
    {
        var cell = buildupConfig.Row(littleZooID);
        var expectedLevel = GetUpVisitDurationExpectLevel(littleZooID, level);
        return FacilityMath.UpgradeCost(cell.timeupbase, cell.basenumber1, level - 1, cell.scene, expectedLevel);
    }

    public static int GetUpVisitDurationExpectLevel(int littleZooID, int level)
    {
        var cell = buildupConfig.Row(littleZooID);
        return cell.timelvcoefficient * (level - 1) + cell.timelvbase;
    }

    public static float GetVisitDurationMS(int littleZooID, int level, int getUpLeve) =>
        GetVisitDurationMS(littleZooID, level + getUpLeve) - GetVisitDurationMS(littleZooID, level);

    /// <summary>The milliseconds between two visitors of one seat.</summary>
    public static float GetComeVisitorSpeedCD(int littleZooID, int level) =>
        (int)(60 / GetVisitDurationMS(littleZooID, level) * 1000);

    public static int OpenVisitPosNumber(int littleZooID, int level) =>
        level + buildupConfig.Row(littleZooID).watchbase - 1;

    public static int OpenVisitPosNumber(int littleZooID, int level, int getUpLevel) =>
        OpenVisitPosNumber(littleZooID, level + getUpLevel) - OpenVisitPosNumber(littleZooID, level);

    /// <summary>How many visitors all seats together take in a minute.</summary>
    public static float GetLittleZooVisitorNumberMS(int littleZooID, LittleZooModuleDataMSS data) =>
        GetVisitDurationMS(littleZooID, data.littleZooEnterVisitorSpawnLevel)
        * OpenVisitPosNumber(littleZooID, data.littleZooVisitorSeatLevel);

    public static int GetAnimalExpectLevel(int animalID)
    {
        var cell = animalupConfig.Row(animalID);
        return (int)(cell.Dvalue * 9 + cell.animallvbase);
    }

    public static int GetAnimalUpLevelPriceFormula(int animalID) => Constants.AnimalPriceBase;

    /// <summary>The income bonus of all owned animals: 1 for each kind, and a tenth for each further level.</summary>
    public static float GetAllAnimalsBuff()
    {
        var animals = PlayerZoo.Current.animalMSS15;
        return animals.animalProps.Count * 0.9f + animals.sumLv * 0.1f;
    }

    /// <summary>One animal's bonus in percent.</summary>
    public static int GetAnimalsBuff(int animalID) =>
        (PlayerZoo.Current.animalMSS15.GetAnimalProp(animalID)?.lv ?? 1) * 10 + 90;

    public static int GetInteger(float number) => FacilityMath.RoundUp(number);

    public static int GetInteger_RoundingOff(float number) => (int)(number + 0.5);

    /// <summary>The stars that opening an enclosure takes.</summary>
    public static int AddNewlittleZooCoin(int littleZooID) => buildupConfig.Row(littleZooID).needstar;

    /// <summary>The place of an animal among those of its enclosure.</summary>
    public static int FindArrayRangIndex(int littleZooID, int val)
    {
        var index = Array.IndexOf(buildupConfig.Row(littleZooID).animalid, val);
        return index >= 0 ? index : throw new KeyNotFoundException($"动物ID{val}不属于动物栏{littleZooID}");
    }

    public static int FindLevelRangAnimalIndex(int[] levels, int level) => level != 0
        ? PlayerDataModule.FindLevelRangIndex01(levels, level)
        : throw new ArgumentException($"报错：获取动物ID的时候等级={level}，不能为零");
}
