/*
 * Checks the path table, the lookup and shifting of named paths, and the routes computed for a
 * ground parking space. Named paths come from PathManager as lists of points; the parking routes
 * come from static functions that build on each other's results, the way in giving both its
 * corners and the way back. AssertPath compares points on the ground, at y 0, to within 0.01, and
 * thereby the length of the list too.
 */
using static Game.Path.StraightLine.GroundParingSpacePathManager;

namespace Quorvane.Tests;

public sealed class PathTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// Looked up on each use, so that it finds the manager of the latest host when a test starts a
    /// second one.
    /// </summary>
    private static PathManager Paths => PathManager.GetInstance();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheTableHoldsEveryPathThatOtherTablesName()
    {
        var constants = typeof(globalConfig).GetFields().Select(field => field.GetValue(globalConfig.getInstace()));
        string[] named =
        [
            .. constants.OfType<string>().Where(text => text.StartsWith("path_", StringComparison.Ordinal)),
            .. buildupConfig.getInstace().AllData.Values.SelectMany(row => row.path.Append(row.outpath)),
            .. ticketConfig.getInstace().AllData.Values.Select(row => row.touristwalkinto),
            .. exitgateConfig.getInstace().AllData.Values
                .SelectMany(row => new[] { row.positiveexitgate, row.negativeexitgate }),
            .. sceneaddvisitorConfig.getInstace().AllData.Values.Select(row => row.intopath),
        ];

        Assert.Equal(["path_shuttlegoback", "path_shuttlegoto"], named.Except(Paths.paths.Keys).Order());
        Assert.Equal((445, 2182), (Paths.paths.Count, Paths.paths.Values.Sum(path => path.Count)));
        Assert.All(Paths.paths.Values, path => Assert.InRange(path.Count, 2, 9));
    }

    [Fact]
    public void TheRouterFindsTheSurveyedWalksOfTheFirstEnclosure()
    {
        AssertPath(Paths.GetPath("path_1000_1001"), (126.24f, -6.48f), (115.16f, -11.06f), (99.97f, -9.45f),
            (85, -4.37f), (72, -14));
        // The way back is a walk of its own with four points, not the five of the way there
        // reversed. The two share only the end at (72, -14).
        AssertPath(Paths.GetPath("path_1001_1000"), (72, -14), (82.2f, -29.8f), (83.4f, -73.7f), (133.4f, -74.4f));
    }

    [Fact]
    public void ShiftingAPathMovesItsStoredListButNoReversedCopyAndNoLaterRun()
    {
        var stored = Paths.GetPath("path_negative_1");
        var reversed = Paths.GetPath("path_negative_1", reverse: true);

        // The list fetched before is shifted in place, from (-247.4, -47.9) to (-246.4, -45.9),
        // while the reversed list is a copy and stays.
        Assert.True(Paths.ModifyPath("path_negative_1", new Vector3(1, 0, 2)));

        AssertPath(stored, (-246.4f, -45.9f), (-249.8f, -41.9f));
        AssertPath(reversed, (-250.8f, -43.9f), (-247.4f, -47.9f));
        using var nextRun = new HeadlessHost();
        AssertPath(Paths.GetPath("path_negative_1"), (-247.4f, -47.9f), (-250.8f, -43.9f));
    }

    [Fact]
    public void AMissingPathGivesNothingAndChangesNothing()
    {
        // Starts as a value other than zero, so that a failed lookup clearing it would be noticed.
        var point = Vector3.One;
        Assert.Null(Paths.GetPath("path_1004_1006", reverse: true));
        Assert.False(Paths.ModifyPath("path_1004_1006", Vector3.One));
        Assert.False(Paths.GetPathFirstPos("path_1004_1006", ref point));
        Assert.Equal(Vector3.One, point);
    }

    [Fact]
    public void TheRoutesOfAParkingSpaceJoinUp()
    {
        var wayIn = GenInPath(0, 0, 8, 5, 7, -1);
        // Corner i belongs to point i + 1, so corners[4] rounds (184.83, 12.4). With radius 3 the
        // arc starts at x 181.83, ends at z 9.4 and has its centre at (181.83, 9.4).
        var corners = GenRAC(wayIn, 3);

        AssertPath(wayIn[3..], (176.3f, 53.25f), (176.83f, 12.4f), (184.83f, 12.4f), (184.83f, 5.4f));
        AssertCorner(corners[4], 1, (181.83f, 12.4f), (181.83f, 9.4f), (184.83f, 9.4f));
        AssertPath(GenReversePath(wayIn), (184.83f, 5.4f), (184.83f, 12.4f), (180.83f, 12.4f));
        // Backing out runs along the same arc: same centre, entry and exit swapped, opposite sign.
        AssertCorner(GenBackRac(corners).Single(), -1, (184.83f, 9.4f), (181.83f, 9.4f), (181.83f, 12.4f));
        // The way out starts at (180.83, 12.4), where the reverse path ends.
        AssertPath(GenOutPath(0, 0)[..3], (180.83f, 12.4f), (218.7f, 12.4f), (218.76f, -53.69f));
        AssertPath(GenObservePath(0, 2), (194.83f, 12.4f), (167.8f, 12.4f));
        AssertPath(GenVisitorBackPath(0, 0), (167.9f, -74.61f), (167.8f, 12.4f), (184.83f, 12.4f));
    }

    private static void AssertCorner(RightAnglesControllNode corner, int sign, params (float, float)[] entryCenterExit)
    {
        Assert.Equal(sign, corner.turnSign);
        AssertPath([corner.backPos, corner.turnOrg, corner.forwardPos], entryCenterExit);
    }

    private static void AssertPath(List<Vector3>? path, params (float X, float Z)[] expected) =>
        Assert.Equal(expected.Select(point => new Vector3(point.X, 0, point.Z)), path!,
            (a, b) => Vector3.Distance(a, b) < 0.01f);
}
