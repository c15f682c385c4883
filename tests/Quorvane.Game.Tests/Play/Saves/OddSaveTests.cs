using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>Saves of today's layout that hold what play never writes, each started in the real zoo.</summary>
public sealed class OddSaveTests
{
    private const int Tigers = GameConst.First_LittleZooID;
    private const float FewSeconds = 3;

    /// <summary>What the middle game of the catalogue holds, in its first enclosure and in each wallet.</summary>
    private const int Level = 120;
    private const int Stage = 2;
    private static readonly BigInteger Wealth = BigInteger.Pow(10, 27);

    /// <summary>Each kind, with the first enclosure's level and stage after the load, and what is mended.</summary>
    public static TheoryData<string, int, int, bool, bool, string[]> Kinds => new()
    {
        { "unknown enclosure 99999", Level, Stage, true, true, [Dropped99999] },
        { "stage 999", Level, 30, true, true, ["the stage of enclosure 1001 was 999, now 30"] },
        { "two records of one enclosure", Level, Stage, true, true, [DroppedTwin] },
        { "level 10^7", 5000, Stage, true, true, ["the level of enclosure 1001 was 10000000, now 5000"] },
        { "level 10^8", 5000, Stage, true, true, ["the level of enclosure 1001 was 100000000, now 5000"] },
        { "level int.MaxValue", 5000, Stage, true, true, [LevelMaxValue] },
        { "coins of a million digits", Level, Stage, false, true, [MillionCoins] },
        { "coins of 50 million digits", Level, Stage, false, true, [CoinsOf("50000000 characters long")] },
        { "coins of -5", Level, Stage, false, true, [CoinsOf("-5")] },
        { "a discount of -100%", Level, Stage, true, true, ["the plain rate of talent 2 was -1, now 1"] },
        {
            "all of these", 5000, 30, false, false,
            [
                LevelMaxValue, "the stage of enclosure 1001 was 999, now 30", Dropped99999, DroppedTwin, MillionCoins,
                "the heart amount of money 0 was -5, now 0", "the plain rate of talent 2 was -1, now 1",
            ]
        },
    };

    private static string Dropped99999 => "the record of enclosure 99999, which does not exist, was dropped";

    private static string DroppedTwin => "a second record of enclosure 1001 was dropped";

    private static string LevelMaxValue => "the level of enclosure 1001 was 2147483647, now 5000";

    private static string MillionCoins => CoinsOf("1000000 characters long");

    [Theory]
    [MemberData(nameof(Kinds))]
    public void An_impossible_save_is_mended_and_the_rest_of_the_progress_is_kept(
        string kind, int level, int stage, bool keepsCoins, bool keepsHearts, string[] repairs)
    {
        using var play = new Play(OddSaves.Named(kind).Json());

        Assert.InRange(GameTime.Elapsed, 0, FewSeconds);
        Assert.Equal(
            repairs.Select(repair => $"The saved game was mended: {repair}.").Order(),
            play.Host.Problems.Select(problem => problem.Message).Order());
        var zoo = Play.Zoo;
        Assert.Equal((Kept(keepsCoins), Kept(keepsHearts)), (zoo.Coins.coinBigInt, zoo.Hearts.coinBigInt));
        Assert.Equal(
            [(Tigers, level, stage, 4), (1002, Level, Stage, 4), (1003, Level, Stage, 4), (1004, Level, Stage, 4),
            (1005, Level, Stage, 4), (1011, Level, Stage, 4), (1012, 0, 0, 0), (1013, 0, 0, 0)],
            zoo.penguinLittleZooModuleDatas.Select(p => (p.littleZooID, p.level, p.stage, p.numNormalAnimal)));
        Assert.Equal(
            zoo.penguinLittleZooModuleDatas.Where(pen => pen.IsOpen).Select(pen => pen.littleZooID),
            GlobalDataManager.GetInstance().zooGameAnimalData.reserveAnimals.Keys.Order());
        Soundness.CheckState(play);

        // What was kept is the mended game, which needs no more mending.
        var progress = Soundness.Progress();
        play.Restart();
        Soundness.CheckKept(progress);
        Assert.Empty(play.Host.Problems);
    }

    /// <summary>
    /// What still fails while the game starts or the zoo loads ends the run, rather than leave a blank window or the
    /// loading page up for good: the loading page itself, or a piece of ground that the loading states place. The
    /// failure's message has no full stop of its own, and the line ends with one.
    /// </summary>
    [Theory]
    [InlineData("loading page")]
    [InlineData("ground")]
    public void A_zoo_that_cannot_be_loaded_ends_the_run_with_a_message_and_keeps_the_save(string failing)
    {
        var save = Saves.Middle;
        var broken = failing == "ground"
            ? resourceConfig.Row(groupConfig.Row(2).zoopartresID).templatepath
            : GameContent.FirstPages[0];
        var assets = new AssetLibrary();
        foreach (var path in GameContent.Assets.Paths)
            assets.Add(path, path == broken ? () => throw new InvalidDataException($"No {failing}") : Load(path));
        var services = new HostServices { Assets = assets };
        services.Store.Write(PlayerData.StoreKey, save);
        using var host = new HeadlessHost(services);

        GameContent.Launch();
        host.RunFor(FewSeconds);

        Assert.Equal(
            $"The zoo cannot be loaded, and the saved game was left as it is: InvalidDataException: No {failing}.",
            App.AbortMessage);
        Assert.IsType<InvalidDataException>(Assert.Single(host.TakeExceptions()));
        host.Runtime.Quit();
        Assert.Equal(save, services.Store.Read(PlayerData.StoreKey));

        static Func<object> Load(string path) => () => GameContent.Assets.Load<object>(path)!;
    }

    private static BigInteger Kept(bool isKept) => isKept ? Wealth : 0;

    private static string CoinsOf(string amount) => $"the coin amount of money 0 was {amount}, now 0";
}
