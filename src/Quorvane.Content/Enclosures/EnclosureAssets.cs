/*
 * Registers a template for each pairing of enclosure and look, and builds the node tree when the
 * library calls the builder. Build makes a fresh habitat and site, puts the tap area on the root,
 * and hangs the scenery under a child that can bounce. A closed enclosure gets the building plot,
 * sign and picture; the others get the open scenery, with butterflies and a moving landmark in the
 * later looks.
 */
using Quorvane.Content.Effects;
using Quorvane.Content.Enclosures.Habitats;

namespace Quorvane.Content.Enclosures;

/// <summary>The templates of all enclosures in all their looks.</summary>
public static class EnclosureAssets
{
    /// <summary>High enough that a tap on the props at the back counts.</summary>
    private const float TapHeight = 7;

    private const float HandSize = 11;
    /// <summary>
    /// The height peaks at about 1.22 a sixth of the way through and settles at exactly 1, as the
    /// squared (1 - phase) fades to zero.
    /// </summary>
    private const float BounceSeconds = 0.7f;

    /// <summary>
    /// Holds factories, so each build gets its own habitat. Register walks these keys, and each
    /// needs a row in buildupConfig, where PathOf looks up its path.
    /// </summary>
    private static readonly Dictionary<int, Func<Habitat>> Habitats = new()
    {
        [1001] = () => new BambooGrove(),
        [1002] = () => new Taiga(),
        [1003] = () => new Savanna(),
        [1004] = () => new IceField(),
        [1005] = () => new SwanLake(),
        [1011] = () => new Outback(),
        [1012] = () => new JungleGym(),
        [1013] = () => new AutumnGlade(),
        [1014] = () => new MudFlats(),
        [1015] = () => new BirchCamp(),
        [1016] = () => new PalaceGarden(),
        [1017] = () => new Marsh(),
        [1018] = () => new Highlands(),
        [1019] = () => new Steppe(),
        [1020] = () => new CarrotPatch(),
        [1007] = () => new TempleRiver(),
        [1008] = () => new Oasis(),
        [1009] = () => new Paddock(),
        [1010] = () => new TallGrove(),
    };

    public static void Register(AssetLibrary assets)
    {
        foreach (var id in Habitats.Keys)
        {
            foreach (var look in Enum.GetValues<Look>())
                assets.AddTemplate(PathOf(id, look), root => Build(root, id, look));
        }
    }

    /// <summary>
    /// The row holds the id of the first look, and the look's number is added: look 2 reads
    /// lowresource + 2. Resource ids must therefore run in the order of the enum.
    /// </summary>
    public static string PathOf(int enclosureId, Look look) =>
        resourceConfig.Row(buildupConfig.Row(enclosureId).lowresource + (int)look).templatepath;

    private static void Build(SceneObject root, int id, Look look)
    {
        var habitat = Habitats[id]();
        var site = new Site(ZooPlan.Enclosure(id));
        root.Tag = SenceUIClick_Camera.ClickableTag;
        // Centred at half its height, so the box stands on the ground from 0 to 7.
        root.Add(new BoxCollider
        {
            Center = site.Pen.Center.OnGround(TapHeight / 2),
            Size = (site.Pen.Max - site.Pen.Min).OnGround(TapHeight),
        });

        // Whatever should bounce goes under this node; the tap area and the hand belong to the
        // root and keep their size. The clip waits until it is played.
        var body = root.AddChild("animation");
        body.Add(new Animator { Clips = [Bounce()], PlaysAutomatically = false });
        if (look == Look.Closed)
        {
            Show(body, BuildingPlot.Build(site, habitat));
            Show(body.AddChild("close"), BuildingPlot.ClosedSign(site));
            BuildingPlot.AddPicture(body, site, EmblemOf(id));
        }
        else
        {
            Show(body, OpenEnclosure.Build(site, habitat, look));
        }

        // Compares by order, so a look added to the enum after Planted gets butterflies too.
        if (look >= Look.Planted && !habitat.IsFrozen)
            Butterflies.Release(body, site, habitat.Scheme.Petals);
        if (look == Look.Grand)
            habitat.Animate(site.Landmark.AddNode(body, "landmark"));

        // Built in advance but switched off, so it stays hidden until something activates it by
        // name or reference.
        var hand = root.AddChild("effect_node", site.Pen.Center.OnGround()).AddChild(PointingHand.Name, Vector3.Up * 4);
        PointingHand.Build(hand, HandSize);
        hand.SetActive(false);
    }

    /// <summary>
    /// Takes the sprite from the icon's template, which must carry a SpriteRenderer on its root.
    /// </summary>
    private static Sprite EmblemOf(int id) =>
        GameContent.Assets.Load<Template>(buildupConfig.Row(id).icon)!.Root.Require<SpriteRenderer>().Sprite!;

    // A pen is seen whole or not at all, so it is not worth cutting up.
    private static void Show(SceneObject node, Shape shape) =>
        node.AddScenery(shape, GroundLevel.Enclosure, chunkSize: float.PositiveInfinity);

    // Only upward, so that the fence keeps to its line and the ground stays under the shadows.
    private static AnimationClip Bounce() =>
        new AnimationClip(globalConfig.getInstace().BuildClickAnim, BounceSeconds)
            .Scale("", phase => new Vector3(1, 1 + 0.32f * float.SinPi(3 * phase) * (1 - phase) * (1 - phase), 1));
}
