using System.Globalization;

namespace SecondGear.Game;

/// <summary>The notice that today's videos are used up.</summary>
public sealed class GameRVFullTipPopup : JyxPopupBase
{
    /// <summary>Videos a player may watch in a day; the daily reset puts the count back to this.</summary>
    public const int DailyVideos = 50;

    public Label TitleCountText = null!;
    public Label DesCountText = null!;

    public override void ProcessStart()
    {
        base.ProcessStart();
        string count = DailyVideos.ToString(CultureInfo.InvariantCulture);
        TitleCountText.Text = string.Format(CultureInfo.InvariantCulture, "您已观看了 <size=60><color=#FF5133>{0}</color></size> 次广告", count);
        DesCountText.Text = string.Format(CultureInfo.InvariantCulture, "每天最多观看{0}次广告", count);
    }
}
