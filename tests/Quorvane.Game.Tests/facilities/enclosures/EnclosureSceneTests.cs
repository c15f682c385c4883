/*
 * Runs the enclosure module against a headless scene and inspects the resulting objects: models by
 * stage, building animation, ground, exit gate, animals with their widgets, and the hint for the
 * next enclosure. The constructor prepares the parent node and registers the templates, which has
 * to happen before a model, effect or widget is loaded. Some tests call the static loaders of
 * LittleZooModule directly; others start a module and drive it with messages or by running the
 * host for some seconds. Positions and floors are compared with ZooPlan where it describes them.
 */
namespace Quorvane.Tests;

/// <summary>The models, ground, animals and hint that the enclosure module puts into the scene.</summary>
public sealed class EnclosureSceneTests : FacilityRig
{
    public EnclosureSceneTests()
    {
        SceneData.littleZooParentNode = Node("LittleZoo");
        string[] effects =
            [Constants.ExclamatoryEffectRes, Constants.BuildUpEffect2, Constants.BuildGradeUpEffectWay_1];
        // The effects get an empty builder, as the tests look at most for their presence in the
        // tree.
        foreach (var effect in effects)
            App.Assets.AddTemplate(effect, _ => { });
        App.Assets.AddTemplate(Constants.SceneUI_Slider, BuildSlider);
        App.Assets.AddTemplate(Constants.SceneUI_AnimalLove, BuildHeart);
    }

    [Theory]
    [InlineData(0, "xweilan_1001_1")]
    [InlineData(1, "xweilan_1001_3")]
    [InlineData(2, "xweilan_1001_4")]
    [InlineData(3, "xweilan_1001_5")]
    [InlineData(30, "xweilan_1001_5")]
    public void AStageHasItsLook(int stage, string template)
    {
        var row = buildupConfig.Row(1001);
        // The stage is turned into the index of its range in lvmodel, and the same index picks the
        // resource, so both lists of the row must stay in step.
        var look = row.loadresource[LittleZooModule.FindLevelRangIndex(row.lvmodel, stage)];
        Assert.EndsWith(template, resourceConfig.Row(look).templatepath, StringComparison.Ordinal);
    }

    [Fact]
    public void ANewLookReplacesTheOldOneEvenWhileThatWaitsToBounce()
    {
        LittleZooModule.LoadUnOpenLittleZoo(0, 1002, null, false);
        LittleZooModule.PlayerSimpleParticle(Node("LittleZoo/1002"));
        // The old model's bounce is now one second into its wait when the model is replaced.
        Host.RunFor(1);

        LittleZooModule.LoadLittleZoo(0, 1002, 2, null, false);
        var model = Assert.Single(Node("LittleZoo").Children);
        LittleZooModule.PlayerSimpleParticle(model);
        Host.RunFor(1.5f);
        // This is 2.5 seconds after the first request and 1.5 after the second. The old bounce has
        // come due by now and must not play on the new model, whose own is still pending.
        Assert.Equal("idle", model.Require<Animator>().CurrentClip?.Name);
        Host.RunFor(1);

        // The new model's bounce starts between 1.5 and 2.5 seconds after its request.
        Assert.Equal("build", model.Require<Animator>().CurrentClip?.Name);
        Assert.Equal(("1002", new Vector3(51.39f, 0.1f, 14.85f)), (model.Name, model.Position));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OpeningAnEnclosureStocksItAndMayAddTheNextGroup(bool extends)
    {
        var unlocked = Watch(GameMessageDefine.BuildingUnlock, (BuildingUnlock unlock) => unlock.buildingId);
        // The closed model and the exit gate must stand before the message arrives, since opening
        // replaces the one and extending moves the other.
        LittleZooModule.LoadUnOpenLittleZoo(0, 1005, null, false);
        LittleZooModule.LoadExitGate(0, 0, 106);
        var module = Start(new LittleZooModule(0));

        BroadcastOpenNewLittleZoo.Send(1005, extends, 3, extends ? [1011, 1012, 1013] : []);
        Bus.Tick();

        Assert.Contains(1005, module.littleZooMap.Keys);
        Assert.Same(Node("LittleZoo/1005"), PlayerZoo.Current.BuildShowTransform);
        Assert.NotNull(Node("LittleZoo/1005").Find("effect_node/Fx_BuildUp"));
        Assert.Equal(60502, GlobalDataManager.GetInstance().zooGameAnimalData.GetReserveAnimals(1005)?.animalID);
        // Extending adds closed models for the three enclosures of the next group to the one just
        // opened: 1 + 3 = 4.
        Assert.Equal(extends ? 4 : 1, Node("LittleZoo").Children.Count);
        // The gate starts at -106 and moves 53 further west for the new group, to -159.
        Assert.Equal(extends ? -159 : -106, Scenes.Require("end").Position.X);
        Assert.Equal(extends ? [1005] : [], unlocked);
    }

    [Fact]
    public void EachGroupsGroundIsLoadedOnceWhereThePlanExpectsIt()
    {
        LittleZooModule.LoadExitGate(0, 0, 106);
        foreach (var plot in ZooPlan.Plots)
        {
            var length = LittleZooModule.LoadExtendGroup(plot.GroupId);
            // A repeated load returns the same length without adding a second ground, which
            // Assert.Single below confirms. The gate is moved just once per group, or its position
            // would run ahead of the plan.
            Assert.Equal(length, LittleZooModule.LoadExtendGroup(plot.GroupId));
            LittleZooModule.MoveExitGate(length);

            var ground = Assert.Single(Scenes.Roots, root => root.Name == $"ExtendPart_{plot.GroupId}");
            Assert.Equal(-plot.Shift, ground.Position.X);
            // The gate's moves add up over the groups, so this holds only if the plots are taken
            // in their order.
            Assert.Equal(plot.West, ZooPlan.PlotsEast + Scenes.Require("end").Position.X);
        }
    }

    [Fact]
    public void AnimalsStayOnTheFloorWithTheirWidgetsOverTheirHeads()
    {
        const int Pen = 1007;
        PlayerZoo.Current.penguinLittleZooModuleDatas.Add(new() { littleZooID = Pen, level = 1 });
        var row = buildupConfig.Row(Pen);
        LittleZooModule.LoadPenguinAnimal(AnimalType.Reserve, Pen, row.ReserveAnimal, 0, row.animalwanderoffset, 0);
        for (var i = 0; i < row.maxanimal; i++)
            LittleZooModule.LoadPenguinAnimal(AnimalType.Normal, Pen, row.NormalAnimal, 0, row.animalwanderoffset, 0);
        var registry = GlobalDataManager.GetInstance().zooGameAnimalData;
        // The reserve animal comes first; the checks on animals[0] below rely on that.
        EntityAnimalWander[] animals = [registry.GetReserveAnimals(Pen)!, .. registry.GetNormalAnimal(Pen)!];
        var starts = animals.Select(animal => animal.position).ToArray();

        for (var second = 0; second < 60; second++)
        {
            // The host advances in steps of 0.1 seconds, and the floor is checked after each full
            // second.
            Host.RunFor(1, 0.1f);
            Assert.All(animals, animal => Assert.True(ZooPlan.Enclosure(Pen).Floor.Contains(animal.position.XZ)));
        }

        // Animals that never moved would pass the floor check too, so at least one must have left
        // its start.
        Assert.NotEqual(starts, animals.Select(animal => animal.position));
        Assert.IsType<SenceUISlider_Animal>(animals[0].mainSceneObject.GetBelow<SceneWidget>());
        Assert.All(animals, animal =>
        {
            var widget = animal.mainSceneObject.Child("UiZoom").Children.Single();
            var size = animal.mainSceneObject.LocalScale.Y;
            // The widget's height above the animal grows with the animal's size: 13 units at size
            // 1, 6.5 at size 0.5.
            Assert.True(Vector3.Distance(animal.position + Vector3.UnitY * (5 + 8) * size, widget.Position) < 0.01f);
            // The widget itself keeps one size in the world: for an animal of size 0.5 the two
            // scales below it must multiply to 0.6 to give 0.3.
            Assert.Equal(0.3f, size * widget.Parent!.LocalScale.Y * widget.LocalScale.Y, tolerance: 0.001f);
        });
        Assert.Equal(1, animals[0].mainSceneObject.LocalScale.Y);
        // Without a smaller animal the scaling checks above would prove nothing beyond size 1.
        Assert.Contains(animals, animal => animal.mainSceneObject.LocalScale.Y < 1);
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void TheHintReplacesTheClosedSignOnceTheNextEnclosureIsAffordable(int coins, bool isHinted)
    {
        LittleZooModule.LoadUnOpenLittleZoo(0, 1002, null, false);
        PlayerZoo.Current.Coins.Set(coins);
        var module = Start(new LittleZooModule(0));

        Host.RunFor(1.1f);
        Assert.Equal(isHinted, module.newLittleZooFlagTrans!.IsActive);
        Assert.Equal(!isHinted, Node("LittleZoo/1002/animation/close").IsActive);
        // The hint stands over enclosure 1002 whether or not it is shown.
        Assert.Equal(new Vector3(51.39f, 5, 14.85f), module.newLittleZooFlagTrans.Position);

        // With every saved enclosure opened there is no next one, so the hint goes although the
        // coins would suffice.
        PlayerZoo.Current.penguinLittleZooModuleDatas.ForEach(saved => saved.level = 1);
        Host.RunFor(1.1f);
        Assert.False(module.newLittleZooFlagTrans.IsActive);
    }

    private static void BuildSlider(SceneObject root)
    {
        // The component goes in disabled, ahead of the named children that are added below.
        root.Add(new SenceUISlider_Animal { Enabled = false });
        var panel = root.AddChild("Panel");
        panel.AddChild("EarningsButton").Add<Button>();
        panel.AddChild("Slider").Add<Slider>().SceneObject.AddChild("EarningsText").Add<Label>();
        var texts = root.AddChild("GB");
        texts.AddChild("FlutterText").Add<Label>();
        texts.AddChild("LvUpText").Add<Label>();
        root.AddChild("moneyeffect");
    }

    private static void BuildHeart(SceneObject root)
    {
        root.Add<SceneUIButton_Heart>();
        root.AddChild("HeartButton").AddChild("Button").Add<Button>();
        root.AddChild("FlutterText").Add<Label>();
        root.AddChild("moneyeffect");
        root.AddChild("effectNode");
    }
}
