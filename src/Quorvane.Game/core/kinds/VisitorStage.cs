namespace Game;

/// <summary>Which way a new visitor is heading.</summary>
public enum VisitorStage
{
    GotoZoo = 0,
    GotoParking = 1,
}
