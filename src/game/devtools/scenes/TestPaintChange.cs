namespace SecondGear.Game;

/// <summary>The decal-stamp test: decal stamps stand round the car, and the paint button has each stamp its picture where its ray lands.</summary>
public sealed class TestPaintChange : Component
{
    public const string PaintButton = "EnablePaint", CleanButton = "EnableClean";

    public Node? PaintDecalRoot;
    public List<DecalBrush> PaintDecals = [];

    protected override void OnCreate() => PaintDecals = PaintDecalRoot?.FindAll<DecalBrush>(includeInactive: true) ?? [];

    public void EnablePaint()
    {
        foreach (var decal in PaintDecals)
        {
            if (TestScenes.CastFrom(decal.Node, out var hit)) TestScenes.StampAt(decal, hit);
        }
    }

    /// <summary>Left empty: the stamps are for good, and the scene starts again clean.</summary>
    public void EnableClean() { }

    void ClickBtn(string pName)
    {
        if (pName == PaintButton) EnablePaint();
        else if (pName == CleanButton) EnableClean();
    }

    const string Design = "40002";

    [Scene(TestScenes.DecalStamps)]
    static Node Build()
    {
        var test = new TestPaintChange();
        var stage = TestCar.Stage(out var car, out _);
        test.PaintDecalRoot = new Node(nameof(PaintDecalRoot), car.Tree().First(node => node.Name == "CarBodyRoot"))
            .With(Templates.Draft($"_Refit/{TestCar.Type}/Refit_{Design}"));
        return new Node(TestScenes.DecalStamps).With(stage, TestCar.Eye(pDrags: true),
            TestScenes.Screen("Stamps", TestScenes.ButtonRow(test.ClickBtn, (PaintButton, Palette.Green), (CleanButton, Palette.Slate)))).With(test);
    }
}
