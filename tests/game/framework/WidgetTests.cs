/*
 * Tests small interface pieces one at a time: progress bar, digit roller, stock label, gradient,
 * list, pager, curve and path gizmo. Most are hung under Dialogs.uiParent by the local Spawn,
 * which also plays a frame so that layout and start-up have run. The tests then change a value,
 * play on where the piece needs it and read the resulting nodes, text or mesh.
 */
namespace SecondGear.Game.Tests;

public sealed class WidgetTests : ShellTest
{
    [Theory]
    [InlineData(1.5f, "100%", 1f)]
    [InlineData(-.2f, "0%", 0f)]
    [InlineData(.666f, "67%", .666f)]
    public void ABarClampsItsProgressAndReadsItInWholePercent(float pProgress, string pText, float pFill)
    {
        var bar = Spawn(Kit.ProgressBar(out var progress));

        progress.SetProgress(pProgress);
        Play();

        // The text is rounded but the fill is not: .666 reads "67%" and still fills .666. Values
        // outside 0 to 1 are clamped for both.
        Assert.Equal((pText, pFill), (progress.ProgressText!.Text, progress.ProgressFillImage.FillAmount));
        Assert.Equal(pFill > 0, progress.ProgressFillImage.Node.Active);
        // Even a small fill is kept at least as wide as it is high.
        if (pFill > 0) Assert.True(progress.ProgressFillImage.Box.Width >= progress.ProgressFillImage.Box.Height);
        Assert.True(bar.Exists());
    }

    [Fact]
    public void ABarNotYetGivenAFractionShowsNoFillUnderItsNoughtPercent()
    {
        Spawn(Kit.ProgressBar(out var progress));
        Play();

        Assert.Equal("0%", progress.ProgressText!.Text);
        Assert.False(progress.ProgressFillImage.Node.IsLive);
    }

    [Fact]
    public void ARollerTravelsWholeTurnsToItsDigitAndKeepsItsColumnsInAnEndlessStrip()
    {
        var root = new Node("GroupRoot");
        var columns = new[] { Column(root, "A"), Column(root, "B") };
        var roller = new ComNumberScroll { GroupRoot = root, NumberGroups = columns };
        Spawn(new Node("Digit").Sized(100, 100).With(roller).With(root));
        roller.InitNumber(7);

        roller.SetFinalNumber(2, 1);
        PlaySeconds(1.1f);

        // A digit is 100 units high, so 7 rests at 700. Going on to 2 takes five digits, or 500,
        // and two whole turns add 2000, which ends at 3200.
        Assert.Equal(700 + 2500, root.LocalY, 1);
        Assert.Equal("9", columns[1].Children[9].Need<Label>().Text);
        // The root has moved past the 2000 units of both columns together, so they must have been
        // shifted back to stay around the window.
        Assert.All(columns, column => Assert.InRange(root.LocalY + column.LocalY, -1500, 1500));
    }

    [Fact]
    public void AStockLabelRoundsItsAmountAndHidesWhileLessThanOneIsHeld()
    {
        JyxKeys.SetCurrency("CardRepair", .6f);
        var handler = new ComCurrencyChangeHandler { CurrencyKey = "CardRepair" };
        Spawn(Kit.Ink(out var label, "").With(handler));
        handler.NumText = label;
        Play();
        JyxKeys.SetCurrency("CardRepair", .6f);
        JyxEvents.CurrencyValueChangedAc?.Invoke("CardRepair");

        // An amount of .6 rounds to "x1" but is less than one, so the label is hidden by its scale
        // and not by its text.
        Assert.Equal(("x1", 0f), (label.Text, handler.Node.LocalScale.X));
        JyxKeys.SetCurrency("CardRepair", 3);
        // An event for another currency must leave the text alone, although the stock is already
        // 3.
        JyxEvents.CurrencyValueChangedAc?.Invoke("Gold");
        Assert.Equal("x1", label.Text);
        JyxEvents.CurrencyValueChangedAc?.Invoke("CardRepair");
        Assert.Equal(("x3", 1f), (label.Text, handler.Node.LocalScale.X));
    }

    [Fact]
    public void AGradientShadesFromBottomToTopAndAFlatMeshTakesTheTopColour()
    {
        var gradient = new ComImageGradient { topColor = Palette.Gold, bottomColor = Palette.Red };
        var mesh = new UiMesh();
        mesh.AddQuad(new Rect(0, 0, 10, 10), new Rect(0, 0, 1, 1), Pixel.White);
        var flat = new UiMesh();
        // The three points share one height, so the mesh has no vertical span to spread the
        // colours over.
        flat.AddTriangle(Vector2.Zero, Vector2.Zero, Vector2.UnitX, Vector2.Zero, new(2, 0), Vector2.Zero, Pixel.White);

        gradient.Modify(mesh);
        gradient.Modify(flat);

        Assert.Equal((Pixel)Palette.Red, mesh.Vertices[0].Color);
        Assert.Equal((Pixel)Palette.Gold, mesh.Vertices[2].Color);
        Assert.All(flat.Vertices, vertex => Assert.Equal((Pixel)Palette.Gold, vertex.Color));
    }

    [Fact]
    public void EmptyingAContainerDropsItsCountAtOnce()
    {
        var list = Spawn(new Node("List").With(Enumerable.Range(0, 5).Select(i => new Node($"Item{i}"))));

        JyxExtensionTool.RemoveAllChildren(list);
        Assert.Empty(list.Children);
        // Emptying a container that is already empty, within the same frame, must do no harm.
        JyxExtensionTool.RemoveAllChildren(list);
        Play();

        Assert.Empty(list.Children);
    }

    [Fact]
    public void ACardListRefillsFromItsThingsInOneFrame()
    {
        Spawn(Kit.List(out var list, 500, 600));
        list.Fill([1, 2, 3], n => Kit.Card(460, 120).Named($"Card{n}"));

        var made = list.Fill(["a", "b"], name => Kit.Card(460, 120).Named(name));

        Assert.Equal(["a", "b"], list.Content.Children.Select(child => child.Name));
        // Fill returns the new nodes in child order, and the three earlier cards are gone without
        // a frame being played.
        Assert.Equal(made, list.Content.Children);
    }

    [Fact]
    public void APagerStepsWithinItsPagesAndAlwaysReportsThePage()
    {
        var pages = new List<int>();
        var viewport = Spawn(Kit.List(out var list, 300, 300));
        list.Fill(Enumerable.Range(0, 3), n => new Node($"Page{n}").Sized(300, 300).Asking(300, 300));
        var pager = viewport.Add(new JyxScrollRectHelper());
        pager.curItemChangeAc += pages.Add;
        Play();

        pager.InitScroll(0);
        pager.MovePos(-1);
        pager.MovePos(5);

        // Stepping to -1 stays on page 0 and is still reported, and 5 stops at the last page, 2.
        Assert.Equal([0, 0, 2], pages);
        Assert.Equal(2, pager.getCurIndex());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(1f, 30f)]
    [InlineData(.5f, 15f)]
    public void ACurveRunsFromTheFirstPointToTheLast(float t, float pX)
    {
        // The X values are evenly spaced, so X grows in step with t, and .5 gives 15.
        Vector3[] points = [Vector3.Zero, new(10, 5, 0), new(20, 0, 0), new(30, 5, 0)];

        Assert.Equal(pX, JyxBezierPath.InterpPoint(points, t).X, 3);
    }

    [Fact]
    public void AThrowFallsAsAProjectileDoes()
    {
        Assert.Equal(0, JyxBezierPath.ParabolicPointsByAngle(0, 45, 10, 9.8f));
        // At 45 degrees the tangent and twice the squared cosine are both 1, so the height is x -
        // g·x²/v², here 10 - 9.8 = 0.2.
        Assert.Equal(10 - 9.8f * 100 / 100, JyxBezierPath.ParabolicPointsByAngle(10, 45, 10, 9.8f), 3);
    }

    [Fact]
    public void APathGizmoDrawsItsLinesInTheWorldAndFollowsItsPoints()
    {
        var start = new Node("A").Spawn();
        var end = new Node("B").At(3, 4, 0).Spawn();
        new Node("Gizmo").Spawn().Add(new JyxBezierEditorGizmos { Points = [start, end], Smooth = false });
        Play();
        var drawing = MeshRenderer.All.Single(renderer => renderer.Node.Name == "PathGizmo");
        AssertNear(new(3, 4, 0), drawing.Mesh!.Bounds.Max);

        // Moving a point must rebuild the drawing by the next frame: the old far corner at (3, 4,
        // 0) disappears from the bounds.
        end.Position = new(0, 0, -2);
        Play();

        AssertNear(Vector3.Zero, drawing.Mesh!.Bounds.Max);
        AssertNear(new(0, 0, -2), drawing.Mesh.Bounds.Min);
    }

    // A line is a thin box, so its drawing reaches a little past the points it joins.
    static void AssertNear(Vector3 pExpected, Vector3 pActual) => Assert.True(Vector3.Distance(pExpected, pActual) < .05f, $"{pActual} is not at {pExpected}");

    static Node Spawn(Node pNode)
    {
        pNode.Spawn(Dialogs.uiParent);
        Play();
        return pNode;
    }

    /// <summary>
    /// The ten labels start out empty, and the roller writes their digits.
    /// </summary>
    static Node Column(Node pRoot, string pName) =>
        new Node(pName).With(Enumerable.Range(0, 10).Select(digit => Kit.Ink(out _, ""))).Spawn(pRoot);
}
