/*
 * Runs pieces of the older progression straight from the test, by a sent message or a direct call,
 * and checks what they do to the running zoo. Each test gets its own play from xUnit, which builds
 * a new instance per test and disposes it afterwards, so stars, paths and animals changed in one
 * test don't reach the next. Results are read from the live entities, the player's data or the
 * scene objects that the calls return.
 */
namespace Quorvane.Tests;

/// <summary>What the older progression does in the real zoo, which no player's click leads to.</summary>
public sealed class OlderProgressionTests : IDisposable
{
    private const int Tigers = GameConst.First_LittleZooID;
    private const int Wolves = Tigers + 1;
    private const int SecondTiger = 10102;

    private readonly Play play = new(Saves.Make(enclosures: 1, level: 5, stage: 1, animals: 1, BigInteger.Pow(10, 30)));

    private static GlobalDataManager Data => GlobalDataManager.GetInstance();

    /// <summary>
    /// The query is lazy and looks at the live entities each time it is enumerated.
    /// </summary>
    private static IEnumerable<EntityAnimalWander> Animals =>
        EntityManager.GetInstance().entityMovables.Values.OfType<EntityAnimalWander>();

    public void Dispose() => play.Dispose();

    [Fact]
    public void A_ticket_milestone_puts_its_animal_into_the_pen_and_presents_it()
    {
        // The list fixes the animals present now. Without ToList, Except would compare the live
        // entities with themselves and find no newcomer.
        var before = Animals.ToList();

        SetDetailValueOfPlayerData.Send(GameMessageDefine.SetLittleZooTicketsLevelPlayerData, Tigers, 24, 0);
        play.Click("ReceiveBg/CloseButton");
        play.Wait(20);

        var animal = Assert.Single(Animals.Except(before));
        Assert.Equal((SecondTiger, Tigers), (animal.animalID, animal.littleZooID));
        Assert.Equal([SecondTiger], Play.Zoo.animalMSS15.animalIDs);
        Assert.Equal(1, Play.Zoo.star);
        // The milestone's animal walks in the pen but is recorded in animalMSS15, apart from the
        // pen's normal animals, so it must not turn up in their list.
        Assert.DoesNotContain(animal, Data.zooGameAnimalData.GetNormalAnimal(Tigers)!);
        play.Await("TaskButton");
    }

    [Fact]
    public void A_seat_shows_its_countdown_and_then_the_price_paid()
    {
        var paidAt = new List<int>();
        // Registered before the seat objects are made, so that no payment can be missed. Pens go
        // into a list rather than a flag, so a second payment would fail the comparison below.
        MessageManager.GetInstance().Regist(
            GameMessageDefine.VisitorReceiveComplete, paid => paidAt.Add(((VisitorReceiveComplete)paid).littleZooId));

        var countdown = LittleZooModule.GetVisitCDObject(Tigers, Vector3.Zero, idx: 0);
        var text = LittleZooModule.GetFlutterTextObject(Tigers, Vector3.Zero, idx: 0);
        play.Wait(0.1f);

        // The expected text uses the module's own price, so this checks what is shown and not how
        // the price is worked out.
        var price = VantorBigInt.ToDisplay(LittleZooModule.GetLittleZooPrice(Tigers, 1, isNeedMulBuff: true));
        Assert.Equal(1, countdown.Require<Image>("Image_Skill").FillAmount);
        Assert.Equal("+" + price, text.Require<Label>("SceneFlutterText01").Text);
        Assert.Equal([Tigers], paidAt);
    }

    [Fact]
    public void The_older_hint_follows_the_stars()
    {
        var module = GameModuleManager.GetInstance().gameModules.OfType<LittleZooModule>().Single();

        // The comparison pulls the lazy Select one element at a time, so each round sets the
        // stars, ticks and reads the flag before the next begins. One star short of the need hides
        // the hint; exactly the need shows it.
        Assert.Equal([false, true], new[] { -1, 0 }.Select(spare =>
        {
            Play.Zoo.star = LittleZooModule.AddNewlittleZooCoin(Wolves) + spare;
            // A whole interval is handed over in one call, so the check falls due without running
            // frames.
            module.TickOpenNewLittleZooFlag(module.newLittleZooFlagInterval);
            return module.newLittleZooFlagTrans!.IsActiveInWorld;
        }));
    }

    [Fact]
    public void The_focus_points_lead_from_the_car_park_through_the_gates_to_the_pens()
    {
        var scene = Data.zooGameSceneData;
        Vector3[] points =
            [scene.GetParkingFocusPoint(0), scene.GetEntryGateGroupFocusPoint(), scene.GetLittleZooFocusPoint(Tigers)];

        // The dot product keeps only how far a point lies along the scene's forward direction, so
        // sideways offsets don't count. With forward (0, 0, 1), the point (5, 0, 3) has depth 3.
        var depths = points.Select(point => Vector3.Dot(point, Data.SceneForward)).ToList();
        Assert.True(depths[0] < depths[1] && depths[1] < depths[2], string.Join(", ", points));
    }

    [Fact]
    public void The_exit_paths_move_together_and_only_once()
    {
        var paths = PathManager.GetInstance().paths;
        // Only the first point of each path is noted, before anything moves, and it stands for the
        // whole path in the comparison below.
        var starts = paths.ToDictionary(path => path.Key, path => path.Value[0]);
        var offset = new Vector3(8, 0, 0);

        Assert.True(LittleZooModule.ModifyExitGateEntryPath(offset));
        Assert.True(LittleZooModule.ModifyExitGateShuttlePath(offset));

        var moves = paths.Select(path => path.Value[0] - starts[path.Key]).Where(move => move != Vector3.Zero).ToList();
        // Two paths for each row of the exit gates and two more must have moved; 3 rows would make
        // 8. A path moved by both calls would show an X of 16 and fail the check for 8 below.
        Assert.Equal(2 * exitgateConfig.getInstace().RowNum + 2, moves.Count);
        Assert.All(moves, move => Assert.Equal(offset.X, move.X, 0.01f));
    }
}
