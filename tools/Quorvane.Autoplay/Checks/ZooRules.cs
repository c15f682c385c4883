using static Game.VisitorState;

namespace Quorvane.Autoplay;

/// <summary>What must hold in a running zoo. Each check throws when it does not.</summary>
internal static class ZooRules
{
    /// <summary>How far a visitor's middle may be off the paving.</summary>
    private const float Verge = 0.5f;

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException($"After {GameTime.Elapsed:0} s: {otherwise}.");
    }

    /// <summary>Animals keep to their pens, visitors to the paving and cars to the road.</summary>
    /// <param name="entity">Anything that moves.</param>
    /// <param name="grace">For how many seconds of its travel it may have run on past a corner.</param>
    public static void CheckPlace(EntityMovable entity, float grace)
    {
        var at = entity.position.XZ;
        var overshoot = entity.moveSpeed * grace;
        var fault = entity switch
        {
            EntityAnimalWander animal when !ZooPlan.Enclosure(animal.littleZooID).Pen.Contains(at) => "left its pen",
            EntityVisitor visitor => Trespass(visitor, at, overshoot),
            EntityVisitorCar or EntityGroundParkingCar when ZooPlan.Parking.DistanceTo(at) > overshoot =>
                "left the road",
            _ => null,
        };
        if (fault is not null)
            Require(false, $"{(EntityFuncType)entity.entityFuncType} {entity.entityID} {fault} at {at}");
    }

    /// <summary>Whoever holds a seat is at that enclosure, and whoever holds a place in a queue is in it.</summary>
    public static void CheckSeats()
    {
        foreach (var (id, enclosure) in Play.Module<LittleZooModule>().littleZooMap)
        {
            foreach (var holder in enclosure.visitQueue.Where(holder => holder >= 0))
            {
                var isThere = Visitor(holder) is { } visitor && visitor.stayBuildingID == id
                    && Journey.StateOf(visitor) is EnterLittleZooApply or StayVisitSeat;
                Require(isThere, $"visitor {holder} left without giving up its seat at {id}");
            }
        }

        foreach (var (id, gate) in Play.Module<EntryGateModule>().entryGates)
        {
            foreach (var holder in gate.visitorQueue.Where(holder => holder >= 0))
            {
                var isThere = Visitor(holder) is { } visitor && visitor.zooEntryID == id
                    && Journey.StateOf(visitor) is EntryQueue or StayFirstPosInEntryQueue;
                Require(isThere, $"visitor {holder} left without giving up its place at gate {id}");
            }
        }
    }

    /// <summary>With everybody gone, every place is free and every face and pose effect is back in its pool.</summary>
    public static void CheckEmpty()
    {
        CheckSeats();
        var gates = Play.Module<EntryGateModule>().entryGates.Values;
        Require(gates.All(gate => gate.numOfQueue == 0 && gate.visitorQueue.All(slot => slot == Const.Invalid_Int)),
            "a gate keeps a place for nobody");

        var parking = Play.Module<ParkingCenter>();
        var spaces = parking.groundParking.groupParkingSpaceDic.Values.SelectMany(group => group.parkingspaces);
        Require(spaces.All(space => space.IsFree()), "a parking space is kept for nobody");
        var counts = (parking.numGroundParkingCar, parking.numUnderParkingCar, parking.numShowParking);
        Require(counts == (0, 0, parking.numMaxParking), $"the empty car park counts (above, below, free) {counts}");

        var nodes = Scenes.Roots.Concat(GlobalDataManager.GetInstance().zooGameSceneData.littleZooParentNode.Children);
        var effects = npcactionConfig.getInstace().AllData.Values.Select(action => action.effectresid);
        foreach (var id in effects.Append(AngryFace.ResourceID))
        {
            if (PoolManager.GetInstance().IsBelongSceneObjectPool(id) is not { } pool)
                continue;
            var sample = pool.New();
            pool.Delete(sample);
            var copies = nodes.Count(node => node.Name == sample.Name) - 1;
            Require(copies == pool.GetCount(), $"{pool.GetCount()} of {copies} {sample.Name} are back in their pool");
        }
    }

    private static EntityVisitor? Visitor(int entityID) =>
        EntityManager.GetInstance().GetEntityMovable(entityID) as EntityVisitor;

    private static string? Trespass(EntityVisitor visitor, Vector2 at, float overshoot)
    {
        // The way to the exit gates is one straight line from wherever the tour ends.
        if (Journey.StateOf(visitor) is null or GotoStartOfExitGateEntryPath or GotoExitGateEntryQueue)
            return null;
        if (ZooPlan.Enclosures.Any(enclosure => enclosure.Pen.DistanceTo(at) < -overshoot))
            return "is in a pen";

        var scene = GlobalDataManager.GetInstance().zooGameSceneData;
        if (at.X < ZooPlan.PlotsEast && !ZooPlan.Plots.Any(
                plot => at.X >= plot.West && at.X <= plot.East && scene.IsExtendGroupContains(plot.GroupId)))
            return "left the loaded ground";

        var reach = Verge + overshoot;
        var isPaved = ZooPlan.DistanceToPaving(at) <= reach || ZooPlan.Parking.DistanceTo(at) <= reach
            || ZooPlan.Transit.Pier.DistanceTo(at) <= reach;
        return isPaved ? null : $"left the paving in {Journey.StateOf(visitor)}";
    }
}
