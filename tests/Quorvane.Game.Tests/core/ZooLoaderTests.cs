/*
 * Loads a zoo from empty templates and a scene that has just the nodes named here, then checks
 * what was placed, what was built ahead and what a reload or a refused switch leaves behind. The
 * constructor fills the asset library, starts the host with it and closes the enclosures. LoadZoo
 * opens the loading page and TickUntilLoaded alternates loader and message ticks until the finish
 * message has raised loadsFinished. The editor mode is instead awaited through the callback given
 * to Load.
 */
using System.Collections.Concurrent;
using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>
/// Ticks the loading machine by hand, on bare nodes, for a zoo whose enclosures are all closed.
/// </summary>
public sealed class ZooLoaderTests : IDisposable
{
    private readonly HeadlessHost host;
    /// <summary>
    /// Paths of the resource table's templates, noted as each is built. The queue is concurrent
    /// because templates can be built on other threads.
    /// </summary>
    private readonly ConcurrentQueue<string> made = [];
    private readonly LoadingMgr settings;
    private int loadsFinished;

    public ZooLoaderTests()
    {
        var assets = new AssetLibrary();
        // Rows can share a template path, so each path is registered once. Its template stays
        // empty and only notes that it was built; the toast and the loading page below are not
        // noted.
        foreach (var path in resourceConfig.getInstace().AllData.Values.Select(row => row.templatepath).Distinct())
            assets.AddTemplate(path, _ => made.Enqueue(path));
        assets.AddTemplate("uitemplate/TitleText", toast => toast.Add<Label>());
        assets.AddTemplate("uitemplate/UILoading", BuildLoadingPage);
        assets.AddScene(sceneConfig.Row(GameConst.First_SceneID).resourceid, BuildScene);
        host = new HeadlessHost(new HostServices { Assets = assets });

        var boot = SceneObject.Create("boot");
        settings = boot.Add(new LoadingMgr { Enabled = false });
        boot.Add<GameSoundManager>();

        // Released, the game manager no longer starts the modules, which would need the real scene.
        boot.Add(new GameManager { Enabled = false }).Release();
        MessageManager.GetInstance().Regist(GameMessageDefine.LoadZooSceneFinished, _ => loadsFinished++);
        PlayerZoo.Current.SetDefaultPenguinLittleZooData(GameConst.First_SceneID);
        // Level 0 means closed; a test that needs an open enclosure raises the level itself.
        PlayerZoo.Current.penguinLittleZooModuleDatas.ForEach(enclosure => enclosure.level = 0);
    }

    private static ZooGameLoader Loader => ZooGameLoader.GetInstance();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_new_zoo_gets_two_groups_of_ground_the_exit_behind_them_and_its_gates_opened()
    {
        LoadZoo();

        // Each group lies 53 further along negative x, and the exit stands where a third group
        // would start.
        Assert.Equal([0, -53, -106], new[] { "Group_9409", "Group_9408", "end" }.Select(PositionX));
        var enclosures = Scenes.Require("LittleZoo").Children.Select(model => model.Name);
        Assert.Equal(["1001", "1002", "1003", "1004", "1005"], enclosures);
        Assert.Single(Scenes.Require("ParckingSencePos").Children);
        var gates = GlobalDataManager.GetInstance().zooGameSceneData.entryGateSenceData.EntrySubscriptGB;
        Assert.Equal([gates[0]], gates.Where(gate => gate.Child("jinzhitongxing").IsActive));
        Assert.False(GlobalDataManager.GetInstance().isLoadingScene);
        Assert.Equal("100%", Scenes.Require("ValueText").Require<Label>().Text);
    }

    [Fact]
    public void The_templates_made_ahead_on_other_threads_are_those_that_the_load_places()
    {
        var ahead = ZooGameLoader.TemplatesToPlace(GameConst.First_SceneID);

        LoadZoo();

        // The build order depends on the threads, so both sides are sorted. As the list holds no
        // path twice, equality also shows that each template was built just once.
        Assert.Equal(ahead.Order(), made.Order());
        Assert.Equal(ahead.Count, ahead.Distinct().Count());
    }

    [Fact]
    public void Made_ahead_once_the_zoo_is_up_are_the_pages_the_effects_the_next_looks_and_the_next_enclosure()
    {
        // Level 1 opens the first two enclosures, at stages 0 and 3, while the third stays at
        // level 0. The expected list below also fixes the order: pages, effects, icons, then
        // looks.
        var zoo = PlayerZoo.Current.penguinLittleZooModuleDatas;
        (zoo[0].level, zoo[0].stage) = (1, 0);
        (zoo[1].level, zoo[1].stage) = (1, 3);
        var effects = globalConfig.getInstace();

        var ahead = ZooGameLoader.TemplatesAhead(GameConst.First_SceneID);

        Assert.Equal(
        [
            "UITemplate/NewIdleBuild", "UITemplate/NewIdleAnimalBuy", "UITemplate/NewIdleStudy",
            "uitemplate/NewIdleTask", "UITemplate/UIBuildShow", "uitemplate/UIReceive",
            effects.BuildGradeUpEffectWay_1, effects.BuildUpEffect, effects.BuildUpEffect2, effects.ExclamatoryEffectRes,
            .. Enumerable.Range(1, 9).Select(icon => $"UIAtlas/NewIdleStudy/Study_{icon}"),

            // The first enclosure's stage-up changes its look, the second's does not; the third is the next to open.
            PathOf(buildupConfig.Row(zoo[0].littleZooID).loadresource[2]),
            PathOf(buildupConfig.Row(zoo[2].littleZooID).loadresource[0]),
            PathOf(animalupConfig.Row(buildupConfig.Row(zoo[2].littleZooID).ReserveAnimal).resourceload),
        ], ahead);
        // Checked against the library of the game's content, because the one made in the
        // constructor holds only bare templates.
        Assert.All(ahead, path => Assert.True(GameContent.Assets.Contains(path), path));

        static string PathOf(int resourceID) => resourceConfig.Row(resourceID).templatepath;
    }

    [Fact]
    public void A_scene_without_groups_is_refused_before_the_zoo_is_torn_down()
    {
        LoadZoo();

        // The refusal shows as a toast. Groups and sceneID must still be those of the first load,
        // which proves that the switch stopped before changing either.
        Loader.ChangeScene(5, isCheckCurrSceneID: true);

        Assert.Equal(UIPage.GetL10NString("Ui_Text_113"), Scenes.Require("TitleText").Require<Label>().Text);
        Assert.Equal([1, 2], GlobalDataManager.GetInstance().zooGameSceneData.loadGroup);
        Assert.Equal(GameConst.First_SceneID, Loader.fsmLoad.sceneID);
    }

    [Fact]
    public void A_reload_builds_the_zoo_afresh_and_does_not_count_the_time_played_as_an_absence()
    {
        LoadZoo();
        // Held by reference, because after the reload the same name finds the new ground.
        var oldGround = Scenes.Require("Group_9408");
        host.Now += TimeSpan.FromHours(1);
        var switchedAt = host.Now.Ticks;

        Loader.BackFromCrossRoad();
        Assert.True(GlobalDataManager.GetInstance().isLoadingScene);
        TickUntilLoaded();

        Assert.Equal((true, -53), (oldGround.IsDestroyed, PositionX("Group_9408")));
        // The reload records the moment of the switch as the last logout, so the hour played
        // before it is not taken for time away.
        Assert.Equal(switchedAt, PlayerZoo.Current.lastLogoutTime);
    }

    /// <summary>
    /// One group brings 3 enclosures and puts the exit at -53; all groups bring 19 and put it ten
    /// times as far out.
    /// </summary>
    [Theory]
    [InlineData(1, 3, -53)]
    [InlineData(LoadingMgr.AllGroups, 19, -530)]
    public void The_editor_mode_places_the_groups_asked_for_and_starts_nothing(int groups, int enclosures, float exitX)
    {
        (settings.runTimeLoaderType, settings.ExtendLoadGroupNum) = (RunTimeLoaderType.Editor, groups);
        var isSceneThere = false;

        Loader.Load(() => isSceneThere = true);
        host.RunUntil(() => isSceneThere);
        // Delivers whatever the load has queued, so that a count of 0 means no finish message was
        // sent, not that one is still waiting.
        MessageManager.GetInstance().Tick();

        Assert.Equal((enclosures, exitX), (Scenes.Require("LittleZoo").Children.Count, PositionX("end")));
        Assert.Equal(0, loadsFinished);
    }

    private static float PositionX(string name) => Scenes.Require(name).Position.X;

    private static void BuildScene(SceneObject scene)
    {
        foreach (var name in new[] { "Camera", "LittleZoo", "liwu01", "ParckingSencePos" })
            scene.AddChild(name);
        foreach (var gate in ticketConfig.getInstace().AllData.Values)
        {
            AddPath(gate.sceneobjectpath);
            AddPath($"{gate.prohibitroute}/jinzhitongxing");
            AddPath($"{gate.prohibitroute}/damen_shoufei");
        }

        // Walks down from the scene and adds only the nodes that are lacking, so paths with a
        // common start share it: the two children of a prohibitroute end up under one node.
        void AddPath(string path) =>
            _ = path.Split('/').Aggregate(scene, (node, name) => node.Find(name) ?? node.AddChild(name));
    }

    private static void BuildLoadingPage(SceneObject page)
    {
        page.Add<UIRect>();
        page.AddChild("title").Add<Image>();
        // Add returns the component, so SceneObject leads back to the node that takes the
        // children.
        page.AddChild("Slider").Add<Slider>().SceneObject.AddChild("FillArea").AddChild("ValueText").Add<Label>();
    }

    private void LoadZoo()
    {
        Loader.OpenLoadingPage(GameConst.First_SceneID);
        TickUntilLoaded();
    }

    /// <summary>Ticks of no length never reach the swap to the main page.</summary>
    private void TickUntilLoaded()
    {
        // The count runs on over reloads, so the wait is for one more than now, not for the first.
        var before = loadsFinished;
        host.RunUntil(() =>
        {
            // With the loader ticked before the messages, a finish message is delivered in the
            // same round in which it is sent.
            Loader.Tick(0);
            MessageManager.GetInstance().Tick();
            return loadsFinished > before;
        });
    }
}
