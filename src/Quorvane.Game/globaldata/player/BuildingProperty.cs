namespace Game;

/// <summary>Which of a facility's levels a level-up or a guide mission is about.</summary>
public enum BuildingProperty
{
    /// <summary>The ticket level, or the parking lot's profit.</summary>
    Price = 1,

    /// <summary>Parking spaces, a gate's check-in speed or an enclosure's seats.</summary>
    Capacity = 2,

    /// <summary>The arrival of cars, or an enclosure's visit time.</summary>
    Pace = 3,
}
