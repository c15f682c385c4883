namespace Game;

/// <summary>An enclosure's next level on offer. Offers are ordered by price, those that are sold out last.</summary>
public sealed class UpgradeLittleZooCoin : IComparable<UpgradeLittleZooCoin>
{
    public int littleZooID;
    public BigInteger coin;

    /// <summary>Whether the level can be bought now.</summary>
    public bool isEnough;

    /// <summary>Whether the enclosure has no level left to buy.</summary>
    public bool isMaxLevel;

    public int CompareTo(UpgradeLittleZooCoin? other) =>
        other is null ? 1 : Math.Sign((isMaxLevel, coin).CompareTo((other.isMaxLevel, other.coin)));
}
