/*
 * Shows one stage as a numbered button that recolours itself from the popup's shared selection and
 * the player's level. Create spawns the template and runs InitUI, which paints once and then
 * subscribes to the popup's static ChangeIndexUIStateAc. A tap only moves the shared selection and
 * raises SelectIndexViewAc; colours change when ChangeIndexUIStateAc is raised.
 */
namespace SecondGear.Game;

/// <summary>A stage's numbered entry in the chapter strip; a tap selects its card.</summary>
public sealed partial class GameCurIndexItem : Component
{
    public const string Path = "_Popup/GameCurIndexItem";
    const float ToastHeight = 300;

    public CurGLD SelfCur;
    public Label IndexID;
    public Image SelectBg;

    /// <summary>The grey of a locked stage's selection.</summary>
    public Color GaryUI = Palette.Steel;

    /// <summary>0 open, 1 open and in the selected chapter, 2 locked, 3 selected.</summary>
    public Color[] TextColors = [Palette.Ink, Palette.Blue, Palette.Steel, Color.White];

    public static GameCurIndexItem Create(Node pParent, CurGLD pStage)
    {
        var entry = Templates.Spawn(Path, pParent)!.Need<GameCurIndexItem>();
        entry.InitUI(pStage);
        return entry;
    }

    public void InitUI(CurGLD pStage)
    {
        SelfCur = pStage;
        IndexID.Text = ComParse.Text(pStage.index);
        SelectBg.Node.Active = false;
        ChangeColor();
        GameCurViewPopup.ChangeIndexUIStateAc += ChangeColor;
    }

    /// <summary>
    /// The delegate is static, so without this it would keep the destroyed entry referenced and go
    /// on calling it.
    /// </summary>
    protected override void OnDestroy() => GameCurViewPopup.ChangeIndexUIStateAc -= ChangeColor;

    public void ChangeColor()
    {
        // The selection counts from 0 and stage indices from 1: lastSelectLevel 4 means the stage
        // with index 5.
        int selected = GameCurViewPopup.lastSelectLevel + 1;
        SelectBg.Node.Active = SelfCur.index == selected;
        bool locked = SelfCur.CurGroupID > GameCurPopularityLevel.CarPopularityLevel;
        bool sameChapter = GameData.Instance.AllCurGLDOder.TryGetValue(selected, out var chosen) && chosen.CurGroupID == SelfCur.CurGroupID;
        // The order decides: a locked stage stays grey even when it is the selected one.
        IndexID.Color = TextColors[locked ? 2 : SelfCur.index == selected ? 3 : sameChapter ? 1 : 0];
        SelectBg.Color = locked ? GaryUI : Palette.Gold;
    }

    public void SelectCurItem()
    {
        if (GameCurPopularityLevel.CarPopularityLevel < SelfCur.CurGroupID)
        {
            JyxTipMessage.Show(GameLocalization.Phrase("未解锁！"), "", ToastHeight);
            return;
        }
        if (SelfCur.index == GameCurViewPopup.lastSelectLevel + 1) return;
        GameCurViewPopup.lastSelectLevel = SelfCur.index - 1;
        GameCurViewPopup.SelectIndexViewAc?.Invoke();
    }
}
