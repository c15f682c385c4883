/*
 * Points the player to the next enclosure to open. At each interval the tick takes the first
 * unopened enclosure, compares the player's coins with its price and lets ShowOpeningHint swap
 * marker and sign. One marker is created on first need and then moved from enclosure to enclosure.
 */
namespace Game;

// The hint that the next enclosure can be opened: a marker over it in place of its "closed" sign.
public sealed partial class LittleZooModule
{
    public void TickOpenNewPenguinLittleZooFlag(int deltaTimeMS)
    {
        if (!HasElapsed(ref newLittleZooFlagAccumulate, deltaTimeMS, newLittleZooFlagInterval))
            return;
        var zoo = playerData.playerZoo;
        var littleZooID = zoo.GetFirstUnopenPenguinLittleZooID();
        if (littleZooID == Const.Invalid_Int)
            newLittleZooFlagTrans?.SetActive(false);
        else
            ShowOpeningHint(littleZooID, zoo.Coins.coinBigInt >= AddNewPenguinLittleZooCoin(littleZooID));
    }

    /// <summary>
    /// Relies on PlaceModel naming each model by its enclosure's id.
    /// </summary>
    private static SceneObject? FindClosedSign(int littleZooID) =>
        SceneData.littleZooParentNode!.Find($"{littleZooID}/animation/close");

    private void ShowOpeningHint(int littleZooID, bool isAffordable)
    {
        var canOpen = isAffordable && buildupConfig.Row(littleZooID).affirmopen != 0;
        var position = LittleZooPosManager.GetInstance().GetPos(littleZooID);
        newLittleZooFlagTrans ??= Instantiate(Constants.ExclamatoryEffectRes);
        newLittleZooFlagTrans.Position = position with { Y = Constants.LittleZooExclamatoryEffectOffsetY };
        // Marker and sign are set to opposite states each time, so the sign returns when the coins
        // no longer suffice.
        newLittleZooFlagTrans.SetActive(canOpen);
        FindClosedSign(littleZooID)?.SetActive(!canOpen);
    }
}
