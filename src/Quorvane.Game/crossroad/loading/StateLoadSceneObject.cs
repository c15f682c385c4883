/*
 * Builds the stage's roads, grass strips and end area from templates, all within Enter. Each road
 * is placed from the centre and half depth of the one before, which lastRoadPos and preHalfWidth
 * carry along, and the end area follows from the last road's values. Roads and end points are also
 * recorded in the shared model. The start point must have been measured by StateLoadOrgScene.
 */
namespace Game;

/// <summary>Lays the stage out along +z: a grass strip before every road, and the end area behind the last.</summary>
public sealed class StateLoadSceneObject(FSMCrossRoadGame machine)
    : CrossRoadLoadState(CrossRoadGameState.LoadSceneObject, machine)
{
    /// <summary>
    /// The template paths of all strip designs, collected from the resource table on first use and
    /// kept for later stages.
    /// </summary>
    private readonly List<string> animalRoadResPath = [];
    private bool isToStateLoadAnimal;

    /// <summary>Half the depth of the road placed last.</summary>
    private float preHalfWidth;

    /// <summary>The centre of the road placed last.</summary>
    private Vector3 lastRoadPos;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateLoadAnimal = false;
        Load();
        isToStateLoadAnimal = true;
    }

    public override void Leave()
    {
        Machine.SetLoadingPageSlider();
        base.Leave();
    }

    public override void AddAllConvertCond() => AddConvertCond((int)CrossRoadGameState.LoadAnimal, ToStateLoadAnimal);

    private static SceneObject Instantiate(string path) => ResourceManager.GetInstance().InstantiateTemplate(path);

    private static void GetEndEffect(SceneObject endArea)
    {
        Model.endPosEffectSp = new SimpleParticle();
        Model.endPosEffectSp.Init(endArea.Child(CrossRoadNodes.EndEffect));
    }

    private static void GetEndAnimalePos(SceneObject endArea)
    {
        // The list is shared and outlives the stage, so the spots of an earlier end area must go
        // first.
        Model.endAnimalPos.Clear();
        Model.endAnimalPos.AddRange(endArea.Child(CrossRoadNodes.StopSpots).Children.Select(spot => spot.Position));
        Model.endAnimalTransferPos = endArea.Child(CrossRoadNodes.GatherSpot).Position;
    }

    private bool ToStateLoadAnimal() => isToStateLoadAnimal;

    private void Load()
    {
        LoadRoad();
        LoadEndPos();
    }

    private void LoadRoad()
    {
        var roads = Model.roadModel;
        roads.Release();
        for (var index = 0; index < Model.cellStage.roadnum; index++)
        {
            var strip = LoadAnimalRoad();
            // The first strip's depth becomes the gap before every road of the stage. Later strips
            // are centred in that gap whatever their own depth.
            if (index == 0)
                roads.spaceRoad = FSMCrossRoadGame.GetSize_Z(strip);

            // The road comes first because the strip is placed back from its near edge. With a
            // road 4 deep at z 0 and a gap of 2, the strip's centre lies at -(2 + 1) = -3.
            PlaceRoad(isFirst: index == 0);
            strip.Position = lastRoadPos - Vector3.Forward * (preHalfWidth + roads.spaceRoad / 2);
        }
    }

    private void PlaceRoad(bool isFirst)
    {
        var (stage, roads) = (Model.cellStage, Model.roadModel);
        // The upper bound is exclusive, hence the + 1: limits of 1 and 3 give 1, 2 or 3 lanes.
        var lanes = Rng.Range(stage.roadweightmin, stage.roadweightmax + 1);
        var road = Instantiate(resourceConfig.Row(crossroadroadConfig.Row(lanes).resid).templatepath);
        var size = road.Require<BoxCollider>().Size;
        // Here preHalfWidth still belongs to the previous road, so it may be updated only
        // afterwards. After a road 4 deep at z 0, with a gap of 2, a road 6 deep is centred at 0 +
        // 2 + 2 + 3 = 7. It begins at 4, just where the gap ends.
        road.Position = lastRoadPos = isFirst
            ? Model.startPoint
            : lastRoadPos + Vector3.Forward * (preHalfWidth + roads.spaceRoad + size.Z / 2);
        preHalfWidth = size.Z / 2;

        // The road's ground area, centred on it, in x and z.
        var area = new Rect(lastRoadPos.XZ, size.XZ);
        // Leads from the centre to the road's right end; subtracted, it gives the left end. A road
        // 40 wide runs from 20 left of its centre to 20 right of it.
        var toRightEnd = Vector3.Right * (size.X / 2);
        var periodMS = Math_F.FloatToInt1000(Rng.Range(stage.Intervalmin, stage.Intervalmax));
        roads.AddCrossRoad(
            lanes, area, lastRoadPos, lastRoadPos - toRightEnd, lastRoadPos + toRightEnd, periodMS,
            RoadDir.LeftToRight, stage.speedmin, stage.speedmax);
        roads.AddToAnimalRoadSegment(lastRoadPos, area);
    }

    /// <summary>A new grass strip of any of the designs.</summary>
    private SceneObject LoadAnimalRoad()
    {
        if (animalRoadResPath.Count == 0)
        {
            animalRoadResPath.AddRange(resourceConfig.getInstace().AllData.Values
                .Where(row => row.restype == (int)ResType.CrossRoadAnimalRoad)
                .Select(row => row.templatepath));
        }

        return Instantiate(animalRoadResPath[Rng.Range(0, animalRoadResPath.Count)]);
    }

    private void LoadEndPos()
    {
        var endArea = Instantiate(globalConfig.getInstace().CrossRoadSceneEnd);
        // The end area touches the last road with no strip between: after a road 6 deep at z 7, an
        // area 10 deep is centred at 7 + 3 + 5 = 15.
        var toCenter = Vector3.Forward * (preHalfWidth + FSMCrossRoadGame.GetSize_Z(endArea) / 2);
        endArea.Position = Model.endPos = lastRoadPos + toCenter;
        GetEndEffect(endArea);
        GetEndAnimalePos(endArea);
    }
}
