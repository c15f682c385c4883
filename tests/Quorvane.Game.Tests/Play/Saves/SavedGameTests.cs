using System.Text.Json.Nodes;

namespace Quorvane.Tests;

/// <summary>Each kind of save in the real scene, played on by pointer under a culture with a decimal comma.</summary>
public sealed class SavedGameTests
{
    /// <summary>Enough to buy an animal and two levels of research, one with a fractional rate.</summary>
    private const int Tasks = 4;

    [Theory]
    [InlineData(null)]
    [InlineData(OlderSaves.SingleScene)]
    [InlineData(OlderSaves.MultiScene)]
    [InlineData(OlderSaves.MultiStyle)]
    public void A_new_or_older_save_is_played_on_and_kept(string? save) => PlayOnAndRestart(save, _ => { });

    [Fact]
    public void A_late_save_is_played_on_and_kept() => PlayOnAndRestart(
        Saves.Make(Saves.AllEnclosures, level: 4900, stage: 30, animals: 11, BigInteger.Pow(7, 900)),
        play => play.BuyAnimal(Play.Zoo.penguinLittleZooModuleDatas[^1]));

    private static void PlayOnAndRestart(string? save, Action<Play> firstErrand) => DecimalComma.During(() =>
    {
        using var play = new Play(save);
        DecimalComma.Impose();
        var animals = Play.Zoo.GetTotalNormalAnimalNum();

        firstErrand(play);
        new Playthrough(play).PlayTo(Tasks);
        play.Restart();

        Assert.True(Play.Zoo.GetTotalNormalAnimalNum() > animals);
        Assert.Equal(Tasks, Playthrough.TasksClaimed);
        var discount = Play.Zoo.playerGenius.GetSkill(PlayerGeniusType.GeniusSkillReduceUpgradeLittileZoo);
        Assert.Equal(0.8, discount.rateNormalData, precision: 6);
        var loaded = play.StoredSave!;
        play.Host.Runtime.Quit();
        Assert.Equal(Progress(loaded), Progress(play.StoredSave!));
    });

    /// <summary>The document without what every start changes.</summary>
    private static string Progress(string save)
    {
        var document = JsonNode.Parse(save)!.AsObject();
        document.Remove("isFirst");
        var zoo = document["playerZoo"]!.AsObject();
        zoo.Remove("lastLogoutTime");
        foreach (var scene in zoo["scenePlayerDataMSS"]!["sceneStates"]!.AsArray())
            scene!.AsObject().Remove("enterCount");
        return document.ToJsonString();
    }
}
