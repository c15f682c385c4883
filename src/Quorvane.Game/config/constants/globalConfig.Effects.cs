namespace Config;

// Sounds, effects, in-scene widgets and the guide.
public sealed partial class globalConfig
{
    /// <summary>The click of every button.</summary>
    public readonly string UiButtonSoynd = "music/button";

    public readonly string ZooSceneBGM = "music/zoogame_bgm_01_mp3";
    public readonly string BuildOpenMusic = "music/BuildOpenMusic";
    public readonly float LittleZooCoinEffectOffsetY = 8;
    public readonly float LittleZooExclamatoryEffectOffsetY = 5;

    /// <summary>The "!" over an enclosure that can be opened.</summary>
    public readonly string ExclamatoryEffectRes = "templates/Effect/Fx_tanhao";

    public readonly string GuideBuild_1001 = "LittleZoo/1001/effect_node";
    public readonly string GuideBuild_1002 = "LittleZoo/1002/effect_node";

    /// <summary>The guide's pointing hand.</summary>
    public readonly string GuideUiClickEffect = "templates/Effect/Fx_Ui_Hand";

    public readonly float VisitSeatCDScale = 0.04f;

    /// <summary>The countdown over a gate or a visit seat.</summary>
    public readonly string VisitSeatCDSceneObject = "templates/VisitSeatGB";

    /// <summary>An amount that floats up in the scene.</summary>
    public readonly string SceneFlutterTextSceneObject = "templates/SceneFlutterText";

    /// <summary>The fireworks on the page that shows a new enclosure.</summary>
    public readonly string BuildUpEffect = "templates/Effect/Fx_yanhua";

    public readonly float TicketEffectOffsetY = 15;

    /// <summary>The scale of the gates' and seats' widgets.</summary>
    public readonly float CdTimeZoom = 0.7f;

    public readonly float CdTimeOffset_x = 1;
    public readonly float CdTimeOffset_y = 2.5f;
    public readonly float CdTimeOffset_z = 1;

    /// <summary>Coins or hearts flying to their counter.</summary>
    public readonly string ScreenGoldEffect = "templates/Effect/UI_Money";

    public readonly string ParkingUpEffect = "templates/Effect/Fx_ParkingUp";

    /// <summary>The starting scale of the angry face over a visitor who is turned back.</summary>
    public readonly float ExpressionScaleOrg = 8;

    public readonly float ExpressionScaleMax = 10;

    /// <summary>Seconds that the face takes to grow.</summary>
    public readonly float ExpressionScaleDuration = 0.3f;

    public readonly float ExpressionPosY = 7;

    /// <summary>Seconds that the face stays.</summary>
    public readonly float ExpressionDuration = 5;

    /// <summary>Played on an enclosure as it opens.</summary>
    public readonly string BuildUpEffect2 = "templates/Effect/Fx_BuildUp";

    /// <summary>The heart button over an animal.</summary>
    public readonly string SceneUI_AnimalLove = "templates/SceneTemplates/SceneUI_AnimalLove";

    /// <summary>The income slider over an enclosure's resident.</summary>
    public readonly string SceneUI_Slider = "templates/SceneTemplates/SceneUI_Slider";

    /// <summary>How often the guide has the player collect coins by hand.</summary>
    public readonly int GuideGoldClaimNumber = 3;

    /// <summary>Seconds that the guide waits after the first stage upgrade.</summary>
    public readonly float GuideBuildUpShowTime = 3;

    /// <summary>Seconds from the upgrade effect to the enclosure's bounce.</summary>
    public readonly float BuildUpShowBounceTime = 2;

    /// <summary>Played on an enclosure as it is upgraded.</summary>
    public readonly string BuildGradeUpEffectWay_1 = "templates/Effect/Fx_WeiLan_Up_01";
}
