namespace Config;

/// <summary>
/// An enclosure or a special building. Columns marked "older" serve the earlier design, in which an enclosure had a
/// ticket, a seat and a visit-time level. The game reads only the columns that have a comment.
/// </summary>
public sealed class buildupCell(
    string buildname, int buildtype, int scene, int ReserveAnimal, int NormalAnimal, int defaultnum, string pricebase,
    string lovebase, string castbase, int lvmax, string stagecastbase, int stagelvmax, int goldgettime,
    int lovegettime, string icon, int open, string number, int[] animalid, int lowresource, int[] lvmodel,
    int[] loadresource, float animalwanderradius, float[] animalwanderoffset, string outpath, int pathtype,
    int maxanimal, int affirmopen, int[] lvshagecoefficient, float lvcoefficient1, int[] lvanimal, int[] lvshage,
    int[] lvrewardtype, int[] lvreward, int lvcoefficient, int[] star, int priceformula, float basenumber,
    int castformula, int watchbase, int watchformula, int watchmaxlv, string watchupbase, int watchlvbase,
    int watchlvcoefficient, int watchupformula, float timebase, int timeformula, int itemmaxlv, string timeupbase,
    float basenumber1, int timelvbase, int timelvcoefficient, int timeupformula, int starsum, int needstar,
    string[] path)
{
    /// <summary>The name's text key.</summary>
    public readonly string buildname = buildname;

    /// <summary>1 parking lot, 2 ticket box, 3 enclosure, 4 exit building.</summary>
    public readonly int buildtype = buildtype;

    /// <summary>The scene it stands in.</summary>
    public readonly int scene = scene;

    /// <summary>The resident, which comes with the enclosure.</summary>
    public readonly int ReserveAnimal = ReserveAnimal;

    /// <summary>The animal that can be bought.</summary>
    public readonly int NormalAnimal = NormalAnimal;

    /// <summary>Bought animals that it starts with.</summary>
    public readonly int defaultnum = defaultnum;

    /// <summary>Coins a cycle, before levels, animals, stages and research.</summary>
    public readonly string pricebase = pricebase;

    /// <summary>Hearts a cycle, before animals and research.</summary>
    public readonly string lovebase = lovebase;

    /// <summary>The base price of a level, in coins.</summary>
    public readonly string castbase = castbase;

    /// <summary>The highest level.</summary>
    public readonly int lvmax = lvmax;

    /// <summary>The base price of a stage, in hearts.</summary>
    public readonly string stagecastbase = stagecastbase;

    /// <summary>The highest stage.</summary>
    public readonly int stagelvmax = stagelvmax;

    /// <summary>The coin cycle, in seconds.</summary>
    public readonly int goldgettime = goldgettime;

    /// <summary>The heart cycle, in seconds.</summary>
    public readonly int lovegettime = lovegettime;

    /// <summary>The sprite on the opening page.</summary>
    public readonly string icon = icon;

    public readonly int open = open;

    /// <summary>The price of opening it, in coins.</summary>
    public readonly string number = number;

    /// <summary>The five variants of its kind of animal.</summary>
    public readonly int[] animalid = animalid;

    /// <summary>The asset shown until it is opened.</summary>
    public readonly int lowresource = lowresource;

    /// <summary>The stage bounds that choose among <see cref="loadresource"/>.</summary>
    public readonly int[] lvmodel = lvmodel;

    /// <summary>The assets shown once it is open.</summary>
    public readonly int[] loadresource = loadresource;

    public readonly float animalwanderradius = animalwanderradius;

    /// <summary>(x, y, z), handed to every animal that is placed.</summary>
    public readonly float[] animalwanderoffset = animalwanderoffset;

    /// <summary>Older: the path towards the exit gates.</summary>
    public readonly string outpath = outpath;

    /// <summary>Older: 0 leads on to an exit gate's positive path, anything else to its negative one.</summary>
    public readonly int pathtype = pathtype;

    /// <summary>The most animals that can be bought.</summary>
    public readonly int maxanimal = maxanimal;

    /// <summary>0 if a tap on the closed enclosure must not offer to open it.</summary>
    public readonly int affirmopen = affirmopen;

    public readonly int[] lvshagecoefficient = lvshagecoefficient;

    /// <summary>Older: ticket level L is priced as level lvcoefficient1 × L + lvcoefficient.</summary>
    public readonly float lvcoefficient1 = lvcoefficient1;

    public readonly int[] lvanimal = lvanimal;

    /// <summary>Older: the ticket levels that grant a reward.</summary>
    public readonly int[] lvshage = lvshage;

    /// <summary>Older: each reward's kind; 1 is an item, 2 an animal.</summary>
    public readonly int[] lvrewardtype = lvrewardtype;

    /// <summary>Older: each reward's id.</summary>
    public readonly int[] lvreward = lvreward;

    /// <summary>Older: see <see cref="lvcoefficient1"/>.</summary>
    public readonly int lvcoefficient = lvcoefficient;

    public readonly int[] star = star;
    public readonly int priceformula = priceformula;

    /// <summary>Older: what each ticket or seat level multiplies its cost by.</summary>
    public readonly float basenumber = basenumber;

    public readonly int castformula = castformula;

    /// <summary>Older: seats at seat level 1.</summary>
    public readonly int watchbase = watchbase;

    public readonly int watchformula = watchformula;

    /// <summary>Older: the highest seat level.</summary>
    public readonly int watchmaxlv = watchmaxlv;

    /// <summary>Older: the base cost of a seat level.</summary>
    public readonly string watchupbase = watchupbase;

    /// <summary>Older: the level that seat level 1 is priced as.</summary>
    public readonly int watchlvbase = watchlvbase;

    /// <summary>Older: what each seat level adds to that level.</summary>
    public readonly int watchlvcoefficient = watchlvcoefficient;

    public readonly int watchupformula = watchupformula;

    /// <summary>The visit time at level 1; the opening page's income preview uses it.</summary>
    public readonly float timebase = timebase;

    public readonly int timeformula = timeformula;

    /// <summary>Older: the highest visit-time level.</summary>
    public readonly int itemmaxlv = itemmaxlv;

    /// <summary>Older: the base cost of a visit-time level.</summary>
    public readonly string timeupbase = timeupbase;

    /// <summary>Older: what each visit-time level multiplies its cost by.</summary>
    public readonly float basenumber1 = basenumber1;

    /// <summary>Older: the level that visit-time level 1 is priced as.</summary>
    public readonly int timelvbase = timelvbase;

    /// <summary>Older: what each visit-time level adds to that level.</summary>
    public readonly int timelvcoefficient = timelvcoefficient;

    public readonly int timeupformula = timeupformula;
    public readonly int starsum = starsum;

    /// <summary>Older: the price of opening it, in stars.</summary>
    public readonly int needstar = needstar;

    /// <summary>The animals' wander paths; the first is the resident's.</summary>
    public readonly string[] path = path;
}
