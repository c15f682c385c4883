namespace Game;

/// <summary>The wandering animals of the loaded zoo, by enclosure. The entity manager owns them.</summary>
public sealed class ZooGameAnimalData
{
    public readonly Dictionary<int, List<EntityAnimalWander>> normalAnimals = [];
    public readonly Dictionary<int, EntityAnimalWander> reserveAnimals = [];

    /// <summary>The registry needs no setting up.</summary>
    public void Init()
    {
    }

    public void AddNormalAnimal(int littleZooID, EntityAnimalWander entity)
    {
        if (!normalAnimals.TryGetValue(littleZooID, out var animals))
            normalAnimals[littleZooID] = animals = [];

        animals.Add(entity);
    }

    public void AddReserveAnimal(int littleZooID, EntityAnimalWander entity)
    {
        if (!reserveAnimals.TryAdd(littleZooID, entity))
            throw new InvalidOperationException($"动物栏{littleZooID}重复添加专属动物{entity.animalID}");
    }

    /// <summary>Null, never an empty list, for an enclosure without normal animals.</summary>
    public List<EntityAnimalWander>? GetNormalAnimal(int littleZooID) => normalAnimals.GetValueOrDefault(littleZooID);

    public EntityAnimalWander? GetReserveAnimals(int littleZooID) => reserveAnimals.GetValueOrDefault(littleZooID);

    public void Release()
    {
        normalAnimals.Clear();
        reserveAnimals.Clear();
    }
}
