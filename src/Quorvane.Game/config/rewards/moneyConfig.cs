namespace Config;

/// <summary>A currency's look.</summary>
public sealed class moneyCell(
    string moneyname, string moneyicon, string bigmoneyicon, string moneyeffect, string mapmoneyeffect)
{
    /// <summary>The name's text key.</summary>
    public readonly string moneyname = moneyname;

    public readonly string moneyicon = moneyicon;
    public readonly string bigmoneyicon = bigmoneyicon;

    /// <summary>The template of the coins over a paying visitor.</summary>
    public readonly string moneyeffect = moneyeffect;

    /// <summary>The world map's node with the coin effect.</summary>
    public readonly string mapmoneyeffect = mapmoneyeffect;
}

/// <summary>The currencies, keyed by money id.</summary>
public sealed class moneyConfig : ConfigTable<moneyConfig, moneyCell>
{
    protected override void InitData()
    {
        Add(0, new("money_1", "UIAtlas/Main/Gold", "UIAtlas/UIAdvertActivity/GoldHeap",
            "templates/Effect/Fx_gold", "CoinEffect"));
        Add(1, new("money_2", "UIAtlas/UIAdvertActivity/Gold_2", "UIAtlas/UIAdvertActivity/GoldHeap_2",
            "templates/Effect/Fx_gold_03", "CoinEffect_3"));
        Add(2, new("money_3", "UIAtlas/UIAdvertActivity/Gold_3", "UIAtlas/UIAdvertActivity/GoldHeap_3",
            "templates/Effect/Fx_gold_02", "CoinEffect_2"));
        Add(3, new("money_4", "UIAtlas/UIAdvertActivity/Gold_4", "UIAtlas/UIAdvertActivity/GoldHeap_4",
            "templates/Effect/Fx_gold_04", "CoinEffect_4"));
        Add(4, new("money_5", "UIAtlas/UIAdvertActivity/Gold_5", "UIAtlas/UIAdvertActivity/GoldHeap_5",
            "templates/Effect/Fx_gold_05", "CoinEffect_5"));
    }
}
