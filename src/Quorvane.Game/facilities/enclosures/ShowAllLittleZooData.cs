namespace Game;

/// <summary>A marker component without behaviour.</summary>
public sealed class ShowAllLittleZooData : Component;
