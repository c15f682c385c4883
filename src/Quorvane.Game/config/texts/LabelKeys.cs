namespace Config;

/// <summary>
/// The text keys of the pages' fixed labels; a template's label holds "#" and the key. The set of keys is closed: for a
/// new label, take one from <see cref="LabelTexts.Spare"/> and reword it.
/// </summary>
public static class LabelKeys
{
    // The main page's menu, which also titles the pages it opens.
    public const string Research = "Ui_Text_3";
    public const string Tasks = "Ui_Text_4";
    public const string Animals = "Ui_Text_5";
    public const string Enclosures = "Ui_Text_6";

    // Words that many pages share.
    public const string Upgrade = "Ui_Text_7";
    public const string Level = "Ui_Text_8";
    public const string Close = "Ui_Text_16";
    public const string Claim = "Ui_Text_17";
    public const string Ok = "Ui_Text_18";
    public const string Cancel = "Ui_Text_40";
    public const string Reward = "Ui_Text_76";

    // Widgets in the scene, and the guide.
    public const string LevelUp = "Ui_Text_49";
    public const string TapToContinue = "Ui_Text_78";

    // Enclosures.
    public const string Phase = "Ui_Text_10";
    public const string Evolve = "Ui_Text_11";
    public const string Open = "Ui_Text_12";
    public const string OpenTitle = "Ui_Text_64";
    public const string OpenNote = "Ui_Text_65";
    public const string ExpectedIncome = "Ui_Text_69";
    public const string OpenedTitle = "Ui_Text_66";
    public const string OpenedNote = "Ui_Text_68";

    // Buying animals.
    public const string AnimalShopTitle = "Ui_Text_54";
    public const string AnimalBonus = "Ui_Text_55";
    public const string AnimalCount = "Ui_Text_56";
    public const string NewAnimalTitle = "Ui_Text_58";
    public const string NewAnimalNote = "Ui_Text_59";
    public const string Welcome = "Ui_Text_61";

    // Research and tasks.
    public const string ResearchNote = "Ui_Text_71";
    public const string FinalPhase = "Ui_Text_158";
    public const string TaskTitle = "Ui_Text_74";
    public const string TaskNote = "Ui_Text_75";

    // Video offers, and the panel that stands in for a video.
    public const string OfferTitle = "Ui_Text_79";
    public const string Watch = "Ui_Text_80";
    public const string WatchForReward = "Ui_Text_82";
    public const string VideoBonus = "Ui_Text_83";
    public const string VideoTitle = "Ui_Text_86";
    public const string NoAdverts = "Ui_Text_87";
    public const string RewardInSeconds = "Ui_Text_121"; // Has one slot.

    // Offline earnings.
    public const string WelcomeBack = "Ui_Text_108";
    public const string OfflineNote = "Ui_Text_109";
    public const string TimeAway = "Ui_Text_110";
    public const string TimeLimit = "Ui_Text_114";
    public const string ClaimDouble = "Ui_Text_118";

    // Loading, quitting and errors.
    public const string Loading = "Ui_Text_46";
    public const string LoadingTip = "Ui_Text_48";
    public const string Tagline = "Ui_Text_193";
    public const string QuitTitle = "Ui_Text_41";
    public const string QuitNote = "Ui_Text_42";
    public const string Quit = "Ui_Text_43";
    public const string Stay = "Ui_Text_45";
    public const string ErrorTitle = "Ui_Text_174";
    public const string SaveFailed = "Ui_Text_84";
    public const string SaveSetAside = "Ui_Text_102";

    // The world map and the animal tips.
    public const string WorldMap = "Ui_Text_120";
    public const string Enter = "Ui_Text_124";
    public const string Perfect = "Ui_Text_126";
    public const string SceneUnlocked = "Ui_Text_130";
    public const string New = "Ui_Text_131";
    public const string TicketIncome = "Ui_Text_132";
    public const string Tip = "Ui_Text_138";
    public const string AnimalTip = "Ui_Text_141";

    // The road crossing.
    public const string CrossingTitle = "Ui_Text_171";
    public const string CrossingLoading = "Ui_Text_172";
    public const string Start = "Ui_Text_142";
    public const string CrossingHint = "Ui_Text_143";
    public const string Victory = "Ui_Text_144";
    public const string Defeat = "Ui_Text_146";
    public const string NextStage = "Ui_Text_168";
    public const string TryAgain = "Ui_Text_169";
    public const string BackToZoo = "Ui_Text_170";
}
