namespace SecondGear.Game;

/// <summary>A category button of the refit editor's bottom panel: its icon, lit while its category shows.</summary>
public sealed partial class GameRefitUiCategory : JyxCommButtonView
{
    public const string Path = "_Popup/GameRefitUiCategory";

    public int SelfGroup;
    public PartType SelfType;
    public Image ImageBg;
    public Color[] ColorBg = [];
    public Image ImageIcon;
    public Color[] ColorIcon = [];
    public Label TextName;
    public Label TextCount;
    public bool IsSelect;

    public static GameRefitUiCategory Create(int pGroup, Node pParent)
    {
        var category = Templates.Spawn<GameRefitUiCategory>(Path, pParent);
        category.Init(pGroup);
        return category;
    }

    public void Init(int pGroup)
    {
        (SelfGroup, SelfType) = (pGroup, (PartType)pGroup);
        TextCount.Node.Parent!.Active = false;
        TextName.Text = GameLocalization.Get($"txt_name_ope_type_{SelfType}");
        ImageIcon.Sprite = Resources.Load<Sprite>($"_refit_cate/ico_refit_cate_{SelfType}_s");
        JyxEvents.RefitSelectCateAc += OnSelectCateEvent;
        OnSelectCateEvent(int.MinValue);
    }

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        if (!IsSelect) JyxEvents.RefitSelectCateAc?.Invoke(SelfGroup);
    }

    public void OnSelectCateEvent(int pGroup)
    {
        IsSelect = pGroup == SelfGroup;
        int look = IsSelect ? 1 : 0;
        ImageBg.Color = ColorBg.ElementAtOrDefault(look);
        ImageIcon.Color = ColorIcon.ElementAtOrDefault(look);
        TextName.Color = IsSelect ? Palette.Ink : Palette.Slate;
    }

    /// <summary>Stops hearing the editor at once, so that a button on its way out is never lit by the list that replaces it.</summary>
    public void DestroyUi() => JyxEvents.RefitSelectCateAc -= OnSelectCateEvent;

    public override void ProcessDestroy()
    {
        DestroyUi();
        base.ProcessDestroy();
    }
}
