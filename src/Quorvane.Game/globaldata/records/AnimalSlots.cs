using System.Globalization;

namespace Game;

/// <summary>The animals of one scene in the older layouts: a slot for every animal that the scene can hold.</summary>
public abstract class AnimalSlots<TSlot> : ISavedRecord where TSlot : AnimalSlot, new()
{
    public int sceneID = GameConst.First_SceneID;

    /// <summary>Animal ids as decimal text, in the order of <see cref="littleAnimalList"/>.</summary>
    public List<string> animalID = [];

    public List<TSlot> littleAnimalList = [];
    public int playerAnimalsNumber;
    public int playerAllAnimalsLevel;

    /// <summary>Whether opening an animal is announced to the atlas.</summary>
    protected virtual bool AnnouncesOpening => true;

    public void Map(SaveMapper map)
    {
        map.Value(ref sceneID);
        map.Values(ref animalID);
        map.Records(ref littleAnimalList);
        map.Value(ref playerAnimalsNumber);
        map.Value(ref playerAllAnimalsLevel);
    }

    /// <summary>Adds an empty slot for each animal of each enclosure of the scene.</summary>
    public void InitPlayerAnimalDic(int sceneID)
    {
        var animalIDs = groupConfig.getInstace().AllData.Values
            .Where(group => group.scene == sceneID)
            .SelectMany(group => group.startid)
            .SelectMany(littleZooID => buildupConfig.Row(littleZooID).animalid);
        foreach (var id in animalIDs)
        {
            animalID.Add(id.ToString(CultureInfo.InvariantCulture));
            littleAnimalList.Add(new TSlot());
        }
    }

    public TSlot getPlayerAnimalCell(int key) => getPlayerAnimalCell(key.ToString(CultureInfo.InvariantCulture));

    public TSlot getPlayerAnimalCell(string key) => littleAnimalList[animalID.IndexOf(key)];

    /// <summary>The ids, as text, of the animals that the player owns.</summary>
    public IEnumerable<string> GetOwnedAnimalKeys() =>
        animalID.Zip(littleAnimalList).Where(slot => slot.Second.animalLevel > 0).Select(slot => slot.First);

    public void SetPlayerAnimalDataStayOpen(int id) => getPlayerAnimalCell(id).animalState = AnimalState.StayOpen;

    public void SetPlayerAnimalDataAlreadyOpen(int id, int entityID)
    {
        var slot = getPlayerAnimalCell(id);
        if (slot.animalLevel > 0)
            return;

        slot.animalState = AnimalState.AlreadyOpen;
        slot.animalLevel = 1;
        slot.animalEntityID = entityID;
        playerAnimalsNumber++;
        playerAllAnimalsLevel++;
        if (AnnouncesOpening)
            MessageInt.Send(GameMessageDefine.SetAnimalAtlasDataMessage, id);
    }

    /// <summary>Raises the animal's level by one.</summary>
    public void SetPlayerAnimalLevelData(int id)
    {
        getPlayerAnimalCell(id).animalLevel++;
        playerAllAnimalsLevel++;
    }

    public int GetAnimalEntityID(int animalID) => getPlayerAnimalCell(animalID).animalEntityID;

    /// <summary>Marks the record as migrated.</summary>
    public void ClearData()
    {
        sceneID = GameConst.First_SceneID;
        animalID.Clear();
        littleAnimalList.Clear();
        playerAnimalsNumber = Const.Invalid_Int;
        playerAllAnimalsLevel = Const.Invalid_Int;
    }
}

/// <summary>The animals of the single-scene layout.</summary>
public sealed class PlayerAnimal : AnimalSlots<LittleAnimal>
{
    protected override bool AnnouncesOpening => false;
}

/// <summary>A scene's animals in the multi-scene layout.</summary>
public sealed class PlayerAnimal_MS : AnimalSlots<LittleAnimal_MS>;

/// <summary>A scene's animals in the multi-style layout.</summary>
public sealed class PlayerAnimal_MSS : AnimalSlots<LittleAnimal_MSS>;
