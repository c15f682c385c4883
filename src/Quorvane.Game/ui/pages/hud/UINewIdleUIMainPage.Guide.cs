public sealed partial class UINewIdleUIMainPage
{
    private const float HandLift = 4;

    /// <summary>The "effectNode" of the button that the guide's hand pointed at last.</summary>
    public SceneObject? effectNode;

    /// <summary>A guide that was broken off is not resumed: only a player with untouched coins gets it.</summary>
    private void StartOrSkipGuide()
    {
        var startingCoins = Amounts.Parse(sceneConfig.Row(GameConst.First_SceneID).scenelnitialgoldnum);
        // The &= can switch the guide off but not on. A player who has earned or spent coins since
        // the start no longer matches the starting amount and skips it.
        Zoo.isNewGuide &= Zoo.Coins.coinBigInt == startingCoins;
        EnableMenu(!Zoo.isNewGuide);
        if (!Zoo.isNewGuide)
        {
            PanelBG.SetActive(false);
            return;
        }

        PageMgr.ShowPage<UINewIdieGuidaPage>();
        TaskButton_effectNode.SetActive(false);
        AttributionEvent.GetInstance().SendEvent(AttributionEnum.first_enter_game);
    }

    private void CheckGuideLevel()
    {
        if (!Zoo.isNewGuide || FirstEnclosure.level < UINewIdieGuidaPage.LevelGoal)
            return;

        // Complete succeeds just while the guide waits at Step_5, so later coin changes do not
        // show the page again.
        if (UINewIdieGuidaPage.Complete(NewBieGuild.Step_5))
            PageMgr.ShowPage<UINewIdieGuidaPage>();
        RemoveGuidePointer();
    }

    private void PlaceGuidePointer()
    {
        if (PageMgr.GetPage<UINewIdieGuidaPage>() is not { } guide)
            return;

        // Clears the previous hand before PointAt replaces effectNode. A step without a case below
        // is therefore left without a hand.
        RemoveGuidePointer();
        switch (guide.newBieGuild_step)
        {
            case NewBieGuild.Step_5:
                PointAt(LvUpButton);
                break;
            case NewBieGuild.Step_7 or NewBieGuild.Step_16:
                PointAt(AnimalBuyButton);
                break;
            case NewBieGuild.Step_14:
                PointAt(BuildUpButton);
                break;
            // Covers this step and all after it, where the task button's own effect is switched on
            // instead of a new hand.
            case >= NewBieGuild.Step_24:
                TaskButton_effectNode.SetActive(true);
                break;
        }
    }

    private void PointAt(Button button)
    {
        effectNode = button.SceneObject.Child("effectNode");
        var hand = ResourceManager.GetInstance().InstantiateTemplate(Settings.GuideUiClickEffect);
        hand.SetParent(effectNode);
        hand.LocalScale = Vector3.One;
        hand.LocalPosition = Vector3.Up * HandLift;
        // EnableMenu has disabled the menu buttons for the length of the guide, so the one pointed
        // at must be enabled again here.
        button.Enabled = true;
    }

    private void RemoveGuidePointer() => DestroyEffectChild(effectNode);
}
