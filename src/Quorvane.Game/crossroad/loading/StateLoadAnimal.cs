/*
 * Builds the player's team as the last step of loading a stage. Enter does all the work in one go:
 * it looks up the team's templates, creates, places and scales each animal, then closes the
 * loading page and announces that the stage is ready. It needs the standard box size that
 * StateLoadOrgScene measured, and hands the animals to the shared model's team and entity lists.
 */
namespace Game;

/// <summary>Lines the team up before the first road and starts the stage.</summary>
public sealed class StateLoadAnimal(FSMCrossRoadGame machine)
    : CrossRoadLoadState(CrossRoadGameState.LoadAnimal, machine)
{
    /// <summary>
    /// An animal id is its kind times this, plus the variant.
    /// </summary>
    private const int IDsPerKind = 100;

    /// <summary>The template resource ids of the team, the head first.</summary>
    public static List<int> GetAnimaelList()
    {
        var saved = CrossRoadStageManager.Saved;
        // A player who has never won gets the first rank. Later the stage picks the rank, and
        // stages past the table's end keep the last one: with 20 rows, stage 25 uses rank 20.
        var rank = saved.isFirst ? 1 : Math.Clamp(saved.stageID, 1, gameranksConfig.getInstace().RowNum);
        return [.. gameranksConfig.Row(rank).ranksanimalid.Select(id => animalupConfig.Row(InZoo(id)).resourceload)];
    }

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        OnLoadAnimal();
        WhenLoadFinish();
    }

    /// <summary>The machine stays here until the next stage.</summary>
    public override void AddAllConvertCond()
    {
    }

    /// <summary>The teams name three kinds that the animal table lacks; another kind stands in for each.</summary>
    private static int InZoo(int animalID)
    {
        // For example, 11003 splits into kind 110 and variant 3 and becomes 51003. The variant is
        // kept, so the animal table must have it for the other kind too.
        var (kind, variant) = Math.DivRem(animalID, IDsPerKind);
        var standIn = kind switch
        {
            110 => 510,
            504 => 104,
            501 => 101,
            _ => kind,
        };
        return standIn * IDsPerKind + variant;
    }

    private static void OnLoadAnimal()
    {
        var team = Model.animalTeamModel;
        team.numArrivedEndPoint = 0;
        // The stage caps the team's size, and a shorter list gives a smaller team. Index 0 is the
        // head.
        foreach (var (index, resourceID) in GetAnimaelList().Take(Model.cellStage.animalnum).Index())
        {
            var animal = CreateAnimal(resourceID, index);
            animal.Active();
            team.entityCrossRoadAnimalList.Add(animal);
            Model.entityModel.AddToEntityMovables(animal);
        }
    }

    private static EntityCrossRoadAnimal CreateAnimal(int resourceID, int index)
    {
        var settings = CrossRoadStageManager.GetInstance();
        var animal = (EntityCrossRoadAnimal)EntityManager.GetInstance()
            .GenEntitySceneObject(resourceID, EntityFuncType.Animal_LittleGame);
        animal.Init(
            settings.animalAnimSpeed, settings.animalMoveSpeed, index, settings.animalAcceleration,
            settings.rotateSpeed);
        // The index decides how far back in the line the animal stands. The height is set to 0
        // whatever the spot's own height.
        animal.position = animal.SpotBehind(animal.firstPos, index) with { Y = 0 };

        var body = animal.mainSceneObject;
        var collider = body.Child(CrossRoadNodes.Collider);
        collider.SetActive(true);
        collider.GetOrAdd<AnimalCollisionEnterHelp>();
        // Gives every kind the same depth, whatever its template's size: a box 2 deep against a
        // standard of 1 halves the animal on all axes.
        FSMCrossRoadGame.Scale_Z(body, Model.standardAnimalBoxSize.Z);
        animal.simpleAnimation.Init(body);
        animal.runEffSp.Init(body.Child(CrossRoadNodes.MoveEffect));
        return animal;
    }

    /// <summary>
    /// The slider is reached through the page's name, so it moves before the page closes. The
    /// message goes last, when the whole team stands.
    /// </summary>
    private void WhenLoadFinish()
    {
        Machine.SetLoadingPageSlider();
        PageMgr.ClosePage(Machine.loadingPageName);
        MessageManager.GetInstance().Send(GameMessageDefine.LoadCrossRoadLevelFinished);
    }
}
