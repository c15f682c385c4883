namespace Game;

/// <summary>What an animal of the team does. The two turns are no states: they happen within the crossing.</summary>
public enum FSMCrossRoadAnimalState
{
    Idle = 0,
    CrossRoad = 1,
    RotateBack = 2,
    RotateForward = 3,
    RunToEndPoint = 4,
}

/// <summary>The state machine of one animal of the team.</summary>
public sealed class FSMCrossRoadAnimal : FSMMachine
{
    public readonly EntityCrossRoadAnimal owner;

    public FSMCrossRoadAnimal(EntityCrossRoadAnimal owner)
    {
        this.owner = owner;
        AddState(new StateCrossRoadAnimalIdle(this));
        AddState(new StateCrossRoadAnimalCrossRoad(this));
        AddState(new StateCrossRoadRunToEndPoint(this));
    }
}

/// <summary>A state of an animal of the team.</summary>
public abstract class CrossRoadAnimalState(FSMCrossRoadAnimalState state, FSMCrossRoadAnimal machine)
    : EntityState((int)state, machine, machine.owner)
{
    protected EntityCrossRoadAnimal Animal { get; } = machine.owner;

    protected CrossRoadAnimalTeamModel Team => Animal.animalTeamModel;
}

/// <summary>Waits for the first press.</summary>
public sealed class StateCrossRoadAnimalIdle(FSMCrossRoadAnimal machine)
    : CrossRoadAnimalState(FSMCrossRoadAnimalState.Idle, machine);
