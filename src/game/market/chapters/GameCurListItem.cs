namespace SecondGear.Game;

/// <summary>A chapter of the list: locked, or open and folding out its stages on a tap.</summary>
public sealed partial class GameCurListItem : Component
{
    public const string Path = "_Popup/GameCurListItem", ShowButton = "ShowBdInfo";
    const float Folded = 180, Unfolded = 0;

    public List<CurGLD> SelfCurGlds = [];
    public Label CurNameTxt, CurTitleTxt, CurProgressTxt;
    public Node SelectImage, CurItemParent;
    public Image BGImage;

    /// <summary>0 open, 1 locked.</summary>
    public Color[] BgSprites = [Palette.Sand, Palette.Mist];

    public bool IsLock;
    public Routine? RefreshContentSizeFitter;

    Node ArrowHolder => SelectImage.Parent!;

    public static GameCurListItem Create(Node pParent, List<CurGLD> pStages)
    {
        var row = Templates.Spawn(Path, pParent)!.Need<GameCurListItem>();
        row.InitUI(pStages);
        return row;
    }

    public void InitUI(List<CurGLD> pStages)
    {
        SelfCurGlds = pStages;
        var first = pStages[0];
        IsLock = (GameCurPopularityLevel.GetCurPopGld()?.Level ?? 1) < first.CurGroupID;
        CurNameTxt.Text = GameLocalization.Phrase(first.CurGroupName);
        CurTitleTxt.Text = ComParse.Text(first.CurGroupID);
        if (IsLock)
        {
            BGImage.Color = BgSprites[1];
            CurItemParent.Active = ArrowHolder.Active = false;
            return;
        }
        BGImage.Color = BgSprites[0];
        // A stage of the ace chapter or one with no card is not sold from the list.
        foreach (var stage in pStages.Where(stage => stage.CurID >= 1)) GameCurItem.Create(CurItemParent, stage);
        ArrowHolder.Active = true;
        SelectImage.LocalAngles = new(0, 0, Folded);
        CurItemParent.Active = false;
        Relayout();
    }

    public void ClickChildBtn(string pName)
    {
        if (pName != ShowButton || IsLock) return;
        if (!CurItemParent.Active)
        {
            GameCurListPopup.StatisticScrollMove?.Invoke(this);
            CurItemParent.Active = true;
            SelectImage.LocalAngles = new(0, 0, Unfolded);
        }
        else
        {
            CurItemParent.Active = false;
            SelectImage.LocalAngles = new(0, 0, Folded);
        }
        Relayout();
    }

    void Relayout()
    {
        RefreshContentSizeFitter?.Stop();
        RefreshContentSizeFitter = Run(Refit());
    }

    // Once the stages have shown or hidden, the row measures itself again, and the list with it.
    IEnumerable<Wait> Refit()
    {
        yield return Wait.FrameEnd;
        var fitter = Node.GetOrAdd<SizeFitter>();
        fitter.Height = FitTo.Nothing;
        fitter.Height = FitTo.Preferred;
        RefreshContentSizeFitter = null;
    }
}
