/*
 * Checks how the parking centre sends cars in, fills ground and underground places, promises
 * parked cars to leaving visitors and shows the free places on its sign. The constructor builds
 * the two digits of the sign before it starts the centre. Tests then either step the host, so that
 * cars really drive, or tick the centre or the bus alone to look at one rule. Calling Stop after
 * the first car keeps later cars from disturbing the counts.
 */
namespace Quorvane.Tests;

public sealed class ParkingTests : FacilityRig
{
    private const float Frame = 0.02f;

    private readonly ParkingCenter parking;

    public ParkingTests()
    {
        Sign(Constants.ParkingNumber0);
        Sign(Constants.ParkingNumber1);
        parking = Start(new ParkingCenter(0));
    }

    private static int FreePlaces => 10 * Digit(Node(Constants.ParkingNumber1)) + Digit(Node(Constants.ParkingNumber0));

    private static int CarsInScene => EntityManager.GetInstance().entityMovables.Count;

    [Fact]
    public void TheFirstCarComesAtOnceAndTheTimerRestsWhileTheLotIsFull()
    {
        (parking.enterCarSpawnInterval, parking.numMaxParking) = (5000, 3);
        var sentAt = new List<int>();

        for (var ms = 100; ms <= 60_000; ms += 100)
        {
            // Only the centre is ticked, so nothing leaves and the number of cars can only grow.
            parking.Tick(100);
            if (parking.numGroundParkingCar > sentAt.Count)
                sentAt.Add(ms);
        }

        // The first car comes on the first tick. After the third the lot is full, so there is no
        // fourth in the rest of the minute and the timer stays at 0.
        Assert.Equal([100, 10_000, 15_000], sentAt);
        Assert.Equal(0, parking.enterCarAccumulativeTime);
    }

    [Fact]
    public void AGroundSpaceIsReservedParkedOnPromisedAndFreed()
    {
        var replies = WatchReplies();
        var space = parking.groundParking.GetSpace(0, 0)!;
        // Read before the first frame, while no car has been sent yet.
        var capacity = FreePlaces;
        Host.Step();
        parking.Stop();
        Assert.Equal(ParkingSpaceState.BeLocked, space.spaceState);

        // A locked space is only reserved. It counts as parked on when the car has arrived, and
        // the sign is then one lower.
        Host.RunUntil(space.IsParking, frameTime: Frame);
        Assert.True(Vector3.Distance(ZooPlan.Parking.Bays[0].Center.OnGround(), space.parkingCar!.position) < 1);
        Assert.Equal(capacity - 1, FreePlaces);

        // One car stands on the ground and two visitors ask. The first is promised that car and
        // the second is sent underground, so each count drops by one: 1 to 0 and 0 to -1.
        VisitorWhereLeaveFromApply.Send(1);
        VisitorWhereLeaveFromApply.Send(2);
        Host.Step();
        Assert.Equal([true, false], replies);
        Assert.Equal((0, -1), (parking.numGroundParkingCar, parking.numUnderParkingCar));

        MessageGroundParkingSpace.Send(GameMessageDefine.BroadcastLetGroundParingCarLeave, 0, 0);
        Host.RunUntil(space.IsFree, frameTime: Frame);
        Assert.Equal(capacity, FreePlaces);
    }

    [Fact]
    public void WithTheGroundFullACarGoesUndergroundAndComesOutAgain()
    {
        var visitors = Watch(GameMessageDefine.SpawnVisitorFromCar, (SpawnVisitorFromCar spawn) => spawn.funcType);
        // Locking each space that is offered ends the loop, because a locked one is no longer
        // free.
        while (parking.groundParking.GetFreeParkingSpace() is { } space)
            space.SetBeLocked();
        var capacity = FreePlaces;
        // With the limit equal to the number of ground spaces there is no room below ground, so no
        // car may come. Raising it by one makes room for a single car.
        parking.numMaxParking = ParkingCenter.GetGroundParkingNumber();
        Host.Step();
        Assert.Equal(0, CarsInScene);

        parking.numMaxParking++;
        Host.RunUntil(() => CarsInScene == 1, frameTime: Frame);
        parking.Stop();
        Host.RunUntil(() => visitors.Count > 0, frameTime: Frame);
        Assert.Equal([EntityFuncType.Visitor_From_Car], visitors);
        // The car is gone from the scene but still takes up a place.
        Assert.Equal((0, capacity - 1), (CarsInScene, FreePlaces));

        Bus.Send(GameMessageDefine.SpawnVisitorCarLeaveZoo);
        Host.Step();
        // The place is free as soon as the car sets out, not when it has driven away.
        Assert.Equal((1, capacity), (CarsInScene, FreePlaces));
        Host.RunUntil(() => CarsInScene == 0, frameTime: Frame);
        // The car that fetches a visitor must not bring a new one.
        Assert.Single(visitors);
    }

    [Fact]
    public void LeavingVisitorsDrawALotInProportionToItsCars()
    {
        var replies = WatchReplies();
        // Each answer uses up a car, so the counts and the parked space are set again every round.
        for (var visitor = 0; visitor < 1000; visitor++)
        {
            (parking.numGroundParkingCar, parking.numUnderParkingCar) = (3, 1);
            parking.groundParking.GetSpace(2, 3)!.SetParking();
            VisitorWhereLeaveFromApply.Send(visitor);
            Bus.Tick();
        }

        // Three cars out of four are on the ground, so about 750 of the 1000 draws should be true.
        // The standard deviation is near 14, so the range allows more than three of them to each
        // side.
        Assert.InRange(replies.Count(isFromGround => isFromGround), 700, 800);
    }

    [Fact]
    public void OpeningAnEnclosureAddsRoomWithoutForgettingTheParkedCars()
    {
        MessageGroundParkingSpace.Send(GameMessageDefine.ParkingCarInGroundParking, 0, 0);
        PlayerZoo.Current.penguinLittleZooModuleDatas.ForEach(saved => saved.level = 1);

        BroadcastOpenNewLittleZoo.Send(1005, false, -1, null);
        Bus.Tick();

        // One of the 60 places is still taken by the car that was parked before the enclosure
        // opened.
        Assert.Equal((60, 59, 7200), (parking.numMaxParking, FreePlaces, parking.enterCarSpawnInterval));
    }

    [Fact]
    public void ASpaceLevelPastAThresholdReplacesTheModel()
    {
        App.Assets.AddTemplate(Constants.ParkingUpEffect, _ => { });
        // Node returns "old", so its parent is the mount. The old child must be gone after the
        // change of level.
        SceneData.ParckingSencePos = Node("mount/old").Parent!;

        BroadcastValueOfPlayerData.Send(GameMessageDefine.BroadcastParkingSpaceLevelOfPlayerData, 3, 2, 0, 0);
        Host.Step();

        Assert.Equal(["parking_lvl_3", "Fx_ParkingUp"], Node("mount").Children.Select(child => child.Name));
    }

    /// <summary>
    /// Numbers outside 0 to 99 are held at the nearer end, so -5 shows 0 and 140 shows 99.
    /// </summary>
    [Theory]
    [InlineData(-5, 0)]
    [InlineData(37, 37)]
    [InlineData(140, 99)]
    public void TheSignHasTwoDigits(int places, int shown)
    {
        parking.ShowLeftParkingNum(places);
        Assert.Equal(shown, FreePlaces);
    }

    private static List<bool> WatchReplies() =>
        Watch(GameMessageDefine.VisitorWhereLeaveFromReply, (VisitorWhereLeaveFromReply reply) => reply.isFromGround);
}
