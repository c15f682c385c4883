/*
 * Checks that the shipped progression data can be played to its end. The tests follow the links of
 * the task chain, replay the order in which tasks open enclosures, balance the talent points that
 * tasks pay against the price of all research, and follow each research type from offer to offer.
 * They read only the config tables and need no running game.
 */
namespace Quorvane.Tests;

/// <summary>The task chain and the research ladder that it pays for.</summary>
public sealed class ProgressionTableTests
{
    private const int OpenEnclosureTask = 9;
    private const int TalentPointItem = 6;

    [Fact]
    public void The_chain_walks_from_the_first_task_to_the_last_and_ends()
    {
        var visited = new List<int>();
        // A chain that loops would never reach -1, so the walk also stops once it has visited one
        // task more than the table has rows.
        for (var id = 1; id != -1 && visited.Count <= taskConfig.getInstace().RowNum; id = taskConfig.Row(id).nextid)
            visited.Add(id);

        Assert.Equal(Enumerable.Range(1, 537), visited);
    }

    [Fact]
    public void Tasks_open_the_enclosures_in_group_order_and_ask_nothing_of_a_closed_one()
    {
        var order = groupConfig.getInstace().AllData.Values.SelectMany(group => group.startid).ToArray();
        // The first enclosure counts as open from the start, since no task opens it. The loop
        // relies on the table listing tasks in the order they are played.
        List<int> opened = [order[0]];

        foreach (var task in taskConfig.getInstace().AllData.Values.Where(task => task.taskparam1 != -1))
        {
            if (task.tasktype == OpenEnclosureTask)
                opened.Add(task.taskparam1);
            else
                Assert.Contains(task.taskparam1, opened);
        }

        Assert.Equal(order, opened);
    }

    [Fact]
    public void The_research_ladder_costs_exactly_what_the_tasks_pay()
    {
        var offers = studyConfig.getInstace().AllData.Values;
        // Reaching stage n from stage 1 takes n - 1 upgrades, each priced at taskupgradecast.
        var stageUpgrades = offers.Max(offer => offer.studystage) - 1;
        var cost = offers.Sum(offer => offer.upgradelevel * offer.studycast)
            + stageUpgrades * globalConfig.getInstace().taskupgradecast;
        var pay = taskConfig.getInstace().AllData.Values
            .Select(task => itemConfig.Row(task.reward))
            .Where(item => item.itemtype == TalentPointItem)
            .Sum(item => int.Parse(item.itemval));

        // Both totals are pinned, so a change to a research price needs a matching change in task
        // rewards, and in this number.
        Assert.Equal((537, 537), (cost, pay));
    }

    [Fact]
    public void Each_research_type_is_explained_and_resumes_where_its_last_offer_ended()
    {
        foreach (var offers in studyConfig.getInstace().AllData.Values.GroupBy(offer => offer.studytype))
        {
            Assert.NotNull(studyexplainConfig.getInstace().getCell(offers.Key));
            Assert.Distinct(offers.Select(offer => offer.studystage));

            // Carries the end of one offer to the start of the next, beginning at level 0 with
            // effect "0". Effects are compared as text, so "1.0" would not match "1". GroupBy
            // keeps the table's row order within a type.
            var reached = (Level: 0, Effect: "0");
            foreach (var offer in offers)
            {
                Assert.Equal(reached, (offer.lowerlimit, offer.previousvalue));
                Assert.True(offer.upperlimit > offer.lowerlimit);
                reached = (offer.upperlimit, offer.value);
            }
        }
    }
}
