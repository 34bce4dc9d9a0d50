/*
 * Checks PaintData's brush on a 4 × 4 texture small enough to work out by hand, and the choice of
 * start scene for a debug run. Brush sets the type and speed before InitData, and each PaintColor
 * call then applies one stroke at a texture position. Strokes build on ColorArray, while
 * CurNeexPaintCount holds how many pixels are still unfinished, which GetFinishedPercent turns
 * into a share.
 */
namespace SecondGear.Game.Tests;

public sealed class PaintDataTests
{
    const int Side = 4;
    static readonly Pixel Grime = new(100, 80, 60), Clean = new(0, 0, 250);

    /// <summary>A 4 × 4 panel of grime to be painted clean, with a 2 × 2 brush of full strength.</summary>
    static PaintData Brush(PaintType pType, float pSpeed, byte pAlpha = 255)
    {
        var material = new Material { MainTexture = new Texture(Side, Side, Grime with { A = pAlpha }) };
        var data = new PaintData { CurType = pType, PaintSpeed = pSpeed };
        data.InitData(material, new Texture(2, 2, Pixel.White), new Texture(Side, Side, Clean));
        return data;
    }

    [Fact]
    public void PaintingBlendsTowardTheTargetAndCompoundsOnTheWorkingPixels()
    {
        var data = Brush(PaintType.Paint, .5f);
        // InitData puts its own working texture into the material, so strokes show on the model.
        Assert.Same(data.FromTex, data.TargetMat!.MainTexture);
        Assert.Equal(8, data.PixelCount);

        bool finished = data.PaintColor(new(.5f, .5f), out bool painted);
        Assert.True(painted);
        // The 2 × 2 brush at the centre covers columns and rows 1 and 2. At speed .5 the grime
        // (100, 80, 60) moves half way to (0, 0, 250), giving (50, 40, 155).
        Assert.False(finished);
        // Half way from grime to clean; the untouched corner keeps its grime.
        Assert.Equal(new Pixel(50, 40, 155, 255), data.ColorArray[1 * Side + 1]);
        Assert.Equal(Grime, data.ColorArray[0]);
        // Half-painted pixels still count as unfinished, so all 16 remain; the second stroke
        // completes four and leaves 12.
        Assert.Equal(Side * Side, data.CurNeexPaintCount);

        // The second stroke blends from the already painted pixel, at progress 1: it lands on the target.
        data.PaintColor(new(.5f, .5f), out _);
        Assert.Equal(Clean, data.ColorArray[1 * Side + 1]);
        Assert.Equal(Side * Side - 4, data.CurNeexPaintCount);
        Assert.Same(data.FromColors, data.ColorArray);
    }

    [Fact]
    public void ABrushPartlyOutsidePaintsOnlyInside()
    {
        var data = Brush(PaintType.Paint, 1);
        // Centred on the corner, the brush has one of its four pixels on the texture, so the count
        // falls from 16 to 15 and nothing wraps to the far side.
        data.PaintColor(Vector2.Zero, out bool painted);
        Assert.True(painted);
        Assert.Equal(Clean, data.ColorArray[0]);
        Assert.Equal(Side * Side - 1, data.CurNeexPaintCount);
    }

    [Fact]
    public void ClearingWearsAlphaAndReportsNothingOnceBelowTheThreshold()
    {
        var worn = Brush(PaintType.Clear, .5f, pAlpha: 100);
        worn.PaintColor(new(.5f, .5f), out bool painted);
        Assert.False(painted);
        // Alpha 100 drops straight to 0 instead of to half, and such a stroke does not count as
        // painted.
        Assert.Equal(0, worn.ColorArray[Side + 1].A);

        var fresh = Brush(PaintType.Clear, .5f);
        fresh.PaintColor(new(.5f, .5f), out painted);
        Assert.True(painted);
        // 255 × .5 = 127.5 is cut to 127; the colour stays, and a pixel that is not yet clear
        // remains unfinished.
        Assert.Equal(Grime with { A = 127 }, fresh.ColorArray[Side + 1]);
        Assert.Equal(Side * Side, fresh.CurNeexPaintCount);
    }

    [Fact]
    public void TheFinishedShareReadsWholeBeforeTheFirstStrokeAndOnceEnoughIsDone()
    {
        var data = Brush(PaintType.Paint, 1);
        Assert.Equal(1, data.GetFinishedPercent());
        data.CurNeexPaintCount = Side * Side;
        Assert.Equal(0, data.GetFinishedPercent());
        // Progress runs from 16 unfinished pixels down to PixelCount, 8: with 12 left, 4 of the
        // needed 8 are done, hence .5. Below 8 the share stays at 1.
        data.CurNeexPaintCount = 12;
        Assert.Equal(.5f, data.GetFinishedPercent());
        data.CurNeexPaintCount = data.PixelCount - 1;
        Assert.Equal(1, data.GetFinishedPercent());
    }
}

/// <summary>
/// A start scene needs both a debug run and a known name, matched without regard to case; otherwise
/// StartScene is null.
/// </summary>
public sealed class TestSceneStartTests
{
    [Theory]
    [InlineData(true, "testpaint", TestScenes.PixelBrush)]
    [InlineData(true, "TestShow", TestScenes.Emoji)]
    [InlineData(true, "Main", null)]
    [InlineData(true, null, null)]
    [InlineData(false, "TestPaint", null)]
    public void OnlyADebugStartBeginsInAKnownTestScene(bool pDebug, string? pName, string? pExpected) =>
        Assert.Equal(pExpected, SecondGearGame.Options("/tmp/saves", "en", pDebug, pName).StartScene);
}
