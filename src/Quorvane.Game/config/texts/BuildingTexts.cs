/*
 * Supplies the building names that translateConfig adds to the text table under the category
 * "buildup". Each entry pairs a text key with a Wording, and translateConfig copies the wording's
 * languages into the columns of one row. The rows are added in the order written here, and the
 * number in a key is not parsed, unlike the numbers of the "ui" texts. Keys share a single table
 * with the animals, items, labels and guide lines, so a new one must differ from all of those as
 * well.
 */
namespace Config;

/// <summary>The names of the enclosures and the other buildings.</summary>
internal static class BuildingTexts
{
    /// <summary>
    /// The names are positional and follow the parameters of Wording: Chinese, English, German,
    /// French, Russian, Japanese, Korean, Spanish. Build_3 gives seven, so "トラ舎" lands in Ja, "호랑이
    /// 우리" in Ko, and Es keeps its default "". Build_13 gives two, which leaves the other six
    /// languages as "". A language can't be skipped by position: to add only a Korean name, pass it
    /// as Ko: "...", or it would be taken for German. The property builds a new array each time it
    /// is read, so a caller that needs it repeatedly should keep the result.
    /// </summary>
    public static (string Key, Wording Text)[] All =>
    [
        ("Build_1", new("停车场", "Parking Lot", "Parkplatz", "Parking", "Парковка", "駐車場", "주차장")),
        ("Build_2", new("售票口", "Ticket Box")),
        ("Build_3", new(
            "老虎栏", "Tiger Enclosure", "Tigergehege", "Enclos des tigres", "Вольер тигров", "トラ舎",
            "호랑이 우리")),
        ("Build_4", new("狼栏", "Wolf Enclosure", "Wolfsgehege", "Enclos des loups", "Вольер волков", "オオカミ舎", "늑대 우리")),
        ("Build_5", new("狮子栏", "Lion Enclosure", "Löwengehege", "Enclos des lions", "Вольер львов", "ライオン舎", "사자 우리")),
        ("Build_6", new("熊栏", "Bear Enclosure", "Bärengehege", "Enclos des ours", "Вольер медведей", "クマ舎", "곰 우리")),
        ("Build_7", new(
            "鳄鱼栏", "Crocodile Enclosure", "Krokodilgehege", "Bassin des crocodiles", "Вольер крокодилов",
            "ワニ園", "악어 우리")),
        ("Build_8", new(
            "兽脚龙栏", "Theropods Enclosure", "Theropodengehege", "Enclos des théropodes",
            "Вольер тероподов", "獣脚類エリア", "수각류 우리")),
        ("Build_9", new(
            "蜥脚龙栏", "Sauropods Enclosure", "Sauropodengehege", "Enclos des sauropodes",
            "Вольер зауроподов", "竜脚類エリア", "용각류 우리")),
        ("Build_10", new(
            "角龙栏", "Ceratopsia Enclosure", "Hornsauriergehege", "Enclos des cératopsiens",
            "Вольер цератопсов", "角竜エリア", "각룡 우리")),
        ("Build_11", new(
            "剑龙栏", "Stegosaurus Enclosure", "Stegosauriergehege", "Enclos des stégosaures",
            "Вольер стегозавров", "剣竜エリア", "검룡 우리")),
        ("Build_12", new(
            "甲龙栏", "Ankylosaurus Enclosure", "Ankylosauriergehege", "Enclos des ankylosaures",
            "Вольер анкилозавров", "よろい竜エリア", "곡룡 우리")),
        ("Build_13", new("袋鼠栏", "Kangaroo Enclosure")),
        ("Build_14", new(
            "猴子栏", "Monkey Enclosure", "Affengehege", "Enclos des singes", "Вольер обезьян", "サル山",
            "원숭이 우리")),
        ("Build_15", new("鹿栏", "Deer Enclosure", "Hirschgehege", "Enclos des cerfs", "Вольер оленей", "シカ園", "사슴 우리")),
        ("Build_16", new(
            "犀牛栏", "Rhinoceros Enclosure", "Nashorngehege", "Enclos des rhinocéros", "Вольер носорогов",
            "サイ舎", "코뿔소 우리")),
        ("Build_17", new("大象栏", "Elephant Enclosure")),
        ("Build_18", new(
            "孔雀栏", "Peacock Enclosure", "Pfauengehege", "Enclos des paons", "Вольер павлинов", "クジャク舎",
            "공작 우리")),
        ("Build_19", new(
            "鹳栏", "Stork Enclosure", "Storchengehege", "Enclos des cigognes", "Вольер аистов", "コウノトリ舎",
            "황새 우리")),
        ("Build_20", new(
            "鹰栏", "Eagle Enclosure", "Adlervoliere", "Volière des aigles", "Вольер орлов", "ワシ舎", "수리 우리")),
        ("Build_21", new(
            "鸵鸟栏", "Ostrich Enclosure", "Straußengehege", "Enclos des autruches", "Вольер страусов",
            "ダチョウ舎", "타조 우리")),
        ("Build_22", new(
            "天鹅栏", "Swan Enclosure", "Schwanenteich", "Étang des cygnes", "Лебединый пруд", "ハクチョウの池",
            "고니 연못")),
        ("Build_23", new("骆驼栏", "Camel Enclosure")),
        ("Build_24", new("马栏", "Horse Enclosure")),
        ("Build_25", new("野猪栏", "Bush Pig Enclosure")),
        ("Build_26", new("长颈鹿栏", "Giraffe Enclosure")),
        ("Build_27", new("鲨鱼栏", "Shark Enclosure")),
        ("Build_28", new("浣熊栏", "Raccoon Enclosure")),
        ("Build_29", new("野鸡栏", "Pheasant Enclosure")),
        ("Build_30", new("海龟栏", "Sea Turtle Enclosure")),
        ("Build_31", new("羚羊栏", "Oryx Enclosure")),
        ("Build_32", new("豹子栏", "Leopard Enclosure")),
        ("Build_33", new("兔子栏", "Rabbit Enclosure")),
        ("Build_34", new("旱獭栏", "Marmot Enclosure")),
        ("Build_35", new("野牛栏", "Bison Enclosure")),
        ("Build_36", new("企鹅栏", "Penguin Enclosure")),
        ("Build_37", new("海豹栏", "Seal Enclosure")),
        ("Build_38", new("翼龙栏", "Pterosaurs Enclosure")),
        ("Build_39", new("盗龙栏", "Raptor Enclosure")),
        ("Build_40", new("鸟脚龙栏", "Ornithocheirus Enclosure")),
    ];
}
