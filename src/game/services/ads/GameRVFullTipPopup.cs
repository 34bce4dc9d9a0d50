using System.Globalization;

namespace SecondGear.Game;

/// <summary>The notice that the day's sponsor breaks are used up.</summary>
public partial class GameRVFullTipPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRVFullTipPopup";

    /// <summary>Videos a player may watch in a day; the daily reset puts the count back to this.</summary>
    public const int DailyVideos = 50;

    public Label TitleCountText;
    public Label DesCountText;

    public override void ProcessStart()
    {
        base.ProcessStart();
        TitleCountText.Text = string.Format(CultureInfo.InvariantCulture, GameLocalization.Phrase("您已观看了 <size=60><color=#FF5133>{0}</color></size> 次广告"), DailyVideos);
        DesCountText.Text = string.Format(CultureInfo.InvariantCulture, GameLocalization.Phrase("每天最多观看{0}次广告"), DailyVideos);
    }
}
