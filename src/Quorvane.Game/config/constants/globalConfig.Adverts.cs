namespace Config;

// Video offers and the timed buttons in the scene.
public sealed partial class globalConfig
{
    /// <summary>The fewest visitors a ship brings.</summary>
    public readonly int AdvertVisitorMin = 15;

    /// <summary>Exclusive bound of a ship's visitors, before the bonus for the entry level.</summary>
    public readonly int AdvertVisitorMax = 20;

    /// <summary>Seconds to wait for a video to load.</summary>
    public readonly float WaitingADUITime = 30;

    /// <summary>What a video multiplies the offline reward by.</summary>
    public readonly int WaitingADProfit = 2;

    /// <summary>Seconds from the end of the guide to the first balloon.</summary>
    public readonly int AdvertFreeItemTime = 10;

    /// <summary>Seconds between two balloons.</summary>
    public readonly int AdvertFreeItemCD = 180;

    public readonly string AdvertAddFreeItem = "UIAtlas/NewIdleUIMain/Gold";
    public readonly string AdvertAddLoveItem = "UIAtlas/NewIdleBuild/LoveIcon";

    /// <summary>The most hours of double income that the offer promises.</summary>
    public readonly int GoldRewardMaxNumber = 6;

    /// <summary>Videos to watch for one bonus.</summary>
    public readonly int AdvertRewardNumber = 6;

    /// <summary>The diamonds named on the bonus button.</summary>
    public readonly int AdvertRewardRmbNumber = 50;

    /// <summary>The video bonus, in minutes of income.</summary>
    public readonly int AdvertGoldReward = 100;

    public readonly string AdvertAddTourist = "UIAtlas/UIAdvert/TouristIcon";
    public readonly string AdvertAddTicket = "UIAtlas/UIAdvert/SellTicketIcon";
    public readonly string AdvertAddVisit = "UIAtlas/UIAdvert/TourIcon";
    public readonly string AdvertProfitDouble = "UIAtlas/UIAdvert/ProfitDouble";

    /// <summary>The longest absence that earns, in seconds, before research.</summary>
    public readonly int WaitingADTimeMax = 7200;

    /// <summary>The gift box's reward, in minutes of income.</summary>
    public readonly int goldboxcoefficient = 2;

    /// <summary>The balloon's reward, in minutes of income.</summary>
    public readonly int MoneyAcceleratekReward = 24;

    /// <summary>The shop's reward, in minutes of income.</summary>
    public readonly int Retailstorecoefficient = 3;

    /// <summary>The heart offer's reward, in heart cycles of the first enclosure.</summary>
    public readonly int loveboxcoefficient = 72;

    /// <summary>Seconds until a heart collects itself.</summary>
    public readonly int lovecollectiontime = 5;

    /// <summary>Seconds until the shop pays, at first and after each collection.</summary>
    public readonly int RetailstoreCD = 120;

    /// <summary>Seconds until the gift box returns.</summary>
    public readonly int goldboxCD = 60;

    /// <summary>Seconds until the heart offer returns.</summary>
    public readonly int loveboxCD = 180;

    /// <summary>Seconds until the first gift box.</summary>
    public readonly float GoldBoxTime = 10;

    /// <summary>Seconds until the first heart offer.</summary>
    public readonly float LoveBoxTime = 10;
}
