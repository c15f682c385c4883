namespace Quorvane.Tests;

/// <summary>
/// A zone an hour ahead of universal time whose clocks go forward from 2:00 to 3:00 on the last Sunday of March and
/// back from 3:00 to 2:00 on the last Sunday of October, as much of Europe's do.
/// </summary>
internal static class SummerTime
{
    public static TimeZoneInfo Zone { get; } = TimeZoneInfo.CreateCustomTimeZone(
        "Test summer time", TimeSpan.FromHours(1), "Test summer time", "Test standard time", "Test summer time",
        [
            TimeZoneInfo.AdjustmentRule.CreateAdjustmentRule(
                DateTime.MinValue.Date, DateTime.MaxValue.Date, TimeSpan.FromHours(1),
                LastSundayAt(3, hour: 2), LastSundayAt(10, hour: 3)),
        ]);

    /// <summary>A local time such as "2030-03-31 01:50". In 2030 the last Sundays are the 31st and the 27th.</summary>
    public static DateTime At(string localTime) =>
        DateTime.ParseExact(localTime, "yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);

    private static TimeZoneInfo.TransitionTime LastSundayAt(int month, int hour) =>
        TimeZoneInfo.TransitionTime.CreateFloatingDateRule(
            new DateTime(1, 1, 1, hour, 0, 0), month, week: 5, DayOfWeek.Sunday);
}
