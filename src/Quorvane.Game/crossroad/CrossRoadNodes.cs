namespace Game;

/// <summary>The names by which the mini game finds the nodes of its scene and templates.</summary>
public static class CrossRoadNodes
{
    public const string StartPoint = "StartPos";
    public const string StandardAnimalBox = "StandardAnimalBox";

    public const string EndEffect = "EndEffectNodeName";
    public const string GatherSpot = "AnimalGatherSpot";
    public const string StopSpots = "AnimalStopSpot";

    /// <summary>The child of a car or an animal that carries its box.</summary>
    public const string Collider = "Collider";

    public const string CarTag = "Car";
    public const string MoveEffect = "Effect/MoveEffect";
    public const string HitEffect = "Effect/ColliderEffect";
}
