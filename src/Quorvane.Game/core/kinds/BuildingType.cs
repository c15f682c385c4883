namespace Game;

/// <summary>The kinds of building in the enclosure table.</summary>
public enum BuildingType
{
    Parking = 1,
    EntryGate = 2,
    LittleZoo = 3,
    LastBuilding = 4,
}
