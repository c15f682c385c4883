/*
 * Shows one enclosure's normal animal in a recycled list cell, either as an offer or as a locked
 * hint. The constructor finds the nodes of both groups and hooks up the buy button once, and Draw
 * then refills the cell for whichever entry it is given. Draw also stores the enclosure's id,
 * which the tap handler reads later, so a tap concerns the entry drawn last. While the guide runs,
 * its adjustments are laid over the normal state of the button.
 */
namespace Game;

/// <summary>A cell of the animal list: an enclosure's normal animal, for sale once the enclosure is open.</summary>
public sealed class AnimalRow
{
    private readonly UINewIdleAnimalBuyPage page;
    private readonly SceneObject openGroup;
    private readonly Image openIcon;
    private readonly Label openName;
    private readonly Label count;
    private readonly RowButton buyButton;
    private readonly SceneObject lockGroup;
    private readonly Image lockedIcon;
    private readonly Label lockedName;
    private readonly Label lockedHint;
    /// <summary>
    /// Set by Draw and read by TapBuy at the moment of the tap, because the handler is bound once
    /// while the cell goes on to show other enclosures.
    /// </summary>
    private int littleZooID;

    public AnimalRow(UINewIdleAnimalBuyPage page, SceneObject cell)
    {
        this.page = page;
        openGroup = cell.Child("OpenGroup");
        openIcon = openGroup.Require<Image>("Parameter/AnimalIcon");
        openName = openGroup.Require<Label>("Parameter/Text_1");
        count = openGroup.Require<Label>("Parameter/NumberText");
        buyButton = new RowButton(openGroup.Child("BuyButton"), "Text", TapBuy);

        lockGroup = cell.Child("LockGroup");
        lockedIcon = lockGroup.Require<Image>("Parameter/AnimalIcon");
        lockedName = lockGroup.Require<Label>("Parameter/Text_1");
        lockedHint = lockGroup.Require<Label>("Parameter/Text_3");
    }

    public void Draw(EnclosureEntry entry)
    {
        // A missing record and a record that is not open both count as locked. A true result also
        // proves that the record is not null, which the call to DrawOffer relies on.
        var isOpen = entry.Record is { IsOpen: true };
        var animal = animalupConfig.Row(entry.Cell.NormalAnimal);
        littleZooID = entry.ID;
        openGroup.SetActive(isOpen);
        lockGroup.SetActive(!isOpen);
        (isOpen ? openIcon : lockedIcon).ShowSprite(animal.icon);
        (isOpen ? openName : lockedName).ShowText(animal.nametranslate);
        if (isOpen)
            DrawOffer(entry, entry.Record!.numNormalAnimal);
        else
            lockedHint.ShowText("Ui_Text_145", PageDisplay.Localize(entry.Cell.buildname));
    }

    private void DrawOffer(EnclosureEntry entry, int owned)
    {
        var zoo = PlayerZoo.Current;
        // With a maxanimal of 5, owning 5 is full and owning 4 still leaves one to buy.
        var isFull = owned >= entry.Cell.maxanimal;
        var price = PlayerDataModule.GetBuyNormalAnimalCoin();
        count.ShowCount(owned, entry.Cell.maxanimal);

        // Unlike everything else, an animal takes more coins than its price.
        buyButton.Offer(price, !isFull && zoo.Coins.coinBigInt > price);
        // Offer has just written the price into this label, so the replacement text must come
        // after it.
        if (isFull)
            buyButton.Price.Text = PageDisplay.Maxed;
        // This must follow Offer, which switches the highlight off and would undo what the guide
        // sets.
        if (zoo.isNewGuide)
            FollowGuide(entry.Index, owned);
    }

    /// <summary>The guide buys a second animal for the first enclosure, and later a first one for the second.</summary>
    private void FollowGuide(int index, int owned)
    {
        // Pairs that are not listed leave the button as Offer set it, so price and room still
        // decide whether it works.
        switch (index, owned)
        {
            case (0, 1):
                UINewIdieGuidaPage.Complete(NewBieGuild.Step_7);
                buyButton.Highlight.SetActive(true);
                break;
            case (1, 0):
                UINewIdieGuidaPage.Complete(NewBieGuild.Step_16);
                buyButton.Highlight.SetActive(true);
                break;
            // Offer may have enabled the button because there are coins for a third animal, so it
            // is blocked here for as long as the guide runs.
            case (0, 2):
                buyButton.Guide(isTarget: false);
                break;
        }
    }

    // The HUD's buttons come back after the page that presents the new animal.
    private void TapBuy()
    {
        MessageInt.Send(GameMessageDefine.BuyPenguinNormalAnimal, littleZooID);
        buyButton.Highlight.SetActive(false);
        PageMgr.ClosePage(page);
        PageMgr.PlayButtonSound();
    }
}
