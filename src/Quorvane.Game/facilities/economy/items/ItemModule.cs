/*
 * Answers two messages, GetItem and UseItem, by looking up the item's table row and calling the
 * handler for its type. Getting an item goes through Grant, which either sends the request at once
 * or puts the item's ID on the player's list. Using one takes it off that list and sends the same
 * request. The coins, boosts and other rewards are not changed here, only asked for by message.
 */
using System.Globalization;
using static Game.MessageCenter.GameMessageDefine;

namespace Game;

/// <summary>
/// Turns a reward item into the request that it stands for, at once or when it is used later. An item whose value is
/// not a number does nothing.
/// </summary>
public sealed class ItemModule(int orderID) : ListeningModule(orderID)
{
    // Both by item type. Hearts and talent points are never kept, so they have no use handler.
    private readonly Dictionary<int, Action<int, itemCell>> getItemCallbacks = [];
    private readonly Dictionary<int, Action<int, itemCell>> useItemCallbacks = [];

    private enum ItemUse
    {
        /// <summary>
        /// The request goes out as soon as the item is received.
        /// </summary>
        AtOnce = 1,
        /// <summary>
        /// The ID waits in itemList until a UseItem message spends it.
        /// </summary>
        Kept = 2,
    }

    public static Item ItemCellToItem(int itemID, itemCell cellCell) =>
        new() { itemID = itemID, itemType = cellCell.itemtype, itemUse = cellCell.use, itemVal = cellCell.itemval };

    public override void Init()
    {
        On<MessageInt>(GetItem, OnGetItem);
        On<MessageInt>(UseItem, OnUseItem);

        getItemCallbacks[(int)ItemType.Diamond] = OnGetItemDiamond;
        getItemCallbacks[(int)ItemType.Coin] = OnGetItemCoin;
        getItemCallbacks[(int)ItemType.Buff] = OnGetItemBuff;
        getItemCallbacks[(int)ItemType.Star] = OnGetItemStar;
        getItemCallbacks[(int)ItemType.Heart] = OnGetItemHeart;
        getItemCallbacks[(int)ItemType.GeniusPoint] = OnGetItemGeniusPoint;

        useItemCallbacks[(int)ItemType.Diamond] = OnUseItemDiamond;
        useItemCallbacks[(int)ItemType.Coin] = OnUseItemCoin;
        useItemCallbacks[(int)ItemType.Buff] = OnUseItemBuff;
        useItemCallbacks[(int)ItemType.Star] = OnUseItemStar;
    }

    public override void Release()
    {
        getItemCallbacks.Clear();
        useItemCallbacks.Clear();
        base.Release();
    }

    private void OnGetItem(MessageInt message)
    {
        // An ID without a table row, or a type without a handler, is passed over silently.
        if (itemConfig.getInstace().getCell(message.val) is { } cell)
            getItemCallbacks.GetValueOrDefault(cell.itemtype)?.Invoke(message.val, cell);
    }

    private void OnUseItem(MessageInt message)
    {
        // The row is checked first, so Remove runs only for an item of the kept sort. Remove
        // returns false when the player doesn't hold the item, and then nothing is sent.
        if (itemConfig.getInstace().getCell(message.val) is { use: (int)ItemUse.Kept } cell
            && PlayerZoo.Current.itemList.Remove(message.val))
            useItemCallbacks.GetValueOrDefault(cell.itemtype)?.Invoke(message.val, cell);
    }

    /// <summary>
    /// The type argument decides how the item's text is read: coins and hearts as BigInteger, which
    /// has no upper limit, the others as int.
    /// </summary>
    private static void OnGetItemDiamond(int itemID, itemCell cell) => Grant<int>(itemID, cell, SendDiamonds);

    private static void OnGetItemCoin(int itemID, itemCell cell) => Grant<BigInteger>(itemID, cell, SendCoins);

    private static void OnGetItemBuff(int itemID, itemCell cell) => Grant<int>(itemID, cell, SendBuff);

    private static void OnGetItemStar(int itemID, itemCell cell) => Grant<int>(itemID, cell, SendStars);

    private static void OnGetItemHeart(int itemID, itemCell cell) => Grant<BigInteger>(itemID, cell, SendHearts);

    private static void OnGetItemGeniusPoint(int itemID, itemCell cell) => Grant<int>(itemID, cell, SendGeniusPoints);

    /// <summary>
    /// Use handlers go round Grant, which would see that the item is a kept one and put it back on
    /// the list instead of paying it out.
    /// </summary>
    private static void OnUseItemDiamond(int itemID, itemCell cell) => WithValue<int>(cell, SendDiamonds);

    private static void OnUseItemCoin(int itemID, itemCell cell) => WithValue<BigInteger>(cell, SendCoins);

    private static void OnUseItemBuff(int itemID, itemCell cell) => WithValue<int>(cell, SendBuff);

    private static void OnUseItemStar(int itemID, itemCell cell) => WithValue<int>(cell, SendStars);

    private static void Grant<T>(int itemID, itemCell cell, Action<T> send) where T : IParsable<T>
    {
        if ((ItemUse)cell.use == ItemUse.AtOnce)
            WithValue(cell, send);
        else if ((ItemUse)cell.use == ItemUse.Kept)
            WithValue<T>(cell, _ => PlayerZoo.Current.itemList.Add(itemID));
    }

    private static void WithValue<T>(itemCell cell, Action<T> action) where T : IParsable<T>
    {
        // The format is the same in every language. For an int, "250" passes, while "2.5", "1,000"
        // and anything above 2147483647 fail, and the action is then skipped.
        if (T.TryParse(cell.itemval, CultureInfo.InvariantCulture, out var value))
            action(value);
    }

    private static void SendDiamonds(int count) => SetValueOfPlayerData.Send(SetDiamondOfPlayerData, count, 0, 0);

    /// <summary>
    /// Coins and hearts travel in the BigInteger argument with 0 in the int one; diamonds and stars
    /// do the reverse.
    /// </summary>
    private static void SendCoins(BigInteger coins) => SetValueOfPlayerData.Send(AddCoinOfPlayerDataMSSC, 0, coins, 0);

    /// <summary>
    /// Here the item's value is the ID of a boost's table row, not an amount; BuffModule starts
    /// that boost or lengthens a matching one.
    /// </summary>
    private static void SendBuff(int buffID) => BroadcastNum.Send(AddBuff, buffID, 0, 0);

    private static void SendStars(int count) => SetValueOfPlayerData.Send(SetStarOfPlayerData, count, 0, 0);

    private static void SendHearts(BigInteger hearts) => SetValueOfPlayerData.Send(AddHeartOfPlayerData, 0, hearts, 0);

    private static void SendGeniusPoints(int count) => SetDetailValueOfPlayerData.Send(SetPlayerGenius, 0, count, 0);
}
