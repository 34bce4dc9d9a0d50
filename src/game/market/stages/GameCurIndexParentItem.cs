/*
 * Groups the stages of one chapter under a title and colours the panel by lock and selection.
 * InitUI fixes the lock state, sizes the panel, creates the entries and then subscribes to the
 * same static signal that the entries listen to, so panel and entries repaint from one shared
 * selection.
 */
namespace SecondGear.Game;

/// <summary>One chapter in the stage popup's strip: its title, its lock, and an entry per stage.</summary>
public sealed partial class GameCurIndexParentItem : Component
{
    public const string Path = "_Popup/GameCurIndexParentItem";
    const float Height = 75;

    public Label CurTitleTxt, LockLevelTxt;
    public Label? LockPriceTxt;
    public Node ItemParent;
    public Image Background;

    /// <summary>0 open, 1 open and holding the selection, 2 locked.</summary>
    public Color[] BgColors = [Palette.Blue, Palette.Gold, Palette.Steel], TextColors = [Color.White, Color.White, Palette.Mist];

    public Node[] LockState = [];
    public List<CurGLD> SelfCurGlds = [];
    public bool canUnLock;

    public static GameCurIndexParentItem Create(Node pParent, List<CurGLD> pStages)
    {
        var group = Templates.Spawn(Path, pParent)!.Need<GameCurIndexParentItem>();
        group.InitUI(pStages);
        return group;
    }

    public void InitUI(List<CurGLD> pStages)
    {
        SelfCurGlds = pStages;
        // The first stage speaks for the whole list, so the list must not be empty and should hold
        // a single chapter.
        int chapter = pStages[0].CurGroupID;
        CurTitleTxt.Text = GameLocalization.Phrase("第 {0} 章", ComParse.Text(chapter));
        // Worked out only here; ChangeUIState reuses it, while each entry compares the level again
        // on every repaint.
        canUnLock = GameCurPopularityLevel.CarPopularityLevel >= chapter;
        foreach (var state in LockState) state.Active = false;
        if (!canUnLock)
        {
            LockState[0].Active = true;
            LockLevelTxt.Text = GameLocalization.Phrase("{0}级解锁", ComParse.Text(chapter));
        }
        // The width grows with the number of stages and replaces the template's 180; panel and row
        // must get the same size.
        float width = GameCurViewPopup.GroupWidth(pStages.Count);
        Node.Need<Box>().Size = new(width, Height);
        ItemParent.Need<Box>().Size = new(width, Height);
        foreach (var stage in pStages) GameCurIndexItem.Create(ItemParent, stage);
        ChangeUIState();
        GameCurViewPopup.ChangeIndexUIStateAc += ChangeUIState;
    }

    protected override void OnDestroy() => GameCurViewPopup.ChangeIndexUIStateAc -= ChangeUIState;

    public void ChangeUIState()
    {
        bool selected = SelfCurGlds.Any(stage => stage.index == GameCurViewPopup.lastSelectLevel + 1);
        // Locked wins over selected, and the number indexes both colour arrays, so their orders
        // must match.
        int look = !canUnLock ? 2 : selected ? 1 : 0;
        Background.Color = BgColors[look];
        CurTitleTxt.Color = TextColors[look];
    }
}
