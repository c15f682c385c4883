namespace Game;

/// <summary>A cell of the build list, which shows one of its two groups.</summary>
public sealed class BuildRow(UINewIdleBuildPage page, SceneObject cell)
{
    private readonly OpenedBuildGroup opened = new(page, cell.Child("UIBuild_LvUp"));
    private readonly LockedBuildGroup locked = new(page, cell.Child("LockInfogroup"));

    public void Draw(EnclosureEntry entry)
    {
        var isOpen = entry.Record is { IsOpen: true };
        opened.Node.SetActive(isOpen);
        locked.Node.SetActive(!isOpen);
        if (isOpen)
            opened.Draw(entry, entry.Record!);
        else
            locked.Draw(entry);
    }
}
