/*
 * Starts the zoo from older or sparse documents, buys an animal by clicks, waits for a visitor to
 * finish at a seat, then restarts. The purchase must survive the restart, and the second start
 * must report no problems.
 */
namespace Quorvane.Tests;

/// <summary>Saves that the loader had to migrate or repair, played on in the real zoo.</summary>
public sealed class OlderSaveTests
{
    private const int Tigers = GameConst.First_LittleZooID;

    [Theory]
    [InlineData(OlderSaves.SingleScene)]
    [InlineData(OlderSaves.MultiScene)]
    [InlineData(OlderSaves.MultiStyle)]
    [InlineData("""{"playerZoo":{"coin":"5000","entryTicketsLevel":7}}""")]
    [InlineData("""{"playerZoo":{"coin":"5000","penguinTaskModuleData":{"currTaskID":9999}}}""")]
    public void Visitors_come_and_an_animal_can_be_bought_and_kept(string document)
    {
        using var play = new Play(document);
        var seated = false;
        // Registered before any time passes, so that an early visitor counts too.
        MessageManager.GetInstance().Regist(GameMessageDefine.VisitorVisitCDFinshed, _ => seated = true);
        play.Wait(1);
        // Only some of the documents may lead to an offline reward. It is claimed before the coins
        // are read, since its payout would upset the balance expected below.
        if (Play.IsShown<UIOfflineRewardPage>())
            play.Click("ButtonGroup/DrawButton");

        var animals = Play.Zoo.GetNormalAnimalNum(Tigers);
        // The price is taken before the click, while it is still that of the animal about to be
        // bought.
        var left = Play.Zoo.Coins.coinBigInt - PlayerDataModule.GetBuyNormalAnimalCoin();
        play.Click("AnimalBuyButton");
        play.Click(play.Await(() => Targets.InRow<UINewIdleAnimalBuyPage>(0, Targets.BuyAnimal)));
        play.Click("ReceiveBg/CloseButton");
        Assert.Equal((left, animals + 1), (Play.Zoo.Coins.coinBigInt, AnimalsInThePen()));

        // At 0.1 a frame, the limit of 200 allows about 2000 frames.
        play.Host.RunUntil(() => seated, timeLimit: 200, frameTime: 0.1f);

        play.Restart();
        Assert.Equal(animals + 1, AnimalsInThePen());
        Assert.Empty(play.Host.Problems);
    }

    /// <summary>
    /// A pen without a list of animals counts as 0.
    /// </summary>
    private static int AnimalsInThePen() =>
        GlobalDataManager.GetInstance().zooGameAnimalData.GetNormalAnimal(Tigers)?.Count ?? 0;
}
