namespace Game;

/// <summary>The income caches. A read hands out the cache's own amounts, which the next refresh overwrites.</summary>
public sealed class ZooIncomeData
{
    public readonly RefreshPerTimeLittleZooIncome perTimeLittleZooIncome;
    public readonly RefreshPerMinsLittleZooIncome perMinsLittleZooIncome;
    public readonly RefreshPerMinsballoonReward perMinsballoonReward;
    public readonly RefreshPerMinsGiftBoxReward perMinsGiftBoxReward;
    public readonly RefreshPerMinsClickShop perMinsClickShop;

    public ZooIncomeData()
    {
        perTimeLittleZooIncome = new();
        perMinsLittleZooIncome = new(perTimeLittleZooIncome);
        perMinsballoonReward = new(perMinsLittleZooIncome);
        perMinsGiftBoxReward = new(perMinsLittleZooIncome);
        perMinsClickShop = new(perMinsLittleZooIncome);
    }

    public void MarkDirty()
    {
        perTimeLittleZooIncome.isDirty = true;
        perMinsLittleZooIncome.isDirty = true;
        perMinsballoonReward.isDirty = true;
        perMinsGiftBoxReward.isDirty = true;
        perMinsClickShop.isDirty = true;
    }

    /// <summary>Forgets the enclosures. The totals keep their last values.</summary>
    public void Release() => perTimeLittleZooIncome.Release();
}
