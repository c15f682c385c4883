/*
 * Hands each tick to the shared entity model only while the module may run, so stopping it freezes
 * all movement.
 */
namespace Game;

/// <summary>Ticks the stage's cars and animals.</summary>
public sealed class CrossRoadMoveMovableEntityModule(int orderID) : GameModule(orderID)
{
    public override void Init()
    {
    }

    public override void Release() => Stop();

    public override void Tick(int deltaTimeMS)
    {
        if (CouldRun())
            CrossRoadModelManager.GetInstance().entityModel.Tick(deltaTimeMS);
    }
}
