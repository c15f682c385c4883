namespace Game;

/// <summary>A row of the asset catalogue with its id.</summary>
public sealed class ResourceKeyCell(int key, resourceCell cell)
{
    public readonly int key = key;
    public readonly resourceCell cell = cell;
}

/// <summary>The asset catalogue by kind of resource.</summary>
public sealed class LogicTableResource
{
    public readonly Dictionary<int, List<ResourceKeyCell>> resTypeMap = [];

    public LogicTableResource()
    {
        foreach (var (key, cell) in resourceConfig.getInstace().AllData)
        {
            if (!resTypeMap.TryGetValue(cell.restype, out var resources))
                resTypeMap[cell.restype] = resources = [];

            resources.Add(new ResourceKeyCell(TableKey.ToID(key, "资源表数据异常"), cell));
        }
    }

    public List<ResourceKeyCell>? GetResListByResType(int resType) => resTypeMap.GetValueOrDefault(resType);
}
