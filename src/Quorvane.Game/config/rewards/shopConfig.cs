/*
 * Fills the shop's table with five rows, of which only the first has figures of its own. InitData
 * writes that row out in full and gets the others from Unpriced, which needs just a name and a
 * description and marks the remaining columns as empty.
 */
using static Config.TableValues;

namespace Config;

/// <summary>An entry of the shop.</summary>
public sealed class shopCell(
    string name, string desc, int type, string typename, int showtype, int moneytype, int moneynum, int number,
    int goodsid, string uptime, string lowtime, float movespeed, float moveradius, string icon)
{
    public readonly string name = name;
    public readonly string desc = desc;
    public readonly int type = type;
    public readonly string typename = typename;
    public readonly int showtype = showtype;
    public readonly int moneytype = moneytype;
    public readonly int moneynum = moneynum;
    public readonly int number = number;
    public readonly int goodsid = goodsid;
    public readonly string uptime = uptime;
    public readonly string lowtime = lowtime;
    public readonly float movespeed = movespeed;
    public readonly float moveradius = moveradius;
    public readonly string icon = icon;
}

/// <summary>The shop's entries. The game does not use them; the shop in the zoo pays by its own rule.</summary>
public sealed class shopConfig : ConfigTable<shopConfig, shopCell>
{
    protected override void InitData()
    {
        // The figures are passed by name because several int columns stand side by side, and two
        // swapped values would still compile.
        Add(1, new(
            "麒麟", "好大的麒麟", type: 1, typename: "", showtype: 1, moneytype: 2, moneynum: 10, number: 0,
            goodsid: 5, uptime: "", lowtime: "", movespeed: 5, moveradius: 10, icon: ""));
        Add(2, Unpriced("1000倍", "所有收益提升1000倍"));
        Add(3, Unpriced("新手大礼包", "针对新手的性价比礼包"));
        Add(4, Unpriced("钻石", ""));
        Add(5, Unpriced("现金", ""));
    }

    /// <summary>
    /// None fills the int columns and, by implicit conversion, the float columns movespeed and
    /// moveradius too. Code that reads moneynum or goodsid has to check for None before it treats
    /// the value as a price or an id.
    /// </summary>
    private static shopCell Unpriced(string name, string description) => new(
        name, description, type: None, typename: "", showtype: None, moneytype: None, moneynum: None, number: None,
        goodsid: None, uptime: "", lowtime: "", movespeed: None, moveradius: None, icon: "");
}
