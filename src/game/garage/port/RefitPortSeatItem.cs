namespace SecondGear.Game;

/// <summary>One slot of the show room's strip: its number, its car's picture, a plus when free, a padlock when locked.</summary>
public sealed partial class RefitPortSeatItem : Component
{
    public const string Path = "_Popup/RefitPortSeatItem";

    const float Width = 204, Height = 98, SelectedScale = 1.3f, CachedSide = 240, IconSide = 200;

    public Label CarIndex;
    public Image CarIcon, SpaceBg;
    public Node NoneCar, LockSpace, SelectTip;
    public Color[] BgSprite = [Palette.Slate, Palette.Blue];
    public int SelfIndex;

    public static RefitPortSeatItem Create(int pSlot, Node pParent)
    {
        var item = Templates.Spawn<RefitPortSeatItem>(Path, pParent);
        item.InitUI(pSlot);
        return item;
    }

    public void InitUI(int pSlot)
    {
        SelfIndex = pSlot;
        CarIndex.Text = GameLocalization.Phrase("车位{0}", pSlot + 1);
        (CarIcon.Node.Active, NoneCar.Active, LockSpace.Active, SelectTip.Active) = (false, false, false, false);
        SpaceBg.Color = BgSprite[0];
        var slot = GameCarsPortManager.AllCarRefitPortDic[pSlot];
        switch (slot.State)
        {
            case CarRefitPort.Locked: LockSpace.Active = true; break;
            case CarRefitPort.Free: NoneCar.Active = true; break;
            default:
                if (slot.Car is { } car)
                {
                    CarIcon.Node.Active = true;
                    SetIcon(car);
                    SpaceBg.Color = BgSprite[1];
                }
                else NoneCar.Active = true;
                break;
        }
        SelectState();
    }

    /// <summary>An ordinary car's own picture, else its type's; an ace car's ace icon.</summary>
    public void SetIcon(CarData pCar) => GaragePictures.Show(CarIcon, pCar, CachedSide * IconScale, IconSide * IconScale);

    /// <summary>The strip's buttons are short: pictures are drawn at a share of their sizes.</summary>
    const float IconScale = Height / CachedSide;

    public void SelectState()
    {
        bool selected = SelfIndex == GameCarsPortManager.SelectIndex;
        SelectTip.Active = selected;
        SpaceBg.Node.LocalScale = new(selected ? SelectedScale : 1);
        Node.Sized(selected ? Width * SelectedScale : Width, Height);
    }

    public void SelectSeat() => GameCarsPortManager.SelectSeatPortAc?.Invoke(SelfIndex);
}
