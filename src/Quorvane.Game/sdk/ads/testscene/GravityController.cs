namespace Game;

/// <summary>A marker in the ad test scene; it has no behaviour.</summary>
public sealed class GravityController : Component;
