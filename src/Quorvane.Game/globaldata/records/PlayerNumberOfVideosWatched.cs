/*
 * Keeps saved counters of rewarded videos and turns every few views into coins.
 * SetNumberOfVideoViews raises the counter of the placement and then the overall one; when that
 * reaches the configured number, it sends the bonus as a coin message, which PlayerDataModule
 * applies, and starts again from 0. SetResetVideosWatchedData clears the daily counters and
 * records the day.
 */
namespace Game;

/// <summary>How many rewarded videos the player has watched, by placement.</summary>
public sealed class PlayerNumberOfVideosWatched : ISavedRecord
{
    public int playerLockOfflineAdsVideoCount;
    public int playerLockGainDoubleAdsVideoCount;
    /// <summary>
    /// Raised by Add_Tourist_Advert.
    /// </summary>
    public int playerLockVisitorNumberAdsVideoCount;
    public int playerLockVisitorExpediteAdsVideoCount;
    /// <summary>
    /// Raised by Add_Ticket_Advert.
    /// </summary>
    public int playerLockEntryExpediteAdsVideoCount;
    public int playerLockFreeMoneyAdsVideoCount;
    /// <summary>
    /// Raised by Add_Viptiming_Advert.
    /// </summary>
    public int playerFreeItemAdsVideoCount;
    public int playerHeartAdsVideoCount;

    /// <summary>Videos of any placement since the last coin bonus.</summary>
    public int playerWatchAdsVideoCount;

    /// <summary>
    /// Fields go by ref so that the mapper can set them as well as read them; a counter left out
    /// here would not be carried by the save.
    /// </summary>
    public void Map(SaveMapper map)
    {
        map.Value(ref playerLockOfflineAdsVideoCount);
        map.Value(ref playerLockGainDoubleAdsVideoCount);
        map.Value(ref playerLockVisitorNumberAdsVideoCount);
        map.Value(ref playerLockVisitorExpediteAdsVideoCount);
        map.Value(ref playerLockEntryExpediteAdsVideoCount);
        map.Value(ref playerLockFreeMoneyAdsVideoCount);
        map.Value(ref playerFreeItemAdsVideoCount);
        map.Value(ref playerHeartAdsVideoCount);
        map.Value(ref playerWatchAdsVideoCount);
    }

    /// <summary>Counts a video that paid out, and pays the coin bonus for every few of them.</summary>
    public void SetNumberOfVideoViews(AdTagFM adTagFM)
    {
        // Comes first because the early return below would otherwise skip the placement on videos
        // without a bonus.
        CountPlacement(adTagFM);
        if (++playerWatchAdsVideoCount != globalConfig.getInstace().AdvertRewardNumber)
            return;

        var bonus = PlayerDataModule.OnGetAdvertGoldCoin();
        SetValueOfPlayerData.Send(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, bonus, 0);
        // The test above is for equality, so the count must return to 0: with a number of 3, the
        // next video would make it 4 and no later one would match.
        playerWatchAdsVideoCount = 0;
    }

    /// <summary>Starts the daily counts again. The visitor, heart and overall counts carry on.</summary>
    public void SetResetVideosWatchedData()
    {
        playerLockOfflineAdsVideoCount = 0;
        playerLockGainDoubleAdsVideoCount = 0;
        playerLockVisitorExpediteAdsVideoCount = 0;
        playerLockEntryExpediteAdsVideoCount = 0;
        playerLockFreeMoneyAdsVideoCount = 0;
        playerFreeItemAdsVideoCount = 0;
        // Stores the day of the month only, without month or year.
        PlayerZoo.Current.LastLogingDate_Day = Clock.Now.Day;
    }

    private void CountPlacement(AdTagFM tag)
    {
        // A tag without a case changes no placement counter, yet the caller still counts the video
        // towards the bonus.
        switch (tag)
        {
            case AdTagFM.Add_Tourist_Advert:
                playerLockVisitorNumberAdsVideoCount++;
                break;
            case AdTagFM.Add_Ticket_Advert:
                playerLockEntryExpediteAdsVideoCount++;
                break;
            case AdTagFM.Add_Visit_Advert:
                playerLockVisitorExpediteAdsVideoCount++;
                break;
            case AdTagFM.Add_Offline_Advert:
                playerLockOfflineAdsVideoCount++;
                break;
            case AdTagFM.Add_Viptiming_Advert:
                playerFreeItemAdsVideoCount++;
                break;
            case AdTagFM.Add_Heart_Advert:
                playerHeartAdsVideoCount++;
                break;
        }
    }
}
