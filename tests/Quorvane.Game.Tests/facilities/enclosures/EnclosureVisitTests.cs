/*
 * Checks how the enclosure module answers visitors who ask for an enclosure to visit or for a seat
 * to watch from. Requests are sent as messages, Bus.Tick delivers them, and the replies are
 * collected by Watch in the order they were sent. The constructor opens 1002 and 1004 before it
 * starts the module; 1001 is open without that. A refusal is answered with -1 instead of being
 * left without a reply.
 */
namespace Quorvane.Tests;

public sealed class EnclosureVisitTests : FacilityRig
{
    private const int None = -1;

    private readonly List<(int Group, int Enclosure)> choices;

    public EnclosureVisitTests()
    {
        choices = Watch(GameMessageDefine.VisitorGetRandomLittleZooReply,
            (VisitorGetRandomLittleZooReply reply) => (reply.groupID, reply.littleZooID));
        foreach (var id in new[] { 1002, 1004 })
            PlayerZoo.Current.GetPenguinLittleZooModuleData(id).level = 1;
        Start(new LittleZooModule(0));
    }

    [Fact]
    public void ATourTakesInEveryOpenedEnclosureOnceGroupByGroup()
    {
        var visitor = IdleVisitor();
        for (var stop = 0; stop < 4; stop++)
            visitor.stayGroupID = Choose(visitor.entityID, isFirst: stop == 0).Group;

        // The order within group 1 is drawn at random, so it is sorted before comparing. Group 2
        // has one open enclosure, and the fourth request finds nothing left.
        Assert.Equal([(1, 1001), (1, 1002)], choices[..2].Order());
        Assert.Equal([(2, 1004), (None, None)], choices[2..]);
    }

    [Fact]
    public void TheChoiceFollowsTheGroupsWeights()
    {
        var visitor = IdleVisitor();
        for (var i = 0; i < 7000; i++)
        {
            // Forgetting the visits makes each draw a first one.
            visitor.visitedGroupMap.Clear();
            Choose(visitor.entityID, isFirst: true);
        }

        // The middle, 3000, is 3/7 of the 7000 draws. One standard deviation is about 41, so the
        // margin of 150 rarely fails by chance.
        Assert.InRange(choices.Count(choice => choice.Enclosure == 1001), 2850, 3150);
    }

    [Fact]
    public void ADrawWithoutAWinnerStillChoosesAnEnclosure()
    {
        // The headless host brings its own random numbers, so this run does without one.
        _ = new Runtime(new HostServices { Assets = App.Assets, Random = new HighestDraws() });
        // The new runtime needs its own saved data, module and watcher; those from the constructor
        // do not serve here.
        PlayerZoo.Current.SetDefaultPenguinLittleZooData(GameConst.First_SceneID);
        PlayerZoo.Current.GetPenguinLittleZooModuleData(1002).level = 1;
        Start(new LittleZooModule(0));
        var chosen = Watch(GameMessageDefine.VisitorGetRandomLittleZooReply,
            (VisitorGetRandomLittleZooReply reply) => reply.littleZooID);

        VisitorGetRandomLittleZooApply.Send(IdleVisitor().entityID, true);
        Bus.Tick();

        Assert.Equal([1002], chosen);
    }

    [Fact]
    public void AnUnknownVisitorIsRefused() => Assert.Equal((None, None), Choose(404, isFirst: true));

    [Fact]
    public void TenSeatsAreHandedOutAndOnlyTheirHoldersFreeThem()
    {
        var seats = Watch(GameMessageDefine.VisitorGetVisitSeatReply, (VisitorGetVisitSeatReply r) => r.idxOfQueue);
        var done = Watch(GameMessageDefine.VisitorVisitCDFinshedReply, (VisitorVisitCDFinshedReply r) => r.entityID);

        for (var visitor = 0; visitor <= 10; visitor++)
            VisitorGetVisitSeatApply.Send(visitor, 0, 1001);
        VisitorVisitCDFinshed.Send(404, 2, 1001);
        // Visitor 7 holds seat 7 and frees it. Visitor 404 does not hold seat 2, so that stays
        // taken, though both get a reply.
        VisitorVisitCDFinshed.Send(7, 7, 1001);
        BroadcastDetailValueOfPlayerData.Send(
            GameMessageDefine.BroadcastLittleZooVisitorLocationLevelOfPlayerData, 1001, 2, 1);
        VisitorGetVisitSeatApply.Send(11, 0, 1001);
        VisitorGetVisitSeatApply.Send(12, 0, 1001);
        Bus.Tick();

        // Visitor 10 finds the ten seats taken, 11 gets the freed seat 7 and 12 none, so the level
        // change in between neither clears nor adds seats.
        Assert.Equal([.. Enumerable.Range(0, 10), None, 7, None], seats);
        Assert.Equal([404, 7], done);
    }

    private (int Group, int Enclosure) Choose(int visitor, bool isFirst)
    {
        VisitorGetRandomLittleZooApply.Send(visitor, isFirst);
        Bus.Tick();
        // This is the newest reply, so the tick above must have delivered one.
        return choices[^1];
    }

    private sealed class HighestDraws : Random
    {
        public override int Next(int maxValue) => maxValue - 1;
    }
}
