namespace Tessel;

/// <summary>The framework's own message ids.</summary>
public enum TesselBuildinMessage
{
    None = 0,
    Arrived = 1,
    WanderArrived = 2,
    ArrivedEx = 3,
    ArrivedRightAngle = 4,
    ArrivedSuperMarket = 5,
    CameraDebug = 6,
}
