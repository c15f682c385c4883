namespace Game.MessageCenter;

/// <summary>
/// The coins that each scene the player has left has earned. One shared instance is filled with
/// <see cref="PreSend"/> and <see cref="AddSceneCoin"/>, then sent.
/// </summary>
public sealed class BroadcastLeaveSceneCoin()
    : PooledMessage<BroadcastLeaveSceneCoin>(GameMessageDefine.BroadcastLeaveSceneCoin)
{
    private static readonly RunLocal<BroadcastLeaveSceneCoin> msg = new(() => pool.New());

    public readonly Dictionary<int, BigInteger> sceneCoinDict = [];

    /// <summary>The shared instance, emptied.</summary>
    public static BroadcastLeaveSceneCoin PreSend()
    {
        msg.Value.sceneCoinDict.Clear();
        return msg.Value;
    }

    public static BroadcastLeaveSceneCoin Send() => msg.Value.Post();

    public void AddSceneCoin(int sceneID, BigInteger coin) => sceneCoinDict.Add(sceneID, coin);

    /// <summary>The shared instance is always in use, so it never enters the pool.</summary>
    public override void Release()
    {
    }
}
