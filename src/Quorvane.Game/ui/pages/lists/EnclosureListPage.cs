using System.Globalization;

namespace Game;

/// <summary>One enclosure of the current scene, at its place in the list.</summary>
/// <param name="Record">Null until the enclosure's group has joined the zoo.</param>
public readonly record struct EnclosureEntry(int Index, int ID, buildupCell Cell, PenguinLittleZooModuleData? Record);

/// <summary>A list with a row for each enclosure of the current scene. It cannot be closed during the guide.</summary>
public abstract class EnclosureListPage<TRow>(string templatePath, string listPath, string cellPath)
    : ListPage<TRow>(templatePath, listPath, cellPath)
{
    // A scene's building rows begin with its car park and its gate, and end with its last building.
    private const int LeadingBuildings = 2;
    private const int TrailingBuildings = 1;

    public List<int> littleZooIDList = [];

    protected override bool CanClose => !Zoo.isNewGuide;

    public override void Active()
    {
        littleZooIDList = buildupConfig.getInstace().AllData
            .Where(row => row.Value.scene == Zoo.currSceneID)
            .Select(row => int.Parse(row.Key, CultureInfo.InvariantCulture))
            .Skip(LeadingBuildings)
            .SkipLast(TrailingBuildings)
            .ToList();
        base.Active();
        HideHudButtons();

        // The guide's only way on is a button in the first rows, which must not be scrolled out of sight.
        verticalTableView.Get<ScrollView>()?.IsScrollable = CanClose;
    }

    protected override int ReadEntries() => littleZooIDList.Count;

    protected EnclosureEntry EntryAt(int index)
    {
        var id = littleZooIDList[index];
        var recordIndex = Zoo.GetPenguinLittleZooIDIndexOfDataIdx(id);
        var record = recordIndex >= 0 ? Zoo.penguinLittleZooModuleDatas[recordIndex] : null;
        return new EnclosureEntry(index, id, buildupConfig.Row(id), record);
    }
}
