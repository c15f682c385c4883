/*
 * Supplies three groups of texts that translateConfig reads separately, because each goes into the
 * text table under its own category: Items as "item", Currencies as "money" and Notices as "tips".
 */
namespace Config;

/// <summary>The names of items and currencies, and the notice that a video has failed.</summary>
internal static class RewardTexts
{
    /// <summary>
    /// These keys are the ones that itemConfig puts in its name and description columns, so
    /// renaming one means changing it there too. Gold_desc describes both the coin rows and the
    /// Star row, and new wording shows up in both.
    /// </summary>
    public static (string Key, Wording Text)[] Items =>
    [
        ("Gold", new("金币", "Gold", "Gold", "Or", "Золото", "コイン", "골드")),
        ("Diamonds", new("钻石", "Diamonds", "Diamanten", "Diamants", "Алмазы", "ダイヤ", "다이아몬드")),
        ("Gold_desc", new(
            "用来开启和升级动物栏、购买动物。", "Opens and upgrades enclosures, and buys animals.",
            "Damit eröffnest und verbesserst du Gehege und kaufst Tiere.",
            "Sert à ouvrir et améliorer les enclos, et à acheter des animaux.",
            "На него открывают и улучшают вольеры и покупают животных.", "飼育舎のオープンや強化、動物の購入に使う。",
            "우리를 열고 업그레이드하거나 동물을 살 때 써요.")),
        ("Diamonds_desc", new(
            "闪闪发光的稀有奖励。", "A rare and sparkling reward.", "Eine seltene, funkelnde Belohnung.",
            "Une récompense rare et étincelante.", "Редкая сверкающая награда.", "きらきら輝く貴重なごほうび。",
            "반짝반짝 빛나는 귀한 보상이에요.")),
        ("Love_desc", new("动物开心时送出的爱心，可以用来进化动物栏。", "")),
        ("Talent_desc", new("完成任务获得，可以用来进行研究。", "")),
    ];

    /// <summary>
    /// Two strings fill Chinese and English, and the other languages stay "".
    /// </summary>
    public static (string Key, Wording Text)[] Currencies =>
    [
        ("money_0", new("金币1", "Gold1")),
        ("money_1", new("金币2", "Gold2")),
        ("money_2", new("金币3", "Gold3")),
        ("money_3", new("金币4", "Gold4")),
        ("money_4", new("金币5", "Gold5")),
    ];

    public static (string Key, Wording Text)[] Notices =>
    [
        ("AD_Fail", new(
            "广告播放失败", "Unable to play AD", "Das Video kann nicht abgespielt werden",
            "Impossible de lire la vidéo", "Не удалось показать видео", "広告を再生できません", "광고를 재생할 수 없어요")),
    ];
}
