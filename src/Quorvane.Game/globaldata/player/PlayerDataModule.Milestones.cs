namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>The item that every milestone grants beside its own reward: one star.</summary>
    private const int StarItemID = 4;

    private enum MilestoneKind
    {
        Item = 1,
        Animal = 2,
    }

    private static void GrantMilestone(Milestone? milestone)
    {
        if (milestone is null)
            return;

        if (milestone is { Kind: MilestoneKind.Item, Reward: var itemID })
        {
            MessageInt.Send(GameMessageDefine.GetItem, itemID);
            if (itemConfig.getInstace().getCell(itemID)?.itemtype == (int)ItemType.Coin)
                PageMgr.GetPage<UINewIdleUIMainPage>()?.OnMoneyEffect();
        }

        MessageInt.Send(GameMessageDefine.GetItem, StarItemID);
    }

    private static void UnlockAnimal(int littleZooID, int animalID)
    {
        // Some milestones name animals that have left the game.
        if (animalupConfig.getInstace().getCell(animalID) is not { } animal || Zoo.animalMSS15.FindAnimalID(animalID))
            return;

        Zoo.animalMSS15.AddAnimal(animalID, isFindProp: true);
        var offsets = buildupConfig.Row(littleZooID).animalwanderoffset;
        LittleZooModule.LoadAnimal(littleZooID, animalID, animal.moveradius, offsets, Const.Invalid_Int);
        GetShowUIReceivePage(animalID);
        MessageInt.Send(GameMessageDefine.GetAnimalAtlasDataMessage, animalID);
        MessageManager.GetInstance().Send(GameMessageDefine.AnimalBuffAlterSucceed);
    }

    /// <summary>The reward for reaching a certain level: an item or an animal.</summary>
    private sealed record Milestone(MilestoneKind Kind, int Reward)
    {
        /// <summary>The milestone that lies exactly at a level, if any, from a row's three parallel lists.</summary>
        public static Milestone? At(int level, int[] levels, int[] kinds, int[] rewards)
        {
            var index = FindLevelRangIndex01(levels, level);
            return levels[index] == level ? new Milestone((MilestoneKind)kinds[index], rewards[index]) : null;
        }
    }
}
