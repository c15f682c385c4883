using System.Diagnostics.CodeAnalysis;

namespace Game;

/// <summary>The level of one owned animal kind. Kinds are ordered by big type, then by small type.</summary>
public sealed class AnimalProp : ISavedRecord, IComparable<AnimalProp>
{
    public int animalType;
    public int animalDetailType;
    public int lv;

    public void Map(SaveMapper map)
    {
        map.Value(ref animalType);
        map.Value(ref animalDetailType);
        map.Value(ref lv);
    }

    public int CompareTo(AnimalProp? other) =>
        other is null ? 1 : (animalType, animalDetailType).CompareTo((other.animalType, other.animalDetailType));
}

/// <summary>The animals that the player owns, and one level for each of their kinds.</summary>
public sealed class PlayerAnimal_MSS_15 : ISavedRecord
{
    public List<int> animalIDs = [];
    public List<AnimalProp> animalProps = [];

    /// <summary>The sum of the kinds' levels.</summary>
    public int sumLv;

    // What the two search predicates compare with.
    private int animalID = Const.Invalid_Int;
    private int animalType = Const.Invalid_Int;
    private int animalDetailType = Const.Invalid_Int;

    public void Map(SaveMapper map)
    {
        map.Values(ref animalIDs);
        map.Records(ref animalProps);
        map.Value(ref sumLv);
    }

    /// <param name="animalID">An animal that the player does not own yet.</param>
    /// <param name="isFindProp">Whether the animal's kind is added too when it is new.</param>
    public void AddAnimal(int animalID, bool isFindProp)
    {
        var cell = GetCell(animalID);
        if (FindAnimalID(animalID))
            throw new InvalidOperationException($"动物id重复添加 {animalID}");

        animalIDs.Add(animalID);
        if (!isFindProp || FindAnimalProp(cell.bigtype, cell.smalltype, out _))
            return;

        animalProps.Add(new AnimalProp { animalType = cell.bigtype, animalDetailType = cell.smalltype, lv = 1 });
        sumLv++;
    }

    public bool FindAnimalID(int animalID)
    {
        this.animalID = animalID;
        return animalIDs.Exists(IsAnimalIDEquals);
    }

    public bool FindAnimalProp(int animalType, int animalDetailType, [NotNullWhen(true)] out AnimalProp? prop)
    {
        this.animalType = animalType;
        this.animalDetailType = animalDetailType;
        prop = animalProps.Find(IsAnimalPropEquals);
        return prop is not null;
    }

    /// <summary>The record of an animal's kind, or null when the player does not own the animal.</summary>
    public AnimalProp? GetAnimalProp(int animalID)
    {
        if (!FindAnimalID(animalID))
            return null;

        var cell = GetCell(animalID);
        return FindAnimalProp(cell.bigtype, cell.smalltype, out var prop)
            ? prop
            : throw new KeyNotFoundException(
                $"动物类型属性在用户数据中不存在 动物id{animalID}, 大类型 {cell.bigtype} ，小类型{cell.smalltype}");
    }

    public void AnimalLvUp(int animalID, int lv)
    {
        var prop = GetAnimalProp(animalID)
            ?? throw new KeyNotFoundException($"AnimalLvUp 没有获取到动物属性 animalid = {animalID}");
        prop.lv += lv;
        sumLv += lv;
    }

    /// <summary>The table's first animal of an owned kind, or -1.</summary>
    public int GetAnimalID(int animalType, int animalDetailType)
    {
        if (!FindAnimalProp(animalType, animalDetailType, out _))
            return Const.Invalid_Int;

        foreach (var (key, cell) in animalupConfig.getInstace().AllData)
        {
            if (cell.bigtype == animalType && cell.smalltype == animalDetailType)
                return TableKey.ToID(key);
        }

        return Const.Invalid_Int;
    }

    public bool IsAnimalIDEquals(int id) => id == animalID;

    public bool IsAnimalPropEquals(AnimalProp prop) =>
        prop.animalType == animalType && prop.animalDetailType == animalDetailType;

    private static animalupCell GetCell(int animalID) => animalupConfig.getInstace().getCell(animalID)
        ?? throw new KeyNotFoundException($"动物表animalup不存在 {animalID}");
}
