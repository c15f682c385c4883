namespace Tessel;

/// <summary>A pool of clones of one scene object. Hiding an idle object is up to whoever gives it back.</summary>
public sealed class SceneObjectPool : SeedPool<SceneObject>
{
    public override SceneObject Spawn() =>
        seed?.Clone() ?? throw new InvalidOperationException("The pool has no seed.");

    public override void OnDeathToPool(SceneObject t)
    {
    }

    public override void OnRecovery(SceneObject t) => t.Destroy();
}
