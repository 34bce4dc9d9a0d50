/*
 * Provides the three kinds of entry in the sell list: a titled group, a car row and the row shown
 * for an empty group. Each static Create spawns its template under a given parent and returns the
 * component, whose fields the template has assigned. A car row remembers its car in Init so that a
 * click can start the sale of that car. The empty row's click notifies UpDateCarPortAc and then
 * opens the stage popup.
 */
namespace SecondGear.Game;

/// <summary>A titled group of the sell list: ordinary cars, or cars fit for the show room.</summary>
public sealed partial class GameSellCarListItemParent : Component
{
    public const string Path = "_Popup/GameSellCarListItemParent";

    public Color[] BgColors = [Palette.Blue, Palette.Purple];
    public Label TitleTxt;
    public Image Background;
    public Node tcarListParent;

    public static GameSellCarListItemParent Create(Node pParent) => Templates.Spawn<GameSellCarListItemParent>(Path, pParent);

    /// <summary>
    /// Any flag but 0 counts as the show-room group, so a flag of 2 still picks colour 1 and never
    /// runs past the array.
    /// </summary>
    public void SetUIState(int pFlag)
    {
        TitleTxt.Text = GameLocalization.Phrase(pFlag != 0 ? "可展示车辆" : "普通车辆");
        Background.Color = BgColors[pFlag != 0 ? 1 : 0];
    }
}

/// <summary>One car of the sell list: its picture, grade, name, stars and what it brings; its button puts it on the space.</summary>
public sealed partial class GameSellCarListItem : Component
{
    public const string Path = "_Popup/GameSellCarListItem", SelectButton = "SelectBtn";

    const float PictureSide = 200, CachedSide = 220;

    public Node CarKingIcon;
    public StarRating StarImages;
    public Image Background;
    public Color[] BgColors = [Palette.Cream, Palette.Straw];
    public Label NameText;
    public Image IconImage;
    public Image LevelIcon;
    public Label PriceTxt;
    public Label ExpTxt;
    public CarData SelfCarType;
    public Node RefitState;

    public static GameSellCarListItem Create(CarData pCar, Node pParent)
    {
        var item = Templates.Spawn<GameSellCarListItem>(Path, pParent);
        // Init comes after the spawn because it writes to labels and images that exist only once
        // the template is built.
        item.Init(pCar);
        return item;
    }

    public void Init(CarData pCar)
    {
        SelfCarType = pCar;
        var config = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        LevelIcon.Sprite = Resources.Load<Sprite>($"_carlevel/ico_carLevel_{config.Level}_s");
        PriceTxt.Text = JyxKeys.GetStringStr(GameData.Instance.CarReallyPrice(pCar));
        ExpTxt.Text = "+" + JyxKeys.GetStringStr(config.ExpNum);
        NameText.Text = GameLocalization.Get(config.NameKey());
        StarImages.Show(pCar.CarStar.Star);
        CarKingIcon.Active = false;
        RefitState.Active = pCar.IsRefit;
        var cached = GameCarScreenImage.LoadSprite(pCar);
        IconImage.Sprite = cached ?? Resources.Load<Sprite>($"cars/ico_{pCar.Type}");
        // The side depends on which picture was found: 220 for a saved one, 200 for the type's
        // icon.
        float side = cached != null ? CachedSide : PictureSide;
        IconImage.Node.Sized(side, side);
        // The highlight starts at five stars: 4 gives the first colour, 5 the second.
        Background.Color = BgColors[pCar.CarStar.Star > 4 ? 1 : 0];
    }

    public void ClickBtn(string pName)
    {
        // GameManager runs the sale, not the row, and gets the row's position at the moment of the
        // click; without a GameManager the click does nothing.
        if (pName == SelectButton) GameManager.Instance?.Run(GameSellCarListPopup.GameSellCar(SelfCarType, Node.Position));
    }

    /// <summary>The grade without "+", with "SS" and "SSS" as "S".</summary>
    public string LevelType()
    {
        // "A+" becomes "A", and "SS+" first loses its plus and then becomes "S".
        string level = GameData.Instance.AllCarConfigurationDic[SelfCarType.Type].Level.Replace("+", "");
        return level is "SS" or "SSS" ? "S" : level;
    }
}

/// <summary>The row of an empty group: its button leads to the market.</summary>
public sealed partial class GameSellCarListNoneItem : Component
{
    public const string Path = "_Popup/GameSellCarListNoneItem", GoButton = "GotoCurListBtn";

    public Label TitleText;
    public Color[] TitleColors = [Palette.Ink, Palette.Purple];

    public static GameSellCarListNoneItem Create(Node pParent) => Templates.Spawn<GameSellCarListNoneItem>(Path, pParent);

    /// <summary>
    /// The index goes straight into the array, so only 0 and 1 are valid; anything else throws.
    /// </summary>
    public void SetState(int pIndex) => TitleText.Color = TitleColors[pIndex];

    public void ClickBtn(string pName)
    {
        if (pName != GoButton) return;
        // Listeners are told before the next popup is created; with none registered the call is
        // skipped.
        GameSellCarListPopup.UpDateCarPortAc?.Invoke();
        JyxDialogManager.Instance?.CreatePopup<JyxPopupBase>(GameBdTag.StagePopup);
    }
}
