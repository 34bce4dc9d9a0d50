namespace SecondGear.Game;

/// <summary>One car of the race entry: its picture on a card that grows a little while it is the chosen one.</summary>
public sealed partial class GameRaceEnterItem : JyxCommButtonView
{
    public const string Path = "_Popup/GameRaceEnterItem";

    const float GrowTime = .2f, ChosenWidth = 296, OtherWidth = 266, OtherScale = .9f;
    const float PictureSide = 240, StockSide = 200;

    /// <summary>Raised with the row chosen; every row and the entry popup listen.</summary>
    public static Action<GameRaceEnterItem>? SelectAc;

    public CarData? SelfCar;
    public Image BgImage;
    public Sprite?[] BgSprites = [];
    public Image IconImage;

    /// <summary>−1 before the first choice, 1 chosen, 0 not.</summary>
    public int SelectState = -1;

    static GameRaceEnterItem() => App.Stopped += () => SelectAc = null;

    public void InitUi(CarData pCar)
    {
        SelfCar = pCar;
        SelectAc += OnSelectEvent;
        var box = IconImage.Node.Need<Box>();
        if (GameCarScreenImage.LoadSprite(pCar) is { } picture) (IconImage.Sprite, box.Size) = (picture, new(PictureSide, PictureSide));
        else (IconImage.Sprite, box.Size) = (Resources.Find<Sprite>($"cars/ico_{pCar.Type}"), new(StockSide, StockSide));
    }

    public override void OnBtnClickEvent()
    {
        if (SelectState != 1) SelectAc?.Invoke(this);
    }

    public void OnSelectEvent(GameRaceEnterItem pItem)
    {
        int state = pItem == this ? 1 : 0;
        BgImage.Sprite = BgSprites[state];
        if (state == SelectState) return;
        SelectState = state;
        ShowSelectEffect();
    }

    public void ShowSelectEffect()
    {
        bool chosen = SelectState == 1;
        var box = Node.Need<Box>();
        Node.CancelTweens();
        BgImage.Node.CancelTweens();
        Tween.Value(Node, box.Size.X, chosen ? ChosenWidth : OtherWidth, GrowTime, width => box.Size = box.Size with { X = width });
        BgImage.Node.ScaleTo(chosen ? 1 : OtherScale, GrowTime);
    }

    public override void ProcessDestroy()
    {
        base.ProcessDestroy();
        SelectAc -= OnSelectEvent;
    }
}
