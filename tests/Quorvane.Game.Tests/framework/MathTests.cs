/*
 * Checks amount and time texts, weighted draws and geometry helpers with inputs that sit on
 * boundaries: a change of suffix, a draw on the edge between two weights, a point level with a
 * vertex. Most of the helpers are static functions that need only their arguments. One test opens
 * a headless host around the draws that take no draw number from the caller.
 */
namespace Quorvane.Tests;

public sealed class MathTests
{
    /// <summary>
    /// Digits are cut and not rounded, so 1999 shows 1.99K. Each factor of 1000 moves the suffix
    /// on: 241 with 10 zeros is 2.41T, the next step is aa, and az is followed by ba. A negative
    /// amount shows as 0.
    /// </summary>
    [Theory]
    [InlineData("999", 0, "999")]
    [InlineData("1999", 0, "1.99K")]
    [InlineData("12345", 0, "12.3K")]
    [InlineData("123456", 0, "123K")]
    [InlineData("241", 10, "2.41T")]
    [InlineData("18375", 11, "1.83aa")]
    [InlineData("1", 92, "100az")]
    [InlineData("1", 93, "1.00ba")]
    [InlineData("1", 2042, "100zz")]
    [InlineData("1", 2043, "1.00zz")]
    [InlineData("-5", 3, "0")]
    public void Amounts_show_three_digits_and_a_suffix(string digits, int zeros, string shown) =>
        Assert.Equal(shown, VantorBigInt.ToDisplay(BigInteger.Parse(digits + new string('0', zeros))));

    /// <summary>
    /// 0.7f lies just below 0.7, so in double precision it gives 699.99998 and is cut to 699, while
    /// a float product would round to 700. Cutting goes toward zero, hence -16.
    /// </summary>
    [Theory]
    [InlineData(0.0169f, 16)]
    [InlineData(0.7f, 699)]
    [InlineData(-0.0169f, -16)]
    public void Seconds_are_truncated_to_milliseconds_in_double_precision(float seconds, int milliseconds) =>
        Assert.Equal(milliseconds, Math_F.FloatToInt1000(seconds));

    [Fact]
    public void Time_texts_drop_the_unit_above_them()
    {
        // 3725 s is 1 h 2 min 5 s and loses the hour; 90061 s is a day and 01:01:01 and loses the
        // day.
        Assert.Equal("02:05", Math_F.OnDounbleToFormatTime_Minute(3725));
        Assert.Equal("01:01:01", Math_F.OnDounbleToFormatTime_Anhour(90061));
    }

    /// <summary>
    /// With weights 1, 0, 3 the total is 4: a draw of 0.24 lands at 0.96, inside the first entry,
    /// and 0.25 lands at 1, past it and past the empty one. A draw of 1 still gets the last
    /// positive entry; -1 means there is none.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 3 }, 0.24f, 0)]
    [InlineData(new[] { 1, 0, 3 }, 0.25f, 2)]
    [InlineData(new[] { 0, 1 }, 0f, 1)]
    [InlineData(new[] { 1, 3, 0 }, 1f, 1)]
    [InlineData(new[] { 0, 0 }, 0.5f, -1)]
    [InlineData(new int[0], 0.5f, -1)]
    public void A_draw_always_finds_an_entry_of_positive_weight_if_there_is_one(int[] weights, float draw, int index) =>
        Assert.Equal(index, Math_F.IndexOfDraw<int>(weights, draw));

    [Fact]
    public void Only_the_draw_by_value_sorts_the_callers_list()
    {
        using var host = new HeadlessHost();
        // With a single positive weight the result does not depend on the random draw.
        List<int> weights = [0, 5, 0];
        var index = Const.Invalid_Int;

        Assert.Equal((5, 1), (Math_F.TableProbability(weights, ref index), index));
        Assert.Equal(5, Math_F.TableProbability(weights));
        Assert.Equal([0, 0, 5], weights);
    }

    /// <summary>
    /// The polygon is a diamond with corners two units from the origin. At y = 0 and y = 2 a
    /// horizontal line through the point meets corners, where a crossing is easily counted twice or
    /// missed.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f, true)]
    [InlineData(0, 0, true)]
    [InlineData(-3, 0, false)]
    [InlineData(-1, 2, false)]
    [InlineData(1.5f, 1.5f, false)]
    public void A_point_level_with_a_vertex_is_judged_like_any_other(float x, float y, bool isInside) =>
        Assert.Equal(isInside, Math_F.IsPointInPolygon(new(x, y), [new(-2, 0), new(0, 2), new(2, 0), new(0, -2)]));

    [Theory]
    [InlineData(2.5f, 1, 2)]
    [InlineData(3, 2, 3)]
    public void The_closest_point_lies_on_the_line_of_the_first_nearest_edge(float y, float footX, float footY) =>
        Assert.Equal(
            new Vector2(footX, footY),
            Math_F.GetClosestCrossPoint(new(1, y), [new(0, 0), new(2, 0), new(2, 2), new(0, 2)]));

    [Fact]
    public void Rounding_never_makes_an_angle_or_a_distance_NaN()
    {
        // Rounding can push the cosine of equal directions above 1, or a squared distance below 0.
        // Many points are tried because only some of them round that way.
        for (var i = 1; i < 200; i++)
        {
            var point = new Vector3(i, 3, 7 - i * 0.3f);
            Assert.Equal(0, Math_F.TwoDirYAngle(point.Normalized, point.Normalized), 0.1);
            Assert.Equal(0, Math_F.PointToLineDistance3D(point * 0.7f, Vector3.Zero, point), 0.2);
        }
    }
}
