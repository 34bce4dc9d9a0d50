namespace SecondGear.Game;

/// <summary>A bar whose pictures switch between a small and a big form, with a line placed at a share of its height; nothing uses it.</summary>
public sealed class GameOpeUseProgressControl : Component
{
    public Image ProgressBarBgImage;
    public Image ProgressBarFillImage;

    /// <summary>[0] small, [1] big.</summary>
    public Sprite?[] ProgressBgSprites = [], ProgressFillSprites = [];

    /// <summary>The line's local y at the bar's empty end (x) and full end (y).</summary>
    public Vector2 PosYLimitVec = new(-110, 46);

    public void SetBigSprite(bool pIsBig)
    {
        Show(ProgressBarBgImage, ProgressBgSprites, pIsBig);
        Show(ProgressBarFillImage, ProgressFillSprites, pIsBig);
    }

    public void SetLinePos(Node pLine, float pPercent) => pLine.LocalY = PosYLimitVec.X + (PosYLimitVec.Y - PosYLimitVec.X) * pPercent;

    public void SetVisible(bool pEnable) => Node.Active = pEnable;

    static void Show(Image pImage, Sprite?[] pSprites, bool pIsBig)
    {
        int index = pIsBig ? 1 : 0;
        if (index >= pSprites.Length) return;
        pImage.Sprite = pSprites[index];
        pImage.SetNativeSize();
    }
}
