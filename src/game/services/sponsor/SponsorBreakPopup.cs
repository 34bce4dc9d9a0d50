namespace SecondGear.Game;

/// <summary>
/// The screen of a sponsor break: a little animated card for a local business, the seconds left and a skip button that forfeits
/// the reward. It follows the break that is on, blocks the game behind it, swallows the back key and closes when the break ends.
/// </summary>
public partial class SponsorBreakPopup : JyxPopupBase
{
    public const string SkipButton = "SkipBtn", CardButton = "SponsorCard";

    public Label NameText;
    public Label LineText;
    public Label CountText;
    public Box ProgressFill;
    public Node Header;
    public Node Stage;

    SponsorBreak? m_break;
    int m_sponsor = 1;
    float m_fullWidth;

    /// <summary>The break the screen follows; with none it shows a sponsor still, as a picture of the screen.</summary>
    public void Follow(SponsorBreak? pBreak) => m_break = pBreak;

    public override void ProcessStart()
    {
        base.ProcessStart();
        m_break ??= SponsorBreak.Current;
        m_fullWidth = ProgressFill.Width;
        ShowSponsor(m_break?.Sponsor ?? m_sponsor);
        Refresh();
    }

    /// <summary>Dresses the card for one of the businesses.</summary>
    public void ShowSponsor(int pSponsor)
    {
        m_sponsor = pSponsor;
        var look = SponsorLook.Of(pSponsor);
        NameText.Text = GameLocalization.Get(look.NameKey);
        LineText.Text = GameLocalization.Get(look.LineKey);
        Header.Get<Image>()!.Sprite = Skins.Button(look.Colour);
        foreach (var child in Stage.Children.ToList()) child.Destroy();
        Stage.With(look.Animation(), Kit.Awning(look.Colour));
    }

    public override bool ProcessBackKeyEvent() => true;

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case SkipButton:
                m_break?.Skip();
                break;
            case CardButton:
                m_break?.Click();
                break;
            default:
                base.ClickChildBtn(pName);
                break;
        }
    }

    protected override void OnUpdate()
    {
        Refresh();
        if (m_break is not { IsOver: true }) return;
        m_break = null;
        handleBackEvent = true;
        ClosePopup();
    }

    void Refresh()
    {
        float progress = m_break?.Progress ?? 0;
        CountText.Text = (m_break?.CountdownNumber ?? (int)SponsorBreak.Seconds).ToString(System.Globalization.CultureInfo.InvariantCulture);
        ProgressFill.Width = m_fullWidth * progress;
    }
}
