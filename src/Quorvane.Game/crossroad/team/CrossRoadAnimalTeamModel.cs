namespace Game;

/// <summary>The column of animals and how far it has come.</summary>
public sealed class CrossRoadAnimalTeamModel
{
    /// <summary>In column order, the head first.</summary>
    public readonly List<EntityCrossRoadAnimal> entityCrossRoadAnimalList = [];

    /// <summary>The places in the team of those that have stepped onto the current road.</summary>
    public readonly HashSet<int> passedCurrRoadSet = [];

    /// <summary>The road being crossed, from 0; the number of roads once the tail has left the last.</summary>
    public int currentRoad;

    /// <summary>The milliseconds that the head needs to turn forward again, which scale the waits.</summary>
    public int maxWaitRotateForward;

    public int numArrivedEndPoint;

    public void Init()
    {
    }

    public void Release()
    {
        entityCrossRoadAnimalList.Clear();
        passedCurrRoadSet.Clear();
        currentRoad = 0;
    }
}
