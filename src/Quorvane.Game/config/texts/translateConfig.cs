/*
 * Gathers the wording of all the text classes into one table keyed by text key. InitData hands
 * each group to AddAll with its category, and AddAll spreads every Wording over the language
 * columns, with "" for the languages that Wording lacks.
 */
using System.Globalization;

namespace Config;

/// <summary>Every text the game shows, by key. The wording is in the files beside this one.</summary>
public sealed class translateConfig : ConfigTable<translateConfig, translateCell>
{
    protected override void InitData()
    {
        var animals = AnimalTexts.All;
        AddAll("animalup", animals.Select(animal => (animal.Key, animal.Name)));
        AddAll("animalup", animals.Select(animal => ($"{animal.Key}_desc", animal.Description)));
        AddAll("buildup", BuildingTexts.All);
        AddAll("item", RewardTexts.Items);
        (string Key, Wording Text)[] numbered = [.. InterfaceTexts.All, .. LabelTexts.All, .. LabelTexts.Spare];
        // Sorts the merged lists by value, so that Ui_Text_9 comes before Ui_Text_10, which a text
        // sort would reverse.
        AddAll("ui", numbered.OrderBy(entry => NumberOf(entry.Key)));
        AddAll("money", RewardTexts.Currencies);
        AddAll("tips", RewardTexts.Notices);
        AddAll("guide", GuideTexts.All);
    }

    /// <summary>
    /// Parses what follows the last underscore: "Ui_Text_158" gives 158. A key that doesn't end in
    /// a number throws a FormatException.
    /// </summary>
    private static int NumberOf(string key) =>
        int.Parse(key.AsSpan(key.LastIndexOf('_') + 1), CultureInfo.InvariantCulture);

    private void AddAll(string category, IEnumerable<(string Key, Wording Text)> entries)
    {
        foreach (var (key, text) in entries)
        {
            Add(key, new(
                category, zh_CN: text.Zh, zh_TW: "", en_US: text.En, de_DE: text.De, es_ES: text.Es, fr_FR: text.Fr,
                it_IT: "", pt_PT: "", ru_RU: text.Ru, th_TH: "", tr_TR: "", jpn_JPN: text.Ja, kr_KR: text.Ko));
        }
    }
}
