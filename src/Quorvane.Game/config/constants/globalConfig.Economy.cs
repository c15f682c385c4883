namespace Config;

// Prices, visitor numbers, a new player's defaults and the mini game.
public sealed partial class globalConfig
{
    public readonly int MaxShuttleVisitor = 4;

    /// <summary>Selects the formula of animal level prices.</summary>
    public readonly int AnimalPriceBase = 20;

    /// <summary>The first seconds of an absence, which earn nothing.</summary>
    public readonly int MinOfflineSecond = 120;

    /// <summary>Seconds between two payouts of a scene the player has left.</summary>
    public readonly int LeaveSceneCoinCD = 5;

    /// <summary>The number quoted on the animal tips page.</summary>
    public readonly int AnimalupgradingNeed = 60;

    public readonly int InitialStarNumber = 0;

    /// <summary>A new player's diamonds.</summary>
    public readonly int InitialrmbNumber = 0;

    /// <summary>Seconds to regain one point of stamina.</summary>
    public readonly float IncreaseOnePointSec = 3600;

    /// <summary>Full stamina.</summary>
    public readonly int MaxStrength = 5;

    public readonly string CrossRoadScene = "CrossRoadScene";

    /// <summary>The finish of the mini game's course.</summary>
    public readonly string CrossRoadSceneEnd = "templates/Little_scene_templates/Little_end";

    /// <summary>Visit seats at every enclosure.</summary>
    public readonly int SightseeingSeat = 10;

    /// <summary>Seconds that a visit lasts.</summary>
    public readonly int SightseeingTime = 2;

    /// <summary>Talent points for the next research stage.</summary>
    public readonly int taskupgradecast = 1;

    /// <summary>Cars arrive every 6000 / visitorcreate1 × (open enclosures + visitorcreate2) ms.</summary>
    public readonly int visitorcreate1 = 5;

    public readonly int visitorcreate2 = 1;

    /// <summary>The lot holds maxvisitor1 × (open enclosures + maxvisitor2) cars, and at least 48.</summary>
    public readonly int maxvisitor1 = 10;

    public readonly int maxvisitor2 = 1;

    /// <summary>A new player's talent points.</summary>
    public readonly int InitialStudyNumber = 0;
}
