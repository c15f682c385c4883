/*
 * Follows the references between config tables and checks that the other end exists and agrees.
 * Many checks need no explicit assertion, because Row throws for a missing key and that alone
 * fails the test. Enclosures picks the enclosure rows out of buildupConfig for several tests, and
 * AssertKind resolves asset ids through Asset and compares their type.
 */
namespace Quorvane.Tests;

/// <summary>What one table says about another must hold there.</summary>
public sealed class TableLinkTests
{
    private const int EnclosureType = 3;
    private const int ItemReward = 1;

    private static IEnumerable<KeyValuePair<string, buildupCell>> Enclosures =>
        buildupConfig.getInstace().AllData.Where(building => building.Value.buildtype == EnclosureType);

    [Fact]
    public void Groups_hold_every_enclosure_once_in_the_order_the_pages_list_them()
    {
        var groups = groupConfig.getInstace().AllData.Values;
        // Leaves out the first two keys and the last one. What remains must be exactly the
        // enclosures, so a building of another type cannot be inserted between them.
        var listed = buildupConfig.getInstace().AllData.Keys.ToArray()[2..^1];

        Assert.Equal(listed, Enclosures.Select(enclosure => enclosure.Key));
        // Comparing the whole sequences catches an enclosure that is missing, repeated or out of
        // order in the groups.
        Assert.Equal(listed.Select(int.Parse), groups.SelectMany(group => group.startid));
        Assert.All(groups, group => Assert.Equal(group.startid.Length, group.groupweight.Length));
    }

    [Fact]
    public void Each_enclosure_holds_the_five_variants_of_its_own_kind()
    {
        Assert.All(Enclosures.Select(enclosure => enclosure.Value), enclosure =>
        {
            var animals = enclosure.animalid.Select(animalupConfig.Row).ToArray();
            // All animals of an enclosure must share one bigtype; Single fails on a mixture and on
            // an empty list.
            var kind = Assert.Single(animals.Select(animal => animal.bigtype).Distinct());

            // Atlas rows are numbered one above bigtype, so bigtype 3 is described by row 4. The
            // enclosure must list its animals in the order of smalltypesort.
            Assert.Equal(animalatlasConfig.Row(kind + 1).smalltypesort, animals.Select(animal => animal.smalltype));
            Assert.Equal(animalatlasConfig.Row(kind + 1).text, translateConfig.Row(enclosure.buildname).zh_CN);
            Assert.Contains(enclosure.ReserveAnimal, enclosure.animalid);
            Assert.Contains(enclosure.NormalAnimal, enclosure.animalid);
            // An animal's walking path has to be among those of the enclosure it lives in.
            Assert.All(animals, animal => Assert.Contains(animal.walkingpath, enclosure.path));
            Assert.All(animals, animal => Assert.Equal(animal.nameremarks, Asset(animal.resourceload).remarks));
        });
    }

    [Fact]
    public void Asset_ids_name_assets_of_the_right_kind()
    {
        var looks = Enclosures.SelectMany(row => row.Value.loadresource.Append(row.Value.lowresource));
        var lots = parkingConfig.getInstace().AllData.Values.SelectMany(lot => lot.openggroup).Select(int.Parse);
        var actions = npcactionConfig.getInstace().AllData.Values;
        var animals = animalupConfig.getInstace().AllData.Values;

        AssertKind(ResType.LittleZoo, looks);
        AssertKind(ResType.GroundParking, lots);
        AssertKind(ResType.Animal, animals.Select(animal => animal.resourceload));
        AssertKind(ResType.ZooPart, groupConfig.getInstace().AllData.Values.Select(group => group.zoopartresID));
        // This building is named by its id because it is not among the enclosures, and its models
        // are zoo parts.
        AssertKind(ResType.ZooPart, buildupConfig.Row(1050).loadresource);
        AssertKind(ResType.CrossRoadCarRoad, crossroadroadConfig.getInstace().AllData.Values.Select(r => r.resid));
        // An id of zero or less means that the action has no effect to load, so it is not looked
        // up. For the rest only existence is checked, not the kind.
        Assert.All(actions.Where(action => action.effectresid > 0), action => Asset(action.effectresid));
        Assert.All(animals, animal => Asset(animal.levelupeffect));
    }

    [Fact]
    public void Every_milestone_has_a_reward_and_every_rewarded_item_exists()
    {
        (int[] Levels, int[] Types, int[] Rewards)[] ladders =
        [
            .. ticketConfig.getInstace().AllData.Values.Select(row => (row.lvshage, row.lvrewardtype, row.lvreward)),
            .. parkingConfig.getInstace().AllData.Values.Select(row => (row.lvshage, row.lvrewardtype, row.lvreward)),
            .. Enclosures.Select(row => (row.Value.lvshage, row.Value.lvrewardtype, row.Value.lvreward)),
        ];

        Assert.All(ladders, ladder =>
        {
            // The three arrays are read in parallel: entry i of each describes the same milestone,
            // so their lengths must match.
            Assert.Equal(ladder.Levels.Length, ladder.Types.Length);
            Assert.Equal(ladder.Levels.Length, ladder.Rewards.Length);
            // Only a reward of type ItemReward holds an item id. Other types are skipped, as their
            // values need not exist in itemConfig.
            Assert.All(ladder.Rewards.Where((_, i) => ladder.Types[i] == ItemReward), item => itemConfig.Row(item));
        });
        Assert.All(missionConfig.getInstace().AllData.Values, mission => itemConfig.Row(mission.reward));
    }

    [Fact]
    public void Every_scene_that_can_be_unlocked_has_gates_parking_a_currency_and_a_vehicle()
    {
        // Only scenes with israwopen set to 1 are held to this; the others may lack any of these
        // rows.
        Assert.All(sceneConfig.getInstace().AllData.Where(scene => scene.Value.israwopen == 1), scene =>
        {
            var id = int.Parse(scene.Key);

            Assert.Contains(ticketConfig.getInstace().AllData.Values, gate => gate.scene == id);
            // A scene may have several gates but must have exactly one parking row.
            Assert.Single(parkingConfig.getInstace().AllData.Values, lot => lot.scene == id);
            Assert.NotNull(moneyConfig.getInstace().getCell(scene.Value.moneyid));
            Assert.NotNull(sceneaddvisitorConfig.getInstace().getCell(scene.Value.visitorpath));
        });
    }

    [Fact]
    public void Every_stage_an_enclosure_can_reach_multiplies_the_one_before()
    {
        var highest = Enclosures.Max(enclosure => enclosure.Value.stagelvmax);

        // Each stored product must equal the previous product times the stage's own coefficient.
        // Stage 1 reads Product(0), so the table needs a row for stage 0. BigInteger keeps the
        // comparison exact however large the products grow.
        Assert.All(Enumerable.Range(1, highest), stage => Assert.Equal(
            Product(stage - 1) * stagecoefficientConfig.Row(stage).coefficient, Product(stage)));

        static BigInteger Product(int stage) => BigInteger.Parse(stagecoefficientConfig.Row(stage).coefficientproduct);
    }

    [Fact]
    public void Every_crossing_stage_has_its_roads_and_a_team_of_its_own()
    {
        var teams = gameranksConfig.getInstace().AllData.Values.Select(team => team.ranksanimalid).ToArray();

        Assert.All(crossroadstageConfig.getInstace().AllData.Values, stage =>
        {
            // The lowest road is at least 1 and not above the highest, and the highest must exist
            // as a row.
            Assert.InRange(stage.roadweightmin, 1, stage.roadweightmax);
            Assert.NotNull(crossroadroadConfig.getInstace().getCell(stage.roadweightmax));
            // A stage cannot ask for more animals than the team of its level has.
            Assert.InRange(stage.animalnum, 1, gameranksConfig.Row(stage.level).ranksanimalid.Length);
        });
        // Arrays compare by reference, so each team is joined into text to compare its contents.
        Assert.Distinct(teams.Select(team => string.Join(',', team)));
        // Integer division finds the block of ids for a place: 10103 / 100 * 100 + 1 gives 10101,
        // so the teams together must use exactly 10101 to 10105 there. Each team must be at least
        // as long as the first one.
        Assert.All(Enumerable.Range(0, teams[0].Length), place => Assert.Equal(
            Enumerable.Range(teams[0][place] / 100 * 100 + 1, 5),
            teams.Select(team => team[place]).Distinct().Order()));
    }

    private static resourceCell Asset(int id) => resourceConfig.Row(id);

    /// <summary>
    /// An id without an asset fails as well, because Asset throws before the kinds are compared.
    /// </summary>
    private static void AssertKind(ResType kind, IEnumerable<int> ids) =>
        Assert.All(ids, id => Assert.Equal(kind, (ResType)Asset(id).restype));
}
