namespace Game;

/// <summary>An entry of the list of unlocked animals.</summary>
public sealed class Animal
{
    public int animalID;
    public int animalLevel;
    public int animalPartNum;

    public override string ToString() => $"Animal {animalID}, {animalLevel}, {animalPartNum}";
}
