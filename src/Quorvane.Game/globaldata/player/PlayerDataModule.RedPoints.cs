/*
 * Decides from the current coins, talent points and levels whether the HUD's buttons show a red
 * point, and has to run again after these change, as the stored state alone sends nothing.
 */
namespace Game;

public sealed partial class PlayerDataModule
{
    /// <summary>Tells the HUD which of its three buttons lead to something that the player can afford.</summary>
    public static void IsUpdataJudge_Coin()
    {
        // The answer travels as text, "True" or "False", and is sent even if it has not changed.
        MessageString.Send(GameMessageDefine.ShowPenguinAnimalRedPoint, Judage_Animal().ToString());
        MessageString.Send(GameMessageDefine.ShowPenguinBuildRedPoint, Judage_Build().ToString());
        MessageString.Send(GameMessageDefine.ShowPenguinGeniusRedPoin, JUdage_Genius().ToString());
    }

    /// <summary>
    /// One open enclosure with room is enough, since the price is the same for whichever gets the
    /// animal.
    /// </summary>
    public static bool Judage_Animal() =>
        Zoo.penguinLittleZooModuleDatas.Exists(static data => data.IsOpen && data.numNormalAnimal < data.Cell.maxanimal)
        && CanAfford(GetBuyNormalAnimalCoin());

    public static bool Judage_Build() => Zoo.penguinLittleZooModuleDatas.Exists(static data =>
        data.IsOpen && data.level < data.Cell.lvmax && CanAfford(GetUpgradeLittleZooLevelCoin(data)));

    /// <summary>Whether a research level is affordable. The stage upgrade does not count.</summary>
    public static bool JUdage_Genius()
    {
        var genius = Zoo.playerGenius;
        // A stage without research rows has nothing to sell.
        if (Data.logicTablePlayerGenius.GetPlayerGeniusStageDic(genius.geniusStage) is not { } rows)
            return false;

        foreach (var (type, row) in rows)
        {
            if (genius.GetSkill((PlayerGeniusType)type).level < row.upperlimit && row.studycast <= genius.geniusPoint)
                return true;
        }

        return false;
    }

    private static bool CanAfford(BigInteger price) => Zoo.Coins.coinBigInt >= price;
}
