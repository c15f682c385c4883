namespace Quorvane.Content.People;

/// <summary>Benches and tables with people resting at them. They are scenery, and never get up.</summary>
internal static class Sitters
{
    private const float BenchHeight = 1.1f;
    private const float PicnicSeatHeight = 1;

    /// <summary>A little smaller than those who walk, so that two share a bench.</summary>
    private const float Size = 0.9f;

    public static Shape Bench(params Func<Person>[] people) =>
    [
        Furniture.Bench(),
        .. from seat in people.Index()
           let x = people.Length == 1 ? 0.5f : 1.9f * seat.Index - 0.95f
           select Seated(seat.Item).Turned(yaw: -10 * x).At(x, BenchHeight, 0.1f),
    ];

    /// <summary>Two who face each other.</summary>
    public static Shape Picnic(Func<Person> first, Func<Person> second) =>
    [
        Furniture.PicnicTable(),
        Seated(first).At(-0.7f, PicnicSeatHeight, -1.8f),
        Seated(second).At(-0.7f, PicnicSeatHeight, -1.8f).Turned(yaw: 180),
        Box(1.1f, 0.6f, 0.8f, Palette.Red).Raised(1.75f).WithoutShadow(),
    ];

    private static Shape Seated(Func<Person> person) => person().Seated().Scaled(Size).WithoutShadow();
}
