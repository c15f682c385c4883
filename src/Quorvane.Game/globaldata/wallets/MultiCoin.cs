using System.Globalization;

namespace Game;

/// <summary>An amount of one kind of money, held as a number, as its saved text and as its display text.</summary>
public sealed class MultiCoin : ISavedRecord
{
    /// <summary>The money id.</summary>
    public int coinType = GameConst.First_CoinTypeID;

    public string coinShow = "0";
    public string coinStr = "0";
    public BigInteger coinBigInt;

    public void Map(SaveMapper map)
    {
        map.Value(ref coinType);
        map.Value(ref coinShow);
        map.Value(ref coinStr);
    }

    /// <summary>Changes the amount and both of its texts.</summary>
    public void Set(BigInteger amount)
    {
        coinBigInt = amount;
        BigIntToStr();
    }

    /// <exception cref="FormatException">The saved text is not a decimal integer.</exception>
    public void StrToBigint()
    {
        if (!Amounts.TryParse(coinStr, out var amount))
            throw new FormatException($"The amount \"{coinStr}\" is not a number.");

        Set(amount);
    }

    public void BigIntToStr()
    {
        coinStr = coinBigInt.ToString(CultureInfo.InvariantCulture);
        coinShow = VantorBigInt.ToDisplay(coinStr);
    }
}
