namespace Tessel.BehaviourFloat;

/// <summary>How a speed changes over a movement.</summary>
public enum SpeedMode
{
    Uniform = 0,
    Up = 1,
    Down = 2,
}
