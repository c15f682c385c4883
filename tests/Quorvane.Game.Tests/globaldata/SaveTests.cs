/*
 * Checks how a saved game is loaded, converted, mended, set aside or left alone, and that it is
 * stored again unchanged. Most tests write a document under PlayerData.StoreKey and let the first
 * use of Data load it, so the document has to be written before Start or any read of Data. Three
 * outcomes are kept apart: a readable save is converted or mended, with one line told for each
 * repair; a damaged one is copied to a numbered key and a new game starts; a failing store or
 * installation aborts the start and leaves the save as it was. AssertSurvivesARestart closes the
 * longer runs.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using static Quorvane.Tests.OlderSaves;

namespace Quorvane.Tests;

public sealed class SaveTests : EconomyTest
{
    private string Stored => Store.Read(PlayerData.StoreKey)!;

    [Fact]
    public void ANewGameIsStoredAtOnceInTheFixedLayout()
    {
        // Reading Data is enough to start and store a new game; Start is not needed for it.
        Assert.True(Data.playerData.isFirst);

        var expected = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "globaldata", "NewGame.json"));
        // The expected file is laid out for reading and the stored document is compact, so white
        // space is taken out before the two are compared.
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
        // The older layouts each hold 5,000 coins, so the 1,200 of a new game would show that a
        // document was not carried over.
        Assert.Equal(document is null ? 1200 : 5000, Coins);
        var hearts = Zoo.Hearts.coinBigInt;
        SendValue(GameMessageDefine.AddHeartOfPlayerData, amount: 7);
        Assert.Equal(hearts + 7, Zoo.Hearts.coinBigInt);

        Coins = 10_000;
        // The loop ends only if every level is paid for. From level 1 to 10 the prices 100, 120,
        // 144 and so on add up to 2,076, which leaves enough of the 10,000 for the steps below.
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
        // A number of 761 digits without a regular pattern, so that a digit lost or rounded in the
        // save would show.
        Coins = BigInteger.Pow(7, 900);
        (Zoo.playerGenius.geniusStage, Skill(2).level, Zoo.playerGenius.geniusPoint) = (5, 4, 1);
        Zoo.penguinTaskModuleData.currTaskID = 200;
        Ask(() => BroadcastNum.Send(GameMessageDefine.AddBuff, 10, 0, 0));
        // The boost runs for 45 seconds, and 45 - 1.234 leaves the 43.766 that the stored document
        // must show below.
        Tick(TimeSpan.FromMilliseconds(1234));
        // The game starts again before the purchases, so that they work on loaded values and not
        // on those set above.
        QuitAndStartAgain();

        ClaimTask();
        Research(2);
        LevelUp(1010);
        var coins = Coins;

        AssertSurvivesARestart();
        Assert.Equal((4901, coins), (Enclosure(1010).level, Coins));
        // The rate is 0.8 to the power of the level: four levels were set and one researched, and
        // 0.8 to the fifth is 0.32768.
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
        // The number of gates comes from the length of the list, as the document holds no number
        // of its own.
        Assert.Equal(2, Zoo.numEntryGate);
        Assert.Equal(3, Data.playerData.GetParkingCenterDataIDIndexOfDataIdx().parkingProfitLevel);
        Assert.Equal([10101, 10103], Zoo.animalMSS15.animalIDs);
        Assert.Equal(2, Zoo.animalMSS15.sumLv);
        // Once their values have moved to the newer records, the old fields hold -1 or "0".
        Assert.Equal((-1, -1, "0"), (Zoo.entryTicketsLevel, Zoo.parkingCenterData.parkingSpaceLevel, Zoo.coin));
    }

    [Theory]
    [InlineData(MultiScene, 1, 0, new int[0])]
    [InlineData(MultiStyle, 40, 2, new[] { 10201 })]
    public void OnlyTheMultiStyleLayoutKeepsItsProgress(string document, int ticketLevel, int lastScene, int[] animals)
    {
        Store.Write(PlayerData.StoreKey, document);

        // Ticket level 40 stands in both documents, but only the one from the newer of the two
        // layouts is carried over; the other zoo starts at level 1.
        Assert.Equal(ticketLevel, Data.playerData.GetLittleZooModuleData(Tigers).littleZooTicketsLevel);
        // Of the two scenes in the multi-style document, 2 has been entered and 4 has not, and 2
        // becomes the last unlocked. The current scene goes back to 0 even where the document says
        // 3.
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
        // The spaces between the closing braces are needed: directly after the inserted value, so
        // many braces in a row would not compile in this kind of string.
        Store.Write(PlayerData.StoreKey, $$"""{"playerZoo":{"penguinTaskModuleData":{"currTaskID":{{saved}} } } }""");

        Assert.Equal(loaded, Zoo.penguinTaskModuleData.currTaskID);
    }

    /// <summary>Each damaged save, with what the line that tells of it says is wrong.</summary>
    [Theory]
    [InlineData("", "does not contain any JSON tokens")]
    [InlineData("null", "The document holds null, which is not an object.")]
    [InlineData("[]", "The document holds [], which is not an object.")]
    [InlineData("{}", "The document holds no zoo.")]
    [InlineData("""{"playerZoo":{"diamond":12,"sta""", "Expected end of string, but instead reached end of data.")]
    [InlineData("""{"playerZoo":{"diamond":"many"}}""", "playerZoo.diamond holds \"many\", which is not a whole")]
    [InlineData("""{"playerZoo":{"diamond":1.5}}""", "playerZoo.diamond holds 1.5, which is not a whole number")]
    [InlineData("""{"playerZoo":{"buffVisitCDVal":1e99}}""", "playerZoo.buffVisitCDVal holds 1e99, which is not a")]
    [InlineData("""{"playerZoo":{"itemList":{}}}""", "playerZoo.itemList holds {}, which is not a list.")]
    [InlineData("""{"playerZoo":{"buffList":[null]}}""", "playerZoo.buffList[0] holds null, which is not an object.")]
    [InlineData(
        """{"playerZoo":{"penguinLittleZooModuleDatas":[{"level":3},{"level":true}]}}""",
        "playerZoo.penguinLittleZooModuleDatas[1].level holds true, which is not a whole number")]
    [InlineData("""{"playerZoo":{"playerCoin":{"multiCoinList":[{"coinStr":"12e"}]}}}""", "\"12e\" is not a number")]
    [InlineData("""{"playerZoo":{"diamond":3,"star":1},"playerZoo":{}}""", "Duplicate property 'playerZoo'")]
    [InlineData("""{"playerZoo":{"diamond":3,"diamond":4}}""", "Duplicate property 'diamond'")]
    [InlineData(
        """{"playerZoo":{"penguinLittleZooModuleDatas":[{"level":3},{"level":1,"lev\u0065l":2}]}}""",
        "Duplicate property 'level' in playerZoo.penguinLittleZooModuleDatas[1].")]
    [InlineData("""{"playerZoo":{"a\nb\u001b[7m":3,"a\nb\u001b[7m":4}}""", @"'a\u000Ab\u001B[7m'")]
    [InlineData(
        """{"kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk":1,"kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk":2}""",
        "Duplicate property 'kkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkkk…' in the document.")]
    [InlineData("{\"playerZoo\":{\"diamond\":\"\u009B7m\u2028\"}}", @"holds ""\u009B7m\u2028"", which")]
    [InlineData("{\"playerZoo\":{\"diamond\":\"xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx\U0001F600\"}}", "xxx…, which")]
    public void ADamagedSaveIsSetAsideAndANewGameStarts(string damaged, string reason)
    {
        // The first numbered key is taken, so the damaged save must go to the next free one and
        // leave the earlier copy untouched.
        Store.Write("PlayerData.damaged-1", "an earlier one");
        Store.Write(PlayerData.StoreKey, damaged);

        Start();

        Assert.Equal(1200, Coins);
        Assert.Equal("an earlier one", Store.Read("PlayerData.damaged-1"));
        // The copy must match the damaged text exactly, so that nothing of it is lost when the new
        // game takes its place.
        Assert.Equal(damaged, Store.Read("PlayerData.damaged-2"));
        var line = Assert.Single(Host.Problems).Message;
        Assert.Contains("PlayerData.damaged-2", line);
        Assert.Contains(reason, line);
        // The line quotes text from the save, so control characters and line separators must come
        // out escaped, and a character made of two halves must not be cut in the middle.
        Assert.DoesNotContain(line, letter => char.IsControl(letter) || char.IsSurrogate(letter) || letter == '\u2028');

        // The new game now stands under the main key, so the next start has nothing to report.
        NewRun();
        Start();
        Assert.Empty(Host.Problems);
    }

    /// <summary>A long key is quoted up to a letter made of several characters, and not into it.</summary>
    [Theory]
    [InlineData(37, "\U0001F468\u200D\U0001F469\u200D\U0001F467")]
    [InlineData(38, "\U0001F1EB\U0001F1F7")]
    [InlineData(39, "e\u0301")]
    public void ALongKeyIsCutBetweenLettersAsTheyAreSeen(int plainLetters, string letter)
    {
        // Each letter begins at or before the 40th character and ends after it: 39 plain letters
        // and an e with its accent take places 40 and 41. The whole letter must go, leaving just
        // the plain ones before the ellipsis.
        var key = new string('k', plainLetters) + letter;
        Store.Write(PlayerData.StoreKey, $$"""{"{{key}}":1,"{{key}}":2}""");

        Start();

        var line = Assert.Single(Host.Problems).Message;
        Assert.EndsWith($"Duplicate property '{key[..plainLetters]}…' in the document.", line);
    }

    [Theory]
    [InlineData(
        """{"entryGateList_MS":[{"entryGateList":[{"entryID":0,"level":1},{"entryID":99},{"entryID":0,"level":3}]}]}""",
        """entryGateList":[{"entryID":0,"level":1}]""",
        "the record of entry gate 99 of scene 0, which does not exist, was dropped",
        "a second record of entry gate 0 of scene 0 was dropped")]
    [InlineData(
        """
        {"penguinLittleZooModuleDatas":[{"sceneID":3,"littleZooID":1001,"level":2},
        {"littleZooID":1003,"level":1,"numNormalAnimal":-2}]}
        """,
        """
        penguinLittleZooModuleDatas":[{"sceneID":0,"littleZooID":1001,"level":2,"stage":0,"numNormalAnimal":0},
        {"sceneID":0,"littleZooID":1002,"level":0,"stage":0,"numNormalAnimal":0},
        {"sceneID":0,"littleZooID":1003,"level":1,"stage":0,"numNormalAnimal":0}]
        """,
        "the scene of enclosure 1001 was 3, now 0", "the animal count of enclosure 1003 was -2, now 0",
        "the record of enclosure 1002 was missing, now that of a closed enclosure")]
    [InlineData(
        """
        {"lastLogoutTime":640421424000000000,"buffList":[{"buffID":10,"CD":{"org":45,"cd":40},"buffType":2},
        {"buffID":10,"buffType":99}],"offlineBuffList":[{"buffID":-1,"buffType":1}]}
        """,
        """buffList":[{"isPause":false,"buffID":10,"CD":{"isPause":false,"org":45,"cd":40},"buffType":2,""",
        "the boost 10 of type 99, which does not exist, was dropped",
        "the offline boost -1 of type 1, which does not exist, was dropped")]
    [InlineData(
        """
        {"playerGenius":{"geniusPoint":-3,"geniusStage":99,
        "skills":[{"playerGeniusType":2,"level":2147483647,"rateBigData":{"coinStr":"-7"}}]}}
        """,
        """geniusPoint":0,"geniusStage":21,"skills":[{"playerGeniusType":1,""",
        "the research stage was 99, now 21", "the talent point count was -3, now 0",
        "the level of talent 2 was 2147483647, now 55", "the rate of talent 2 was -7, now 1")]
    [InlineData(
        """{"diamond":-1,"star":-2,"lastUnLockSceneID":-3,"parkingCenterDataList":[{"sceneID":7}]}""",
        """diamond":0,"star":0,""",
        "the diamond count was -1, now 0", "the star count was -2, now 0", "the last unlocked scene was -3, now 0",
        "the parking lot of scene 0 was missing, now that of a new game")]
    [InlineData(
        """{"lastLogoutTime":-8584030080904775807}""", """isLoadingShowOffline":true""",
        "the logout time was -8584030080904775807, now 0")]
    public void WhatPlayNeverWritesIsMendedWithALineForEachChange(string zoo, string stored, params string[] repairs)
    {
        // Each case gives the contents of playerZoo, a piece of the document expected after
        // mending, and the repairs told.
        Store.Write(PlayerData.StoreKey, $$"""{"playerZoo":{{zoo}} }""");

        Start();

        // The lists are compared whole, so a repair too many, one too few or a different order
        // fails.
        Assert.Equal(repairs.Select(repair => $"The saved game was mended: {repair}."), Messages());
        PlayerData.Save(Data.playerData);
        // The pieces are spread over lines for reading, so their white space is removed to match
        // the compact document.
        Assert.Contains(string.Concat(stored.Where(c => !char.IsWhiteSpace(c))), Stored);
        // A save that can be mended is still in use, so no copy of it is set aside.
        Assert.False(Store.Contains("PlayerData.damaged-1"));
    }

    [Fact]
    public void KeysThatDifferOnlyInCaseAreTwoKeys()
    {
        Store.Write(PlayerData.StoreKey, """{"playerZoo":{"Diamond":3,"diamond":4,"DIAMOND":5}}""");

        Start();

        // Only the key in the exact case is read. The other two are passed over and are not taken
        // for duplicates, which would make the save a damaged one.
        Assert.Equal(4, Zoo.diamond);
        Assert.Empty(Host.Problems);
    }

    [Theory]
    [InlineData(10_000, "+")]
    [InlineData(10_001, "")]
    [InlineData(50_000_000, "")]
    public void AnAmountOfMoreThanTenThousandDigitsIsNotRead(int digits, string sign)
    {
        // The sign does not count as a digit: with the plus, the text has 10,001 characters and is
        // still read, while 10,001 digits are not.
        var amount = sign + new string('7', digits);
        var wallet = $$"""{"multiCoinList":[{"coinStr":"{{amount}}"}]}""";
        Store.Write(PlayerData.StoreKey, $$"""{"playerZoo":{"playerCoin":{{wallet}} } }""");

        Start();

        var isRead = digits <= Amounts.MostDigits;
        Assert.Equal(isRead ? 0 : 1, Messages().Count(message => message.Contains($"{digits} characters long")));
        // A refused amount becomes 0 and not the 1,200 of a new game, which shows that the rest of
        // the save stays in use.
        Assert.Equal(isRead ? BigInteger.Parse(amount, CultureInfo.InvariantCulture) : 0, Coins);
    }

    [Theory]
    [InlineData("{ cut", false, "The saved game cannot be loaded and was left as it is: disk on fire.")]
    [InlineData(
        "{ cut", true,
        "The saved game is damaged and cannot be set aside, so it was left as it is: disk on fire.")]
    [InlineData(null, true, "A new game cannot be started, as it cannot be saved: disk on fire.")]
    public void AFailingStoreStopsTheStartAndSaysWhatFailed(string? save, bool canRead, string told)
    {
        if (save is not null)
            Store.Write(PlayerData.StoreKey, save);
        // The failing store passes reads on to the same Store that the test looks into afterwards,
        // so a change made in spite of the abort would show.
        using var host = new HeadlessHost(new HostServices { Store = new FailingStore(Store, canRead) });

        Assert.Throws<RunAbortedException>(() => Data);
        // A save asked for after the abort must neither throw nor reach the store.
        PlayerData.Save(Data.playerData);

        Assert.Equal(told, App.AbortMessage);
        // With no save at the start, this expects null: a new game that cannot be stored leaves
        // nothing behind.
        Assert.Equal(save, Store.Read(PlayerData.StoreKey));
        Assert.False(Store.Contains("PlayerData.damaged-1"));
    }

    /// <summary>What the runtime throws when one of the game's installed files is missing, unreadable or damaged.</summary>
    public static TheoryData<Exception, string> InstallFailures => new()
    {
        {
            new FileNotFoundException(
                "Could not load file or assembly 'System.Text.Json, Version=10.0.0.0'. The system cannot find the file specified.\n"),
            "Could not load file or assembly 'System.Text.Json, Version=10.0.0.0'. The system cannot find the file specified."
        },
        { new TypeLoadException("Field is Literal and InitOnly."), "Field is Literal and InitOnly." },
        {
            new TypeInitializationException("Game.SaveReader", new MissingMethodException("Method not found: 'X.Y()'.")),
            "Method not found: 'X.Y()'."
        },
        { new BadImageFormatException("Bad IL format."), "Bad IL format." },
    };

    /// <summary>
    /// The told text is the message without its trailing line break. For a
    /// TypeInitializationException it is the message of the inner exception, which names the real
    /// cause.
    /// </summary>
    [Theory]
    [MemberData(nameof(InstallFailures))]
    public void ASaveThatTheDamagedGameCannotReadIsLeftAsItIsAndNotSetAside(Exception failure, string told)
    {
        var save = Saves.Late;
        Store.Write(PlayerData.StoreKey, save);
        using var host = new HeadlessHost(new HostServices { Store = Store });

        // The function passed in takes the place of the reader. The save itself is sound, so
        // setting it aside would take a good game from the player because of a broken
        // installation.
        Assert.Throws<RunAbortedException>(() => PlayerData.ReadOrSetAside(save, _ => throw failure));

        Assert.Equal(
            $"The saved game was left as it is, as the game's own files are damaged (install it again): {told}",
            App.AbortMessage);
        Assert.Equal(save, Store.Read(PlayerData.StoreKey));
        Assert.False(Store.Contains("PlayerData.damaged-1"));
    }

    /// <summary>
    /// Writing the document loads code that reading does not, so that its failure to load is told as the game's own, in
    /// one line, and not as a store that cannot be written.
    /// </summary>
    [Theory]
    [InlineData(false, "A new game cannot be started, as the game's own files are damaged (install it again): ")]
    [InlineData(true, "The saved game was left as it is, as the game's own files are damaged (install it again): ")]
    public void AGameThatCannotLoadWhatWritingNeedsSaysSo(bool hasSave, string told)
    {
        // The same failure is told in two ways: without a save a new game cannot start, and with
        // one the save stays as it was.
        var save = Saves.Late;
        if (hasSave)
            Store.Write(PlayerData.StoreKey, save);
        using var host = new HeadlessHost(new HostServices { Store = Store });
        var failure = new FileNotFoundException(
            "Could not load file or assembly 'System.Text.Encodings.Web, Version=10.0.0.0'. The system cannot find the file specified.\n");

        // Here the function passed in takes the place of the writing step, so a save that is
        // present has already been read when it fails.
        Assert.Throws<RunAbortedException>(() => PlayerData.LoadFromStore(_ => throw failure));

        Assert.Equal(
            $"{told}Could not load file or assembly 'System.Text.Encodings.Web, Version=10.0.0.0'. The system cannot find the file specified.",
            App.AbortMessage);
        Assert.False(Store.Contains("PlayerData.damaged-1"));
        if (hasSave)
            Assert.Equal(save, Store.Read(PlayerData.StoreKey));
    }

    [Fact]
    public void AFailureOfTheDocumentItselfStillSetsItAside()
    {
        Store.Write(PlayerData.StoreKey, "{}");
        using var host = new HeadlessHost(new HostServices { Store = Store });

        // An InvalidOperationException speaks of the document and not of the installation, so the
        // save is copied aside, null is returned and the start goes on without an abort.
        Assert.Null(PlayerData.ReadOrSetAside("{}", _ => throw new InvalidOperationException("no zoo")));

        Assert.Null(App.AbortMessage);
        Assert.Equal("{}", Store.Read("PlayerData.damaged-1"));
    }

    private IEnumerable<string> Messages() => Host.Problems.Select(problem => problem.Message);

    private void AssertSurvivesARestart()
    {
        QuitAndStartAgain();
        var saved = JsonNode.Parse(Stored)!;
        // A loaded game is no longer a first one, and this is the only difference allowed between
        // the document before the restart and after it.
        saved["isFirst"] = false;

        PlayerData.Save(Data.playerData);
        // Comparing the texts also holds the order of the keys and the form of the numbers fixed,
        // not just their values.
        Assert.Equal(saved.ToJsonString(), Stored);
    }

    /// <summary>
    /// Fails on writing and copying, and on reading unless canRead is true. Which step fails first
    /// decides the message: without reading, the load stops at once; with it, a damaged save is
    /// recognised and the failure comes when it is to be set aside.
    /// </summary>
    private sealed class FailingStore(IKeyValueStore inner, bool canRead) : IKeyValueStore
    {
        public bool Contains(string key) => inner.Contains(key);

        public string? Read(string key) => canRead ? inner.Read(key) : throw new IOException("disk on fire");

        public void Write(string key, string value) => throw new IOException("disk on fire");

        public void Copy(string key, string copyKey) => throw new IOException("disk on fire");

        public void Delete(string key) => inner.Delete(key);
    }
}
