/*
 * Checks the purchases, prices and milestones of the older zoo: its parking lot, entry gates and
 * enclosures with their animals. The constructor starts a game and hands out a fortune, so that a
 * purchase is refused for its price only where a test takes the coins away. Requests go out as
 * messages; the tests then compare the messages heard in answer, the coins left and the levels,
 * which DescribeLevels puts into one string. The price formulas and milestone lookups are called
 * directly.
 */
using static Game.MessageCenter.GameMessageDefine;
using MessageID = Game.MessageCenter.GameMessageDefine;

namespace Quorvane.Tests;

public sealed class OlderLevelTests : EconomyTest
{
    private static readonly BigInteger Fortune = BigInteger.Pow(10, 200);

    public OlderLevelTests()
    {
        Start();
        Coins = Fortune;
    }

    [Theory]
    [InlineData(SetParkingProfitLevelOfPlayerData, 1, BroadcastParkingProfitLevelOfPlayerData, "2 1 1, 1 1, 1 1 1")]
    [InlineData(SetParkingSpaceLevelOfPlayerData, null, BroadcastParkingSpaceLevelOfPlayerData, "1 2 1, 1 1, 1 1 1")]
    [InlineData(SetParkingEnterCarSpawnLevelOfPlayerData, null, BroadcastParkingEnterCarSpawnLevelOfPlayerData,
        "1 1 2, 1 1, 1 1 1")]
    [InlineData(SetEntryGateLevelOfPlayerData, 1, BroadcastEntryGateLevelOfPlayerData, "1 1 1, 2 1, 1 1 1")]
    [InlineData(SetEntryGatePureLevelOfPlayerData, 3, BroadcastEntryGatePureLevelOfPlayerData, "1 1 1, 1 2, 1 1 1")]
    [InlineData(SetLittleZooTicketsLevelPlayerData, Tigers, BroadcastLittleZooTicketsLevelPlayerData,
        "1 1 1, 1 1, 2 1 1")]
    [InlineData(SetLittleZooVisitorLocationLevelOfPlayerData, Tigers,
        BroadcastLittleZooVisitorLocationLevelOfPlayerData, "1 1 1, 1 1, 1 2 1")]
    [InlineData(SetLittleZooEnterVisitorSpawnLevelOfPlayerData, Tigers,
        BroadcastLittleZooEnterVisitorSpawnLevelOfPlayerData, "1 1 1, 1 1, 1 1 2")]
    public void EachRequestBuysItsOwnLevel(MessageID request, int? detail, MessageID answer, string levels)
    {
        // The first purchase must send these three messages in this order. The second has no
        // coins, so it must send nothing and leave the levels as the first one set them, which is
        // why the levels are compared only at the end.
        Buy();
        Assert.Equal([BroadcastCoinOfPlayerDataMSSC, answer, MessageID.BuildingLevelup], Heard);
        Assert.True(Coins < Fortune);

        Coins = 0;
        Buy();
        Assert.Empty(Heard);
        Assert.Equal(levels, DescribeLevels());

        void Buy()
        {
            if (detail is null)
                SendValue(request, 1);
            else
                Send(request, detail.Value, 1);
        }
    }

    [Fact]
    public void AMilestoneGrantsItsItemAndAStar()
    {
        // Tickets start at level 1, so adding one less than the milestone lands exactly on it.
        var levels = ticketConfig.Row(0).lvshage[1] - 1;
        Send(SetEntryGateLevelOfPlayerData, levels, 0);
        Assert.Equal((2, 1), (Heard.Count(id => id == GetItem), Zoo.star));

        // Adding the highest level to a level already above zero would pass the limit, so the
        // whole request is refused.
        Send(SetEntryGateLevelOfPlayerData, ticketConfig.Row(0).lvmax, 0);
        Assert.Empty(Heard);
    }

    [Theory]
    [InlineData(1005, 10, false)]
    [InlineData(Tigers, 25, true)]
    public void AnAnimalThatIsGoneOrOwnedLeavesOnlyTheStar(int littleZooID, int milestone, bool isOwned)
    {
        if (isOwned)
            Zoo.animalMSS15.AddAnimal(10102, isFindProp: true);
        // One level below the milestone, so that the single level bought next reaches it. The star
        // is granted even if the animal has no row any more or is already owned; neither case adds
        // an animal.
        Data.playerData.GetLittleZooModuleData(littleZooID).littleZooTicketsLevel = milestone - 1;

        Send(SetLittleZooTicketsLevelPlayerData, littleZooID, 1);

        Assert.Equal((1, isOwned ? 1 : 0), (Zoo.star, Zoo.animalMSS15.animalIDs.Count));
    }

    [Fact]
    public void GatesAreSoldOnlyWhileThereAreAny()
    {
        var gates = Data.playerData.GetEntryDateDataIDIndexOfDataIdx().entryGateList;
        // Six of the eight gates remain. A request for three must throw before it takes coins or
        // adds a gate, as only two are left.
        gates.RemoveRange(6, 2);
        Zoo.numEntryGate = 6;

        Assert.Throws<InvalidOperationException>(() => SendValue(SetEntryGateNumOfPlayerData, 3));
        Assert.Equal((Fortune, 6), (Coins, gates.Count));

        SendValue(SetEntryGateNumOfPlayerData, 2);
        // No gate is left for this request. Both requests together cost just the one price in row
        // 5.
        SendValue(SetEntryGateNumOfPlayerData, 1);
        Assert.Equal(Enumerable.Range(0, 8), gates.Select(gate => gate.entryID));
        Assert.Equal((8, Fortune - Amounts.Parse(ticketConfig.Row(5).number)), (Zoo.numEntryGate, Coins));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(24, 0, 1)]
    [InlineData(25, 1, 2)]
    [InlineData(60, 2, 2)]
    public void MilestoneLookups(int level, int reached, int next)
    {
        // The first lookup gives the index of the last milestone reached, or 0 below the first;
        // the second gives the one after it, held at the last index. Level 25 gives 1 and 2, level
        // 60 gives 2 and 2.
        Assert.Equal(reached, PlayerDataModule.FindLevelRangIndex01([1, 25, 50], level));
        Assert.Equal(next, PlayerDataModule.FindLevelRangIndex([1, 25, 50], level));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(75, 1.5f)]
    [InlineData(150, 7)]
    [InlineData(620, 2 + 25 + 2)]
    [InlineData(3000, 26 + 25 + 25)]
    public void TheCostFactorGrowsInThreeSteps(int level, float growth) =>
        Assert.Equal(sceneConfig.Row(0).expefficient + growth, PlayerDataModule.GetAdditionExpect_Animal(level));

    [Fact]
    public void TheTicketPriceFollowsMilestonesAnimalsAndBoosts()
    {
        Zoo.animalMSS15.AddAnimal(10101, isFindProp: true);
        Zoo.animalMSS15.AnimalLvUp(10101, 5);
        Data.playerData.GetParkingCenterDataIDIndexOfDataIdx().parkingProfitLevel = 100;
        Zoo.buffRatioCoinInComeMul = 2;

        // 100 a ticket, milestones 1 x 2, level factor 4, animals 2.5, parking 2, boost 2.
        var price = 100 * 2 * sceneConfig.Row(0).doublenum * 40 + 31;
        // The factors 4 x 2.5 x 2 x 2 make the 40; the level, 31, is added once after the
        // multiplication and is not scaled.
        Assert.Equal(price, LittleZooModule.GetLittleZooPrice(Tigers, 31, isNeedMulBuff: true));
        // An animal that is not owned gives 100, the neutral value.
        Assert.Equal((150, 100), (LittleZooModule.GetAnimalsBuff(10101), LittleZooModule.GetAnimalsBuff(10201)));
    }

    [Fact]
    public void TheAnimalListIsTheSameTenEachTime()
    {
        List<int> ids = [];
        MessageManager.GetInstance().Regist(MessageID.GetUnlockAnimalsReply,
            reply => ids = ((GetUnlockAnimalsReply)reply).animals.ConvertAll(animal => animal.animalID));
        new AnimalModule(0).Init();

        Send(GetUnlockAnimals);
        Send(GetUnlockAnimals);

        // Each reply replaces ids, so a module that added to one list on every request would show
        // twenty here.
        Assert.Equal((10, 10101, 11001), (ids.Count, ids[0], ids[^1]));
    }

    private static string DescribeLevels()
    {
        var parking = Data.playerData.GetParkingCenterDataIDIndexOfDataIdx();
        // Gate 3 is the one that the request for a single gate's level names, so its level stands
        // for the gates.
        var gates = Data.playerData.GetEntryDateDataIDIndexOfDataIdx();
        var pen = Data.playerData.GetLittleZooModuleData(Tigers);
        return $"{parking.parkingProfitLevel} {parking.parkingSpaceLevel} {parking.parkingEnterCarSpawnLevel}, "
            + $"{gates.entryTicketsLevel} {gates.entryGateList[3].level}, "
            + $"{pen.littleZooTicketsLevel} {pen.littleZooVisitorSeatLevel} {pen.littleZooEnterVisitorSpawnLevel}";
    }
}
