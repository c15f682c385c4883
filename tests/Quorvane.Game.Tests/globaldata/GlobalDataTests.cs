/*
 * Checks the data that the whole game shares through Data: texts by language, scenes opened by
 * stars, the index of enclosure groups, the release of a scene, and the animal records with their
 * atlas. Tests that need a running game call Start first, then act by message or directly on the
 * records, and read the outcome back from the same Data and Zoo. The text test builds a host of
 * its own instead, because it has to choose the system language.
 */
namespace Quorvane.Tests;

public sealed class GlobalDataTests : EconomyTest
{
    [Theory]
    [InlineData(SystemLanguage.English, null, "South China Tiger")]
    [InlineData(SystemLanguage.Chinese, null, "华南虎")]
    [InlineData(SystemLanguage.French, null, "South China Tiger")]
    [InlineData(SystemLanguage.English, SystemLanguage.Chinese, "华南虎")]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.German, "Südchinesischer Tiger")]
    [InlineData(SystemLanguage.Chinese, SystemLanguage.ChineseTraditional, "")]
    public void TextsFollowTheSettingOrElseTheSystem(SystemLanguage system, SystemLanguage? setting, string text)
    {
        using var host = new HeadlessHost(new HostServices { Language = system });
        // The language field counts only while isUsedlanguage is true, so the 0 put in for a null
        // setting has no effect. French shows the English text, whereas ChineseTraditional gives
        // an empty one; an unknown key gives null.
        var settings = new LoadingMgr { isUsedlanguage = setting is not null, language = setting ?? 0 };
        SceneObject.Create("Boot").Add(settings);

        Assert.Equal(text, Data.i18n.GetL10N("Tiger_1"));
        Assert.Null(Data.i18n.GetL10N("Unicorn_1"));
    }

    [Fact]
    public void StarsUnlockTheScenesThatMayBeOpened()
    {
        Start();
        var map = WorldMapModel.GetInstance();
        SendValue(GameMessageDefine.SetStarOfPlayerData, 37);
        Assert.Equal((1, 0), (map.scenePlayerData.sceneStates.Count, map.GetUnbrowsedSceneCount()));

        // The value is added to the stars already held: 37 leave only scene 0 open, and one more
        // makes 38, which opens scene 1 as not yet browsed.
        SendValue(GameMessageDefine.SetStarOfPlayerData, 1);
        Assert.Equal((1, 1), (PlayerData.GetcurrSceneIDByStar(Data.playerData), map.GetUnbrowsedSceneCount()));
        map.BrowseScene(1);
        Assert.Equal(0, map.GetUnbrowsedSceneCount());

        SendValue(GameMessageDefine.SetStarOfPlayerData, 1_000_000);
        Assert.Equal(Enumerable.Range(0, 15), map.scenePlayerData.sceneStates.Select(state => state.sceneId));
        Assert.Equal([true, true, true, false, false], map.GetAllSceneType().Select(map.HasUnlockedSceneByType));
    }

    [Fact]
    public void TheGroupIndexEndsWhereTheZooEnds()
    {
        var groups = Data.logicTableGroup;

        // The end of the index shows in three ways: -1 for a single ID, false from the methods
        // with an out value, and an exception from the sorted lists.
        Assert.Equal((Tigers, -1), (groups.GetFirstLittleZooID(0), groups.GetFirstLittleZooID(1)));
        Assert.False(groups.IsTrigerLoadNextGroupID(0, 1010, out _));
        Assert.False(groups.GetNextGroupID(0, 99, out _));
        Assert.Equal((7, -1), (groups.FindGroupID(1007), groups.FindGroupID(1006)));
        Assert.Throws<KeyNotFoundException>(() => groups.GetSortedGroupIDs(1));
        Assert.Throws<KeyNotFoundException>(() => groups.GetSortedLittleZooIDs(0, 9));
    }

    [Fact]
    public void ReleasingEmptiesTheSceneButKeepsTheSave()
    {
        Start();
        var model = SceneObject.Create("1001");
        Data.zooGameSceneData.AddLoadLittleZoo(Tigers, model);

        Data.Release();

        Assert.False(model.IsAlive());
        Assert.Null(Scenes.Find("Group 1"));
        Assert.False(Data.zooGameSceneData.IsExtendGroupContains(1));
        Assert.Empty(Data.zooIncomeData.perTimeLittleZooIncome.GetIncome());
        Assert.Equal(1200, Coins);
    }

    [Fact]
    public void AnimalRecordsRefuseWhatTheyCannotHold()
    {
        var animals = Zoo.animalMSS15;
        animals.AddAnimal(10101, isFindProp: false);

        Assert.Throws<InvalidOperationException>(() => animals.AddAnimal(10101, isFindProp: true));
        Assert.Throws<KeyNotFoundException>(() => animals.AddAnimal(10501, isFindProp: true));
        // The animal was added with isFindProp false, so it is owned but has no prop to find.
        Assert.Throws<KeyNotFoundException>(() => animals.GetAnimalProp(10101));
        Assert.Throws<KeyNotFoundException>(() => animals.AnimalLvUp(10201, 1));
        Assert.Equal([10101], animals.animalIDs);
    }

    [Fact]
    public void AnOlderAnimalOpensOnceAndEntersTheAtlas()
    {
        Start();
        var slots = new PlayerAnimal_MSS();
        slots.InitPlayerAnimalDic(0);
        slots.SetPlayerAnimalDataAlreadyOpen(10303, entityID: 7);
        // The second opening must change nothing: entity 7 stays, the count stays 1 and the atlas
        // message is heard once.
        slots.SetPlayerAnimalDataAlreadyOpen(10303, entityID: 8);
        Deliver();
        Assert.Equal((95, 1, 7), (slots.animalID.Count, slots.playerAnimalsNumber, slots.GetAnimalEntityID(10303)));
        Assert.Equal([GameMessageDefine.SetAnimalAtlasDataMessage], Heard);

        Zoo.playerAnimalDatasMSS.Add(slots);
        var atlas = Data.logicAnimalAtlasData;
        atlas.GetAnimalAtlasData();
        // The pair (2, 5) is not in the atlas, so setting it adds no entry and it still reads -1.
        atlas.SetAnimalAtlasData(2, 5);
        Assert.Equal(1, atlas.animalAtlasNambe);
        Assert.Equal((1, -1), (atlas.GetAnimalAtlasData(2, 2), atlas.GetAnimalAtlasData(2, 5)));
    }
}
