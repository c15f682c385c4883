/*
 * Spawns the wandering animals of a pen and hangs a widget over each. LoadPenguinAnimal picks a
 * point and a track, has SpawnAnimal build the moving entity, registers it in
 * Data.zooGameAnimalData, adds the widget and lastly sizes a normal animal by how many came before
 * it. Registration has to come before the sizing, which counts the registered animals.
 */
namespace Game;

// Putting animals into the pens.
public sealed partial class LittleZooModule
{
    private const string WidgetMount = "UiZoom";

    /// <summary>
    /// Creates one animal with its widget. The first point and the first track of a pen are its reserve animal's.
    /// </summary>
    public static void LoadPenguinAnimal(AnimalType animalType, int littleZooID, int animalID, float animalWanderradius,
        float[] animalWanderoffset, int senceID)
    {
        // Checked before anything is spawned, because the code below treats every type but Reserve
        // as a normal animal.
        if (animalType is not (AnimalType.Reserve or AnimalType.Normal))
            throw new ArgumentException($"错误的动物类型{animalType}");
        var isReserve = animalType == AnimalType.Reserve;
        var points = LittleZooBuildinPosManager.GetInstance().GetLittleZooBuildinPos(littleZooID)!.animalPosList;
        var position = points[isReserve ? 0 : Rng.Range(1, points.Count)];
        var tracks = buildupConfig.Row(littleZooID).path;
        var track = PathManager.Require(tracks[isReserve ? 0 : Rng.Range(1, tracks.Length)]);

        // Point and track are drawn separately, so the spawn point goes in front of the track and
        // the animal's path begins where it stands.
        var animal = SpawnAnimal(littleZooID, animalID, position, [position, .. track]);
        animal.animalType = animalType;
        if (isReserve)
            Data.zooGameAnimalData.AddReserveAnimal(littleZooID, animal);
        else
            Data.zooGameAnimalData.AddNormalAnimal(littleZooID, animal);
        AddSenceUIToEntity(littleZooID, animal, animalType);
        if (!isReserve)
            FitIntoFamily(animal);
    }

    /// <summary>Hangs the income slider over a reserve animal, or a heart button over a normal one.</summary>
    public static void AddSenceUIToEntity(int littleZooID, EntityAnimalWander entity, AnimalType animalType)
    {
        var row = animalupConfig.Row(entity.animalID);
        var isReserve = animalType == AnimalType.Reserve;
        var widget = Instantiate(isReserve ? Constants.SceneUI_Slider : Constants.SceneUI_AnimalLove);
        if (isReserve)
        {
            var slider = widget.GetBelow<SenceUISlider_Animal>()!;
            slider.littleZooID = littleZooID;
            slider.InitCreationAnimalStart(littleZooID);
        }
        else
        {
            widget.GetBelow<SceneUIButton_Heart>()!.InitCreationAnimalStart(littleZooID, entity.entityID);
        }
        // The parent is set first because the local scale and position below are relative to it.
        // The scale is overwritten, while animaluiy is added to the height that the widget already
        // has.
        widget.SetParent(entity.mainSceneObject.Child(WidgetMount));
        widget.LocalScale = new Vector3(isReserve ? row.animalprogresszoom : row.animalbubblezoom);
        widget.LocalPosition += Vector3.UnitY * row.animaluiy;
    }

    /// <summary>
    /// The animal is already in the list of its enclosure, hence the minus one: the third normal
    /// animal has 2 earlier arrivals.
    /// </summary>
    private static void FitIntoFamily(EntityAnimalWander animal) => AnimalStature.Apply(
        animal.mainSceneObject,
        animal.mainSceneObject.Child(WidgetMount),
        animalupConfig.Row(animal.animalID).animaluiy,
        earlierArrivals: Data.zooGameAnimalData.GetNormalAnimal(animal.littleZooID)!.Count - 1);

    /// <summary>
    /// Sets the ids, position, path and animation before Active, and adds the animal to the
    /// movables last, so that it is complete by the time it is moved.
    /// </summary>
    private static EntityAnimalWander SpawnAnimal(int littleZooID, int animalID, Vector3 position, List<Vector3> path)
    {
        var row = animalupConfig.Row(animalID);
        var entities = EntityManager.GetInstance();
        var animal = (EntityAnimalWander)entities.GenEntitySceneObject(row.resourceload, EntityFuncType.Animal_Wander);
        animal.animalID = animalID;
        animal.littleZooID = littleZooID;
        animal.position = position;
        animal.pathWander.Init(animal, path, row.animalwanderspeed);
        animal.anim.Init(animal.mainSceneObject);
        animal.Active();
        entities.AddToEntityMovables(animal);
        return animal;
    }
}
