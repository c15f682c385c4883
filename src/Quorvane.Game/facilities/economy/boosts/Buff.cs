namespace Game;

/// <summary>What a boost changes.</summary>
public enum BuffType
{
    RatioCoinInComeAdd = 1,
    SetVisitCDVal = 2,
    SetExitEntryCDVal = 3,
    SetEntryGateCDVal = 4,
    RatioCoinInComeMul = 5,
}

/// <summary>A timed boost.</summary>
public sealed class Buff : TickBase, ISavedRecord
{
    public int buffID;

    /// <summary>The duration and the time left, in seconds.</summary>
    public DoubleCD CD = new(0);

    public BuffType buffType;
    public float buffVal;
    public bool couldCombine;

    public bool RaisesIncome => buffType is BuffType.RatioCoinInComeAdd or BuffType.RatioCoinInComeMul;

    public void Map(SaveMapper map)
    {
        map.Value(ref isPause);
        map.Value(ref buffID);
        map.Nested(nameof(CD), countdown =>
        {
            countdown.Value(ref CD.isPause, nameof(CD.isPause));
            countdown.Value(ref CD.org, nameof(CD.org));
            countdown.Value(ref CD.cd, nameof(CD.cd));
        });
        map.Choice(ref buffType);
        map.Value(ref buffVal);
        map.Value(ref couldCombine);
    }

    /// <summary>Makes this the boost of a table row, with its countdown full and stopped.</summary>
    public void Init(int buffID) => Init(buffID, buffConfig.Row(buffID).time);

    public void Init(int buffID, double leftTime)
    {
        var cell = buffConfig.Row(buffID);
        this.buffID = buffID;
        buffType = (BuffType)cell.bufftype;
        CD = new DoubleCD(leftTime);
        buffVal = cell.multiple;
        couldCombine = cell.merge != 0;
    }

    public override void Tick(int deltaTimeMS) => CD.Tick(deltaTimeMS);

    public bool IsVaild() => CD.cd > 0;

    /// <summary>Whether the two become one longer boost instead of running side by side.</summary>
    public bool CombinesWith(Buff other) =>
        RaisesIncome && couldCombine && other.couldCombine && other.buffType == buffType && other.buffVal == buffVal;

    /// <summary>A boost holds nothing that needs releasing.</summary>
    public void Release()
    {
    }
}
