/*
 * Runs two scrolling lists, a hold-to-repeat button and the unit-suffix number format, and checks
 * what each shows or reports. The scene tests share one bare node, fresh for each case because
 * xUnit builds a new instance every time. Both lists print each row's own index and are scrolled
 * by setting an offset; Rows then reads them back as one string, so a wrong or misplaced row
 * shows.
 */
using System.Globalization;

namespace Quorvane.Tests;

public sealed class ListAndToolTests : UIBench
{
    private readonly SceneObject node;

    public ListAndToolTests() => node = UIRoot.Instance.fixedRoot.AddChild("node");

    [Fact]
    public void AListShowsTheRightRowsHoweverFarItJumpsAndWhateverItsCount()
    {
        node.Add<UIRect>().SizeDelta = new Vector2(100, 400);
        var list = node.Add(new ScrollGridVertical { tempCell = node.AddChild("cell").Add<Label>().SceneObject });
        list.AddCellListener(cell => cell.SceneObject.Require<Label>().Text = $"{cell.index}");
        list.SetCellCount(0);
        Assert.Equal("", Rows());

        list.SetCellCount(40);
        Assert.Equal("0 1 2 3 4", Rows());
        // Rows are 100 high in a view of 400: offset 2250 cuts into row 22 and ends at 2650,
        // inside row 26. With 40 rows 9999 stops at 4000 - 400 = 3600, where four rows fit
        // exactly.
        foreach (var (offset, rows) in new[] { (2250, "22 23 24 25 26"), (130, "1 2 3 4 5"), (9999, "36 37 38 39") })
        {
            node.Require<ScrollView>().Offset = offset;
            Assert.Equal(rows, Rows());
        }

        list.SetCellCount(2);
        Assert.Equal("0 1", Rows());
        // Row 0 is back at the top after the jump to the end: the view's top edge is at 200, and
        // half a row lower is 150.
        Assert.Equal(150, node.GetBelow<Label>()!.SceneObject.Position.Y);
        // The five cells made for the long list are kept, though only two are in use.
        Assert.Equal(5, list.Cells.Count);
    }

    [Fact]
    public void ALoopingListKeepsItsRowsInOrderBothWays()
    {
        var view = node.Add<ScrollView>();
        view.Rect.SizeDelta = new Vector2(100, 200);
        view.Content = node.AddChild("content").Add(AtTop(pivotY: 1));
        var item = node.AddChild("item").Add(AtTop(pivotY: 0.5f));
        item.SceneObject.Add<Label>();
        node.Add(new VerticalScrollMove { scrollRect = view, gridRect = view.Content, itemTemplate = item })
            .InitListData<NumberedItem>(30);

        // Three rows stay in use even where two fill the view of 200: 9999 stops at 3000 - 200 =
        // 2800, yet row 27 remains above 28 and 29.
        foreach (var (offset, rows) in new[] { (1050, "10 11 12"), (420, "4 5 6"), (9999, "27 28 29"), (0, "0 1 2") })
        {
            view.Offset = offset;
            Assert.Equal(rows, Rows());
        }

        static UIRect AtTop(float pivotY) =>
            new() { AnchorMin = new(0.5f, 1), AnchorMax = new(0.5f, 1), Pivot = new(0.5f, pivotY) };
    }

    [Theory]
    [InlineData("release")]
    [InlineData("leave")]
    [InlineData("hide")]
    [InlineData("lose focus")]
    [InlineData("page over it")]
    [InlineData("popup over it")]
    [InlineData("shrink onto what lies behind it")]
    public void AHeldButtonRepeatsAfterHalfASecondUntilTheHoldEnds(string ending)
    {
        var root = UIRoot.Instance;
        var (presses, releases) = (0, 0);
        Solid(node).Add(new RepeatButton { onPress = () => presses++, onRelease = () => releases++ });
        Host.Press(Middle);
        Host.RunFor(1);
        // Half the second is the initial wait, so about 30 repeats fit at roughly 60 a second.
        Assert.InRange(presses, 29, 31);

        presses = 0;
        switch (ending)
        {
            case "release":
                Host.Release();
                break;
            case "leave":
                Host.Runtime.Input.Move(Vector2.Zero);
                break;
            case "hide":
                // Off and on again with no frame between, so the hold must end at the moment of
                // hiding.
                Array.ForEach([false, true], node.SetActive);
                break;
            case "page over it":
                Solid(root.fixedRoot.AddChild("page"));
                break;
            case "popup over it":
                Solid(root.popupRoot.AddChild("popup"));
                break;
            case "shrink onto what lies behind it":
                var panel = Solid(root.fixedRoot.AddChild("panel"));
                Solid(panel.AddChild("behind"));
                node.SetParent(panel);
                node.LocalScale = new Vector3(0.01f);
                break;
            default:
                Array.ForEach([false, true], Host.Runtime.SetFocus);
                break;
        }
        Host.RunFor(1);

        if (ending.StartsWith("shrink", StringComparison.Ordinal))
        {
            // The one case where the hold survives: a full second of repeats, with no second
            // initial wait.
            Assert.Equal(0, releases);
            Assert.InRange(presses, 59, 61);
        }
        else
        {
            Assert.Equal((0, 1), (presses, releases));
        }
    }

    [Theory]
    [InlineData("999", 2, "999", "999")]
    [InlineData("2000", 0, "2k", "2000")]
    [InlineData("1234567", 2, "1.23m", "1230000")]
    [InlineData("1.5e18", 1, "1.5ab", "1.5e18")]
    [InlineData("2.5e25", 2, "25.00ad", "2.5e25")]
    [InlineData("1e26", 1, "1.0ae", "1e26")]
    public void AmountsAreWrittenAndReadWithUnitSuffixes(string amount, int decimals, string text, string readBack)
    {
        Assert.Equal(text, Parse(amount).GetFormatCoin(decimals));
        // Digits dropped by the format are lost: 1234567 becomes 1.23m and reads back as 1230000.
        Assert.Equal(Parse(readBack), text.FormatUnitToNumber());

        // NumberStyles.Float admits the exponents, which decimal.Parse refuses by default.
        static decimal Parse(string number) => decimal.Parse(number, NumberStyles.Float, CultureInfo.InvariantCulture);
    }

    /// <summary>The texts of the rows in use, from the top down.</summary>
    private string Rows() => string.Join(
        ' ', node.GetAllBelow<Label>().OrderByDescending(row => row.SceneObject.Position.Y).Select(row => row.Text));

    private sealed class NumberedItem : ItemCell
    {
        public override void updateItem(int index) => _go.Require<Label>().Text = $"{index}";
    }
}
