using Quorvane.Content.Zoo;

namespace Quorvane.Content.Crossing;

/// <summary>One stretch of the banks and the farmland on top of them. Stretches join end to end along z.</summary>
internal static class Uplands
{
    public const float Length = 120;

    /// <summary>Where the level ground on top of a bank begins, and how far out it is planted and mown.</summary>
    private const float Brow = Valley.HalfWidth + 3;
    private const float PlantedWidth = 125;
    private const float MownWidth = 320;

    /// <summary>The tunnels' tops reach this far over the brow, wherever the roads happen to lie.</summary>
    private const float FenceLine = Brow + 2.5f;

    private const int Crags = 30;

    private static readonly Color Earth = Color.Hex(0xF2D3A0);

    public static void Build(SceneObject node)
    {
        node.AddScenery(Bank().Paired().WithoutShadow());
        AddTop(node, side: -1, Planting.Park(), DressWest);
        AddTop(node, side: 1, Planting.Lakeland(), DressEast);
    }

    private static void DressWest(Site site)
    {
        AddField(site, new(-70, 24), Palette.Straw);
        AddField(site, new(-96, 84), Palette.Purple.Lighter(0.2f));
        Towers.AddWindmill(site, new(-42, 50));
        Pond.Dig(site, new(-62, 98), new(10, 8));
        AddCottages(site, yaw: 150, new(-41, 16), new(-40, 84), new(-62, 58), new(-76, 66), new(-102, 36));
    }

    private static void DressEast(Site site)
    {
        AddField(site, new(58, 92), Palette.Leaf);
        AddField(site, new(98, 40), Palette.Coral.Lighter(0.15f));
        Pond.Dig(site, new(62, 30), new(12, 9));
        AddCottages(site, yaw: 180, new(41, 58), new(56, 62), new(72, 57), new(40, 10), new(94, 96));
    }

    private static void AddTop(SceneObject node, int side, Planting planting, Action<Site> dress)
    {
        GroundArea OutTo(float from, float to) =>
            Valley.Area(MathF.Min(side * from, side * to), 0, MathF.Max(side * from, side * to), Length);

        var top = node.AddChild(side < 0 ? "West" : "East", Vector3.Up * Valley.BankHeight);
        var lawn = new Site(top, OutTo(Brow, MownWidth));
        lawn.LayLawn(Palette.GrassLight, Color.Lerp(Palette.GrassLight, Palette.Grass, 0.45f));
        lawn.Add(Fence().At(side * FenceLine, 0, 0));
        lawn.Finish();

        var site = Valley.Site(top, OutTo(FenceLine + 1.5f, PlantedWidth));
        dress(site);
        (planting with { Spacing = 14 }).Dress(site, [], []);
        site.Finish();
    }

    /// <summary>The eastern bank: rough earth under a lip of turf.</summary>
    private static Shape Bank()
    {
        (float X, float Y, float Roughness)[] profile =
        [
            (Valley.HalfWidth, -0.1f, 0.5f),
            (Valley.HalfWidth + 0.9f, 2.8f, 0.7f),
            (Valley.HalfWidth + 1.6f, 5.4f, 0.5f),
            (Valley.HalfWidth + 1.2f, 6.1f, 0.4f),
            (Brow, Valley.BankHeight + GroundLevel.Land, 0),
        ];

        Vector3 Corner(int band, int crag)
        {
            var (x, y, roughness) = profile[band];
            var dice = new Vector3(band, crag % Crags, 0);
            var rise = band == 0 ? 0 : Noise.Signed(dice, seed: 1);
            return new Vector3(x, y, crag * Length / Crags) + new Vector3(Noise.Signed(dice), rise, 0) * roughness;
        }

        Shape bank =
        [
            .. from crag in Enumerable.Range(0, Crags)
               from band in Enumerable.Range(0, profile.Length - 1)
               select Face(
                   band < 2 ? Earth : Palette.GrassDark,
                   Corner(band, crag), Corner(band, crag + 1), Corner(band + 1, crag + 1), Corner(band + 1, crag)),
        ];
        return bank.Mottled(0.06f);
    }

    /// <summary>In short lengths, so that only those in view are drawn.</summary>
    private static Shape Fence() =>
        Furniture.Railing(Vector2.Zero, new(0, 12), Palette.Cream).Row((int)(Length / 12), Vector3.Forward * 12);

    private static void AddField(Site site, Vector2 centre, Color crop)
    {
        const int Rows = 9;
        const float Pitch = 3.2f;
        const float RowLength = 24;
        var field = Valley.Area(centre.X - 16, centre.Y - 14, centre.X + 16, centre.Y + 14);
        site.KeepOff(field.DistanceTo);
        site.Add(Flat(field.Corners, Palette.Soil.Lighter(0.25f)).Raised(GroundLevel.Paving));
        site.Add(Box(2, 1.1f, RowLength, crop, bevel: 0.5f).Mottled(0.04f)
            .Row(Rows, Vector3.Right * Pitch).At(centre - new Vector2((Rows - 1) * Pitch / 2, 0)));
    }

    private static void AddCottages(Site site, float yaw, params Vector2[] places)
    {
        foreach (var (index, place) in places.Index())
            site.Put(Mainland.Cottage(Furniture.Festive[index]).Turned(yaw: yaw + index % 3 * 10 - 10), place, 5.5f);
    }
}
