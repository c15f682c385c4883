/*
 * Carries the events that drive missions, along with reports of adverts, served visitors and
 * building changes. Send takes an instance from the pool, Init fills it and Post sends it on. Some
 * types also override Release to reset fields before calling the base version. A handler that
 * needs the data later should therefore copy the values out and not keep the message.
 */
namespace Game.MessageCenter;

/// <summary>A guide mission was taken or has progressed.</summary>
public sealed class GuideMissionStateChanged()
    : PooledMessage<GuideMissionStateChanged>(GameMessageDefine.GuideMissionStateChanged)
{
    public const int ChangeDetail_NewTask = 1;
    public const int ChangeDetail_TaskProgress = 2;

    public int taskId;
    /// <summary>
    /// Meant to hold one of the two ChangeDetail constants above. Init stores the number without
    /// checking it.
    /// </summary>
    public int detail;

    public static GuideMissionStateChanged Send(int taskId, int detail) => pool.New().Init(taskId, detail).Post();

    public GuideMissionStateChanged Init(int taskId, int detail)
    {
        this.taskId = taskId;
        this.detail = detail;
        return this;
    }

    /// <summary>
    /// The fields are reset before the base call, since the instance may be handed out again once
    /// that has run, and a later reset could then wipe the values of a new sender.
    /// </summary>
    public override void Release()
    {
        taskId = 0;
        detail = 0;
        base.Release();
    }
}

/// <summary>An advert has paid out; the tag is the name of an <see cref="AdTagFM"/> member.</summary>
public sealed class AdWatchComplete() : PooledMessage<AdWatchComplete>(GameMessageDefine.AdWatchComplete)
{
    public const int AdType_Interstitial = 1;
    public const int AdType_RewardedVideo = 2;

    public int adType;
    /// <summary>
    /// Holds a name as text and not the enum value, so a receiver has to compare it with the names
    /// of the AdTagFM members.
    /// </summary>
    public string adTag = "";

    public static AdWatchComplete Send(int adType, string adTag) => pool.New().Init(adType, adTag).Post();

    public AdWatchComplete Init(int adType, string adTag)
    {
        this.adType = adType;
        this.adTag = adTag;
        return this;
    }
}

/// <summary>An enclosure has served a visitor.</summary>
public sealed class VisitorReceiveComplete()
    : PooledMessage<VisitorReceiveComplete>(GameMessageDefine.VisitorReceiveComplete)
{
    public int littleZooId;

    public static VisitorReceiveComplete Send(int littleZooId) => pool.New().Init(littleZooId).Post();

    public VisitorReceiveComplete Init(int littleZooId)
    {
        this.littleZooId = littleZooId;
        return this;
    }

    public override void Release()
    {
        // Code that still holds the message after its release reads 0 here, not the id of the
        // enclosure that was served.
        littleZooId = 0;
        base.Release();
    }
}

/// <summary>One of a building's levels has risen; <c>buildingProperty</c> says which.</summary>
public sealed class BuildingLevelup() : PooledMessage<BuildingLevelup>(GameMessageDefine.BuildingLevelup)
{
    public int buildingType;
    public int buildingId;
    public int buildingProperty;
    public int currLevel;
    /// <summary>
    /// An untyped extra that may be null, so a receiver has to check both for null and for the type
    /// it expects before using it.
    /// </summary>
    public object? others;

    public static BuildingLevelup Send(
        int buildingType, int buildingId, int buildingProperty, int currLevel, object? others) =>
        pool.New().Init(buildingType, buildingId, buildingProperty, currLevel, others).Post();

    public BuildingLevelup Init(int buildingType, int buildingId, int buildingProperty, int currLevel, object? others)
    {
        this.buildingType = buildingType;
        this.buildingId = buildingId;
        this.buildingProperty = buildingProperty;
        this.currLevel = currLevel;
        this.others = others;
        return this;
    }

    public override void Release()
    {
        // Dropping the reference keeps an idle instance from holding the object in memory. The
        // numeric fields can keep their old values, because the next Init overwrites them all.
        others = null;
        base.Release();
    }
}

/// <summary>A building was opened.</summary>
public sealed class BuildingUnlock() : PooledMessage<BuildingUnlock>(GameMessageDefine.BuildingUnlock)
{
    public int buildingType;
    public int buildingId;
    public object? others;

    public static BuildingUnlock Send(int buildingType, int buildingId, object? others) =>
        pool.New().Init(buildingType, buildingId, others).Post();

    public BuildingUnlock Init(int buildingType, int buildingId, object? others)
    {
        this.buildingType = buildingType;
        this.buildingId = buildingId;
        this.others = others;
        return this;
    }

    public override void Release()
    {
        // Only the reference is cleared, so that it does not outlive the message. The type and id
        // stay as they were until the next Init.
        others = null;
        base.Release();
    }
}

/// <summary>The player claims the current guide mission.</summary>
public sealed class GuideTaskActionButtonClick()
    : PooledMessage<GuideTaskActionButtonClick>(GameMessageDefine.GuideTaskActionButtonClick)
{
    public static GuideTaskActionButtonClick Send() => pool.New().Init().Post();

    /// <summary>
    /// There is no payload to fill, so this returns the instance unchanged and only keeps the usual
    /// chain of New, Init and Post.
    /// </summary>
    public GuideTaskActionButtonClick Init() => this;
}

/// <summary>Reports progress on a kind of mission.</summary>
public sealed class GameSendMissionSpecificMessage : PooledMessage<GameSendMissionSpecificMessage>
{
    public int taskType;
    public int taskparam1;
    public int taskparam2;
    public int nowVal;

    /// <summary>
    /// Fixes the id to one value, although Init accepts any key. The enum member becomes a
    /// MessageKey through the implicit conversion, so the kind of mission has to be read from
    /// taskType and not from the message id.
    /// </summary>
    public static GameSendMissionSpecificMessage Send(int taskType, int taskparam1, int taskparam2, int nowVal) =>
        pool.New()
            .Init(GameMessageDefine.SendGameMissionSpecificMessage, taskType, taskparam1, taskparam2, nowVal)
            .Post();

    public GameSendMissionSpecificMessage Init(
        MessageKey messageID, int taskType, int taskparam1, int taskparam2, int nowVal)
    {
        // The class gives its base no id at construction, so an instance has no dependable id
        // until this line has run.
        this.messageID = messageID.Value;
        this.taskType = taskType;
        this.taskparam1 = taskparam1;
        this.taskparam2 = taskparam2;
        this.nowVal = nowVal;
        return this;
    }
}
