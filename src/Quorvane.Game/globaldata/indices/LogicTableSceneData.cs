namespace Game;

/// <summary>A scene and the stars that unlock it.</summary>
public sealed class SceneData(int sceneID, int openStar)
{
    public readonly int sceneID = sceneID;
    public readonly int openStar = openStar;
}

/// <summary>The scenes in the order in which stars unlock them.</summary>
public sealed class LogicTableSceneData
{
    public readonly List<SceneData> sceneDataList = [];

    public LogicTableSceneData()
    {
        foreach (var (key, cell) in sceneConfig.getInstace().AllData)
            sceneDataList.Add(new SceneData(TableKey.ToID(key), cell.openstar));

        sceneDataList.Sort((a, b) => a.openStar.CompareTo(b.openStar));
    }
}
