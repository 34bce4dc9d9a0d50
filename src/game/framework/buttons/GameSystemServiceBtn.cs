/*
 * A click that passes the base button's checks reaches OnBtnClickEvent, which picks the page by
 * m_CurBtnType; any value but PrivacyPolicy opens the service page.
 */
namespace SecondGear.Game;

public enum SystemBtnType { PrivacyPolicy = 0, Service = 1 }

/// <summary>Opens the privacy policy or the user agreement.</summary>
public sealed class GameSystemServiceBtn : JyxCommButtonView
{
    public SystemBtnType m_CurBtnType;

    public override void OnBtnClickEvent()
    {
        if (m_CurBtnType == SystemBtnType.PrivacyPolicy) GamePolicyPopup.OpenPolicyPage();
        else GamePolicyPopup.OpenServicePage();
    }
}
