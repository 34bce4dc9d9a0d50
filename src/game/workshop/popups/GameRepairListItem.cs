namespace SecondGear.Game;

/// <summary>One operation in the workshop's checklist: its icon, its name while it is the one at work, and a tick once done.</summary>
public sealed partial class GameRepairListItem : Component
{
    public const string Path = "_Popup/GameRepairListItem";

    const float MarkerFrom = .65f, PopTime = .3f;

    public OpeData SelfData;
    public Image ScaleRoot;
    public Image LinkUi;

    /// <summary>0 after an open operation, 1 after a finished one.</summary>
    public Color[] LinkColors = [Palette.Steel, Palette.Green];

    public Node CurrentUi;
    public Label NameText;
    public Image IconImage;
    public Node FinishedUi;

    /// <summary>The icon's tint: 0 normal, 1 current.</summary>
    public Color[] ChangeColors = [Palette.Mist, Color.White];

    public bool Finished;
    public float ScaleFactor = 1.3f;
    public float ScaleTime = .2f;

    // The name rides on a pill of its own, which shows and hides with it.
    Node NamePill => NameText.Node.Parent!;

    public static GameRepairListItem Create(Node pParent)
    {
        var item = Templates.Spawn<GameRepairListItem>(Path, pParent);
        // The checklist only shows: a finger on it, such as a stroke begun over the current name, goes on to the tool at work.
        foreach (var graphic in item.Node.FindAll<Graphic>(includeInactive: true)) graphic.RaycastTarget = false;
        return item;
    }

    public void Init(OpeData pOperation)
    {
        SelfData = pOperation;
        NamePill.Active = false;
        NameText.Text = GameLocalization.Get(pOperation.GetNameKey());
        ShowIcon(IconImage, pOperation);
        IconImage.Color = ChangeColors[0];
        Finished = pOperation.IsFinished;
        FinishedUi.Active = Finished;
        ScaleRoot.Node.Active = !Finished;
        CurrentUi.Active = false;
        LinkUi.Color = LinkColors[Finished ? 1 : 0];
    }

    /// <summary>Marks the operation as the one at work: the tile swells, the icon lights and the name shows.</summary>
    public void SetAsFocus()
    {
        ScaleRoot.Enabled = false;
        IconImage.Color = ChangeColors[1];
        NamePill.Active = true;
        CurrentUi.Active = true;
        CurrentUi.LocalScale = new(MarkerFrom);
        CurrentUi.ScaleTo(1, PopTime).Eased(Ease.OutBack);
        ScaleRoot.Node.ScaleTo(ScaleFactor, PopTime).Eased(Ease.OutBack);
    }

    public void ProcessFinished()
    {
        Finished = true;
        FinishedUi.Active = true;
        ScaleRoot.Node.Active = false;
        CurrentUi.Active = false;
        LinkUi.Color = LinkColors[1];
    }

    /// <summary>Shows an operation's small icon at its own size.</summary>
    public static void ShowIcon(Image pImage, OpeData pOperation)
    {
        pImage.Sprite = Resources.Load<Sprite>(pOperation.GetIcon(false));
        pImage.SetNativeSize();
    }
}
