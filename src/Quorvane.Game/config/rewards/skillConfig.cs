/*
 * Generates twenty skills, ten for keepers and then ten for animals, from two loops and one extra
 * call. AddSkill takes each key from the number of rows already in the table, so the order of the
 * calls in InitData decides which skill gets which key.
 */
namespace Config;

/// <summary>A keeper's or an animal's skill.</summary>
public sealed class skillCell(
    string skillname, int type, int quality, int buffid, string icon, string desc, string parameter, int cdtime,
    int target)
{
    public readonly string skillname = skillname;
    public readonly int type = type;
    public readonly int quality = quality;
    public readonly int buffid = buffid;
    public readonly string icon = icon;
    public readonly string desc = desc;
    public readonly string parameter = parameter;
    public readonly int cdtime = cdtime;
    public readonly int target = target;
}

/// <summary>The skills. The game does not use them; research is in <see cref="studyConfig"/>.</summary>
public sealed class skillConfig : ConfigTable<skillConfig, skillCell>
{
    private const int Keeper = 1;
    private const int Animal = 3;
    private const int SkillsEach = 10;

    protected override void InitData()
    {
        // Integer division raises the quality by one after every second skill: numbers 1 and 2
        // give 1, 3 and 4 give 2, and 9 and 10 give 5.
        for (var number = 1; number <= SkillsEach; number++)
            AddSkill($"饲养员技能{number}", Keeper, quality: (number + 1) / 2);
        // Stops at nine, since the tenth animal skill is added below with its own type and
        // cooldown.
        for (var number = 1; number < SkillsEach; number++)
            AddSkill($"高级动物技能{number}", Animal, quality: 1);
        AddSkill($"高级动物技能{SkillsEach}", Animal, quality: 1, type: 1, cooldown: 600);
    }

    private void AddSkill(string name, int target, int quality, int type = 2, int cooldown = 0)
    {
        // The key is also the buffid and picks the description, so a row inserted earlier shifts
        // all three for the rows after it.
        var key = RowNum + 1;
        var description = key switch
        {
            1 => "观赏时间缩短10%",
            2 => "5%几率双倍收益",
            _ => $"牛B技能{key}",
        };
        Add(key, new(name, type, quality, buffid: key, icon: "", description, parameter: "", cooldown, target));
    }
}
