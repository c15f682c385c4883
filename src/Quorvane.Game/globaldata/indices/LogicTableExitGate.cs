/*
 * Parses the exit gate table's row keys into one ascending list, which Init clears first so that a
 * repeated call leaves no duplicates.
 */
namespace Game;

/// <summary>The exit gates in ascending order.</summary>
public sealed class LogicTableExitGate
{
    public readonly List<int> sortExitGateIDs = [];

    public LogicTableExitGate() => Init();

    public void Init()
    {
        sortExitGateIDs.Clear();
        foreach (var key in exitgateConfig.getInstace().AllData.Keys)
            sortExitGateIDs.Add(TableKey.ToID(key, "exitGate 表错误，exitGateID 不是数字型"));

        sortExitGateIDs.Sort();
    }
}
