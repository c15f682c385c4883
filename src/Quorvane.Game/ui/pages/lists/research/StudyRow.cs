/*
 * Draws one cell of the research list, which can show a talent or the step to the next stage and
 * may switch between them as it is reused. The constructor finds the nodes of both groups and
 * hooks up their buttons once. The page then calls DrawSkill or DrawStageUp, and each first
 * switches to its own group and records what the cell shows. TapResearch sends the recorded
 * talent, while TapStageUp needs no stored data.
 */
namespace Game;

/// <summary>A cell of the research list: either one talent or the step to the next stage.</summary>
public sealed class StudyRow
{
    private readonly SceneObject skillGroup;
    private readonly Image icon;
    private readonly Label title;
    private readonly Label effect;
    private readonly Slider skillProgress;
    private readonly Label level;
    private readonly Button researchButton;
    private readonly Label researchCost;
    private readonly SceneObject stageGroup;
    private readonly Button stageButton;
    private readonly Label stageTitle;
    private readonly Slider stageProgress;
    private readonly SceneObject stageOffer;
    private readonly Label stageCost;
    /// <summary>
    /// Null while the cell shows the stage step. TapResearch can rely on a value because its button
    /// lies in the group that is hidden when this is null.
    /// </summary>
    private studyCell? shownStudy;

    public StudyRow(SceneObject cell)
    {
        skillGroup = cell.Child("StudySkillGroup");
        icon = skillGroup.Require<Image>("Parameter/Icon");
        title = skillGroup.Require<Label>("Parameter/Text_1");
        effect = skillGroup.Require<Label>("Parameter/Text_2");
        skillProgress = skillGroup.Require<Slider>("Parameter/Slider");
        level = skillGroup.Require<Label>("Parameter/LvNumber");
        researchButton = skillGroup.Require<Button>("StudyButton");
        researchCost = skillGroup.Require<Label>("StudyButton/Text");

        stageGroup = cell.Child("StudyStageGroup");
        stageButton = stageGroup.Require<Button>("Parameter");
        stageTitle = stageGroup.Require<Label>("Parameter/Text_1");
        stageProgress = stageGroup.Require<Slider>("Parameter/Slider");
        stageOffer = stageGroup.Child("Parameter/Study");
        stageCost = stageGroup.Require<Label>("Parameter/Study/StudyNumber");

        // Hooked up here and not while drawing, since a cell is drawn many times and each further
        // subscription would send one more request per tap.
        researchButton.Clicked += TapResearch;
        stageButton.Clicked += TapStageUp;
    }

    private static PlayerGenius Genius => PlayerZoo.Current.playerGenius;

    public void DrawSkill(studyCell study, PlayerGeniusSkill skill, float progress)
    {
        ShowGroupFor(study);
        var explanation = studyexplainConfig.Row(study.studytype);
        // The upper limit itself counts as maxed: with a limit of 10, level 9 can still be
        // researched and level 10 cannot.
        var isMaxed = skill.level >= study.upperlimit;
        icon.ShowSprite(explanation.icon);
        title.ShowText(explanation.title);
        // The order of the arguments matters: the text's first slot takes the gain of one level,
        // and the second takes the total so far.
        effect.ShowText(explanation.explain, ResearchEffect.Step(study), ResearchEffect.Total(skill));
        skillProgress.Value = progress;
        level.ShowNumber(skill.level);
        UIPage.SwitchButtonUnClickable(researchButton, !isMaxed && Genius.geniusPoint >= study.studycast);
        if (isMaxed)
            researchCost.Text = PageDisplay.Maxed;
        else
            researchCost.ShowNumber(study.studycast);
    }

    /// <param name="isEarned">Enough of this stage has been researched to leave it.</param>
    public void DrawStageUp(float progress, bool isEarned)
    {
        ShowGroupFor(null);
        // In stage 3 this looks for stage 4. If the table has none, the title changes to the final
        // phase and the step is not offered, however much has been researched.
        var nextStage = Genius.geniusStage + 1;
        var hasNextStage = GlobalDataManager.GetInstance().logicTablePlayerGenius.HasStage(nextStage);
        var isOffered = hasNextStage && isEarned;
        var cost = globalConfig.getInstace().taskupgradecast;
        stageTitle.ShowText(hasNextStage ? "Ui_Text_157" : LabelKeys.FinalPhase, nextStage);
        stageProgress.Value = progress;
        // The bar and the offer exclude each other. In the last stage the bar stays visible even
        // when it is full, because nothing is offered there.
        stageProgress.SceneObject.SetActive(!isOffered);
        stageOffer.SetActive(isOffered);
        stageCost.ShowNumber(cost);
        // Points are compared last, so an earned step that is still too expensive shows its cost
        // on a blocked button.
        UIPage.SwitchButtonUnClickable(stageButton, isOffered && Genius.geniusPoint >= cost);
    }

    private void ShowGroupFor(studyCell? study)
    {
        // Stored together with the switch of groups, so that the visible button and the talent it
        // would send cannot drift apart.
        shownStudy = study;
        skillGroup.SetActive(study is not null);
        stageGroup.SetActive(study is null);
    }

    private void TapResearch()
    {
        PlayerRequests.Research(shownStudy!);
        UIPage.BtnScaleAnim(researchButton.SceneObject);
    }

    private void TapStageUp()
    {
        PlayerRequests.NextResearchStage();
        UIPage.BtnScaleAnim(stageButton.SceneObject);
    }
}
