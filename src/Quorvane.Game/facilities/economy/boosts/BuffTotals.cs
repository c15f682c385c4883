/*
 * Folds the running boosts into one set of values. BuffModule makes a fresh one on each tick,
 * passes every boost that still runs to Add, and then has WriteTo store the result in the save.
 */
namespace Game;

/// <summary>The combined effect of the running boosts.</summary>
internal struct BuffTotals()
{
    private float incomeAdd;
    /// <summary>
    /// Starts at 1 so that no boost means no change; boosts of 2 and 1.5 multiply to 3, while added
    /// ratios are summed from 0.
    /// </summary>
    private float incomeMul = 1;
    /// <summary>
    /// Null means that no boost sets this time, which WriteTo stores as Invalid_Float.
    /// </summary>
    private float? visitTime;
    private float? exitGateTime;
    private float? entryGateTime;

    public void Add(Buff buff)
    {
        switch (buff.buffType)
        {
            case BuffType.RatioCoinInComeAdd:
                incomeAdd += buff.buffVal;
                break;
            case BuffType.RatioCoinInComeMul:
                incomeMul *= buff.buffVal;
                break;
            case BuffType.SetVisitCDVal:
                KeepShortest(ref visitTime, buff.buffVal);
                break;
            case BuffType.SetExitEntryCDVal:
                KeepShortest(ref exitGateTime, buff.buffVal);
                break;
            case BuffType.SetEntryGateCDVal:
                KeepShortest(ref entryGateTime, buff.buffVal);
                break;
            default:
                throw new InvalidOperationException($"没有这个buff类型{buff.buffType}");
        }
    }

    /// <summary>Stores the totals. The added ratio keeps its last value when no such boost runs.</summary>
    public readonly void WriteTo(PlayerZoo zoo)
    {
        if (incomeAdd != 0)
            zoo.buffRatioCoinInComeAdd = incomeAdd;

        zoo.buffRatioCoinInComeMul = incomeMul;
        zoo.buffVisitCDVal = visitTime ?? Const.Invalid_Float;
        zoo.buffExitEntryCDVal = exitGateTime ?? Const.Invalid_Float;
        zoo.buffEntryGateCDVal = entryGateTime ?? Const.Invalid_Float;
    }

    /// <summary>
    /// The first time is compared with itself and so is kept; 5 followed by 3 leaves 3.
    /// </summary>
    private static void KeepShortest(ref float? shortest, float time) => shortest = MathF.Min(shortest ?? time, time);
}
