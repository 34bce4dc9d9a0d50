namespace SecondGear.Game;

// The car on show while the dealers bid: its own photo set, turned by a drag and spinning on by itself the way it was last turned.
public sealed partial class GameSellCarPopup
{
    /// <summary>The town corner the car stands in.</summary>
    const int Backdrop = 1;

    Picture m_View;

    void ShowPreview(CarData pCar)
    {
        m_Preview = ComCarCreateRT.Create(pCar, Backdrop, pStatic: true);
        m_Preview.AutoRotate = false;
        m_View.Source = m_Preview.RenderTexture;
        SellCarCamera = m_Preview.Node;
        // The set belongs to the workshop, so that leaving the workshop takes it along.
        if (GameRepairRoomManager.Instance is { } workshop) SellCarCamera.SetParent(workshop.Node);
        CarItem = m_Preview.CarItem?.Node;
    }

    Node? Turntable => CarItem is { } item && item.Children.Count > 0 ? item.Children[0] : null;

    public void OnPressEvent(bool pDown, PointerEvent pPointer)
    {
        if (pDown) m_StartPoint = pPointer.Position;
        else m_Draged = false;
    }

    public void OnDragEvent(int pStage, PointerEvent pPointer)
    {
        if (pStage == GameOperationControl.DragBegin) m_Draged = true;
        float dx = m_StartPoint.X - pPointer.Position.X;
        if (CarItem != null)
        {
            if (Turntable is { } table)
            {
                table.LocalAngles = new(0, table.LocalAngles.Y + dx * DragTurn, 0);
                moveY = dx > 0 ? vectorY.X : vectorY.Y;
            }
            m_StartPoint = pPointer.Position;
        }
    }

    protected override void OnUpdate()
    {
        if (!m_Draged && Turntable is { } table) table.LocalAngles = new(0, table.LocalAngles.Y + Clock.Delta * moveY, 0);
    }
}

/// <summary>One deduction of the sale panel: an operation's icon, name and what it takes off the bid.</summary>
public sealed partial class GameSellOperationPriceItem : Component
{
    public const string Path = "_Popup/GameSellOperationPriceItem";

    public OpeData SelfData;
    public Label NameText, PriceText;
    public Image IconImage;

    public static GameSellOperationPriceItem Create(Node pParent) => Templates.Spawn<GameSellOperationPriceItem>(Path, pParent);

    public void Init(OpeData pData, CarData? pCar)
    {
        SelfData = pData;
        NameText.Text = GameLocalization.Get(pData.GetNameKey());
        IconImage.Sprite = Resources.Load<Sprite>(pData.GetIcon(false));
        if (pCar != null) PriceText.Text = "- " + ComParse.Text(GameSellCarPopup.Deduction(pData, pCar));
    }
}
