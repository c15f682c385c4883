namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>The price of a scene's third normal animal; each further one costs six times the one before.</summary>
    private const int BaseAnimalPrice = 3000;

    private const int AnimalsAtBasePrice = 2;

    private static readonly GrowthCurve LevelPrices = new(1.2f);
    private static readonly GrowthCurve StagePrices = new(10);
    private static readonly GrowthCurve AnimalPrices = new(6);

    /// <summary>The coins that an enclosure's next level costs.</summary>
    public static BigInteger GetUpgradeLittleZooLevelCoin(PenguinLittleZooModuleData littleZooData)
    {
        var basePrice = Amounts.Parse(littleZooData.Cell.castbase);
        var steps = littleZooData.level - 1;
        var discount = Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillReduceUpgradeLittileZoo);

        // The discount goes in before the growth, so that the price is truncated only once.
        if (discount.isRateBigData)
            return LevelPrices.Grow(basePrice * discount.rateBigData.coinBigInt, steps);
        if (steps >= 1)
            return LevelPrices.Grow(basePrice * discount.RateThousandths, steps) / GrowthCurve.Thousand;

        var thousandths = (int)(discount.rateNormalData * LevelPrices.Approximate(steps) * GrowthCurve.Thousand);
        return basePrice * thousandths / GrowthCurve.Thousand;
    }

    /// <summary>The hearts that an enclosure's next stage costs.</summary>
    public static BigInteger GetUpgradeLittleZooStageCoin(PenguinLittleZooModuleData littleZooData) =>
        StagePrices.Grow(Amounts.Parse(littleZooData.Cell.stagecastbase), littleZooData.stage - 1);

    /// <summary>The coins that the scene's next normal animal costs, whichever enclosure gets it.</summary>
    public static BigInteger GetBuyNormalAnimalCoin()
    {
        var price = AnimalPrices.Grow(BaseAnimalPrice, Zoo.GetTotalNormalAnimalNum() - AnimalsAtBasePrice);
        return Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillReduceBuyAnimal).ApplyRate(price);
    }

    /// <summary>Lists the next level of each opened enclosure of the scene, the best offer first.</summary>
    /// <returns>Whether that first offer can be bought.</returns>
    public static bool GetUpgradeLittleZooLevelList(List<UpgradeLittleZooCoin> list)
    {
        list.Clear();
        foreach (var data in Zoo.penguinLittleZooModuleDatas)
        {
            if (data.IsOpenIn(Zoo.currSceneID))
                InsertInOrder(list, MakeOffer(data));
        }

        return list[0].isEnough;
    }

    private static UpgradeLittleZooCoin MakeOffer(PenguinLittleZooModuleData data)
    {
        var price = GetUpgradeLittleZooLevelCoin(data);
        var isMaxLevel = data.level >= data.Cell.lvmax;
        return new UpgradeLittleZooCoin
        {
            littleZooID = data.littleZooID,
            coin = price,
            isEnough = !isMaxLevel && CanAfford(price),
            isMaxLevel = isMaxLevel,
        };
    }

    // Equal offers keep their order, so the level-up button does not jump about once research makes levels free.
    private static void InsertInOrder(List<UpgradeLittleZooCoin> list, UpgradeLittleZooCoin offer)
    {
        var place = list.Count;
        while (place > 0 && list[place - 1].CompareTo(offer) > 0)
            place--;

        list.Insert(place, offer);
    }
}
