using System.Text.Json.Nodes;
using static Quorvane.Tests.OlderSaves;

namespace Quorvane.Tests;

public sealed class SaveTests : EconomyTest
{
    private string Stored => Store.Read(PlayerData.StoreKey)!;

    [Fact]
    public void ANewGameIsStoredAtOnceInTheFixedLayout()
    {
        Assert.True(Data.playerData.isFirst);

        var expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "globaldata", "NewGame.json"));
        Assert.Equal(string.Concat(expected.Where(c => !char.IsWhiteSpace(c))), Stored);

        NewRun();
        Assert.False(Data.playerData.isFirst);
    }

    [Theory]
    [InlineData(null)]
    [InlineData(SingleScene)]
    [InlineData(MultiScene)]
    [InlineData(MultiStyle)]
    public void EveryLayoutCanBePlayedOnAndKept(string? document) => DecimalComma.During(() =>
    {
        if (document is not null)
            Store.Write(PlayerData.StoreKey, document);

        Start();
        Assert.Equal(document is null ? 1200 : 5000, Coins);
        var hearts = Zoo.Hearts.coinBigInt;
        SendValue(GameMessageDefine.AddHeartOfPlayerData, amount: 7);
        Assert.Equal(hearts + 7, Zoo.Hearts.coinBigInt);

        Coins = 10_000;
        while (Enclosure(Tigers).level < 10)
            LevelUp(Tigers);
        Open(Wolves);
        ClaimTask();
        Research((int)PlayerGeniusType.GeniusSkillIncreaseBalloon);
        Send(GameMessageDefine.BroadcastCompleteOneGiftBox);
        Send(GameMessageDefine.IncreaseCrossRoadStageID);

        AssertSurvivesARestart();
        Assert.Equal((1, 2, 1), (Enclosure(Wolves).level, Zoo.penguinTaskModuleData.currTaskID, Skill(1).level));
        Assert.Equal(1, Data.playerData.playerLittleGame.stageID);
        Assert.Empty(Host.Problems);
    });

    [Fact]
    public void ALateGameCanBePlayedOnAndKept() => DecimalComma.During(() =>
    {
        StartFullZoo(level: 4900, stage: 30);
        Coins = BigInteger.Pow(7, 900);
        (Zoo.playerGenius.geniusStage, Skill(2).level, Zoo.playerGenius.geniusPoint) = (5, 4, 1);
        Zoo.penguinTaskModuleData.currTaskID = 200;
        Ask(() => BroadcastNum.Send(GameMessageDefine.AddBuff, 10, 0, 0));
        Tick(TimeSpan.FromMilliseconds(1234));
        QuitAndStartAgain();

        ClaimTask();
        Research(2);
        LevelUp(1010);
        var coins = Coins;

        AssertSurvivesARestart();
        Assert.Equal((4901, coins), (Enclosure(1010).level, Coins));
        Assert.Equal(0.32768, Skill(2).rateNormalData, 6);
        Assert.Contains("""
            "buffList":[{"isPause":false,"buffID":10,"CD":{"isPause":false,"org":45,"cd":43.766},"buffType":2,
            """, Stored);
    });

    [Fact]
    public void TheSingleSceneLayoutKeepsItsLevelsAndTheAnimalsThatStillExist()
    {
        Store.Write(PlayerData.StoreKey, SingleScene);

        var gates = Data.playerData.GetEntryDateDataIDIndexOfDataIdx();
        Assert.Equal(7, gates.entryTicketsLevel);
        Assert.Equal([(0, 3), (1, 1)], gates.entryGateList.Select(gate => (gate.entryID, gate.level)));
        Assert.Equal(2, Zoo.numEntryGate);
        Assert.Equal(3, Data.playerData.GetParkingCenterDataIDIndexOfDataIdx().parkingProfitLevel);
        Assert.Equal([10101, 10103], Zoo.animalMSS15.animalIDs);
        Assert.Equal(2, Zoo.animalMSS15.sumLv);
        Assert.Equal((-1, -1, "0"), (Zoo.entryTicketsLevel, Zoo.parkingCenterData.parkingSpaceLevel, Zoo.coin));
    }

    [Theory]
    [InlineData(MultiScene, 1, 0, new int[0])]
    [InlineData(MultiStyle, 40, 2, new[] { 10201 })]
    public void OnlyTheMultiStyleLayoutKeepsItsProgress(string document, int ticketLevel, int lastScene, int[] animals)
    {
        Store.Write(PlayerData.StoreKey, document);

        Assert.Equal(ticketLevel, Data.playerData.GetLittleZooModuleData(Tigers).littleZooTicketsLevel);
        Assert.Equal((0, lastScene), (Zoo.currSceneID, Zoo.lastUnLockSceneID));
        Assert.Equal(animals, Zoo.animalMSS15.animalIDs);
        Assert.Empty(Zoo.scenePlayerData.sceneStates);
        Assert.Empty(Zoo.playerAnimalDatasMSS);
    }

    [Theory]
    [InlineData(-3, 1)]
    [InlineData(9999, 537)]
    public void ATaskWithoutARowMovesIntoTheChain(int saved, int loaded)
    {
        Store.Write(PlayerData.StoreKey, $$"""{"playerZoo":{"penguinTaskModuleData":{"currTaskID":{{saved}} } } }""");

        Assert.Equal(loaded, Zoo.penguinTaskModuleData.currTaskID);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{}")]
    [InlineData("""{"playerZoo":{"diamond":12,"sta""")]
    [InlineData("""{"playerZoo":{"diamond":"many"}}""")]
    [InlineData("""{"playerZoo":{"diamond":1.5}}""")]
    [InlineData("""{"playerZoo":{"buffVisitCDVal":1e99}}""")]
    [InlineData("""{"playerZoo":{"itemList":{}}}""")]
    [InlineData("""{"playerZoo":{"buffList":[null]}}""")]
    [InlineData("""{"playerZoo":{"playerCoin":{"multiCoinList":[{"coinStr":"12e"}]}}}""")]
    public void ADamagedSaveIsSetAsideAndANewGameStarts(string damaged)
    {
        Store.Write("PlayerData.damaged-1", "an earlier one");
        Store.Write(PlayerData.StoreKey, damaged);

        Start();

        Assert.Equal(1200, Coins);
        Assert.Equal("an earlier one", Store.Read("PlayerData.damaged-1"));
        Assert.Equal(damaged, Store.Read("PlayerData.damaged-2"));
        Assert.Contains("PlayerData.damaged-2", Assert.Single(Host.Problems).Message);

        NewRun();
        Start();
        Assert.Empty(Host.Problems);
    }

    [Theory]
    [InlineData("{ cut", false, "The saved game cannot be loaded and was left as it is: disk on fire")]
    [InlineData(
        "{ cut", true,
        "The saved game is damaged and cannot be set aside, so it was left as it is: disk on fire")]
    [InlineData(null, true, "A new game cannot be started, as it cannot be saved: disk on fire")]
    public void AFailingStoreStopsTheStartAndSaysWhatFailed(string? save, bool canRead, string told)
    {
        if (save is not null)
            Store.Write(PlayerData.StoreKey, save);
        using var host = new HeadlessHost(new HostServices { Store = new FailingStore(Store, canRead) });

        Assert.Throws<RunAbortedException>(() => Data);
        PlayerData.Save(Data.playerData);

        Assert.Equal(told, App.AbortMessage);
        Assert.Equal(save, Store.Read(PlayerData.StoreKey));
        Assert.False(Store.Contains("PlayerData.damaged-1"));
    }

    private void AssertSurvivesARestart()
    {
        QuitAndStartAgain();
        var saved = JsonNode.Parse(Stored)!;
        saved["isFirst"] = false;

        PlayerData.Save(Data.playerData);
        Assert.Equal(saved.ToJsonString(), Stored);
    }

    private sealed class FailingStore(IKeyValueStore inner, bool canRead) : IKeyValueStore
    {
        public bool Contains(string key) => inner.Contains(key);

        public string? Read(string key) => canRead ? inner.Read(key) : throw new IOException("disk on fire");

        public void Write(string key, string value) => throw new IOException("disk on fire");

        public void Copy(string key, string copyKey) => throw new IOException("disk on fire");

        public void Delete(string key) => inner.Delete(key);
    }
}
