/*
 * Holds the income formulas and keeps the caches in ZooIncomeData in step with the game. Init
 * lists the opened enclosures of the current scene, then registers for the messages that change
 * income. Their handlers end in Refresh, which only marks the caches stale and announces it; the
 * amounts are worked out again when a cache is next read, through the static formulas here.
 */
namespace Game;

/// <summary>Computes what enclosures earn, and marks the income caches stale whenever that changes.</summary>
public sealed class InComeModule(int orderID) : ListeningModule(orderID)
{
    private static readonly GrowthCurve LevelGrowth = new(1.1f);
    private static readonly GrowthCurve AnimalGrowth = new(1.5f);

    public PlayerData playerData => Data.playerData;

    public ZooIncomeData zooIncomeData => Data.zooIncomeData;

    /// <summary>An enclosure's coins per cycle, as they would be a number of levels above its own.</summary>
    public static BigInteger CalcPerTimeLittleZooIncomeCoin(PenguinLittleZooModuleData littleZooData, int levelOffset)
    {
        var coins = Amounts.Parse(littleZooData.Cell.pricebase);
        // Level 1 takes no growth steps, so level 10 with an offset of 5 takes 14.
        coins = LevelGrowth.Grow(coins, littleZooData.level - 1 + levelOffset);
        coins = ApplyAnimals(coins);
        coins *= Amounts.Parse(stagecoefficientConfig.Row(littleZooData.stage).coefficientproduct);
        // The division comes last because it drops the remainder; done earlier, the later factors
        // would multiply that loss.
        return ApplyTalent(coins, PlayerGeniusType.GeniusSkillIncreaseAllLittleZooCoin) / PlayerGenius.CoinRateUnit;
    }

    /// <summary>An enclosure's hearts per cycle.</summary>
    public static BigInteger CalcPerTimeLittleZooIncomeHeart(PenguinLittleZooModuleData littleZooData)
    {
        // Neither the level nor the stage of the enclosure counts here, only its table row, the
        // scene's animals and the talent.
        var hearts = ApplyAnimals(Amounts.Parse(littleZooData.Cell.lovebase));
        return ApplyTalent(hearts, PlayerGeniusType.GeniusSkillIncreaseHeart);
    }

    public override void Init()
    {
        Refresh(shouldInitPerTimeLittleZoo: true);
        On<BroadcastOpenNewLittleZoo>(GameMessageDefine.BroadcastOpenNewLittleZoo, OnOpenNewLittleZoo);
        On(GameMessageDefine.BroadcastBuyPenguinNormalAnimal, OnBroadcastBuyPenguinNormalAnimal);
        On<SetDetailValueOfPlayerData>(GameMessageDefine.BroadcastSetPlayerGenius, OnBroadcastSetPlayerGenius);
        On(GameMessageDefine.BroadcastPenguinLittleZooStage, OnBroadcastPenguinLittleZooStage);
        On(GameMessageDefine.BroadcastPenguinLittleZooLevel, OnBroadcastPenguinLittleZooLevel);
    }

    public override void Release()
    {
        zooIncomeData.Release();
        base.Release();
    }

    /// <summary>Marks every cache stale, first listing the scene's opened enclosures anew if asked to.</summary>
    public void Refresh(bool shouldInitPerTimeLittleZoo)
    {
        if (shouldInitPerTimeLittleZoo)
        {
            // The old records must go first, since adding an enclosure that is already listed
            // throws.
            zooIncomeData.Release();
            InitPerTimeLittleZooIncome();
        }

        // Marking comes before sending, so that a listener that reads an income at once gets the
        // new amount and not the cached one.
        zooIncomeData.MarkDirty();
        MessageManager.GetInstance().Send(GameMessageDefine.BroadcastCalcLittleZooIncome);
    }

    public void InitPerTimeLittleZooIncome()
    {
        var zoo = playerData.playerZoo;
        foreach (var data in zoo.penguinLittleZooModuleDatas)
        {
            if (data.IsOpenIn(zoo.currSceneID))
                AddIncome(data);
        }
    }

    // Every normal animal of the scene raises the income of every enclosure.
    private static BigInteger ApplyAnimals(BigInteger amount) =>
        AnimalGrowth.Grow(amount, PlayerZoo.Current.GetTotalNormalAnimalNum() - 1);

    private static BigInteger ApplyTalent(BigInteger amount, PlayerGeniusType type) =>
        PlayerZoo.Current.playerGenius.GetSkill(type).ApplyRate(amount);

    /// <summary>
    /// Computes the record on the spot, though the refresh that follows marks it stale and the next
    /// read computes it again.
    /// </summary>
    private void AddIncome(PenguinLittleZooModuleData data)
    {
        var income = new PerTimeOneLittleZooIncome();
        income.Calculate(data);
        zooIncomeData.perTimeLittleZooIncome.Add(data.littleZooID, income);
    }

    private void OnOpenNewLittleZoo(BroadcastOpenNewLittleZoo message)
    {
        // Only the new enclosure needs a record; those already listed stay and are recomputed on
        // the next read.
        AddIncome(playerData.playerZoo.GetPenguinLittleZooModuleData(message.littleZooID));
        OnIncomeChanged();
    }

    private void OnBroadcastSetPlayerGenius(SetDetailValueOfPlayerData message)
    {
        // Any other talent marks everything stale, even one that leaves the enclosures alone,
        // because the balloon, gift box and shop rewards are cached with them and depend on
        // talents of their own.
        if (message.detailVal is not (Const.Invalid_Int or (int)PlayerGeniusType.UpgradeGeniusStage))
            OnIncomeChanged();
    }

    private void OnBroadcastBuyPenguinNormalAnimal() => OnIncomeChanged();

    private void OnBroadcastPenguinLittleZooStage() => OnIncomeChanged();

    private void OnBroadcastPenguinLittleZooLevel() => OnIncomeChanged();

    private void OnIncomeChanged() => Refresh(shouldInitPerTimeLittleZoo: false);
}
