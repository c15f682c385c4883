/*
 * Walks the game's tables, constants and page classes and loads each asset they name, checking the
 * nodes, clips, colliders and effects that its user relies on. The host supplies the assets that
 * the tests reach through App.Assets. Model does most of the loading and throws on a missing path,
 * and Check adds what a resource kind needs. Models are mostly inspected as template roots; pages
 * are instantiated and woken inside a running game.
 */
using Quorvane.Content;

namespace Quorvane.Tests;

/// <summary>Everything that the tables and the code can ask for exists and holds what its user needs.</summary>
public sealed class ContentTests : IDisposable
{
    private static readonly globalConfig Constants = globalConfig.getInstace();

    private readonly HeadlessHost host = new(new HostServices { Assets = GameContent.Assets });

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Loading as object accepts an asset of whatever type, so this only proves that each
    /// registered path builds something.
    /// </summary>
    [Fact]
    public void EveryRegisteredAssetBuilds() =>
        Assert.All(App.Assets.Paths, path => Assert.NotNull(App.Assets.Load<object>(path)));

    [Fact]
    public void EveryModelOfTheCatalogueHoldsWhatItsKindNeeds()
    {
        var animals = Rows(animalupConfig.getInstace().AllData).Select(animal => animal.resourceload);
        var ground = Rows(groupConfig.getInstace().AllData).Select(group => group.zoopartresID).Append(9401);
        // The ids that animal and group rows refer to, plus 9401, which is added by hand.
        HashSet<int> reachable = [.. animals, .. ground];

        Assert.All(resourceConfig.getInstace().AllData, row =>
        {
            var kind = (ResType)row.Value.restype;
            // Only these three kinds can be skipped, and only when no row refers to them. A car is
            // checked even though its id is not in the set.
            var hasNoReader = kind is ResType.Animal or ResType.ZooPart or ResType.AnimalShowTemplate
                && !reachable.Contains(int.Parse(row.Key));
            if (!hasNoReader)
                Check(kind, Model(row.Value.templatepath));
        });
    }

    [Fact]
    public void EveryEnclosureLookHasItsGuideAndSignNodes()
    {
        var enclosures = Rows(buildupConfig.getInstace().AllData)
            .Where(row => row.buildtype == (int)BuildingType.LittleZoo);
        // The lookup of the node is the whole check; nothing is asserted about what it returns.
        Assert.All(enclosures, row => Model(resourceConfig.Row(row.lowresource).templatepath).Child("animation/close"));
        // These two models must also start with the node switched off.
        Assert.All([202, 301], id =>
            Assert.False(Model(resourceConfig.Row(id).templatepath).Child("effect_node/Fx_Ui_Hand").IsActive));
    }

    [Fact]
    public void EverySpriteEffectSoundAndSettingExists()
    {
        string[] sprites =
        [
            .. Rows(animalupConfig.getInstace().AllData).Select(row => row.icon),
            .. Rows(buildupConfig.getInstace().AllData).Select(row => row.icon),
            .. Rows(sceneConfig.getInstace().AllData).Select(row => row.icon),
            .. Rows(studyexplainConfig.getInstace().AllData).Select(row => row.icon),
            .. Rows(taskConfig.getInstace().AllData).Select(row => row.icon),
            .. Rows(moneyConfig.getInstace().AllData).SelectMany(row => new[] { row.moneyicon, row.bigmoneyicon }),
            Constants.AdvertAddFreeItem, Constants.AdvertAddLoveItem, Constants.AdvertAddTourist,
            Constants.AdvertAddTicket, Constants.AdvertAddVisit, Constants.AdvertProfitDouble,
        ];
        string[] effects =
        [
            .. Rows(moneyConfig.getInstace().AllData).Select(row => row.moneyeffect),
            Constants.BuildUpEffect, Constants.BuildUpEffect2, Constants.BuildGradeUpEffectWay_1,
            Constants.ScreenGoldEffect, Constants.ParkingUpEffect,
        ];
        string[] others =
        [
            Constants.ExclamatoryEffectRes, Constants.GuideUiClickEffect, Constants.VisitSeatCDSceneObject,
            Constants.SceneFlutterTextSceneObject, Constants.SceneUI_AnimalLove, Constants.SceneUI_Slider,
            Constants.CrossRoadSceneEnd, LocalVideoPanel.TemplatePath, "uitemplate/TitleText", "uitemplate/UICurrency",
        ];

        Assert.All(sprites.Distinct(), path => ResourceManager.LoadSpriteFromTemplate(path));
        // A missing emitter and an emitter without a style both give null here, so either one
        // fails.
        Assert.All(effects, path => Assert.NotNull(Model(path).GetBelow<ParticleEmitter>()?.Style));
        Assert.All(others, path => Model(path));
        Assert.All(
            [Constants.UiButtonSoynd, Constants.ZooSceneBGM, Constants.BuildOpenMusic],
            path => Assert.NotNull(App.Assets.Load<AudioClip>(path)));
        Assert.NotNull(App.Assets.Load<WorldMapConfig>(WorldMapConfig.AssetPath));

        var balloon = App.Assets.Load<FreeItemAdConfig>(FreeItemAdConfig.AssetPath)!.balloonTmpl!.Root;
        balloon.Require<BoxCollider>();
        // The clips are looked for below the root's first child, so the order of the balloon's
        // children matters.
        HasClips(balloon.Children[0], "HotAirBalloon_Come", "HotAirBalloon_Idle", "HotAirBalloon_Leave");
    }

    // A page logs a warning for each node that it looks for in vain.
    [Fact]
    public void EveryPageFindsItsNodesAndEveryFixedLabelItsText()
    {
        using var play = new Play(Saves.Middle);
        // Finds the pages by reflection, so a new page is covered without being listed. It needs a
        // constructor without parameters for CreateInstance.
        var pages = typeof(UIPage).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(UIPage)) && !type.IsAbstract);

        Assert.All(pages, type =>
        {
            var page = (UIPage)Activator.CreateInstance(type)!;
            var template = App.Assets.Load<Template>(page.uiPath) ?? throw new FileNotFoundException(page.uiPath);
            // A label whose text starts with '#' holds a key: "#Name" is looked up as "Name".
            // Hidden labels are included, since they may be shown later.
            var keys = template.Root.GetAllBelow<Label>(includeInactive: true)
                .Where(label => label.Text.StartsWith('#'));
            Assert.All(keys, label => Assert.NotEmpty(UIPage.GetL10NString(label.Text[1..]) ?? ""));

            // The page gets its scene object first, because Awake is then called with it.
            page.AnchorUISceneObject(template.Instantiate());
            page.Awake(page.sceneObject);
            // After Awake no active label may still show its key.
            Assert.DoesNotContain(page.sceneObject.GetAllBelow<Label>(), label => label.Text.StartsWith('#'));
        });
        // Checked after the loop, so a warning from any of the pages fails the test.
        Assert.Empty(play.Host.Problems);
    }

    private static IEnumerable<T> Rows<T>(IReadOnlyDictionary<string, T> table) => table.Values;

    /// <summary>
    /// Throws with the path in the message, so callers can use the call alone as a check. It
    /// returns the template's own root, not a copy made for the test.
    /// </summary>
    private static SceneObject Model(string path) =>
        App.Assets.Load<Template>(path)?.Root ?? throw new FileNotFoundException(path);

    private static void HasClips(SceneObject model, params string[] clips)
    {
        var animator = model.GetBelow<Animator>() ?? throw new InvalidOperationException($"{model} has no animator.");
        // The model may have more clips than the required ones, but not fewer.
        Assert.Superset(clips.ToHashSet(), animator.Clips.Select(clip => clip.Name).ToHashSet());
    }

    private static void Check(ResType kind, SceneObject model)
    {
        // A kind without a case here needs only a model that loads.
        switch (kind)
        {
            case ResType.Car:
                // Null fails as well, so a missing animator, a missing default clip and one that
                // does not loop are all caught.
                Assert.True(model.GetBelow<Animator>()?.DefaultClip?.Loops);
                Assert.Equal("Car", model.Require<BoxCollider>("Collider").SceneObject.Tag);
                break;
            case ResType.Visitor:
                HasClips(model, "idle", "walk", "pose01", "pose02");
                break;
            case ResType.Animal:
                HasClips(model, "idle", "walk", "pose");
                model.Child("UiZoom");
                // The search skips inactive nodes and must find nothing, while the next line
                // requires the collider by path. Together they demand a collider that starts
                // switched off.
                Assert.Empty(model.GetAllBelow<BoxCollider>());
                model.Require<BoxCollider>("Collider");
                Assert.All(
                    ["Effect/MoveEffect", "Effect/ColliderEffect"],
                    path => Assert.False(model.Child(path).GetBelow<ParticleEmitter>()!.PlaysAutomatically));
                break;
            case ResType.LittleZoo:
                HasClips(model, "build");
                Assert.Equal("IsClickGB", model.Tag);
                // The single active collider must sit on the root, the node that carries the tag
                // checked above.
                Assert.Same(model, Assert.Single(model.GetAllBelow<BoxCollider>()).SceneObject);
                Assert.True(model.Child("effect_node").IsActive);
                break;
            case ResType.CrossRoadCarRoad or ResType.CrossRoadAnimalRoad:
                // The collider must be centred on the model's origin in X and Z; its height is
                // free.
                Assert.Equal(Vector2.Zero, model.Require<BoxCollider>().Center.XZ);
                break;
        }
    }
}
