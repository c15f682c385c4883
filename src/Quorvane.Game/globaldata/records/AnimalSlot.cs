namespace Game;

/// <summary>How far the player has come with an animal of the older layouts.</summary>
public enum AnimalState
{
    NoneOwn = 0,
    StayOpen = 1,
    AlreadyOpen = 2,
}

/// <summary>One animal of a scene in the older layouts. It is owned when its level is above 0.</summary>
public abstract class AnimalSlot(AnimalState state, int level) : ISavedRecord
{
    public AnimalState animalState = state;
    public int animalLevel = level;
    public int animalEntityID;

    public void Map(SaveMapper map)
    {
        map.Choice(ref animalState);
        map.Value(ref animalLevel);
        map.Value(ref animalEntityID);
    }
}

/// <summary>An animal of the single-scene layout.</summary>
public sealed class LittleAnimal(AnimalState state, int level) : AnimalSlot(state, level)
{
    public LittleAnimal() : this(AnimalState.NoneOwn, 0) { }
}

/// <summary>An animal of the multi-scene layout.</summary>
public sealed class LittleAnimal_MS(AnimalState state, int level) : AnimalSlot(state, level)
{
    public LittleAnimal_MS() : this(AnimalState.NoneOwn, 0) { }
}

/// <summary>An animal of the multi-style layout.</summary>
public sealed class LittleAnimal_MSS(AnimalState state, int level) : AnimalSlot(state, level)
{
    public LittleAnimal_MSS() : this(AnimalState.NoneOwn, 0) { }
}
