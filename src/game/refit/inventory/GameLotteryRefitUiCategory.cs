/*
 * Runs one category button, which shares its selection with the others through the static event
 * LotteryRefitSelectCateAc. A click only raises the event with the button's group; each subscribed
 * button then compares that group with its own and lights or dims itself, while the parts list
 * rebuilds on the same event.
 */
namespace SecondGear.Game;

/// <summary>A category button of the parts list: "ALL", or a category's icon, lit while it shows.</summary>
public sealed partial class GameLotteryRefitUiCategory : JyxCommButtonView
{
    public const string Path = "_Popup/GameLotteryRefitUiCategory";

    public int SelfGroup;
    public PartType SelfType;
    public Image ImageBg;
    public Sprite[] SpriteBg = [];
    public Image ImageIcon;
    public Color[] IconColors = [];
    public Label TextName;
    public Label TextCount;
    public bool IsSelect;

    public static GameLotteryRefitUiCategory Create(int pGroup, Node pParent)
    {
        var button = Templates.Spawn<GameLotteryRefitUiCategory>(Path, pParent);
        button.Init(pGroup);
        return button;
    }

    /// <summary>
    /// Call it once per button: each call subscribes again, while Unsubscribe takes off a single
    /// subscription.
    /// </summary>
    public void Init(int pGroup)
    {
        (SelfGroup, SelfType) = (pGroup, (PartType)pGroup);
        bool all = pGroup == GameLotteryPopup.AllGroups;
        TextName.Node.Active = all;
        ImageIcon.Node.Active = !all;
        TextName.Text = all ? "ALL" : $"类型_{ComParse.Text(pGroup)}";
        if (!all)
        {
            // The label sits inside the Count node, so the parent is switched off to hide the
            // whole corner.
            TextCount.Node.Parent!.Active = false;
            // The enum member's name becomes part of the sprite path, so renaming a PartType
            // member changes which icon is looked up.
            ImageIcon.Sprite = Resources.Load<Sprite>($"_refit_cate/ico_refit_cate_{SelfType}_s");
        }
        JyxEvents.LotteryRefitSelectCateAc += OnSelectCateEvent;
    }

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        // A click on the lit button raises nothing, which spares a rebuild of the list.
        if (!IsSelect) JyxEvents.LotteryRefitSelectCateAc?.Invoke(SelfGroup);
    }

    public void OnSelectCateEvent(int pGroup)
    {
        IsSelect = pGroup == SelfGroup;
        int look = IsSelect ? 1 : 0;
        ImageBg.Sprite = SpriteBg.ElementAtOrDefault(look);
        ImageIcon.Color = TextCount.Color = IconColors.ElementAtOrDefault(look);
        TextName.Color = IsSelect ? Color.White : Palette.Ink;
    }

    /// <summary>
    /// May run twice, once when the popup replaces its buttons and again on destroy; removing a
    /// handler that is already gone does nothing.
    /// </summary>
    public void Unsubscribe() => JyxEvents.LotteryRefitSelectCateAc -= OnSelectCateEvent;

    public override void ProcessDestroy()
    {
        Unsubscribe();
        base.ProcessDestroy();
    }
}
