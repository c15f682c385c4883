namespace Game;

/// <summary>Lays out the rows in which visitors stand along a fence.</summary>
internal static class SeatRows
{
    private const float Spacing = 2.7f;
    private const float ElbowRoom = 1.9f;
    private const float FenceClearance = 1;

    private static readonly (float FromFence, int SeatsSoFar)[] Rows = [(2, 10), (4.2f, 21)];

    /// <summary>
    /// The given seats and then, row by row, the places nearest the stop that can be reached in a straight line.
    /// </summary>
    public static Vector2[] LayOut(GroundArea pen, Vector2 stop, Vector2[] firstSeats)
    {
        var seats = firstSeats.ToList();
        foreach (var (fromFence, seatsSoFar) in Rows)
        {
            var places = pen.Grown(fromFence).Around(Spacing)
                .OrderBy(place => Vector2.Distance(place, stop))
                .Where(place => seats.All(seat => Vector2.Distance(seat, place) >= ElbowRoom))
                .Where(place => Ground.EndToEnd(stop, place, 1).All(point => pen.DistanceTo(point) >= FenceClearance));
            seats.AddRange([.. places.Take(seatsSoFar - seats.Count)]);
        }
        return [.. seats];
    }
}
