using System.Globalization;

namespace Game;

// Putting enclosure models and ground into the scene.
public sealed partial class LittleZooModule
{
    private const string EffectMount = "effect_node";
    private const float CameraMoveSeconds = 0.5f;

    /// <summary>Replaces an enclosure's model by its opened look at an index, and may show the change off.</summary>
    public static void LoadLittleZoo(int sceneID, int littleZooID, int idx, SceneObject? partnet, bool isUpLevelShow)
    {
        var model = PlaceModel(littleZooID, buildupConfig.Row(littleZooID).loadresource[idx], partnet);
        if (isUpLevelShow && (littleZooID, idx) != (GameConst.First_LittleZooID, 1))
            ShowOff(littleZooID, model, isNewlyOpened: idx == 0);
    }

    public static void LoadUnOpenLittleZoo(int sceneID, int littleZooID, SceneObject? partnet, bool isUpLevelShow) =>
        PlaceModel(littleZooID, buildupConfig.Row(littleZooID).lowresource, partnet);

    /// <summary>The index of the look for a stage.</summary>
    public static int FindLevelRangIndex(int[] levels, int level)
    {
        if (level == 0)
            return levels[0];
        for (var index = 1; index < levels.Length; index++)
        {
            if (level < levels[index])
                return index;
        }
        return levels.Length - 1;
    }

    /// <summary>Adds a group's ground unless it is there, and returns the zoo's length to its far end.</summary>
    public static float LoadExtendGroup(int groupID)
    {
        var row = groupConfig.Row(groupID);
        var lengthBefore = Data.logicTableGroup.GetSortedGroupIDs(PlayerZoo.Current.currSceneID)
            .TakeWhile(id => id != groupID)
            .Select(id => groupConfig.Row(id))
            .Where(group => group is { groundsize: > 0, zoopartresID: > 0 })
            .Sum(group => group.groundsize);
        if (row.zoopartresID <= 0)
            return lengthBefore;
        if (!SceneData.IsExtendGroupContains(groupID))
        {
            var ground = Instantiate(row.zoopartresID);
            ground.Position += Data.SceneForward * lengthBefore;
            ground.Name = $"ExtendPart_{groupID}";
            SceneData.AddExtendLoadGroup(groupID, ground);
        }
        return lengthBefore + row.groundsize;
    }

    /// <summary>Moves the end piece to the far end of a zoo of that length.</summary>
    public static void MoveExitGate(float extendLen) => SceneData.endNode!.Position = Data.SceneForward * extendLen;

    /// <summary>Adds the end piece, which holds the exit gates, at the far end of a zoo of that length.</summary>
    public static void LoadExitGate(int sceneID, int idx, float offset)
    {
        var buildingID = Data.logicTableGroup.GetSingleBuildingID(sceneID, BuildingType.LastBuilding);
        var end = Instantiate(buildupConfig.Row(buildingID).loadresource[0]);
        end.Position += Data.SceneForward * offset;
        SceneData.endNode = end;
    }

    /// <summary>Plays the opening effect and the model's bounce.</summary>
    public static void PlayerSimpleParticle_Open(SceneObject model)
    {
        PlayEffect(model, "Fx_BuildUp", Constants.BuildUpEffect2);
        Bounce(model);
    }

    /// <summary>Plays the effect for a new look, and the model's bounce when that is over.</summary>
    public static void PlayerSimpleParticle(SceneObject model)
    {
        if (PlayEffect(model, "Fx_WeiLan_Up_01", Constants.BuildGradeUpEffectWay_1))
            GameManager.GetInstance().StartRoutine(Wait(model, Constants.BuildUpShowBounceTime));
    }

    /// <summary>Bounces a model after some seconds, unless the next look has replaced it by then.</summary>
    public static IEnumerable<Wait> Wait(SceneObject model, float t)
    {
        yield return Quorvane.Engine.Wait.Seconds(t);
        if (model.IsAlive())
            Bounce(model);
    }

    private static SceneObject Instantiate(string templatePath) =>
        ResourceManager.GetInstance().InstantiateTemplate(templatePath);

    private static SceneObject Instantiate(int resourceID) => Instantiate(resourceConfig.Row(resourceID).templatepath);

    private static SceneObject PlaceModel(int littleZooID, int resourceID, SceneObject? parent)
    {
        SceneData.RemoveLoadLittleZoo(littleZooID);
        var model = Instantiate(resourceID);
        model.Name = littleZooID.ToString(CultureInfo.InvariantCulture);
        model.SetParent(parent ?? SceneData.littleZooParentNode);
        model.Position = LittleZooPosManager.GetInstance().GetPos(littleZooID);
        SceneData.AddLoadLittleZoo(littleZooID, model);
        return model;
    }

    private static void ShowOff(int littleZooID, SceneObject model, bool isNewlyOpened)
    {
        PlayerZoo.Current.BuildShowTransform = model;
        PageMgr.ClosePage<UINewIdleBuildPage>();
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButShowPart, "UIMainPage");
        if (isNewlyOpened)
        {
            PageMgr.ShowPage<UIBuildShowPage>(littleZooID);
            MessageManager.GetInstance().Send(GameMessageDefine.RotateCameraState_Yes);
            PlayerSimpleParticle_Open(model);
        }
        else
        {
            UIPage.SetMoveCamera(model, CameraMoveSeconds);
            PlayerSimpleParticle(model);
        }
    }

    private static bool PlayEffect(SceneObject model, string name, string templatePath)
    {
        if (model.Find(EffectMount) is not { } mount)
            return false;
        var effect = mount.Find(name);
        if (effect is null)
        {
            effect = Instantiate(templatePath);
            effect.SetParent(mount);
        }
        var particles = new SimpleParticle();
        particles.Init(effect);
        particles.Play();
        return true;
    }

    private static void Bounce(SceneObject model)
    {
        // A model may hold other animators as well, such as those of its effects.
        var clip = Constants.BuildClickAnim;
        model.GetAllBelow<Animator>().Find(animator => animator.FindClip(clip) is not null)?.Play(clip);
    }
}
