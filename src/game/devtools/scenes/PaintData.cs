namespace SecondGear.Game;

public enum PaintType
{
    Paint = 0,
    Clear = 10,
}

/// <summary>
/// A small brush that works on a texture's pixels directly: <see cref="PaintType.Paint"/> blends each pixel toward the target texture
/// by its own progress, <see cref="PaintType.Clear"/> wears its alpha away.
/// </summary>
public sealed class PaintData
{
    /// <summary>What <see cref="ApplayTex"/> counts for a brush type that has no count of its own.</summary>
    public const int UncountedPixels = 10000000;

    public Material? TargetMat;
    public PaintType CurType;
    public Texture? BrushTex, ToTex, FromTex;
    public Pixel[] ToColors = [];
    /// <summary>The working pixels: the same array as <see cref="ColorArray"/>, so strokes build on each other.</summary>
    public Pixel[] FromColors = [];
    public Pixel[] ColorArray = [];
    public byte[] BrushArray = [];
    public float[] PaintPercent = [];
    public float PaintSpeed = .1f;
    public int m_ErasePercent = 120;
    public int PixelCount;
    public float m_NeedClearPercent = .5f;
    public float m_PaintTime;
    public int CurNeexPaintCount;

    public void InitData(Material pMaterial, Texture pBrush, Texture pTarget)
    {
        TargetMat = pMaterial;
        BrushTex = pBrush;
        ToTex = pTarget;
        var source = pMaterial.MainTexture ?? new Texture(pTarget.Width, pTarget.Height, Pixel.White);
        FromTex = new Texture(source.Width, source.Height, [.. source.Pixels]) { Mipmaps = false };
        pMaterial.MainTexture = FromTex;
        ColorArray = FromTex.Pixels;
        FromColors = ColorArray;
        ToColors = pTarget.Pixels;
        PaintPercent = new float[ColorArray.Length];
        PixelCount = (int)MathF.Floor(m_NeedClearPercent * ColorArray.Count(pixel => pixel.A > m_ErasePercent));
        BrushArray = [.. pBrush.Pixels.Select(pixel => pixel.A)];
    }

    /// <summary>One dab of the brush centred on a texture coordinate; true once little enough is left to do.</summary>
    public bool PaintColor(Vector2 pUv, out bool pPainted)
    {
        pPainted = false;
        if (FromTex == null || BrushTex == null) return false;
        int width = FromTex.Width, height = FromTex.Height, brushWidth = BrushTex.Width, brushHeight = BrushTex.Height;
        int left = (int)MathF.Round(pUv.X * width - brushWidth * .5f), bottom = (int)MathF.Round(pUv.Y * height - brushHeight * .5f);
        for (int i = 0; i < brushHeight; i++)
            for (int j = 0; j < brushWidth; j++)
            {
                int x = left + j, y = bottom + i;
                if (x < 0 || y < 0 || x >= width || y >= height) continue;
                pPainted |= Dab(y * width + x, BrushArray[i * brushWidth + j]);
            }
        CurNeexPaintCount = ApplayTex();
        return CurNeexPaintCount < PixelCount;
    }

    bool Dab(int pIndex, byte pBrush)
    {
        var pixel = ColorArray[pIndex];
        if (CurType == PaintType.Clear)
        {
            bool wearing = pixel.A > m_ErasePercent;
            ColorArray[pIndex] = pixel with { A = (byte)Math.Clamp(pixel.A - PaintSpeed * pBrush, 0, byte.MaxValue) };
            return wearing;
        }
        if (CurType != PaintType.Paint) return false;
        float progress = PaintPercent[pIndex] = Math.Clamp(PaintPercent[pIndex] + PaintSpeed * pBrush / byte.MaxValue, 0, 1);
        ColorArray[pIndex] = Blend(FromColors[pIndex], ToColors[pIndex], progress);
        return pBrush > 0;
    }

    static Pixel Blend(Pixel pFrom, Pixel pTo, float pAt) =>
        new(Mix(pFrom.R, pTo.R, pAt), Mix(pFrom.G, pTo.G, pAt), Mix(pFrom.B, pTo.B, pAt), Mix(pFrom.A, pTo.A, pAt));

    static byte Mix(byte pFrom, byte pTo, float pAt) => (byte)(pFrom + (pTo - pFrom) * pAt);

    /// <summary>Uploads the working pixels and counts what is left to do.</summary>
    public int ApplayTex()
    {
        FromTex?.MarkChanged();
        m_PaintTime = Clock.Time;
        return CurType switch
        {
            PaintType.Clear => ColorArray.Count(pixel => pixel.A > m_ErasePercent),
            PaintType.Paint => PaintPercent.Count(progress => progress < 1),
            _ => UncountedPixels,
        };
    }

    public float GetFinishedPercent()
    {
        int total = ColorArray.Length;
        return total == PixelCount ? 1 : Math.Clamp((float)(total - CurNeexPaintCount) / (total - PixelCount), 0, 1);
    }
}
