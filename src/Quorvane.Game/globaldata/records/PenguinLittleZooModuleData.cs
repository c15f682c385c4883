namespace Game;

/// <summary>The saved state of one enclosure.</summary>
public sealed class PenguinLittleZooModuleData : ISavedRecord
{
    public int sceneID;
    public int littleZooID;

    /// <summary>0 until the enclosure is opened.</summary>
    public int level;

    public int stage;
    public int numNormalAnimal;

    public bool IsOpen => level > GameConst.UnOpenLittleZooLevel;

    /// <summary>The enclosure's row of the enclosure table.</summary>
    public buildupCell Cell => buildupConfig.Row(littleZooID);

    public bool IsOpenIn(int scene) => IsOpen && sceneID == scene;

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneID);
        map.Value(ref littleZooID);
        map.Value(ref level);
        map.Value(ref stage);
        map.Value(ref numNormalAnimal);
    }
}
