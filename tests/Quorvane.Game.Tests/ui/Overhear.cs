namespace Quorvane.Tests;

/// <summary>Lists that grow by one entry for each message of a kind from now on.</summary>
internal static class Overhear
{
    public static List<int> Messages(GameMessageDefine id) => Record(id, message => message.messageID);

    public static List<BigInteger> Amounts(GameMessageDefine id) =>
        Record(id, message => ((SetValueOfPlayerData)message).bigIntDeltaVal);

    private static List<T> Record<T>(GameMessageDefine id, Func<Message, T> read)
    {
        var heard = new List<T>();
        MessageManager.GetInstance().Regist(id, message => heard.Add(read(message)));
        return heard;
    }
}
