/*
 * Handles the requests that open an enclosure, raise its level or stage, or buy it a normal
 * animal. Each handler finds the saved record, checks its state or limit and takes the payment,
 * and only then changes the record and announces the result. A refused payment therefore leaves
 * the record as it was. Opening the last enclosure of a group can also add the next group's
 * enclosures to the save.
 */
namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>The enclosures that the last opening added to the zoo.</summary>
    private readonly List<int> trigerLoadLittleZooIDs = [];

    /// <summary>Presents an animal that the player has just got.</summary>
    public static void GetShowUIReceivePage(int animalID)
    {
        PageMgr.ShowPage<UIReceivePage>(animalupConfig.Row(animalID).resourceload);
        MessageString.Send(GameMessageDefine.UIMessage_ActiveButHidePart, nameof(UINewIdleUIMainPage));
        MessageManager.GetInstance().Send(GameMessageDefine.RotateCameraState_Yes);
    }

    private void OnOpenNewLittleZoo(OpenNewLittleZoo request)
    {
        var littleZooID = request.littleZooID;
        var price = LittleZooModule.AddNewPenguinLittleZooCoin(littleZooID);
        var data = Zoo.GetPenguinLittleZooModuleData(littleZooID);
        // Checked before paying, so a request for an enclosure that is already open throws without
        // costing coins.
        if (data.level != GameConst.UnOpenLittleZooLevel)
            throw new InvalidOperationException($"开启的动物栏 {littleZooID} 在用户数据中等级!=0");
        if (!PayCoins(price))
            return;

        data.level = 1;
        data.sceneID = currSceneID;
        data.stage = 0;
        data.numNormalAnimal = data.Cell.defaultnum;

        // The list is reused by each opening, so without this an opening that adds no group would
        // announce the enclosures of an earlier one.
        trigerLoadLittleZooIDs.Clear();
        // In a group with enclosures 1001 and 1002, listed in that order, only 1002 can trigger
        // this. The flag decides, not the id: nextGroup is -1 when there is no next group, but
        // holds a real id when that group was added before.
        var isTriggerExtend = Data.logicTableGroup.IsTrigerLoadNextGroupID(currSceneID, littleZooID, out var nextGroup)
            && !Data.zooGameSceneData.IsExtendGroupContains(nextGroup);
        if (isTriggerExtend)
            AddUnopenedGroup(nextGroup);

        BroadcastOpenNewLittleZoo.Send(littleZooID, isTriggerExtend, nextGroup, trigerLoadLittleZooIDs);
    }

    private void AddUnopenedGroup(int groupID)
    {
        // Each enclosure gets its record now, so that a later request to open it finds one.
        foreach (var littleZooID in groupConfig.Row(groupID).startid)
        {
            trigerLoadLittleZooIDs.Add(littleZooID);
            Zoo.penguinLittleZooModuleDatas.Add(new() { sceneID = currSceneID, littleZooID = littleZooID });
        }
    }

    private void OnSetPenguinLittleZooLevel(SetDetailValueOfPlayerData request)
    {
        var data = Zoo.GetPenguinLittleZooModuleData(request.detailVal);
        // The limit is tested first, so at the top level no payment is tried.
        if (data.level >= data.Cell.lvmax || !PayCoins(GetUpgradeLittleZooLevelCoin(data)))
            return;

        data.level += request.deltaVal;
        Answer(request, GameMessageDefine.BroadcastPenguinLittleZooLevel, data.level);
        IsUpdataJudge_Coin();
    }

    private void OnSetPenguinLittleZooStage(SetDetailValueOfPlayerData request)
    {
        var data = Zoo.GetPenguinLittleZooModuleData(request.detailVal);
        // Stages are paid from playerHeart, whereas levels and animals cost coins.
        if (data.stage >= data.Cell.stagelvmax || !Pay(Zoo.playerHeart, GetUpgradeLittleZooStageCoin(data)))
            return;

        data.stage += request.deltaVal;
        Answer(request, GameMessageDefine.BroadcastPenguinLittleZooStage, data.stage);
        IsUpdataJudge_Coin();
    }

    private void OnBuyPenguinNormalAnimal(MessageInt message)
    {
        var littleZooID = message.val;
        var data = Zoo.GetPenguinLittleZooModuleData(littleZooID);
        var cell = data.Cell;
        // A full enclosure is treated as a caller's error and throws, while a lack of coins just
        // ends the request.
        if (data.numNormalAnimal >= cell.maxanimal)
            throw new InvalidOperationException($"购买普通动物异常:动物栏{littleZooID}普通动物数量已经达到上限{cell.maxanimal}");
        if (!PayCoins(GetBuyNormalAnimalCoin()))
            return;

        data.numNormalAnimal++;
        LittleZooModule.LoadPenguinAnimal(
            AnimalType.Normal, littleZooID, cell.NormalAnimal, 0, cell.animalwanderoffset, currSceneID);
        MessageInt.Send(GameMessageDefine.BroadcastBuyPenguinNormalAnimal, littleZooID);
        IsUpdataJudge_Coin();
        GetShowUIReceivePage(cell.NormalAnimal);
    }

    /// <summary>
    /// Sends the value after the change together with the step: going from level 4 by 1 reports 5
    /// and 1.
    /// </summary>
    private static void Answer(SetDetailValueOfPlayerData request, GameMessageDefine answer, int newValue) =>
        BroadcastDetailValueOfPlayerData.Send(answer, request.detailVal, newValue, request.deltaVal);
}
