namespace Game;

/// <summary>Answers which animals are unlocked, with the first of each of ten kinds. The zoo does not use it.</summary>
public sealed class AnimalModule(int orderID) : ListeningModule(orderID)
{
    private const int FirstAnimalID = 10101;
    private const int KindStep = 100;
    private const int UnlockedKinds = 10;

    private readonly List<Animal> unLockAnimals = [];

    public override void Init() => On(GameMessageDefine.GetUnlockAnimals, OnGetUnlockAnimals);

    public override void Release()
    {
        unLockAnimals.Clear();
        base.Release();
    }

    private void OnGetUnlockAnimals()
    {
        unLockAnimals.Clear();
        for (var kind = 0; kind < UnlockedKinds; kind++)
            unLockAnimals.Add(new Animal { animalID = FirstAnimalID + kind * KindStep });

        GetUnlockAnimalsReply.Send(unLockAnimals);
    }
}
