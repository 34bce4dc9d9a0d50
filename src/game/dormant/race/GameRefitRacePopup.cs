/*
 * Shows the teaser and keeps the booking in a stored number, so it outlasts the popup. InitUI
 * draws the button from that number, both on opening and right after a booking.
 */
namespace SecondGear.Game;

/// <summary>The coming refit race's teaser: one button books a place, remembered for good.</summary>
public sealed partial class GameRefitRacePopup : JyxPopupBase
{
    public const string Path = "_Popup/GameRefitRacePopup";

    public const string BookButton = "RefitRaceBtn";

    const float ToastHeight = 300;

    static readonly StoredInt m_State = new("RefitRaceStateKey");

    public Image BtnImage;
    public Label BtnTxt;

    /// <summary>0 until the player books, 1 after.</summary>
    public static int RefitRaceState { get => m_State.Value; set => m_State.Value = value; }

    public override void ProcessStart()
    {
        base.ProcessStart();
        JyxAnalysisManager.Instance?.SendEvent("Custom_game_popup_show");
        InitUI();
    }

    public void InitUI()
    {
        bool booked = RefitRaceState != 0;
        // Grey changes the look; ClickChildBtn still answers a press on a booked button.
        BtnImage.Grey = booked;
        BtnTxt.Text = GameLocalization.Phrase(booked ? "已预约" : "预约比赛");
    }

    public override void ClickChildBtn(string pName)
    {
        if (pName != BookButton)
        {
            base.ClickChildBtn(pName);
            return;
        }
        // The booking and its analytics event happen once. Later presses skip this block and only
        // show the message again.
        if (RefitRaceState == 0)
        {
            RefitRaceState = 1;
            JyxAnalysisManager.Instance?.SendEvent("Custom_game_preoder_tap");
            InitUI();
        }
        JyxTipMessage.Show(GameLocalization.Phrase("已成功预约"), "", ToastHeight);
    }
}
