namespace Game;

/// <summary>What a reward item stands for.</summary>
public enum ItemType
{
    Diamond = 1,
    Coin = 2,
    Buff = 3,
    Star = 4,
    Heart = 5,
    GeniusPoint = 6,
}

/// <summary>A reward item with the values of its table row.</summary>
public sealed class Item
{
    public int itemID;
    public int itemType;
    public int itemUse;
    public string itemVal = "0";
}
