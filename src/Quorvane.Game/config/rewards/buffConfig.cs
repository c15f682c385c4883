/*
 * Builds the fifteen timed boosts, keyed 1 to 15. InitData lists what differs between them, and
 * Boost turns each line into a row, adding the shared columns and working out the relation label
 * from the type. The type also decides how a row's value is to be understood: a factor for the two
 * income types, seconds of waiting for the visit, exit and entry types.
 */
namespace Config;

/// <summary>A timed boost. The game reads only the columns that have a comment.</summary>
public sealed class buffCell(
    string nametranslate, string nameremark, string icon, string desctranslate, int bufftype, float multiple,
    int time, int merge, string relation)
{
    public readonly string nametranslate = nametranslate;
    public readonly string nameremark = nameremark;
    public readonly string icon = icon;
    public readonly string desctranslate = desctranslate;

    /// <summary>What it acts on.</summary>
    public readonly int bufftype = bufftype;

    /// <summary>An income factor, or the longest wait in seconds.</summary>
    public readonly float multiple = multiple;

    /// <summary>How long it lasts, in seconds.</summary>
    public readonly int time = time;

    /// <summary>Not 0 if starting it again extends an equal income boost.</summary>
    public readonly int merge = merge;

    /// <summary>
    /// Follows from bufftype in Boost, so the two agree in every row.
    /// </summary>
    public readonly string relation = relation;
}

/// <summary>The timed boosts.</summary>
public sealed class buffConfig : ConfigTable<buffConfig, buffCell>
{
    /// <summary>
    /// Income has two types, this one and MultiplyIncome, which differ in the relation label that
    /// Boost gives them.
    /// </summary>
    private const int AddIncome = 1;
    private const int VisitTime = 2;
    private const int ExitTime = 3;
    private const int EntryTime = 4;
    private const int MultiplyIncome = 5;

    protected override void InitData()
    {
        // Rows 1 to 9 last 30 seconds longer with each key, from 30 to 270.
        Add(1, Boost(AddIncome, 2, seconds: 30, "2倍收益", "所有动物园在1小时内带来2倍收入"));
        Add(2, Boost(AddIncome, 2, seconds: 60, "2倍收益", "所有动物园在2小时内带来2倍收入"));
        Add(3, Boost(AddIncome, 5, seconds: 90, "5倍收益", "所有动物园在1小时内带来5倍收入"));
        Add(4, Boost(AddIncome, 10, seconds: 120, "10倍收益", "所有动物园在1小时内带来10倍收入"));
        Add(5, Boost(AddIncome, 20, seconds: 150, "20倍收益", "所有动物园在1小时内带来20倍收入"));
        Add(6, Boost(AddIncome, 50, seconds: 180, "50倍收益", "所有动物园在1小时内带来50倍收入"));
        Add(7, Boost(AddIncome, 100, seconds: 210, "100倍收益", "所有动物园在1小时内带来100倍收入"));
        Add(8, Boost(AddIncome, 500, seconds: 240, "500倍收益", "所有动物园在1小时内带来500倍收入"));
        Add(9, Boost(AddIncome, 1000, seconds: 270, "1000倍收益", "所有动物园在1小时内带来1000倍收入"));
        // For these three types 0.2 is a wait in seconds, not a factor, so a smaller number is the
        // stronger boost.
        Add(10, Boost(VisitTime, 0.2f, seconds: 45, "动物栏秒", "动物栏观赏时间为0"));
        Add(11, Boost(ExitTime, 0.2f, seconds: 120, "缆车秒", "大巴车乘车速度为0"));
        Add(12, Boost(EntryTime, 0.2f, seconds: 45, "售票口秒", "售票口售票速度为0"));
        // The last three rows share the factor 2 and differ in how long they last.
        Add(13, Boost(MultiplyIncome, 2, seconds: 300, "月卡", "月卡"));
        Add(14, Boost(MultiplyIncome, 2, seconds: 3600, "广告", "广告"));
        Add(15, Boost(MultiplyIncome, 2, seconds: 900, "季卡", "季卡"));
    }

    private static buffCell Boost(int type, float value, int seconds, string note, string description)
    {
        // The labels mean "added", "multiplied" and "none". A new type falls through to "none"
        // without an error, so a further income type needs its own arm here.
        var relation = type switch
        {
            AddIncome => "相加",
            MultiplyIncome => "相乘",
            _ => "无",
        };
        // Most arguments go by position: note and description are both strings, so swapping them
        // would still compile. A merge of 1 lets every income row here be extended.
        return new("Double_1", note, icon: "", description, type, value, seconds, merge: 1, relation);
    }
}
