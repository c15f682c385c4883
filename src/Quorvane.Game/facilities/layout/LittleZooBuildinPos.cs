namespace Game;

/// <summary>The world positions of one enclosure's seats and animals.</summary>
public sealed class LittleZooBuildinPos
{
    public int LittleZooID;
    public List<Vector3> visitPosList = [];
    public List<Vector3> waitPosList = [];

    /// <summary>Point 0 is the reserve animal's; the normal animals draw one of the others.</summary>
    public List<Vector3> animalPosList = [];
}
