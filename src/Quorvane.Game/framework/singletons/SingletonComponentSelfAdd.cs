namespace Tessel.Common;

/// <summary>A component that is created on first use, on a scene object of its own that outlives scene loads.</summary>
public abstract class SingletonComponentSelfAdd<T> : Component
    where T : SingletonComponentSelfAdd<T>, new()
{
    private static readonly RunLocal<T?> s_Instance = new();
    private static readonly RunLocal<Dictionary<string, SceneObject>> s_Objs = new(() => []);

    /// <summary>The name serves only when the instance has to be created.</summary>
    public static T GetInstance(string objName)
    {
        if (s_Instance.Value.IsAlive())
            return s_Instance.Value;
        if (s_Objs.Value.ContainsKey(objName))
            throw new InvalidOperationException("用做单件组件的场景节点重名，请换一个节点名称");

        var carrier = SceneObject.Create(objName);
        carrier.SurvivesSceneLoads = true;
        s_Objs.Value.Add(objName, carrier);
        return s_Instance.Value = carrier.Add<T>();
    }

    /// <summary>Forgets the instance; its scene object lives on and keeps its name taken.</summary>
    public static void DestroyInstance() => s_Instance.Value = null;

    protected override void OnDestroyed()
    {
        s_Objs.Value.Remove(SceneObject.Name, out var carrier);
        DestroyInstance();
        carrier?.Destroy();
    }
}
