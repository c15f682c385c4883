/*
 * Checks the translation table as the game's text source. One test compares the format slots of
 * every language, one collects the keys used by labels and other tables and requires Chinese and
 * English text for them, and one matches the slots of task descriptions to the kind of task.
 * SlotsOf reduces a text to its sorted slots for the first and the last.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Tests;

public sealed class TextTableTests
{
    [Fact]
    public void A_text_is_a_valid_one_line_format_with_the_same_slots_in_every_language()
    {
        Assert.All(translateConfig.getInstace().AllData.Values, row =>
        {
            string[] texts = [row.zh_CN, row.en_US, row.de_DE, row.fr_FR, row.ru_RU, row.jpn_JPN, row.kr_KR];
            // MinimumArgumentCount is one above the highest slot index, so "{0} / {1}" gives 2 and
            // the slots 0 and 1. Parse throws if the Chinese text is not a valid format.
            var slots = Enumerable.Range(0, CompositeFormat.Parse(row.zh_CN).MinimumArgumentCount);

            // An empty text is allowed here as a missing translation; the next test decides which
            // texts must be filled.
            Assert.All(texts.Where(text => text != ""), text =>
            {
                // Slots may stand in any order within a sentence, but each must occur exactly
                // once.
                Assert.Equal(slots.Select(slot => $"{{{slot}}}"), SlotsOf(text));
                Assert.DoesNotMatch("[\n<>]", text);
            });
        });
    }

    [Fact]
    public void Every_text_that_a_table_or_a_label_shows_is_written_in_both_complete_languages()
    {
        var animals = animalupConfig.getInstace().AllData.Values;
        // The keys are read by reflection from the public constants, so a new label is covered
        // without touching this test.
        var labels = typeof(LabelKeys).GetFields().Select(field => (string)field.GetRawConstantValue()!).ToArray();
        string[] keys =
        [
            .. labels,
            .. animals.SelectMany(row => new[] { row.nametranslate, row.desctranslate }),
            .. buildupConfig.getInstace().AllData.Values.Select(row => row.buildname),
            .. sceneConfig.getInstace().AllData.Values.SelectMany(row => new[] { row.scenename, row.scenetips }),
            .. studyexplainConfig.getInstace().AllData.Values.SelectMany(row => new[] { row.title, row.explain }),
            .. guideConfig.getInstace().AllData.Values.Select(row => row.guidetext),
            .. missionConfig.getInstace().AllData.Values.Select(row => row.nametranslate),
            .. taskConfig.getInstace().AllData.Values.Select(row => row.description),
        ];

        Assert.Distinct(labels);
        Assert.All(keys.Distinct(), key =>
        {
            Assert.NotEmpty(translateConfig.Row(key).zh_CN.Trim());
            Assert.NotEmpty(translateConfig.Row(key).en_US.Trim());
        });
    }

    [Fact]
    public void A_task_line_has_a_slot_for_each_thing_the_task_names()
    {
        const int OpenEnclosureTask = 9;

        Assert.All(taskConfig.getInstace().AllData.Values, task =>
        {
            // A task that names both an enclosure and a target needs two slots. One that opens an
            // enclosure, or has no enclosure (-1), needs one.
            var namesEnclosureAndTarget = task.taskparam1 != -1 && task.tasktype != OpenEnclosureTask;

            Assert.Equal(namesEnclosureAndTarget ? 2 : 1, SlotsOf(translateConfig.Row(task.description).en_US).Length);
        });
    }

    /// <summary>
    /// Complete slots are matched first, and a brace left over is returned by itself. So "{0"
    /// yields "{" and "{0:N}" yields "{" and "}", neither of which equals an expected slot.
    /// </summary>
    private static string[] SlotsOf(string text) =>
        [.. Regex.Matches(text, @"\{\d+\}|[{}]").Select(slot => slot.Value).Order(StringComparer.Ordinal)];
}
