namespace Game;

/// <summary>The scene objects of the loaded zoo. The nodes are null while no zoo is loaded.</summary>
public sealed class ZooGameSceneData
{
    private const string EntranceName = "damen";

    public SceneObject camera = null!;
    public SceneObject littleZooParentNode = null!;
    public SceneObject giftBoxParentNode = null!;
    public SceneObject ParckingSencePos = null!;
    public EntryGateSenceData entryGateSenceData = null!;

    /// <summary>The exit building, which closes the zoo behind its last group.</summary>
    public SceneObject endNode = null!;

    /// <summary>The groups that the loader placed.</summary>
    public List<int> loadGroup = null!;

    /// <summary>The coin effects of the visit seats, by enclosure and then by seat.</summary>
    public Dictionary<int, Dictionary<int, SimpleParticle>> visitSeatSpDict = null!;

    private Dictionary<int, SceneObject> extendLoadGroup = null!;
    private Dictionary<int, SceneObject> loadLittleZoo = null!;

    public ZooGameSceneData() => Init();

    public void Init()
    {
        extendLoadGroup = [];
        loadLittleZoo = [];
        entryGateSenceData = new EntryGateSenceData();
        loadGroup = [];
        visitSeatSpDict = [];
    }

    public void AddExtendLoadGroup(int groupID, SceneObject go) => extendLoadGroup.Add(groupID, go);

    public bool IsExtendGroupContains(int groupID) => extendLoadGroup.ContainsKey(groupID);

    public int GetExtendLoadGroupCount() => extendLoadGroup.Count;

    public void AddLoadLittleZoo(int littleZooID, SceneObject go) => loadLittleZoo.Add(littleZooID, go);

    /// <summary>Destroys the enclosure's model, if it has one.</summary>
    public void RemoveLoadLittleZoo(int littleZooID)
    {
        if (loadLittleZoo.Remove(littleZooID, out var model))
            model.Destroy();
    }

    public Vector3 GetLittleZooFocusPoint(int littleZooId) => LittleZooPosManager.GetInstance().GetPos(littleZooId);

    /// <summary>The centre of the current scene's parking lot, which is its only one.</summary>
    public Vector3 GetParkingFocusPoint(int parkingId)
    {
        var parking = GlobalDataManager.GetInstance().logicTableParkingData;
        return GetEntranceFocusPoint(parking.GetParkingCell(PlayerZoo.Current.currSceneID)!.templatesname);
    }

    public Vector3 GetEntryGateGroupFocusPoint()
    {
        var gates = GlobalDataManager.GetInstance().logicTableEntryGate;
        var firstGateID = gates.GetSortGateIDs(PlayerZoo.Current.currSceneID)![0];
        return GetEntranceFocusPoint(ticketConfig.Row(firstGateID).templatesname);
    }

    public void Release()
    {
        ParckingSencePos = null!;
        camera = null!;
        DestroyAll(extendLoadGroup);
        DestroyAll(loadLittleZoo);
        endNode = null!;
        littleZooParentNode = null!;
        entryGateSenceData.Release();
        loadGroup.Clear();

        foreach (var seats in visitSeatSpDict.Values)
        {
            foreach (var effect in seats.Values)
                effect.Release();

            seats.Clear();
        }

        visitSeatSpDict.Clear();
    }

    private static Vector3 GetEntranceFocusPoint(string buildingName)
    {
        var entrance = Scenes.Find(EntranceName);
        return (entrance?.Find($"{buildingName}/Center") ?? entrance)?.Position ?? Vector3.Zero;
    }

    private static void DestroyAll(Dictionary<int, SceneObject> objects)
    {
        foreach (var sceneObject in objects.Values)
            sceneObject.Destroy();

        objects.Clear();
    }
}
