/*
 * Checks where rows, columns and grids put their children and how a fitter resizes the parent
 * around them. The tests change nodes first and run a frame afterwards, because the layout is
 * worked out during the frame, and then read RectInParent. Those rectangles start at the lower
 * left corner and are measured from the parent's centre, so y falls from one row to the next.
 */
namespace SecondGear.Engine.Tests;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void ARowPlacesItsChildrenFromTheLeftWithSpacingPaddingAndAlignment()
    {
        var row = Panel("Row", 0, 0, 400, 100).With(new RowLayout { Spacing = 10, Padding = new(5, 0, 0, 0), Align = Anchors.Left });
        var boxes = Children(row, 3, new(50, 40));

        Steps();

        // The row's left edge is -200, and the padding of 5 gives -195. Each next child starts 50
        // + 10 further. Align names only the left side, so the children are centred in height.
        Assert.Equal([new(-195, -20, 50, 40), new(-135, -20, 50, 40), new(-75, -20, 50, 40)], boxes.Select(box => box.RectInParent));
    }

    [Fact]
    public void AColumnThatSizesAndStretchesItsChildrenSharesTheRoomByTheirAsks()
    {
        var column = Panel("Column", 0, 0, 100, 300).With(new ColumnLayout { SizesWidth = true, SizesHeight = true, StretchWidth = true });
        var first = new Node("First").Sized(10, 10).Asking(preferredHeight: 50).Spawn(column).Need<Box>();
        var second = new Node("Second").Sized(10, 10).Asking(preferredHeight: 50, flexibleHeight: 1).Spawn(column).Need<Box>();

        Steps();

        // Both ask for 50 of the 300. The remaining 200 goes to the one with a flexible height,
        // making it 250, and the widths of 10 are stretched to the column's 100.
        Assert.Equal(new Rect(-50, 100, 100, 50), first.RectInParent);
        Assert.Equal(new Rect(-50, -150, 100, 250), second.RectInParent);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopLeftAndAFitterTakesItsHeight()
    {
        var grid = Panel("Grid", 0, 0, 330, 10)
            .With(new GridLayout { Cell = new(100, 50), Gap = new(10, 20), Align = Anchors.TopLeft })
            .Fitted(height: FitTo.Preferred);
        var cells = Children(grid, 5, new(1, 1));

        Steps();

        // Three cells and two gaps take 320 of the 330, so five cells need two rows: 2 * 50 + 20 =
        // 120. The grid grows around its centre, which puts its top at 60 and the first row at y =
        // 10.
        Assert.Equal(120, grid.Need<Box>().Height);
        Assert.Equal(new Rect(-165, 10, 100, 50), cells[0].RectInParent);
        Assert.Equal(new Rect(55, 10, 100, 50), cells[2].RectInParent);
        Assert.Equal(new Rect(-55, -60, 100, 50), cells[4].RectInParent);
    }

    [Fact]
    public void LayoutsRunAgainOnlyWhenAChildComesGoesOrResizesAndNeverWhileSwitchedOff()
    {
        var column = Panel("List", 0, 0, 200, 10).With(new ColumnLayout { Spacing = 5 }).Fitted(height: FitTo.Preferred);
        var boxes = Children(column, 2, new(200, 40));
        var list = column.Need<Box>();
        var layout = column.Need<ColumnLayout>();
        Steps();
        Assert.Equal(85, list.Height);

        boxes[0].Node.Active = false;
        Steps();
        // An inactive child takes away its gap as well as its height, leaving 40 and not 45.
        Assert.Equal(40, list.Height);

        boxes[1].Height = 60;
        new Node("Late").Sized(200, 30).Spawn(column);
        Steps();
        // 60 + 5 + 30, with the resized box and the new child but still without the inactive one.
        Assert.Equal(95, list.Height);

        // Layout and fitter are separate components, and both must be off: the first would move
        // the children, the second would resize the list.
        layout.Enabled = false;
        column.Need<SizeFitter>().Enabled = false;
        boxes[1].Node.Active = false;
        boxes[0].Node.Active = true;
        boxes[0].AnchoredPosition = new(7, 7);
        Steps();
        Assert.Equal((95, new Vector2(7, 7)), (list.Height, boxes[0].AnchoredPosition));
    }

    [Fact]
    public void AChildThatIgnoresLayoutKeepsItsPlaceAndTakesNoRoom()
    {
        var row = Panel("Row", 0, 0, 400, 100).With(new RowLayout { Align = Anchors.Left }).Fitted(width: FitTo.Preferred, height: FitTo.Nothing);
        // Spawned before the others, so it would take the first slot if the row arranged it.
        var badge = new Node("Badge").Placed(Anchors.TopRight, new(0, 0), new(30, 30)).Unarranged().Spawn(row).Need<Box>();
        Children(row, 2, new(50, 50));

        Steps();

        Assert.Equal(100, row.Need<Box>().Width);
        // Centred on the row's top right corner, which the fitter moved from x = 200 to x = 50.
        Assert.Equal(new Rect(35, 35, 30, 30), badge.RectInParent);
    }

    /// <summary>
    /// Spawns the boxes in index order, which is the order the layouts place them in, so tests can
    /// match results by index.
    /// </summary>
    static Box[] Children(Node parent, int count, Vector2 size) =>
        [.. Enumerable.Range(0, count).Select(i => new Node($"Child{i}").Sized(size.X, size.Y).Spawn(parent).Need<Box>())];
}
