namespace Game;

/// <summary>What a visitor can do while watching the animals, as a list to draw from.</summary>
public sealed class LogicTableVisitorAction
{
    public LogicTableVisitorAction() => Init();

    public List<npcactionCell> actionList { get; private set; } = [];

    public void Init() => actionList = [.. npcactionConfig.getInstace().AllData.Values];
}
