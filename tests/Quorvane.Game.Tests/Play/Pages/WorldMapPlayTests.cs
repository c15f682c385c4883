/*
 * Checks the world map: choosing pieces, unlocking them with stars, the popup for a new scene,
 * travel and the coins that other scenes send. The constructor opens the map over an early game,
 * so each test starts with it showing. SetStars stands for earning stars, and Piece reads a map
 * piece even after the page was closed. AssertTheZooWorks ends the tests that leave the map, by
 * buying a level and waiting for income.
 */
namespace Quorvane.Tests;

/// <summary>The world map and the popup of a newly unlocked scene, by pointer.</summary>
public sealed class WorldMapPlayTests : IDisposable
{
    private const int SecondIsland = 1;
    /// <summary>
    /// This count and the next have to be enough for the scenes they are named after; if the unlock
    /// thresholds rise, they must rise too.
    /// </summary>
    private const int StarsForSecondIsland = 38;
    private const int StarsForFirstCity = 491;
    private const string EnterButton = "MapBg/GetIntoButton";

    private readonly Play play = new(Saves.Early);

    /// <summary>
    /// Field initialisers run before the constructor's body, so the game is already up when the
    /// page is shown.
    /// </summary>
    public WorldMapPlayTests() => PageMgr.ShowPage<UIMapPage>();

    private static UIMapPage Map => PageMgr.GetPage<UIMapPage>()!;

    public void Dispose() => play.Dispose();

    [Fact]
    public void Every_piece_can_be_selected_and_describes_its_scene()
    {
        foreach (var sceneID in Enumerable.Range(0, sceneConfig.getInstace().RowNum))
        {
            play.Click($"Scene_{sceneID}");
            Assert.Equal(sceneID, Map.selectedPieceId);
            Assert.Null(Scenes.Find(EnterButton));
        }

        // Describes the piece with the highest ID, which the loop clicked last.
        Assert.Equal("Not open yet", Map.pieceInfoNameText.Text);

        // A tap while the panel is fading brings it back for its full time.
        play.Wait(2.1f);
        play.Click("Scene_6");
        play.Wait(1);
        // Full opacity one second after the second tap shows that the fade was called off. Two
        // seconds later, three after that tap, the panel is gone.
        Assert.Equal(("City 2", 1f), (Map.pieceInfoNameText.Text, Map.pieceInfoHint.Alpha));
        Assert.NotNull(Scenes.Find("SceneInfo"));
        // The chosen piece is drawn enlarged; finding just one means that the earlier choices
        // shrank back.
        var raised = Map.sceneObject.GetAllBelow<Button>().Where(button => button.SceneObject.LocalScale.X > 1);
        Assert.Equal("Scene_6", Assert.Single(raised).SceneObject.Name);

        play.Wait(2);
        Assert.Null(Scenes.Find("SceneInfo"));
    }

    [Fact]
    public void Stars_unlock_pieces_and_regions_even_while_the_map_is_closed()
    {
        // A locked piece carries a material on its image, and unlocking sets it to null.
        Assert.NotNull(Piece(SecondIsland).pieceImage.Material);
        Assert.NotNull(Scenes.Find("SceneGroup_2/BigLock"));
        // While the big lock covers the whole group, its pieces show no locks of their own. Once
        // it goes, those still locked get one each.
        Assert.Null(Scenes.Find("Scene_6/LockIcon"));
        play.Click("MapBg/CloseButton");
        play.Wait(0.2f);
        Assert.False(Play.IsShown<UIMapPage>());

        SetStars(StarsForFirstCity);
        Assert.Null(Piece(SecondIsland).pieceImage.Material);

        PageMgr.ShowPage<UIMapPage>();
        Assert.Equal("491", Map.starQuantityText.Text);
        Assert.Null(Scenes.Find("SceneGroup_2/BigLock"));
        Assert.NotNull(Scenes.Find("Scene_6/LockIcon"));
        Assert.NotNull(Scenes.Find("Scene_0/Perfecttext"));
        // With 491 stars scene 5 is open and calls for attention with a bubble, while scene 6
        // still waits behind its lock.
        Assert.Equal((true, false), (Piece(5).tipsBubble.IsAlive(), Piece(6).tipsBubble.IsAlive()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_new_scene_is_announced_and_one_without_enclosures_leaves_the_zoo_as_it_is(bool isConfirmed)
    {
        var sink = RecordingSink.Install();
        SetStars(StarsForSecondIsland);
        play.Click("Scene_1");
        var popup = PageMgr.GetPage<UISceneUnlockPage>()!;
        Assert.Equal(("Island 2", "X50"), (popup.sceneNameText.Text, popup.multipleText.Text));

        if (isConfirmed)
            play.Click("SortCanvas/CloseButton");
        else
            play.Host.PressKey(Key.Escape);
        play.Wait(0.2f);

        Assert.Equal(PageMgr.HudName, Assert.Single(PageMgr.GetActivePages()).name);
        // Only the button counts as having seen the scene. After Escape it stays unbrowsed and its
        // piece keeps the bubble.
        Assert.Equal(isConfirmed, WorldMapModel.GetInstance().GetSceneState(SecondIsland)!.browsed > 0);
        Assert.Equal(isConfirmed, Piece(SecondIsland).tipsBubble is null);
        Assert.Equal(["attribution parking_1", "attribution ticket_1"], sink.Lines.TakeLast(2));
        Assert.Equal(GameConst.First_SceneID, Play.Zoo.currSceneID);
        AssertTheZooWorks();
    }

    [Fact]
    public void Entering_the_first_island_from_elsewhere_loads_a_working_zoo()
    {
        // Kept from before the journey, to prove further down that the zoo was built anew and not
        // merely shown again.
        var oldEnclosure = Targets.Enclosure(GameConst.First_LittleZooID);
        play.Click("Scene_0");
        // The player is already in this scene, so there is nowhere to go and no button to enter.
        Assert.Null(Scenes.Find(EnterButton));

        // No other scene has enclosures, so the player is only said to be in one.
        Play.Zoo.currSceneID = SecondIsland;
        play.Click("Scene_0");
        play.Click(EnterButton);
        Assert.True(Play.IsShown<UILoading>());
        play.Host.RunUntil(() => !Play.IsShown<UILoading>());

        Assert.Equal(GameConst.First_SceneID, Play.Zoo.currSceneID);
        Assert.False(oldEnclosure.IsAlive());
        AssertTheZooWorks();
    }

    [Fact]
    public void Coins_earned_elsewhere_spring_from_their_piece_for_a_second()
    {
        // PreSend has to come first, as it gives the message that the scene's coins are added to
        // before Send delivers it.
        BroadcastLeaveSceneCoin.PreSend().AddSceneCoin(SecondIsland, 1500);
        BroadcastLeaveSceneCoin.Send();
        play.Wait(0.1f);
        var amount = Scenes.Require("UIFlutterText/Text");
        Assert.Equal("1.50K", amount.Require<Label>().Text);
        // Only the horizontal place is compared with the anchor.
        Assert.Equal(Piece(SecondIsland).tipsBubbleAnchor.Position.X, amount.Position.X, tolerance: 0.1f);

        play.Wait(1);
        Assert.False(amount.IsAlive());
    }

    private static UIMapPage.MapPiece Piece(int sceneID) => Map.GetMapPiece(sceneID, out _)!;

    private void SetStars(int stars)
    {
        // The count is stored before the broadcast, so a listener that reads the player data finds
        // the new number.
        Play.Zoo.star = stars;
        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastStarOfPlayerData, stars, 0, 0, 0);
        play.Wait(0.1f);
    }

    private void AssertTheZooWorks()
    {
        var enclosure = Play.Zoo.penguinLittleZooModuleDatas[0];
        var level = enclosure.level;
        play.Click(Targets.QuickLevelUp);
        play.Wait(0.2f);
        Assert.True(enclosure.level > level);

        // Read after the purchase, since buying a level spends coins and a balance noted earlier
        // might take long to pass.
        var coins = Play.Zoo.Coins.coinBigInt;
        play.Host.RunUntil(() => Play.Zoo.Coins.coinBigInt > coins);
    }
}
