/*
 * Builds a two-level dictionary from the study table once, at construction, and answers cell
 * lookups from it, with null for an unknown stage or type.
 */
namespace Game;

/// <summary>The research rows by stage, and within a stage by talent type, in table order.</summary>
public sealed class LogicTablePlayerGenius
{
    public readonly Dictionary<int, Dictionary<int, studyCell>> rebuildData = [];

    public LogicTablePlayerGenius()
    {
        foreach (var cell in studyConfig.getInstace().AllData.Values)
        {
            if (!rebuildData.TryGetValue(cell.studystage, out var stage))
                rebuildData[cell.studystage] = stage = [];

            // Add throws when two rows share both stage and type, so such a pair may occur only
            // once in the table.
            stage.Add(cell.studytype, cell);
        }
    }

    public bool HasStage(int geniusStage) => rebuildData.ContainsKey(geniusStage);

    public studyCell? GetPlayerGeniusStageList(int geniusStage, int geniusType) =>
        GetPlayerGeniusStageDic(geniusStage)?.GetValueOrDefault(geniusType);

    public Dictionary<int, studyCell>? GetPlayerGeniusStageDic(int geniusStage) =>
        rebuildData.GetValueOrDefault(geniusStage);
}
