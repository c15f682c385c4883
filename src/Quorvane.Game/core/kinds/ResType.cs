namespace Game;

/// <summary>The kinds of asset in the asset catalogue.</summary>
public enum ResType
{
    Car = 1,
    Visitor = 2,
    LittleZoo = 3,
    Animal = 4,
    ZooPart = 5,
    Shuttle = 6,
    AnimalShowTemplate = 7,
    Ship = 8,
    GroundParking = 9,
    VisitorCameraEff = 10,
    VisitorHandEff = 11,
    Train = 14,
    CrossRoadCarRoad = 15,
    CrossRoadAnimalRoad = 16,
}
