/*
 * Values are set by hand in bands, vehicles from 1, visitors from 101, animals from 501 and
 * buildings from 701, so additions need not shift others.
 */
namespace Game;

/// <summary>What an entity is for.</summary>
public enum EntityFuncType
{
    VisitorCar_EnterZoo = 1,
    VisitorCar_LeaveZoo = 2,
    Car_LittleGame = 3,
    Shuttle = 4,
    Ship = 5,
    GroundParkingCar = 6,
    Train = 7,
    CrossRoadCar = 8,
    Visitor_From_Car = 101,
    Visitor_From_Ship = 102,
    Visitor_From_GroundParking = 103,
    Animal_Wander = 501,
    Animal_LittleGame = 601,
    Building_Zoo = 701,
    Building_LittleGame = 801,
}
