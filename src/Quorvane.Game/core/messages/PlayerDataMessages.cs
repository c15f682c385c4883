/*
 * Carries requests to change the player's values and the announcements of new ones. The classes
 * fix only the shape of the payload; the MessageKey given by the sender says which value is meant.
 * One class can therefore serve many values, and a handler must know from the id which field to
 * read. The Set types carry a change and a channelID, while the Broadcast types carry current
 * numbers.
 */
namespace Game.MessageCenter;

/// <summary>Asks to change a value: coins and hearts by the big integer, anything else by the int.</summary>
public sealed class SetValueOfPlayerData : PooledMessage<SetValueOfPlayerData>
{
    /// <summary>
    /// A change and not a new total. It counts only for values kept as an int; for coins and hearts
    /// the receiver reads bigIntDeltaVal.
    /// </summary>
    public int deltaVal;
    public BigInteger bigIntDeltaVal;
    public int channelID;

    public static SetValueOfPlayerData Send(
        MessageKey messageID, int deltaVal, BigInteger bigIntDeltaVal, int channelID) =>
        pool.New().Init(messageID, deltaVal, bigIntDeltaVal, channelID).Post();

    public SetValueOfPlayerData Init(MessageKey messageID, int deltaVal, BigInteger bigIntDeltaVal, int channelID)
    {
        // Stores the key's bare number. It has to be set before Post, because a pooled instance
        // may still hold the id of another value.
        this.messageID = messageID.Value;
        this.deltaVal = deltaVal;
        this.bigIntDeltaVal = bigIntDeltaVal;
        this.channelID = channelID;
        return this;
    }
}

/// <summary>Asks to change the value of one enclosure, gate or research, which <c>detailVal</c> names.</summary>
public sealed class SetDetailValueOfPlayerData : PooledMessage<SetDetailValueOfPlayerData>
{
    /// <summary>
    /// Has meaning only together with the message id: enclosure 3 and gate 3 both arrive here as 3.
    /// </summary>
    public int detailVal;
    public int deltaVal;
    public int channelID;

    /// <summary>
    /// The last three arguments are all ints, so the compiler will not notice if they are passed in
    /// the wrong order.
    /// </summary>
    public static SetDetailValueOfPlayerData Send(MessageKey messageID, int detailVal, int deltaVal, int channelID) =>
        pool.New().Init(messageID, detailVal, deltaVal, channelID).Post();

    public SetDetailValueOfPlayerData Init(MessageKey messageID, int detailVal, int deltaVal, int channelID)
    {
        this.messageID = messageID.Value;
        this.detailVal = detailVal;
        this.deltaVal = deltaVal;
        this.channelID = channelID;
        return this;
    }
}

/// <summary>Announces a new value and its change.</summary>
public sealed class BroadcastValueOfPlayerData : PooledMessage<BroadcastValueOfPlayerData>
{
    /// <summary>
    /// With the change beside it, a receiver can work out the former value: a currVal of 120 and a
    /// deltaVal of 20 mean that it was 100.
    /// </summary>
    public int currVal;
    public int deltaVal;
    public BigInteger bigIntCurrVal;
    public BigInteger bigIntDeltaVal;

    public static BroadcastValueOfPlayerData Send(
        MessageKey messageID, int currVal, int deltaVal, BigInteger bigIntCurrVal, BigInteger bigIntDeltaVal) =>
        pool.New().Init(messageID, currVal, deltaVal, bigIntCurrVal, bigIntDeltaVal).Post();

    public BroadcastValueOfPlayerData Init(
        MessageKey messageID, int currVal, int deltaVal, BigInteger bigIntCurrVal, BigInteger bigIntDeltaVal)
    {
        this.messageID = messageID.Value;
        this.currVal = currVal;
        this.deltaVal = deltaVal;
        this.bigIntCurrVal = bigIntCurrVal;
        this.bigIntDeltaVal = bigIntDeltaVal;
        return this;
    }
}

/// <summary>Announces a new value and its change for the enclosure that <c>detailVal</c> names.</summary>
public sealed class BroadcastDetailValueOfPlayerData : PooledMessage<BroadcastDetailValueOfPlayerData>
{
    public int detailVal;
    public int currVal;
    public int deltaVal;

    /// <summary>
    /// Takes the same argument types as SetDetailValueOfPlayerData.Send, but the third argument is
    /// the new value here and the change there.
    /// </summary>
    public static BroadcastDetailValueOfPlayerData Send(
        MessageKey messageID, int detailVal, int currVal, int deltaVal) =>
        pool.New().Init(messageID, detailVal, currVal, deltaVal).Post();

    public BroadcastDetailValueOfPlayerData Init(MessageKey messageID, int detailVal, int currVal, int deltaVal)
    {
        this.messageID = messageID.Value;
        this.detailVal = detailVal;
        this.currVal = currVal;
        this.deltaVal = deltaVal;
        return this;
    }
}

/// <summary>Carries one number, in whichever field suits it.</summary>
public sealed class BroadcastNum : PooledMessage<BroadcastNum>
{
    public int currNum;
    public float fCurrNum;
    public BigInteger bigCurrNum;

    public static BroadcastNum Send(MessageKey messageID, int currNum, float fCurrNum, BigInteger bigCurrNum) =>
        pool.New().Init(messageID, currNum, fCurrNum, bigCurrNum).Post();

    /// <summary>
    /// Copies all three numbers and records nowhere which one counts. The sender has to pass a
    /// filler for the others, and the receiver must know the right field from the id.
    /// </summary>
    public BroadcastNum Init(MessageKey messageID, int currNum, float fCurrNum, BigInteger bigCurrNum)
    {
        this.messageID = messageID.Value;
        this.currNum = currNum;
        this.fCurrNum = fCurrNum;
        this.bigCurrNum = bigCurrNum;
        return this;
    }
}
