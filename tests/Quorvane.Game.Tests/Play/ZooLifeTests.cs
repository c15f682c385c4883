/*
 * Runs whole visits in the real game and judges them by the journeys that ZooWatch records: the
 * kind of traveller, the states it passed through, the enclosures it visited and its last
 * position. Each test starts from a save of a different size, lets time pass through the watch,
 * and closes the watch before reading the finished journeys. Some tests reach into the modules to
 * create a shortage of bays, gates or seats.
 */
using static Game.EntityFuncType;
using static Game.VisitorState;

namespace Quorvane.Tests;

/// <summary>Visitors and cars in the whole game. The watch checks places, seats and pools as it goes.</summary>
public sealed class ZooLifeTests
{
    /// <summary>
    /// The states of a visitor who sees a single enclosure. ChoseLittleZoo comes twice, because
    /// after the visit the visitor chooses again and that second choice leads to leaving.
    /// </summary>
    private static readonly VisitorState[] OneVisit =
    [
        GotoZooEntry, EntryQueue, StayFirstPosInEntryQueue, ChoseLittleZoo, EnterLittleZooApply, StayVisitSeat,
        ChoseLittleZoo, LeaveNonLittleZoo, LeaveFromZooEntry,
    ];

    private static ParkingCenter Parking => Play.Module<ParkingCenter>();

    [Fact]
    public void The_first_visitor_of_a_new_game_parks_queues_visits_and_drives_off()
    {
        using var play = new Play();
        var watch = new ZooWatch(play, hasStalls: false);

        watch.Close();

        var (car, visitor) = (watch.Journeys.First(), watch.Journeys.Last());
        // Pins the journeys to exactly two, which is what makes First the car and Last the
        // visitor.
        Assert.Equal([GroundParkingCar, Visitor_From_GroundParking], watch.Journeys.Select(journey => journey.Kind));
        Assert.Equal([.. OneVisit, GotoGroundParking], visitor.States);
        Assert.Equal([GameConst.First_LittleZooID], visitor.Visits);
        var toBay = Vector2.Distance(ZooPlan.Parking.Bays[0].Center, visitor.LastPosition.XZ);
        Assert.InRange(toBay, 0, ParkingBay.Length + 1);
        Assert.True(car.LastPosition.X > ZooPlan.East);
    }

    [Fact]
    public void With_every_bay_taken_a_visitor_comes_and_goes_by_the_underground_lot()
    {
        using var play = new Play(Saves.Early);
        var watch = new ZooWatch(play, hasStalls: false);
        var taken = new List<ParkingSpace>();
        watch.Close();
        // Journeys finished so far are counted, so that Skip leaves only those made while the bays
        // were taken.
        var earlier = watch.Journeys.Count();
        // Locks each free space until none is offered. Without the lock the same space could come
        // back for ever. The list remembers which spaces to free again.
        for (; Parking.groundParking.GetFreeParkingSpace() is { } space; taken.Add(space))
            space.SetBeLocked();

        watch.RunUntil(() => Parking.numUnderParkingCar == 1);
        // The bays are freed only once a car has been counted underground, so that car's choice
        // was made with the lot full.
        taken.ForEach(space => space.SetFree());
        watch.Close();

        var journeys = watch.Journeys.Skip(earlier).ToList();
        Assert.Equal([VisitorCar_EnterZoo, Visitor_From_Car, VisitorCar_LeaveZoo], journeys.Select(seen => seen.Kind));
        Assert.Equal(OneVisit, journeys[1].States);
        // The arriving car and its visitor both end inside the garage; the third journey, the
        // departing car, ends east of the zoo.
        Assert.All(journeys[..2], journey => Assert.True(ZooPlan.Parking.Garage.Contains(journey.LastPosition.XZ)));
        Assert.True(journeys[2].LastPosition.X > ZooPlan.East);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crowd_at_one_gate_fills_the_queue_the_bays_and_the_seats_and_still_gets_home(bool hasStalls)
    {
        using var play = new Play(Saves.Middle);
        var watch = new ZooWatch(play, hasStalls: hasStalls);
        // Crowding is forced by sending everyone through one gate, setting a car interval of 150
        // and a visit time of 15,000 at the first enclosure.
        Play.Module<EntryGateModule>().isOnlyOneEntry = true;
        Parking.enterCarSpawnInterval = 150;
        Play.Module<LittleZooModule>().littleZooMap[GameConst.First_LittleZooID].visitCDValue = 15_000;

        watch.Run(60);
        // Reopening the other gates lets more visitors through to compete for seats, while the
        // long visits at the first enclosure go on.
        Play.Module<EntryGateModule>().isOnlyOneEntry = false;
        watch.Run(120);
        watch.Close();

        // The pattern matches a journey of exactly these two states: the visitor reached the gate
        // and left because its queue was full.
        var turnedAway = watch.Journeys.Where(journey => journey.States is [GotoZooEntry, LeaveZooEntryQueueFull]);
        var kinds = turnedAway.Select(journey => journey.Kind).Distinct().Order();
        Assert.Equal([Visitor_From_Car, Visitor_From_GroundParking], kinds);
        Assert.Contains(watch.Journeys, WasRefusedASeat);

        // Each request for a seat records one EnterLittleZooApply, so two requests with one visit
        // mean that one was refused.
        static bool WasRefusedASeat(Journey journey) =>
            journey.States.Count(state => state == EnterLittleZooApply) > journey.Visits.Count;
    }

    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 60)]
    public void A_full_zoo_shows_every_visitor_every_enclosure(bool hasStalls, int minutes)
    {
        using var play = new Play(Saves.Full);
        var watch = new ZooWatch(play, hasStalls: hasStalls);

        watch.Run(60 * minutes);
        watch.Close();

        var visitors = watch.Journeys.Where(journey => journey.Kind == Visitor_From_GroundParking).ToList();
        // Assert.All passes on an empty list, so there must be visitors for the check below to
        // mean anything.
        Assert.NotEmpty(visitors);
        var all = ZooPlan.Enclosures.Select(enclosure => enclosure.Id).Order();
        // Both sides are sorted, so the order of visits is free, but an enclosure missed or seen
        // twice fails.
        Assert.All(visitors, visitor => Assert.Equal(all, visitor.Visits.Order()));
    }

    /// <summary>The short form of the tools' <c>soak</c> command, which throws if the heap goes on growing.</summary>
    [Fact]
    public void A_crowd_in_a_full_zoo_leaves_the_heap_as_it_was_once_the_pools_have_filled()
    {
        Soak.Run(SoakRun.All[^1], seed: 1, minutes: 3 * Soak.MinutesPerLine, TextWriter.Null);
    }
}
