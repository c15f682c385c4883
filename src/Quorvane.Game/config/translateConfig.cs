namespace Config;

/// <summary>Every text the game shows, by key.</summary>
public sealed partial class translateConfig : ConfigTable<translateConfig, translateCell>
{
    protected override void InitData()
    {
    }
}
