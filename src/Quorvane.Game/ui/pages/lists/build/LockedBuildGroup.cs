/*
 * Fills the locked half of a build list cell and sends the request to open the enclosure. BuildRow
 * calls Draw when the enclosure is not open, and Draw stores the id that TapOpen sends later.
 * During the guide, the button's state from the price is overridden by the guide's step.
 */
namespace Game;

/// <summary>An enclosure in the build list that is still to be opened.</summary>
internal sealed class LockedBuildGroup
{
    private readonly UINewIdleBuildPage page;
    private readonly Label enclosureName;
    private readonly Image animalIcon;
    private readonly RowButton openButton;
    private int littleZooID;

    public LockedBuildGroup(UINewIdleBuildPage page, SceneObject node)
    {
        this.page = page;
        Node = node;
        enclosureName = node.Require<Label>("UIBuild_LvUp/ParameterGroup/Text_Name");
        animalIcon = node.Require<Image>("UIBuild_LvUp/ParameterGroup/AnimalIcon");
        openButton = new RowButton(node.Child("UIBuild_LvUp/ParameterGroup/OpenButton"), "Text_2", TapOpen);
    }

    public SceneObject Node { get; }

    public void Draw(EnclosureEntry entry)
    {
        var zoo = PlayerZoo.Current;
        littleZooID = entry.ID;
        enclosureName.ShowText(entry.Cell.buildname);
        animalIcon.ShowAnimal(entry.Cell.NormalAnimal);
        var price = LittleZooModule.AddNewPenguinLittleZooCoin(entry.ID);
        // The price is shown even when there is no record yet, but the button then stays blocked
        // however many coins there are. Coins equal to the price are enough.
        openButton.Offer(price, entry.Record is not null && zoo.Coins.coinBigInt >= price);
        if (!zoo.isNewGuide)
            return;

        // Index 1 is the second enclosure in the list. The step is the page's copy from when it
        // was shown, so completing the step below does not take the target away at the next
        // redraw.
        var isTarget = page.Guild_Step == NewBieGuild.Step_14 && entry.Index == 1;
        openButton.Guide(isTarget);
        if (isTarget)
            UINewIdieGuidaPage.Complete(NewBieGuild.Step_14);
    }

    // The HUD's buttons come back after the page that presents the new enclosure.
    private void TapOpen()
    {
        OpenNewLittleZoo.Send(littleZooID);
        SoundManager.GetInstance().PlaySound(globalConfig.getInstace().BuildOpenMusic);
        PageMgr.ClosePage(page);
    }
}
