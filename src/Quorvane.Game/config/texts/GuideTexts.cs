/*
 * Supplies the guide's name and speeches, which translateConfig adds to the text table under the
 * category "guide". Every entry has Chinese and English only, so the columns of the other
 * languages hold "" for these keys.
 */
namespace Config;

/// <summary>The guide's name and lines. Pebble is a penguin: kind, wary of tigers and always hungry.</summary>
internal static class GuideTexts
{
    /// <summary>
    /// The first entry is the speaker's name and the rest are the lines, from the welcome to the
    /// farewell. Long English lines are split with +, and the left piece ends in a space so that
    /// the sentences don't run together. The texts have no slots: the level 5 in Guide_Text_4 is
    /// plain wording, so a change to it has to be made by hand in both languages.
    /// </summary>
    public static (string Key, Wording Text)[] All =>
    [
        ("Guide_Text_1", new("饲养员小石头", "Keeper Pebble")),
        ("Guide_Text_2", new(
            "新园长，你可来啦！我是饲养员小石头。没错，我是企鹅，制服是天生的。咱们先从基本功学起吧！",
            "Our new director! I'm Pebble, head keeper. Yes, a penguin. I came with the uniform. "
            + "Let me show you the basics!")),
        ("Guide_Text_3", new(
            "看到老虎头上的金币了吗？点一下就能马上收下。放心，它吃过早饭了。",
            "See the coin over the tiger's head? Tap it to collect at once. Don't worry, he's had breakfast.")),
        ("Guide_Text_4", new(
            "手真巧，比我的鳍强多了！把老虎升到5级吧，等级越高，赚的金币越多。",
            "Fingers! So much better than flippers. "
            + "Now upgrade our tiger to level 5: the higher his level, the more coins he earns.")),
        ("Guide_Text_5", new(
            "瞧它多神气！再买一只老虎吧，每多一只动物，金币都会成倍增长。我就站远点儿看。",
            "Look at him strut! Let's buy another tiger, since every new animal multiplies our coins. "
            + "I'll supervise from way over here.")),
        ("Guide_Text_6", new(
            "哇，有个礼物箱！快点开，里面有一大笔金币。要是有鱼，那是我的。",
            "Ooh, a gift box! Tap it for a heap of coins. If there's a fish in there, it's mine.")),
        ("Guide_Text_7", new(
            "没有鱼……不过金币够开一座新动物栏啦！隔壁的狼连行李都收拾好了。",
            "No fish. Still, that's enough coins to open a new enclosure! The wolves have already packed their bags.")),
        ("Guide_Text_8", new(
            "动物开心的时候会冒出爱心，点一下就能收下。嘘，老虎可不承认那是它的。",
            "When an animal is happy, up pops a heart. Tap to collect it! The tigers will deny everything.")),
        ("Guide_Text_9", new(
            "爱心可以让动物栏进化：住得更漂亮，金币还会自动进账。点一下老虎栏试试！",
            "Hearts evolve an enclosure: a finer home, and coins that collect themselves. "
            + "Tap the tigers' place and try it!")),
        ("Guide_Text_10", new(
            "真气派，我都想搬进去了！不知道接下来做什么，就看看任务吧，那是通往梦想动物园的捷径。",
            "Gorgeous! I'd move in myself, but for the tigers. Wondering what's next? "
            + "My tasks are the quickest way to your dream zoo.")),
        ("Guide_Text_11", new(
            "基本功都学会啦，动物园就交给你了！我去池塘“视察”一下，千万别数鱼少了几条。",
            "That's the basics, Director. The zoo is in your hands! I'm off to inspect the pond. "
            + "Please don't count the fish.")),
    ];
}
