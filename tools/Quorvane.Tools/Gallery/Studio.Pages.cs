using Quorvane.Autoplay;

namespace Quorvane.Tools.Gallery;

/// <summary>Photos of pages in the running game.</summary>
public sealed partial class Studio
{
    /// <summary>Time enough for a page to finish coming in.</summary>
    private const float SettleSeconds = 0.6f;

    private static readonly (string Name, int Width, int Height, int Columns)[] Windows =
        [("tall", 540, 960, 4), ("wide", 1024, 576, 2)];

    private static readonly SystemLanguage[] Languages = [SystemLanguage.English, SystemLanguage.ChineseSimplified];

    /// <summary>
    /// Saves NAME-tall.png and NAME-wide.png, each with the page in both languages for every save, and prints what
    /// <see cref="PageAudit"/> finds wrong with it.
    /// </summary>
    /// <param name="open">Leads from the HUD to the page.</param>
    /// <param name="saves">Null stands for a new player. Without any, there are a poor and a very rich one.</param>
    public void SavePage(string name, Action<Play> open, params string?[] saves)
    {
        saves = saves is [] ? [Saves.Early, Saves.Late] : saves;
        var faults = new SortedSet<string>();
        foreach (var (shape, width, height, columns) in Windows)
        {
            var window = new HostServices { ScreenWidth = width, ScreenHeight = height };
            SaveGrid($"{name}-{shape}", Math.Min(columns, saves.Length * Languages.Length),
                from save in saves
                from language in Languages
                select ShootPage(save, window with { Language = language, Store = new MemoryStore() }, open, faults));
        }

        foreach (var fault in faults)
            Console.WriteLine($"  {fault}");
    }

    private Photo ShootPage(string? save, HostServices services, Action<Play> open, ISet<string> faults)
    {
        using var play = new Play(save, services);
        open(play);
        play.Wait(SettleSeconds);
        faults.UnionWith(PageAudit.FindFaults(DrawnSizeOf));
        return Shoot($"{services.Language}");
    }
}
