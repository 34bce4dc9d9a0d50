namespace SecondGear.Game;

/// <summary>One thing a new level brings, as a tile: its picture and a line under it.</summary>
public sealed partial class GameCurLevelUpgradeItem : Component
{
    public const string Path = "_Popup/GameCurLevelUpgradeItem";

    public Label PirceTxt;
    public Image m_Icon;

    public static GameCurLevelUpgradeItem Create(Node pParent) => Templates.Spawn<GameCurLevelUpgradeItem>(Path, pParent);

    public void Init(string pIcon, string pText)
    {
        m_Icon.Sprite = Resources.Load<Sprite>(pIcon);
        PirceTxt.Text = pText;
    }
}
