/*
 * Fills the loaded scene in a single pass of Enter, working on nodes that it finds there by name,
 * so the scene itself must be in first. Enclosures come before the ground, because they decide
 * which groups are loaded, and the gates' nodes are collected before the barriers are changed.
 * What is found or placed is kept in the shared ZooGameSceneData. The flag set at the end of Enter
 * then lets the machine go on to the animals.
 */
namespace Game;

/// <summary>Places what depends on the save: the enclosures, their ground, the parking lot and the gates.</summary>
public sealed class StateLoadPartSceneForGame(FSMGameLoad machine)
    : GameLoadState(GameLoaderState.LoadPartScenes, machine)
{
    private bool isToStateLoadAnimal;

    private static ZooGameSceneData SceneData => Data.zooGameSceneData;

    public override void Enter(int preStateName)
    {
        base.Enter(preStateName);
        isToStateLoadAnimal = false;
        LoadLittleZoo_Penguin();
        LoadParking_Penguin();
        // Comes before FindEntryUISceneNode, which asks this table for the scene's gates.
        Data.logicTableEntryGate.AddScene(sceneID);
        FindEntryUISceneNode();
        SetEntrySceneObject();
        AdvanceBar(BarStep);
        isToStateLoadAnimal = true;
    }

    public override void AddAllConvertCond() =>
        AddConvertCond((int)GameLoaderState.LoadAnimalInLittleZoo, ToStateLoadAnimal);

    private bool ToStateLoadAnimal() => isToStateLoadAnimal;

    private void LoadLittleZoo_Penguin()
    {
        var parent = Scenes.Require(ZooGameLoader.EnclosureParentName);
        SceneData.camera = Scenes.Require("Camera");
        SceneData.littleZooParentNode = parent;
        SceneData.giftBoxParentNode = Scenes.Require("liwu01");
        // A scene without saved enclosures gets its defaults first; otherwise the loop below would
        // find nothing and no group would be loaded.
        if (!Zoo.IsExistPenguinLittleZooModuleDatas(sceneID))
            Zoo.SetDefaultPenguinLittleZooData(sceneID);

        foreach (var enclosure in Zoo.penguinLittleZooModuleDatas.Where(record => record.sceneID == sceneID))
        {
            var id = enclosure.littleZooID;
            var groupID = Data.logicTableGroup.FindGroupID(id);
            // Enclosures can share a group, and a group listed twice would have its ground laid
            // twice.
            if (!SceneData.loadGroup.Contains(groupID))
                SceneData.loadGroup.Add(groupID);

            if (enclosure.level == GameConst.UnOpenLittleZooLevel)
            {
                LittleZooModule.LoadUnOpenLittleZoo(sceneID, id, parent, isUpLevelShow: false);
            }
            else
            {
                // The look is found from the saved stage, not the level, by its range in lvmodel.
                var look = LittleZooModule.FindLevelRangIndex(buildupConfig.Row(id).lvmodel, enclosure.stage);
                LittleZooModule.LoadLittleZoo(sceneID, id, look, parent, isUpLevelShow: false);
            }
        }

        // LoadGround skips the first groups and lays the rest in list order, so the order of the
        // save must not decide which those are.
        SceneData.loadGroup.Sort();
        LoadGround();
    }

    /// <summary>Lays the groups' pieces of ground end to end along -x, with the exit gate after the last.</summary>
    private void LoadGround()
    {
        var placed = 0;
        var offset = 0f;
        // The first DefaultOpenGroup groups get no ground here: with a value of 2, groups 1 to 4
        // would have pieces laid for 3 and 4.
        foreach (var groupID in SceneData.loadGroup.Skip(globalConfig.getInstace().DefaultOpenGroup))
        {
            var group = groupConfig.Row(groupID);
            // A group without a ground asset adds nothing to offset or placed, so the next piece
            // closes up to the one before.
            if (group.zoopartresID < 1)
                continue;

            var ground = ZooGameLoader.InstantiateGround(group);
            ground.Position = new Vector3(ground.Position.X - offset, 0f, 0f);
            SceneData.AddExtendLoadGroup(groupID, ground);
            // Added after placing, so the first piece keeps its own x. With sizes 30 and 20, the
            // second moves by 30 and the exit gate is given 50.
            offset += group.groundsize;
            placed++;
        }

        LittleZooModule.LoadExitGate(sceneID, placed, offset);
    }

    private void LoadParking_Penguin()
    {
        var parent = Scenes.Require("ParckingSencePos");
        SceneData.ParckingSencePos = parent;
        // Takes the last asset id in openggroup without looking at the save, so the scene needs a
        // parking cell with at least one entry.
        var largestLayout = Data.logicTableParkingData.GetParkingCell(sceneID)!.openggroup[^1];
        var lot = ResourceManager.GetInstance().InstantiateTemplate(resourceConfig.Row(largestLayout).templatepath);
        lot.Position = Vector3.Zero;
        lot.SetActive(true);
        lot.SetParent(parent);
    }

    private void FindEntryUISceneNode()
    {
        var gates = SceneData.entryGateSenceData;
        // Gates already collected are kept, since a second pass would append them again.
        if (gates.entryGatesVector.Count > 0)
            return;

        foreach (var gateID in Data.logicTableEntryGate.GetSortGateIDs(sceneID) ?? [])
        {
            var gate = ticketConfig.Row(gateID);
            // The three lists grow together, so one index means the same gate in each, in the
            // order of GetSortGateIDs.
            gates.entryGatesVector.Add(Scenes.Require(gate.sceneobjectpath).Position);
            gates.entryCoinSpList.Add(new SimpleParticle());
            gates.EntrySubscriptGB.Add(Scenes.Require(gate.prohibitroute));
        }
    }

    private void SetEntrySceneObject()
    {
        // Creates the default gates before the count below is read, which relies on the scene
        // having an entry.
        if (!Zoo.IsExistEntryModuleDatas(sceneID))
            Zoo.SetDefaultEntryGateData(sceneID);

        var gateCount = Data.playerData.GetEntryDateDataIDIndexOfDataIdx(sceneID)!.entryGateList.Count;
        for (var i = 0; i < gateCount; i++)
            HideEntryGateForbidObject(i);
    }

    /// <summary>
    /// Swaps a gate's no-entry barrier for its toll booth. The first gate is open in the scene itself.
    /// </summary>
    private static void HideEntryGateForbidObject(int number)
    {
        if (number > 0)
            EntryGateModule.HideEntryGateForbidObject(number);
    }
}
