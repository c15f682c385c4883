/*
 * Carries news about animals from a sender to the handlers of a message id. For each type the
 * static Send is the way in: it takes an instance from the type's pool, lets Init overwrite the
 * whole payload, and posts it. Instances are reused, so an Init that skipped a field would deliver
 * a value from an earlier send. The first type has its id fixed by its constructor, while the
 * others take the id from the caller.
 */
namespace Game.MessageCenter;

/// <summary>Lists the animals that the player has unlocked.</summary>
public sealed class GetUnlockAnimalsReply()
    : PooledMessage<GetUnlockAnimalsReply>(GameMessageDefine.GetUnlockAnimalsReply)
{
    /// <summary>
    /// Belongs to the message and is refilled on reuse, so a handler that needs the list later
    /// should copy it.
    /// </summary>
    public readonly List<Animal> animals = [];

    public static GetUnlockAnimalsReply Send(List<Animal> animals) => pool.New().Init(animals).Post();

    public GetUnlockAnimalsReply Init(List<Animal> animals)
    {
        // Without this, a reused instance that last held three animals and now gets two would
        // report five. The list is copied, but the animals in it are the same objects the caller
        // holds.
        this.animals.Clear();
        this.animals.AddRange(animals);
        return this;
    }
}

/// <summary>Names an animal that is added to an enclosure.</summary>
public sealed class GetAddNewAnimalData() : PooledMessage<GetAddNewAnimalData>(GameMessageDefine.LittleZooData)
{
    public int animalID;
    public int littleZooID;

    public static GetAddNewAnimalData Send(MessageKey messageID, int animalID, int littleZooID) =>
        pool.New().Init(messageID, animalID, littleZooID).Post();

    public GetAddNewAnimalData Init(MessageKey messageID, int animalID, int littleZooID)
    {
        // Replaces the id given to the base constructor, and must run on each send because a
        // pooled instance still has the id of its last use.
        this.messageID = messageID.Value;
        this.animalID = animalID;
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>Describes a purchase of animals.</summary>
public sealed class SetBuyAnimalObjectData : PooledMessage<SetBuyAnimalObjectData>
{
    public int belongID;
    public int goodsID;
    public int purchaseQuantity;
    public BigInteger bigIntCostVal;
    public int littleZooID;
    public int costVal;

    /// <summary>
    /// The last two ints are the cost and then the enclosure, the reverse of the field order above;
    /// swapping them still compiles.
    /// </summary>
    public static SetBuyAnimalObjectData Send(
        MessageKey messageID,
        int belongID,
        int goodsID,
        int purchaseQuantity,
        BigInteger bigIntCostVal,
        int costVal,
        int littleZooID) =>
        pool.New().Init(messageID, belongID, goodsID, purchaseQuantity, bigIntCostVal, costVal, littleZooID).Post();

    public SetBuyAnimalObjectData Init(
        MessageKey messageID,
        int belongID,
        int goodsID,
        int purchaseQuantity,
        BigInteger bigIntCostVal,
        int costVal,
        int littleZooID)
    {
        // This type hands no id to its base class, so the message has none of its own until this
        // line runs.
        this.messageID = messageID.Value;
        this.belongID = belongID;
        this.goodsID = goodsID;
        this.purchaseQuantity = purchaseQuantity;
        this.bigIntCostVal = bigIntCostVal;
        this.costVal = costVal;
        this.littleZooID = littleZooID;
        return this;
    }
}

/// <summary>Moves an animal of the road-crossing team.</summary>
public sealed class CrossRoadGameAnimalMoveMessage : PooledMessage<CrossRoadGameAnimalMoveMessage>
{
    public int location;
    public Vector3 vector;
    public bool isFinally;

    public static CrossRoadGameAnimalMoveMessage Send(
        MessageKey messageID, int location, Vector3 vector, bool isFinally) =>
        pool.New().Init(messageID, location, vector, isFinally).Post();

    /// <summary>
    /// Returns the same instance so that Send can chain the post onto it.
    /// </summary>
    public CrossRoadGameAnimalMoveMessage Init(MessageKey messageID, int location, Vector3 vector, bool isFinally)
    {
        this.messageID = messageID.Value;
        this.location = location;
        this.vector = vector;
        this.isFinally = isFinally;
        return this;
    }
}
