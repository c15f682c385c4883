namespace Quorvane.Autoplay;

/// <summary>
/// Runs the zoo at uneven frame times and throws as soon as something that moves is out of place or stuck, or holds
/// a seat that is not its own.
/// </summary>
/// <param name="play">The running game.</param>
/// <param name="seed">Of the frame times.</param>
/// <param name="hasStalls">
/// Off, no frame is slower than 30 a second, and the pens are strictly out of bounds. On, a visitor or a car may be
/// out of place by as much as the longest frame carries it past a corner.
/// </param>
public sealed class ZooWatch(Play play, int seed = 1, bool hasStalls = true)
{
    private const float SlowestSmoothFrame = 1 / 30f;
    private const float SecondsBetweenInspections = 0.5f;

    /// <summary>The longest that a visitor or a car under way may stand on one spot.</summary>
    private const float Patience = 20;

    /// <summary>Well over a tour of the whole zoo.</summary>
    private const float LongestStay = 1200;

    private readonly Random random = new(seed);
    private readonly Dictionary<int, Journey> journeys = [];
    private readonly Dictionary<Type, int> mostAtOnce = [];
    private readonly HashSet<EntityMovable> instances = [];
    private readonly Dictionary<SceneObject, int> resourceOfModel = [];
    private float nextInspection;

    /// <summary>The visitors and vehicles seen so far, in order of arrival.</summary>
    public IEnumerable<Journey> Journeys => journeys.Values;

    private static ParkingCenter Parking => Play.Module<ParkingCenter>();

    /// <summary>Forgets and gives the journeys that are over, so that a long run keeps only those under way.</summary>
    public List<Journey> TakeFinished()
    {
        var finished = journeys.Where(pair => pair.Value.IsOver).ToList();
        finished.ForEach(pair => journeys.Remove(pair.Key));
        return [.. finished.Select(pair => pair.Value)];
    }

    public void Run(float seconds)
    {
        var end = GameTime.Elapsed + seconds;
        RunUntil(() => GameTime.Elapsed >= end, seconds + 1);
    }

    public void RunUntil(Func<bool> condition, float timeLimit = LongestStay)
    {
        var deadline = GameTime.Elapsed + timeLimit;
        while (!condition())
        {
            if (GameTime.Elapsed > deadline)
                throw new TimeoutException($"The condition did not hold within {timeLimit} s.");
            play.Host.Step(NextFrameTime());
            play.Host.ThrowIfAnyException();
            Follow();
            if (GameTime.Elapsed >= nextInspection)
                Inspect();
        }
    }

    /// <summary>Lets no more cars in, waits until everybody has gone, and checks that nothing is left behind.</summary>
    public void Close()
    {
        var capacity = Parking.numMaxParking;
        Parking.numMaxParking = int.MinValue;
        RunUntil(IsDeserted);

        // The last visitor may have just called a car out of the underground lot.
        Run(SecondsBetweenInspections);
        RunUntil(IsDeserted);
        Parking.numMaxParking = capacity;

        ZooRules.CheckEmpty();
        CheckPools();
    }

    private static bool IsDeserted() => Play.Entities<EntityMovable>().All(entity => entity is EntityAnimalWander);

    /// <summary>No more entities were made than were needed at once, and every model can be used again.</summary>
    private void CheckPools()
    {
        foreach (var made in instances.CountBy(entity => entity.GetType()))
        {
            // Those that come and go in one frame are never seen together.
            var needed = mostAtOnce[made.Key];
            ZooRules.Require(made.Value <= needed + 2, $"{made.Value} of {made.Key.Name} were made for {needed}");
        }

        foreach (var (resource, made) in resourceOfModel.CountBy(model => model.Value))
        {
            var kept = PoolManager.GetInstance().GetSceneObjectPool(resource).GetCount()
                + instances.Count(entity => entity.entityResType == resource);
            ZooRules.Require(made <= kept, $"{made - kept} models of resource {resource} are lost");
        }
    }

    /// <summary>Mostly a brisk frame, often a slow one, now and then a stall or one under a millisecond.</summary>
    private float NextFrameTime() => random.Next(100) switch
    {
        < 3 => Between(0.0002f, 0.001f),
        < 60 => Between(0.008f, 0.025f),
        _ when !hasStalls => Between(0.025f, SlowestSmoothFrame),
        < 92 => Between(0.025f, 0.12f),
        _ => Between(0.12f, 0.6f),
    };

    private float Between(float least, float most) => float.Lerp(least, most, random.NextSingle());

    private void Follow()
    {
        foreach (var entity in EntityManager.GetInstance().entityMovables.Values)
        {
            if (entity is EntityAnimalWander)
                continue;
            if (!journeys.TryGetValue(entity.entityID, out var journey))
            {
                journeys[entity.entityID] = journey = new Journey(entity);
                instances.Add(entity);
                resourceOfModel[entity.mainSceneObject] = entity.entityResType;
                var type = entity.GetType();
                var present = Play.Entities<EntityMovable>().Count(type.IsInstanceOfType);
                mostAtOnce[type] = Math.Max(present, mostAtOnce.GetValueOrDefault(type));
            }
            journey.Update();
        }
    }

    private void Inspect()
    {
        nextInspection = GameTime.Elapsed + SecondsBetweenInspections;
        ZooRules.CheckSeats();
        foreach (var entity in EntityManager.GetInstance().entityMovables.Values)
        {
            ZooRules.CheckPlace(entity, hasStalls ? Runtime.LongestFrame : 0);
            if (journeys.TryGetValue(entity.entityID, out var journey) && !journey.IsWaitingToBeFetched
                && (journey.SecondsStill > Patience || journey.Seconds > LongestStay && entity is EntityVisitor))
                throw new InvalidOperationException($"{journey} is stuck.");
        }
    }
}
