namespace SecondGear.Game;

/// <summary>Asks whether to sell a car back: its picture, grade, name and the price it fetches.</summary>
public sealed partial class GameCarSellRecycleTipsPopup : JyxPopupBase
{
    public const string Path = "_Popup/GameCarSellRecycleTipsPopup", RefuseButton = "RefuseRecycleBtn", AgreeButton = "AgreeRecycleCarBtn";

    public CarData? SelfCar;
    public Image CarIconImage, CarLevelImage;
    public Label CarNametxt, CarPricetxt;

    /// <summary>Raised once the player agrees; a refusal or the back key raises nothing.</summary>
    public Action<bool>? AgreeRecycleAc;

    public override void ProcessStart()
    {
        base.ProcessStart();
        if (SelfCar == null) return;
        var config = SelfCar.Configuration();
        CarIconImage.Sprite = GameSellCarItem.Picture(SelfCar);
        CarNametxt.Text = GameLocalization.Get(config.NameKey());
        CarLevelImage.Sprite = Resources.Load<Sprite>($"_carlevel/ico_carLevel_{config.Level}_s");
        CarPricetxt.Text = ComParse.Text(GameSellCarItem.RecyclePrice(SelfCar));
    }

    public override void ClickChildBtn(string pName)
    {
        switch (pName)
        {
            case RefuseButton:
                ClosePopup();
                break;
            case AgreeButton:
                ClosePopup();
                AgreeRecycleAc?.Invoke(true);
                break;
        }
    }
}
