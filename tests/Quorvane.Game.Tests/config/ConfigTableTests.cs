/*
 * Checks how rows are looked up in the config tables, by number or by text, including a missing
 * row and the cost in memory, and where globalConfig takes its attribution key from.
 */
namespace Quorvane.Tests;

public sealed class ConfigTableTests
{
    [Fact]
    public void A_number_and_its_exact_text_find_the_same_row()
    {
        var gates = exitgateConfig.getInstace();

        Assert.Same(gates.AllData["7"], gates.getCell(7));
        Assert.Same(gates.getCell("7"), exitgateConfig.Row(7));
        // Text keys must match exactly: "07" is not read as the number 7. getCell answers null for
        // a missing row, whereas Row throws.
        Assert.Null(gates.getCell("07"));
        Assert.Null(gates.getCell(-1));
    }

    [Fact]
    public void A_required_row_that_is_missing_names_its_table_and_key()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => buildupConfig.Row(1006));

        Assert.Equal("buildupConfig has no row 1006.", error.Message);
    }

    [Fact]
    public void Looking_a_row_up_by_number_allocates_nothing()
    {
        // The first lookup does any one-time work, such as loading the table, so that it is not
        // counted in the measurement.
        buildupConfig.Row(1001);

        var before = GC.GetAllocatedBytesForCurrentThread();
        buildupConfig.Row(1002);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void The_attribution_key_comes_only_from_the_environment()
    {
        // The variable belongs to the whole process, so its earlier value is put back even when an
        // assertion fails.
        var original = Environment.GetEnvironmentVariable(globalConfig.AttributionKeyVariable);
        try
        {
            Environment.SetEnvironmentVariable(globalConfig.AttributionKeyVariable, null);
            Assert.Equal("", globalConfig.getInstace().AttributionDevKey);

            Environment.SetEnvironmentVariable(globalConfig.AttributionKeyVariable, "example");
            Assert.Equal("example", globalConfig.getInstace().AttributionDevKey);
        }
        finally
        {
            Environment.SetEnvironmentVariable(globalConfig.AttributionKeyVariable, original);
        }
    }
}
