namespace Game;

/// <summary>The pools of scene objects, one for each resource id, shared by the zoo and the mini game.</summary>
public sealed class PoolManager : Singleton<PoolManager>, ISingleton
{
    public readonly Dictionary<int, SceneObjectPool> sceneObjectPools = [];

    public void Init()
    {
    }

    /// <summary>The pool of a resource, created on the first request.</summary>
    public SceneObjectPool GetSceneObjectPool(int entityResType)
    {
        if (IsBelongSceneObjectPool(entityResType) is { } pool)
            return pool;

        var cell = resourceConfig.getInstace().getCell(entityResType)
            ?? throw new InvalidOperationException($"资源表没有这个资源 {entityResType}");
        return (ResLoadType)cell.loadtype switch
        {
            ResLoadType.OnlyTemplate => LoadOnlyTemplate(cell, entityResType),
            ResLoadType.TemplateAndTexture => TemplateAndTexture(cell, entityResType),
            _ => throw new InvalidOperationException($"没有这种加载类型{cell.loadtype}"),
        };
    }

    /// <summary>The pool of a resource if it has one already.</summary>
    public SceneObjectPool? IsBelongSceneObjectPool(int entityResType) =>
        sceneObjectPools.GetValueOrDefault(entityResType);

    public SceneObjectPool LoadOnlyTemplate(resourceCell cell, int entityResType) =>
        AddSceneObjectPool(cell.templatepath, entityResType);

    public SceneObjectPool TemplateAndTexture(resourceCell cell, int entityResType) =>
        AddSceneObjectAndTexturePool(cell, entityResType);

    public SceneObjectPool AddSceneObjectPool(string path, int entityResType) => AddPool(LoadSeed(path), entityResType);

    /// <summary>A pool of the template in another coat. Meshes carry their colours, so a coat is a mesh.</summary>
    public SceneObjectPool AddSceneObjectAndTexturePool(resourceCell cell, int entityResType)
    {
        var seed = LoadSeed(cell.templatepath);
        if (ResourceManager.GetInstance().LoadObject<Mesh>(cell.texturepath) is { } coat)
            seed.GetBelow<MeshRenderer>()?.Mesh = coat;
        return AddPool(seed, entityResType);
    }

    /// <summary>Puts an object out of sight and back into the pool of its resource.</summary>
    public void Park(SceneObject sceneObject, int entityResType)
    {
        sceneObject.Position = Const.Invisible_Postion;
        IsBelongSceneObjectPool(entityResType)?.Delete(sceneObject);
    }

    /// <summary>Destroys every idle object and every seed, and forgets the pools.</summary>
    public void Release()
    {
        foreach (var pool in sceneObjectPools.Values)
            pool.RecoveryAll();
        sceneObjectPools.Clear();
    }

    private static SceneObject LoadSeed(string path)
    {
        var seed = ResourceManager.GetInstance().InstantiateTemplate(path);
        seed.Position = Const.Invisible_Postion;
        return seed;
    }

    private SceneObjectPool AddPool(SceneObject seed, int entityResType)
    {
        var pool = new SceneObjectPool();
        pool.SetSeed(seed);
        sceneObjectPools.Add(entityResType, pool);
        return pool;
    }
}
