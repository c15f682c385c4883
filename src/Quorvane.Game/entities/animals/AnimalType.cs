namespace Game;

/// <summary>An animal's part in its enclosure.</summary>
public enum AnimalType
{
    /// <summary>The one animal that comes with the enclosure and carries its income slider.</summary>
    Reserve,

    /// <summary>An animal that can show a heart.</summary>
    Normal,
}
