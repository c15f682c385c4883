/*
 * Builds the table of things a reward can grant, one row for each item id. InitData passes each id
 * to Add with a row from one of four small factories, which fix the columns that a kind has in
 * common and take the rest as arguments. The coin packs come from a loop, because their amounts
 * follow a pattern that would be long to write out. Amounts are text throughout, so they can be
 * far larger than an int or a long could hold.
 */
using static Config.TableValues;

namespace Config;

/// <summary>Something a reward can grant. The game reads only the columns that have a comment.</summary>
public sealed class itemCell(
    int itemtype, string nametranslate, string nameremarks, string icon, string model, int quality,
    string desctranslate, string itemval, int use)
{
    /// <summary>1 diamonds, 2 coins, 3 a timed boost, 4 stars, 5 hearts, 6 talent points.</summary>
    public readonly int itemtype = itemtype;

    public readonly string nametranslate = nametranslate;
    public readonly string nameremarks = nameremarks;
    public readonly string icon = icon;
    public readonly string model = model;
    public readonly int quality = quality;
    public readonly string desctranslate = desctranslate;

    /// <summary>The amount, or a boost's key in <see cref="buffConfig"/>.</summary>
    public readonly string itemval = itemval;

    /// <summary>1 if it is applied at once, 2 if it is kept for later.</summary>
    public readonly int use = use;
}

/// <summary>The reward items.</summary>
public sealed class itemConfig : ConfigTable<itemConfig, itemCell>
{
    private const int AtOnce = 1;
    private const int Kept = 2;
    private const int CoinPacks = 200;
    private const string StarIcon = "UIAtlas/UIItemIcon/Star";

    protected override void InitData()
    {
        Add(1, Diamonds("1"));
        Add(2, Diamonds("10", note: "10钻石"));
        Add(3, Coins("1"));
        Add(4, Token(4, "Star", "星星", "Gold_desc"));
        Add(5, Token(5, "Love", "爱心", "Love_desc"));
        Add(6, Token(6, "Talent", "研究点", "Talent_desc"));
        Add(500, Boost("Double_1", "2倍收益", quality: 1));
        Add(501, Boost("Double_2", "4倍收益", quality: 1));
        Add(502, Boost("Double_3", "10倍收益", quality: 2));
        Add(503, Boost("Double_4", "20倍收益", quality: 2));
        Add(504, Boost("Double_5", "50倍收益", quality: 3));
        Add(505, Boost("Double_6", "100倍收益", quality: 3));
        Add(506, Boost("Double_7", "500倍收益", quality: 4));
        Add(507, Boost("Double_8", "1000倍收益", quality: 5));
        Add(2001, Diamonds("5"));
        // The ids run from 3001 to 3200 and each pack is ten times the one before: zeros = 0 gives
        // id 3001 and a 1, zeros = 3 gives id 3004 and a 1 with three zeros. A larger CoinPacks
        // would add ids from 3201 upwards and leave the existing ones as they are.
        for (var zeros = 0; zeros < CoinPacks; zeros++)
            Add(3001 + zeros, Coins(Big(1, zeros)));
    }

    private static itemCell Diamonds(string amount, string note = "钻石") =>
        new(itemtype: 1, "Diamonds", note, "UIAtlas/Main/rmb", model: "", quality: 5, "Diamonds_desc", amount, AtOnce);

    private static itemCell Coins(string amount) =>
        new(itemtype: 2, "Gold", "现金", "UIAtlas/Main/Gold", model: "", quality: 4, "Gold_desc", amount, AtOnce);

    /// <summary>
    /// The name is used twice, so "Double_1" also yields the description key "Double_1_desc". Its
    /// number only tells the rows apart and is not the multiplier: the note of "Double_3" says 10
    /// times.
    /// </summary>
    private static itemCell Boost(string name, string note, int quality) =>
        new(itemtype: 3, name, note, StarIcon, model: "", quality, $"{name}_desc", itemval: "1", Kept);

    /// <summary>
    /// The description key is passed in, not derived from the name, because the Star row borrows
    /// "Gold_desc".
    /// </summary>
    private static itemCell Token(int type, string name, string note, string description) =>
        new(type, name, note, StarIcon, model: "", quality: 4, description, itemval: "1", AtOnce);
}
