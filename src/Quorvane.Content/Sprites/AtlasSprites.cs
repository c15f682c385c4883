/*
 * Registers sprites with the asset library under the paths by which they are looked up. Register
 * takes the fixed ones from Drawn, plain or badged, and adds a coin and a heap of coins for each
 * entry of the money config. Coin recolours the text of the gold coin's SVG for the other
 * currencies, and CoinHeap layers one such coin several times.
 */
namespace Quorvane.Content.Sprites;

/// <summary>The sprites that the game and its tables ask for by path, all but the portraits of animals.</summary>
public static class AtlasSprites
{
    private const string Folder = "UIAtlas/";

    /// <summary>The colours in coin.svg, and how much lighter than its face each is.</summary>
    private static readonly (string Gold, float Lightness)[] CoinShades =
        [("#FFDE72", 0.35f), ("#FFC93C", 0), ("#F2AE24", -0.1f), ("#E99A1C", -0.18f), ("#D98914", -0.28f)];

    /// <summary>The metals of the currencies after the first.</summary>
    private static readonly Color[] Metals =
        [Color.Hex(0x6FD6A0), Color.Hex(0xFF9466), Color.Hex(0x7CC4FA), Color.Hex(0xC39BF2)];

    /// <summary>The corners of the coins in a heap, from the back to the front.</summary>
    private static readonly Vector2[] HeapSpots =
        [new(30, 8), new(15, 28), new(46, 26), new(0, 50), new(60, 50), new(30, 42), new(16, 59), new(44, 60)];

    /// <summary>
    /// Paths are relative to Folder. A null badge leaves the icon plain.
    /// </summary>
    private static readonly (string Path, string Icon, string? Badge)[] Drawn =
    [
        ("NewIdleUIMain/Gold", "coin", null),
        ("NewIdleUIMain/PhysicalIcon", "talent", null),
        ("NewIdleBuild/LoveIcon", "heart", null),
        ("Main/rmb", "diamond", null),
        ("UIItemIcon/Star", "star", null),
        ("NewIdleStudy/Study_1", "balloon", "up"),
        ("NewIdleStudy/Study_2", "enclosure", "discount"),
        ("NewIdleStudy/Study_3", "gift", "up"),
        ("NewIdleStudy/Study_4", "paw", "discount"),
        ("NewIdleStudy/Study_5", "coin", "up"),
        ("NewIdleStudy/Study_6", "heart", "up"),
        ("NewIdleStudy/Study_7", "heart", "double"),
        ("NewIdleStudy/Study_8", "clock", "moon"),
        ("NewIdleStudy/Study_9", "shop", "up"),
        ("UIAdvert/TouristIcon", "visitor", "plus"),
        ("UIAdvert/SellTicketIcon", "ticket", "bolt"),
        ("UIAdvert/TourIcon", "footprints", "bolt"),
        ("UIAdvert/ProfitDouble", "coin", "double"),
    ];

    public static void Register(AssetLibrary assets)
    {
        foreach (var (path, icon, badge) in Drawn)
            assets.AddSprite(Folder + path, () => badge is null ? Icons.Get(icon) : Icons.Badged(icon, badge));
        // A currency is known by its position in the config, not by an id, so the order of the
        // entries decides which metal it gets. Their paths are used as they stand, without Folder.
        foreach (var (currency, money) in moneyConfig.getInstace().AllData.Values.Index())
        {
            assets.AddSprite(money.moneyicon, () => Coin(currency));
            assets.AddSprite(money.bigmoneyicon, () => CoinHeap(currency));
        }
    }

    public static SvgSprite CoinHeap(int currency = 0)
    {
        var coin = Coin(currency);
        // At a size of 40, a coin at the largest offset of 60 ends at 100, the edge of the view
        // box. Later spots are drawn over earlier ones.
        return Icons.Compose("heap", HeapSpots.Select(spot => new IconLayer(coin, spot.X, spot.Y, 40)));
    }

    private static SvgSprite Coin(int currency)
    {
        var gold = Icons.Get("coin");
        if (currency == 0)
            return gold;

        // Currency 0 has already returned as gold, so currency 1 takes Metals[0], and the four
        // metals reach as far as currency 4.
        var metal = Metals[currency - 1];
        // Each gold shade is replaced in turn by the metal at the same relative lightness: #FFDE72
        // becomes the metal lightened by 0.35, #F2AE24 the metal darkened by 0.1. The match is on
        // exact text, so a colour spelt differently in coin.svg would stay gold.
        var svg = CoinShades.Aggregate(gold.Svg, (text, shade) => text.Replace(
            shade.Gold,
            (shade.Lightness > 0 ? metal.Lighter(shade.Lightness) : metal.Darker(-shade.Lightness)).ToHex()));
        return new SvgSprite(gold.Name, gold.Size, svg);
    }
}
