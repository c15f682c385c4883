/*
 * Builds the map from the back to the front: the sea, the islands with their pieces, the controls,
 * and then the markers, coin effects and info panel above them. Islands come from MapRegion and
 * Island, while the scene configuration decides which pieces exist and what they are called.
 * Settings supplies the sprites, material and curves that go with the page. Names such as
 * SceneGroup_1 carry the configuration's numbers, which count scene types from 1 while regions and
 * seeds count from 0.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.SceneWidgets;

namespace Quorvane.Content.Pages;

/// <summary>The world map: five islands on a sea that fills the screen, each cut into five pieces.</summary>
internal static class MapTemplate
{
    /// <summary>
    /// Heights from the piece's site: the name and the tag go below it, under the landmark that
    /// MapArt lifts above.
    /// </summary>
    private const float NameY = -18;
    private const float TagY = -44;

    private static readonly Vector2 TagSize = new(104, 32);
    private static readonly TextStyle TagStyle = new(22, Color.White);

    public static WorldMapConfig Settings() => new()
    {
        pieceDarkMaterial = new ImageMaterial(new Color(0.83f, 0.85f, 0.89f, 1)),
        starSprite = Icons.Get("star"),
        goldSprite = Icons.Get("coin"),
        unbrowseSymbolAnimCurve = t => 0.5f * Motion.Wave(t),
        selectedAnimCurve = Ease.OutBack,
    };

    public static void Build(SceneObject root)
    {
        var map = root.Fill().AddTint("MapBg", MapArt.Sea).Blocking();
        MapSea.Build(map);
        foreach (var (number, region) in MapRegion.All.Index())
            AddRegion(map, region, new Island(number), sceneType: number + 1);

        // Controls are children of the map and follow the islands; what comes after is added to
        // the root and so lies over the whole map.
        AddControls(map);
        AddMarkers(root);
        foreach (var money in moneyConfig.getInstace().AllData.Values)
            AddCoinEffect(root, money);
        AddInfoPanel(root);
    }

    private static void AddControls(SceneObject map)
    {
        map.AddMoneyGroup(diamondsX: -230);
        map.AddImage("Ribbon", Skins.Ribbon(Theme.Video)).Place(176, 500, 340, 88)
            .AddFixedLabel("TitleText", TextStyle.Title.Sized(36), LabelKeys.WorldMap).Fill(50, 22, 50, 6);
        map.AddCloseButton(0, 0).Place(Anchor.Bottom, 296, 64, 88, 88);
        map.AddButton("GetIntoButton", Theme.Buy).Place(Anchor.Bottom, 96, 64, 264, PopupParts.ButtonHeight)
            .WithCaption(LabelKeys.Enter);
    }

    private static void AddRegion(SceneObject map, MapRegion region, Island island, int sceneType)
    {
        // The shore is drawn from the full coast before the pieces, so they cover its middle and
        // only the beach, cliff and surf show around them.
        map.AddAtOwnSize("Shore", MapArt.Shore(island.Coast), region.Center);
        // The group has no size and stands at the island's centre, so the sites inside it can be
        // used as positions unchanged.
        var group = map.AddGroup($"SceneGroup_{sceneType}").Place(region.Center.X, region.Center.Y, 0, 0);
        var scenes = sceneConfig.getInstace().AllData.Where(row => row.Value.scenetype == sceneType);
        foreach (var (sceneId, scene) in scenes)
        {
            // The order within a scene type has to run from 1 to 5, as it picks the site and the
            // landmark by index; anything else throws. Order 4 gives place 3: the site at (62,
            // 70), the fourth landmark and, with three grounds, the first colour again.
            var place = scene.sceneorder - 1;
            var site = Island.SiteOf(place);
            // The outline is shifted to put the site at the sprite's centre, where the landmark
            // and signs belong. Placing the sprite at the site undoes the shift, so neighbouring
            // borders meet.
            var sprite = MapArt.Piece(
                [.. island.OutlineOf(place).Select(point => point - site)],
                region.Grounds[place % region.Grounds.Length],
                region.Landmarks[place]);
            AddPieceSigns(group.AddAtOwnSize($"Scene_{sceneId}", sprite, site).Clickable());
        }

        // Added after the pieces, so that the cloud lies over them, near the middle of the island.
        var bigLock = group.AddIcon("BigLock", "title-cloud").Place(0, 22, 150, 70);
        bigLock.AddIcon("Lock", "lock").Place(0, 14, 52, 52);
        AddTag(bigLock, y: -24);
    }

    private static void AddPieceSigns(SceneObject piece)
    {
        AddTag(piece, TagY);
        // Takes the same place as the star tag and starts hidden; the name and the lock below
        // share a place in the same way.
        piece.AddFixedLabel("Perfecttext", TagStyle with { Color = Theme.Gold }, LabelKeys.Perfect)
            .Place(0, TagY, TagSize.X - 12, TagSize.Y).Hidden();
        piece.AddLabel("MapName", TextStyle.Caption.Sized(22)).Place(0, NameY + 2, 170, 30);
        piece.AddIcon("LockIcon", "lock").Place(0, NameY + 6, 38, 38);
        piece.AddGroup("TipsBubbleNode").Place(-34, 8, 0, 0);
    }

    private static void AddTag(SceneObject parent, float y)
    {
        const float IconSide = 32;
        // A corner radius of half the height rounds the ends fully. The number starts at 30,
        // beside the icon, which takes up the first 32.
        var tag = parent.AddImage("StarBg", Skins.Patch(Theme.Outline, TagSize.Y / 2))
            .Place(0, y, TagSize.X, TagSize.Y);
        tag.AddLabel("StarNum", TagStyle).Fill(IconSide - 2, 0, 3, 0);

        // The game gives the icon its sprite's own size.
        tag.AddIcon("StarIcon", "star").Place(Anchor.Left, IconSide / 2, 1, IconLayer.FullSize, IconLayer.FullSize)
            .LocalScale = new Vector3(IconSide / IconLayer.FullSize);
    }

    /// <summary>What the game stands on a piece: the keeper where the player is, and a bubble on what is new.</summary>
    private static void AddMarkers(SceneObject root)
    {
        // The group is an empty point to be moved about, and the bubble hangs above it. Pulsing
        // acts on the child, so it does not disturb the group's position.
        var bubble = root.AddGroup("TipsBubble").Place(0, 0, 0, 0)
            .AddImage("Bubble", PopupSkins.Bubble(Theme.Gold)).Place(0, 34, 66, 77).Pulsing(0.07f);
        bubble.AddFixedLabel("Text", new TextStyle(22, Theme.Danger), LabelKeys.New).Place(0, 6, 52, 30);

        // The hop also moves only the pin, with the keeper's head as its child: 0 at t = 0, 10 up
        // at t = 0.5 and 0 again at t = 1.
        root.AddGroup("TipsPointer").Place(0, 0, 0, 0).AddIcon("Pin", "map-pin").Place(0, 30, 62, 62)
            .Playing(new AnimationClip("hop", 0.9f, loops: true).Move("", t => Vector3.UnitY * 10 * float.SinPi(t)))
            .AddIcon("Keeper", "keeper-head").Place(0, 7, 36, 36);
    }

    private static void AddCoinEffect(SceneObject root, moneyCell money)
    {
        // The row's moneyicon has to name a template with a SpriteRenderer on its root, as nothing
        // here stands in for a missing one.
        var coin = GameContent.Assets.Load<Template>(money.moneyicon)!.Root.Require<SpriteRenderer>().Sprite!;
        var burst = Sparks.Burst("coin", count: 8, new Vector3(60, 60, 0), size: 30, seconds: 0.8f);
        var effect = root.AddGroup(money.mapmoneyeffect).Place(0, 0, 0, 0).Hidden();
        // Swaps the burst's sprite for that of the currency, and tints it white to leave its own
        // colours as they are.
        effect.Emit("Coins", burst with { Sprite = coin, Colors = [Color.White] });
        effect.AddGroup("UIFlutterText").AddLabel("Text", WidgetParts.FlyingStyle).Place(0, 10, 200, 44).Flying(56);
    }

    /// <summary>The game raises it by 60 as it comes in, and by as much again as it leaves.</summary>
    private static void AddInfoPanel(SceneObject root)
    {
        // At -162 with a height of 180 the top edge is 72 below the screen's. Raised by 60 it
        // rests 12 below, so moving the panel here moves its resting place too.
        var panel = root.AddImage("SceneInfo", Skins.Card(Theme.Card)).Place(Anchor.Top, 0, -162, 696, 180);
        panel.Add<UIGroup>();
        panel.Add<DropShadow>().Color = Theme.Shadow;
        panel.AddIcon("Keeper", "keeper-head").Place(Anchor.Left, 78, 3, 104, 104);
        panel.AddLabel("NameText", TextStyle.Heading.Sized(34).Left).Place(58, 46, 510, 44);
        panel.AddLabel("SceneTipsText", TextStyle.Body.Left.Sized(26)).Place(58, -18, 510, 76);
    }
}
