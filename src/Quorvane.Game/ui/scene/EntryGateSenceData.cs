namespace Game;

/// <summary>What the loaded scene holds for its entry gates, in the order of their ids.</summary>
public sealed class EntryGateSenceData
{
    public readonly List<Vector3> entryGatesVector = [];
    public readonly List<SimpleParticle> entryCoinSpList = [];

    /// <summary>The gate nodes, which carry the queue counters.</summary>
    public readonly List<SceneObject> EntrySubscriptGB = [];

    public void Release()
    {
        entryGatesVector.Clear();
        entryCoinSpList.ForEach(effect => effect.Release());
        entryCoinSpList.Clear();
        EntrySubscriptGB.Clear();
    }
}
