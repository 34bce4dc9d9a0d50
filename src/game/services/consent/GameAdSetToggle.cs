using Hexwright.Tandrel;
namespace SecondGear.Game;

/// <summary>The settings' switch of tailored sponsor breaks: it stores the player's choice and tells the publisher's layer.</summary>
public sealed class GameAdSetToggle : JyxCommButtonView
{
    public const string StoreKey = "ComEnablePersonalizedAds";

    public Node? EnableUi;
    public Node? DisableUi;

    public static bool Allowed => Store.GetInt(StoreKey, 1) == 1;

    /// <summary>The switch as a tile of the settings.</summary>
    public static Node Tile()
    {
        var toggle = new GameAdSetToggle { buttonName = "AdSetToggle", handleNameSignal = false };
        var tile = Kit.SwitchTile("txt_setting_ads_tailored", toggle, out var on, out var off, toggle.buttonName);
        (toggle.EnableUi, toggle.DisableUi) = (on, off);
        return tile;
    }

    protected override void OnStart() => UpdateState();

    public override void OnBtnClickEvent()
    {
        Store.SetInt(StoreKey, Allowed ? 0 : 1);
        UpdateState();
    }

    public void UpdateState()
    {
        EnableUi?.Active = Allowed;
        DisableUi?.Active = !Allowed;
        QBMediationAdService.BlockPersonalizedAds(!Allowed);
    }
}
