/*
 * Adds up the per-cycle incomes of the listed enclosures for both currencies in one pass, so the
 * first read of either after a change brings both up to date.
 */
namespace Game;

/// <summary>The whole scene's income per minute: sixty times each enclosure's whole amount per second.</summary>
public sealed class RefreshPerMinsLittleZooIncome(RefreshPerTimeLittleZooIncome perCycle) : RefreshData
{
    public readonly MultiCoin coin = new();
    public readonly MultiCoin heart = new();

    public MultiCoin GetRefreshCoin()
    {
        Refresh();
        return coin;
    }

    public MultiCoin GetRefreshHeart()
    {
        Refresh();
        return heart;
    }

    protected override void Recompute()
    {
        var coinsPerSecond = BigInteger.Zero;
        var heartsPerSecond = BigInteger.Zero;
        foreach (var (littleZooID, income) in perCycle.GetIncome())
        {
            var cell = buildupConfig.Row(littleZooID);
            // Whole-number division drops the remainder per enclosure: 100 coins every 3 seconds
            // count as 33 a second, or 1980 a minute, and less than 1 a second counts as nothing.
            coinsPerSecond += income.coin.coinBigInt / cell.goldgettime;
            heartsPerSecond += income.heart.coinBigInt / cell.lovegettime;
        }

        coin.Set(coinsPerSecond * TimeSpan.SecondsPerMinute);
        heart.Set(heartsPerSecond * TimeSpan.SecondsPerMinute);
    }
}
