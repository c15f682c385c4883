using System.Globalization;

namespace Game;

/// <summary>
/// Mends values that play never writes but that a document edited by hand, or written by a fault, may hold: ids that
/// the tables do not know, second records of one thing, and numbers beyond their limits. Each change keeps as much of
/// the progress as it can, and writes one line to the error log.
/// </summary>
internal static class SaveRepair
{
    /// <summary>Puts an amount that is too long to be real in place of its text, before anything parses it.</summary>
    public static void ForgetTooLongAmounts(PlayerZoo zoo)
    {
        foreach (var (amount, what, fallback) in AmountsOf(zoo))
        {
            if (Amounts.IsTooLong(amount.coinStr))
            {
                Mended($"{what} was {amount.coinStr.Length} characters long, now {fallback}");
                amount.coinStr = fallback.ToString(CultureInfo.InvariantCulture);
            }
        }

        if (Amounts.IsTooLong(zoo.coin))
        {
            Mended($"the coin amount of the oldest layout was {zoo.coin.Length} characters long, now 0");
            zoo.coin = "0";
        }
    }

    /// <summary>Mends a document that has been brought up to the current layout.</summary>
    public static void Mend(PlayerData playerData)
    {
        var zoo = playerData.playerZoo;
        MendEnclosures(zoo);
        MendEntryGates(zoo);
        MendBoosts(zoo.buffList, "boost");
        MendBoosts(zoo.offlineBuffList, "offline boost");
        MendResearch(zoo.playerGenius);
        foreach (var (amount, what, fallback) in AmountsOf(zoo))
        {
            if (amount.coinBigInt < 0)
            {
                Mended($"{what} was {amount.coinStr}, now {fallback}");
                amount.Set(fallback);
            }
        }

        // Ticks before the first day are no time at all. As the first day they pay the longest absence, as a time so
        // long ago would, and the time away that a run adds to them stays within what ticks can tell.
        if (zoo.lastLogoutTime < 0)
        {
            Mended($"the logout time was {zoo.lastLogoutTime}, now 0");
            zoo.lastLogoutTime = 0;
        }

        zoo.diamond = AtLeast(zoo.diamond, 0, "the diamond count");
        zoo.star = AtLeast(zoo.star, 0, "the star count");
        zoo.lastUnLockSceneID = AtLeast(zoo.lastUnLockSceneID, GameConst.First_SceneID, "the last unlocked scene");
        if (!zoo.IsExistPackingModuleDatas(zoo.currSceneID))
        {
            Mended($"the parking lot of scene {zoo.currSceneID} was missing, now that of a new game");
            zoo.SetDefaultParkingCenterData(zoo.currSceneID);
        }
    }

    /// <summary>The amounts of the wallets and the talents' rates, each with its name and its value after a repair.</summary>
    private static IEnumerable<(MultiCoin Amount, string What, int Fallback)> AmountsOf(PlayerZoo zoo)
    {
        foreach (var coin in zoo.playerCoin.multiCoinList)
            yield return (coin, FormattableString.Invariant($"the coin amount of money {coin.coinType}"), 0);
        foreach (var heart in zoo.playerHeart.multiCoinList)
            yield return (heart, FormattableString.Invariant($"the heart amount of money {heart.coinType}"), 0);
        foreach (var skill in zoo.playerGenius.skills)
        {
            var type = skill.playerGeniusType;
            var name = FormattableString.Invariant($"the rate of talent {(int)type}");
            yield return (skill.rateBigData, name, PlayerGenius.StartingRate(type));
        }
    }

    /// <summary>Keeps the first record of each enclosure that a scene's groups hold, within the enclosure's limits.</summary>
    private static void MendEnclosures(PlayerZoo zoo)
    {
        var groups = GlobalDataManager.GetInstance().logicTableGroup;
        var kept = new List<PenguinLittleZooModuleData>(zoo.penguinLittleZooModuleDatas.Count);
        var ids = new HashSet<int>();
        foreach (var record in zoo.penguinLittleZooModuleDatas)
        {
            var id = record.littleZooID;
            var groupID = groups.FindGroupID(id);
            if (groupID == Const.Invalid_Int || buildupConfig.getInstace().getCell(id) is null)
                Mended($"the record of enclosure {id}, which does not exist, was dropped");
            else if (!ids.Add(id))
                Mended($"a second record of enclosure {id} was dropped");
            else
                kept.Add(WithinLimits(record, groupConfig.Row(groupID).scene));
        }

        zoo.penguinLittleZooModuleDatas = kept;
        FillGroups(zoo, ids);
    }

    /// <summary>
    /// Gives each enclosure a record from the first group to the last that holds one, since tasks and visitors ask for
    /// all of them. Play adds the records of a group together and the groups in order, and so does this.
    /// </summary>
    private static void FillGroups(PlayerZoo zoo, HashSet<int> present)
    {
        var groups = GlobalDataManager.GetInstance().logicTableGroup;
        var records = zoo.penguinLittleZooModuleDatas;
        var order = new Dictionary<int, int>();
        var isFilled = false;
        foreach (var sceneID in records.Select(record => record.sceneID).Distinct().ToList())
        {
            var walk = groups.GetSortedGroupIDs(sceneID).ConvertAll(id => groups.GetSortedLittleZooIDs(sceneID, id));
            var held = walk.FindLastIndex(ids => ids.Exists(present.Contains)) + 1;
            foreach (var id in walk.Take(held).SelectMany(ids => ids))
            {
                order[id] = order.Count;
                if (present.Add(id))
                {
                    isFilled = true;
                    Mended($"the record of enclosure {id} was missing, now that of a closed enclosure");
                    records.Add(new PenguinLittleZooModuleData { sceneID = sceneID, littleZooID = id });
                }
            }
        }

        if (isFilled)
            zoo.penguinLittleZooModuleDatas = [.. records.OrderBy(record => order[record.littleZooID])];
    }

    private static PenguinLittleZooModuleData WithinLimits(PenguinLittleZooModuleData record, int sceneID)
    {
        var (cell, name) = (record.Cell, FormattableString.Invariant($"enclosure {record.littleZooID}"));
        if (record.sceneID != sceneID)
        {
            Mended($"the scene of {name} was {record.sceneID}, now {sceneID}");
            record.sceneID = sceneID;
        }

        record.level = Clamped(record.level, GameConst.UnOpenLittleZooLevel, cell.lvmax, $"the level of {name}");
        record.stage = Clamped(record.stage, 0, cell.stagelvmax, $"the stage of {name}");
        record.numNormalAnimal = Clamped(record.numNormalAnimal, 0, cell.maxanimal, $"the animal count of {name}");
        return record;
    }

    /// <summary>Keeps the first record of each gate that the scene has.</summary>
    private static void MendEntryGates(PlayerZoo zoo)
    {
        var index = GlobalDataManager.GetInstance().logicTableEntryGate;
        foreach (var gates in zoo.entryGateList_MS)
        {
            if (index.GetSortGateIDs(gates.sceneID) is not { } known)
                continue;

            var kept = new List<GateData>(gates.entryGateList.Count);
            var ids = new HashSet<int>();
            foreach (var gate in gates.entryGateList)
            {
                var name = FormattableString.Invariant($"entry gate {gate.entryID} of scene {gates.sceneID}");
                if (!known.Contains(gate.entryID))
                    Mended($"the record of {name}, which does not exist, was dropped");
                else if (!ids.Add(gate.entryID))
                    Mended($"a second record of {name} was dropped");
                else
                    kept.Add(gate);
            }

            gates.entryGateList = kept;
        }
    }

    private static void MendBoosts(List<Buff> boosts, string kind) => boosts.RemoveAll(boost =>
    {
        var isKnown = Enum.IsDefined(boost.buffType) && buffConfig.getInstace().getCell(boost.buffID) is not null;
        if (!isKnown)
            Mended($"the {kind} {boost.buffID} of type {(int)boost.buffType}, which does not exist, was dropped");
        return !isKnown;
    });

    /// <summary>Keeps the stage and each skill's level within the research ladder.</summary>
    private static void MendResearch(PlayerGenius genius)
    {
        var ladder = studyConfig.getInstace().AllData.Values;
        var lastStage = ladder.Max(row => row.studystage);
        genius.geniusStage = Clamped(genius.geniusStage, 1, lastStage, "the research stage");
        genius.geniusPoint = AtLeast(genius.geniusPoint, 0, "the talent point count");
        foreach (var skill in genius.skills)
        {
            var type = (int)skill.playerGeniusType;
            var top = ladder.Where(row => row.studytype == type).Select(row => row.upperlimit).DefaultIfEmpty(0).Max();
            skill.level = Clamped(skill.level, 0, top, FormattableString.Invariant($"the level of talent {type}"));

            // No research takes a rate below 0; below it, a discount would pay for each purchase.
            if (skill.rateNormalData < 0)
            {
                var start = PlayerGenius.StartingRate(skill.playerGeniusType);
                Mended($"the plain rate of talent {type} was {skill.rateNormalData}, now {start}");
                skill.rateNormalData = start;
            }
        }
    }

    private static int AtLeast(int value, int least, string what) => Clamped(value, least, int.MaxValue, what);

    private static int Clamped(int value, int least, int most, string what)
    {
        var clamped = Math.Clamp(value, least, most);
        if (clamped != value)
            Mended($"{what} was {value}, now {clamped}");
        return clamped;
    }

    private static void Mended(FormattableString change) =>
        Log.Error($"The saved game was mended: {FormattableString.Invariant(change)}.");
}
