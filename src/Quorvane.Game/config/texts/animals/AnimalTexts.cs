namespace Config;

/// <summary>Every animal's name, and one true thing about it.</summary>
internal static partial class AnimalTexts
{
    public static Entry[] All => [.. Predators, .. Dinosaurs, .. Mammals, .. Birds, .. Plains, .. FarAndWide];

    internal sealed record Entry(string Key, Wording Name, Wording Description);
}
