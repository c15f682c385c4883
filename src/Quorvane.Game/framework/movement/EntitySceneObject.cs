namespace Tessel.EntityFloat;

/// <summary>An entity that a scene object shows and carries.</summary>
public class EntitySceneObject : Entity
{
    /// <summary>Set by the entity manager before the entity is used.</summary>
    public SceneObject mainSceneObject = null!;

    public SceneObject? cacheTrans;

    public override Vector3 position
    {
        get => GetTrans().Position;
        set => GetTrans().Position = value;
    }

    public override Quaternion rotation
    {
        get => GetTrans().Rotation;
        set => GetTrans().Rotation = value;
    }

    public override Vector3 forward
    {
        get => GetTrans().Forward;
        set => GetTrans().Forward = value;
    }

    public SceneObject GetTrans()
    {
        if (!cacheTrans.IsAlive())
            cacheTrans = mainSceneObject;
        return cacheTrans;
    }

    /// <summary>To be called whenever the entity is given another scene object.</summary>
    public void ClearCatchTrans() => cacheTrans = null;

    public override void Rotate(Vector3 eulers, Axes relativeTo = Axes.Own) => GetTrans().Rotate(eulers, relativeTo);

    public override Vector3 InverseTransformPoint(Vector3 worldPos) => GetTrans().ToLocal(worldPos);

    public override void LookAt(Vector3 target) => GetTrans().LookAt(target);
}
