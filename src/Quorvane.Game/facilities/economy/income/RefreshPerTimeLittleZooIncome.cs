namespace Game;

/// <summary>What one enclosure earns in a coin cycle and in a heart cycle.</summary>
public sealed class PerTimeOneLittleZooIncome
{
    public readonly MultiCoin coin = new();
    public readonly MultiCoin heart = new();

    public void Calculate(PenguinLittleZooModuleData data)
    {
        coin.Set(InComeModule.CalcPerTimeLittleZooIncomeCoin(data, levelOffset: 0));
        heart.Set(InComeModule.CalcPerTimeLittleZooIncomeHeart(data));
    }
}

/// <summary>The income per cycle of each opened enclosure of the current scene.</summary>
public sealed class RefreshPerTimeLittleZooIncome : RefreshData
{
    public readonly Dictionary<int, PerTimeOneLittleZooIncome> income = [];

    public Dictionary<int, PerTimeOneLittleZooIncome> GetIncome()
    {
        Refresh();
        return income;
    }

    public PerTimeOneLittleZooIncome? GetIncome(int littleZooID) => GetIncome().GetValueOrDefault(littleZooID);

    public void Add(int littleZooID, PerTimeOneLittleZooIncome record) => income.Add(littleZooID, record);

    public void Release() => income.Clear();

    protected override void Recompute()
    {
        foreach (var (littleZooID, record) in income)
            record.Calculate(PlayerZoo.Current.GetPenguinLittleZooModuleData(littleZooID));
    }
}
