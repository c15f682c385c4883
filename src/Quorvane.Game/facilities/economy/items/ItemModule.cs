using System.Globalization;

namespace Game;

/// <summary>Turns a reward item into the request that it stands for, at once or when it is used later.</summary>
public sealed class ItemModule(int orderID) : ListeningModule(orderID)
{
    private enum ItemUse
    {
        AtOnce = 1,
        Kept = 2,
    }

    public static Item ItemCellToItem(int itemID, itemCell cellCell) =>
        new() { itemID = itemID, itemType = cellCell.itemtype, itemUse = cellCell.use, itemVal = cellCell.itemval };

    public override void Init()
    {
        On<MessageInt>(GameMessageDefine.GetItem, OnGetItem);
        On<MessageInt>(GameMessageDefine.UseItem, OnUseItem);
    }

    private static void OnGetItem(MessageInt message)
    {
        var itemID = message.val;
        if (itemConfig.getInstace().getCell(itemID) is not { } cell || GetRequest(cell) is not { } send)
            return;

        if ((ItemUse)cell.use == ItemUse.Kept)
            PlayerZoo.Current.itemList.Add(itemID);
        else if ((ItemUse)cell.use == ItemUse.AtOnce)
            send();
    }

    private static void OnUseItem(MessageInt message)
    {
        var itemID = message.val;
        if (itemConfig.getInstace().getCell(itemID) is { use: (int)ItemUse.Kept } cell
            && PlayerZoo.Current.itemList.Remove(itemID))
            GetRequest(cell)?.Invoke();
    }

    /// <summary>What sends an item's request; null when its type is unknown or its value is not a number.</summary>
    private static Action? GetRequest(itemCell cell)
    {
        var isAmount = Amounts.TryParse(cell.itemval, out var amount);
        var isCount = int.TryParse(cell.itemval, CultureInfo.InvariantCulture, out var count);
        return (ItemType)cell.itemtype switch
        {
            ItemType.Coin when isAmount => Change(GameMessageDefine.AddCoinOfPlayerDataMSSC, 0, amount),
            ItemType.Heart when isAmount => Change(GameMessageDefine.AddHeartOfPlayerData, 0, amount),
            ItemType.Diamond when isCount => Change(GameMessageDefine.SetDiamondOfPlayerData, count, 0),
            ItemType.Star when isCount => Change(GameMessageDefine.SetStarOfPlayerData, count, 0),
            ItemType.Buff when isCount => () => BroadcastNum.Send(GameMessageDefine.AddBuff, count, 0, 0),
            ItemType.GeniusPoint when isCount =>
                () => SetDetailValueOfPlayerData.Send(GameMessageDefine.SetPlayerGenius, 0, count, 0),
            _ => null,
        };
    }

    private static Action Change(GameMessageDefine request, int count, BigInteger amount) =>
        () => SetValueOfPlayerData.Send(request, count, amount, 0);
}
