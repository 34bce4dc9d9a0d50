/*
 * Holds the behaviour of a blend's slots and of the rows that offer cars for them. A slot's plus
 * raises OpenCarListUIAc with its index and type, the popup then lists candidates, and a chosen
 * row raises SelectCarItemAc, after which the popup puts the car into the slot. The components
 * know the popup through its static actions, which are null while no popup listens, so a click
 * then does nothing. When no car fits, the fallback row closes the popups and opens the market
 * stage instead.
 */
namespace SecondGear.Game;

/// <summary>One slot of a blend: the car type it needs, and the car put in it, or a plus to add one.</summary>
public sealed partial class CarFixSpaceItem : Component
{
    public const string Path = "_Popup/CarFixSpaceItem", AddButton = "AddBtn", RemoveButton = "RemoverBtn";

    const float CachedSide = 240, IconSide = 200;

    /// <summary>
    /// Position in the popup's slot list, set right after Create; the popup indexes its list with
    /// it.
    /// </summary>
    public int SelfIndex;
    /// <summary>
    /// Index 0 tints the stars of an empty slot, index 2 those of a filled one.
    /// </summary>
    public Color[] StarColors = [Palette.Steel, Palette.Steel, Palette.Gold];
    public Image[] StarImages = [];
    public Image CarIcon;
    public Label NameText;
    public Node AddBtn;
    public string SelfCarType = "";
    /// <summary>
    /// Null while the slot is empty. Being held here does not take the car out of the garage; the
    /// blend does that.
    /// </summary>
    public CarData? SelfCar;

    public static CarFixSpaceItem Create(Node pParent, string pType)
    {
        var slot = Templates.Spawn<CarFixSpaceItem>(Path, pParent);
        slot.InitUI(pType);
        return slot;
    }

    /// <summary>
    /// Throws for a type without a configuration row. Leaves SelfCar as it is, so it suits a fresh
    /// slot.
    /// </summary>
    public void InitUI(string pType)
    {
        SelfCarType = pType;
        NameText.Text = GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[pType].NameKey());
        UpdareUIState();
    }

    /// <summary>
    /// Draws the empty look and does not touch SelfCar; RemoverCarMsg clears the car before calling
    /// it.
    /// </summary>
    public void UpdareUIState()
    {
        foreach (var star in StarImages) star.Color = StarColors[0];
        CarIcon.Node.Parent!.Active = false;
        AddBtn.Active = true;
    }

    /// <summary>
    /// Turns every star gold without reading the car's own count, because the popup offers
    /// five-star cars alone.
    /// </summary>
    public void SetCarMsg(CarData pCar)
    {
        SelfCar = pCar;
        GaragePictures.Show(CarIcon, pCar, CachedSide, IconSide);
        CarIcon.Node.Parent!.Active = true;
        AddBtn.Active = false;
        foreach (var star in StarImages) star.Color = StarColors[2];
    }

    public void RemoverCarMsg()
    {
        SelfCar = null;
        UpdareUIState();
    }

    public void ClickBtn(string pName)
    {
        if (pName == AddButton) GameCarKingBlendPopup.OpenCarListUIAc?.Invoke(SelfIndex, SelfCarType);
        else if (pName == RemoveButton) GameCarKingBlendPopup.RemoverCarItemAc?.Invoke(SelfIndex);
    }
}

/// <summary>A car that can fill a blend's slot; a car on show in the show room says so.</summary>
public sealed partial class GameBlendCarListItem : Component
{
    public const string Path = "_Popup/GameBlendCarListItem", SelectButton = "SelectBtn";

    const float CachedSide = 280, IconSide = 260, ToastHeight = 300;

    public Label NameText;
    public Label? PriceTxt;
    public Image IconImage, LevelIcon, BgImage;
    public CarData SelfCarType;
    /// <summary>
    /// Index 0 is an earned star, index 1 a missing one: with three stars, images 0 to 2 are gold
    /// and those from 3 on are steel.
    /// </summary>
    public Color[] StarColors = [Palette.Gold, Palette.Steel];
    public Image[] StarImages = [];
    public Node RefitState;
    /// <summary>
    /// Both pairs are read with the same index: 0 for fewer than five stars, 1 for five.
    /// </summary>
    public Color[] BgSprites = [Palette.Cream, Palette.Gold], TextColors = [Palette.Ink, Palette.Purple];

    public static GameBlendCarListItem Create(CarData pCar, Node pParent)
    {
        var row = Templates.Spawn<GameBlendCarListItem>(Path, pParent);
        row.Init(pCar);
        return row;
    }

    /// <summary>
    /// Needs a car with a CarStar; the popup's filter, AceCars.Qualifies, already drops cars that
    /// have none.
    /// </summary>
    public void Init(CarData pCar)
    {
        SelfCarType = pCar;
        var type = GameData.Instance.AllCarConfigurationDic[pCar.Type];
        LevelIcon.Sprite = Resources.Find<Sprite>($"_carlevel/ico_carLevel_{type.Level}_s");
        NameText.Text = GameLocalization.Get(type.NameKey());
        for (int i = 0; i < StarImages.Length; i++) StarImages[i].Color = StarColors[i >= pCar.CarStar.Star ? 1 : 0];
        RefitState.Active = pCar.IsShow;
        GaragePictures.Show(IconImage, pCar, CachedSide, IconSide);
        int look = pCar.CarStar.Star == AceCars.FiveStars ? 1 : 0;
        (BgImage.Color, NameText.Color) = (BgSprites[look], TextColors[look]);
    }

    public void ClickBtn(string pName)
    {
        if (pName != SelectButton) return;
        if (SelfCarType.CarStar.Star != AceCars.FiveStars) JyxTipMessage.Show(GameLocalization.Phrase("只有5星车能够选择"), "", ToastHeight);
        else GameCarKingBlendPopup.SelectCarItemAc?.Invoke(SelfCarType);
    }
}

/// <summary>The row of a slot that no owned car can fill: its button leads to the market stage that sells the type.</summary>
public sealed partial class GameCarKingBlendNoneItem : Component
{
    public const string Path = "_Popup/GameCarKingBlendNoneItem", GoButton = "GotoCurListBtn";

    public string SelfCarType = "";
    public Label TitleText;
    public Color[] TitleColors = [Palette.Ink, Palette.Purple], BgColors = [Palette.Sand, Palette.Cream];

    public static GameCarKingBlendNoneItem Create(Node pParent, string pType)
    {
        var row = Templates.Spawn<GameCarKingBlendNoneItem>(Path, pParent);
        row.SelfCarType = pType;
        return row;
    }

    public void InitCarType(string pType) => SelfCarType = pType;

    /// <summary>
    /// Takes 0 or 1, the two entries of TitleColors; any other number throws.
    /// </summary>
    public void SetState(int pState) => TitleText.Color = TitleColors[pState];

    public void ClickBtn(string pName)
    {
        if (pName != GoButton) return;
        // The blend popup, the ace list and an open stage popup are asked to close first, so the
        // new stage popup does not open beneath them.
        GameCarKingBlendPopup.CloseAC?.Invoke();
        GameCarKingListPopup.CloseAc?.Invoke();
        GameCurViewPopup.ShouCloseAc?.Invoke();
        var stage = JyxDialogManager.Instance?.CreatePopup<GameCurViewPopup>(GameBdTag.StagePopup);
        if (stage == null) return;
        // Turns the row's index into one counted from zero: index 3 selects level 2. A type with
        // no stage row selects level 0.
        GameCurViewPopup.lastSelectLevel = GameData.Instance.CurCarTypeGldDic.TryGetValue(SelfCarType, out var row) ? row.index - 1 : 0;
        stage.ScrollAtStart = false;
    }
}
