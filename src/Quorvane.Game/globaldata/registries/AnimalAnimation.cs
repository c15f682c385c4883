namespace Game;

/// <summary>The clip names of the wandering animals.</summary>
public sealed class AnimalAnimation
{
    public AnimalAnimation() => Init();

    public string walkName { get; set; } = "";
    public string poseName { get; set; } = "";
    public string idleName { get; set; } = "";

    public void Init()
    {
        var constants = globalConfig.getInstace();
        walkName = constants.AnimalWalk;
        poseName = constants.AnimalPose;
        idleName = constants.AnimalIdle;
    }

    /// <summary>One of the two clips that an animal plays while it rests.</summary>
    public string GetRandomName() => Rng.Value > 0.5f ? poseName : idleName;
}
