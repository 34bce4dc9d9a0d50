/*
 * Builds one daily task row as a node tree and hands its parts to the row's fields. Create spawns
 * this template before it calls InitUI, so the task's texts start empty and the four state groups
 * start hidden. Those groups share the row's right side, and SetBtnState shows the one whose index
 * equals the task's state. The claim button leads back to ClickBtn.
 */
namespace SecondGear.Game;

partial class GameTaskItem
{
    public const float Width = 640, Height = 176;

    const float Pad = 20, Badge = 84, BadgeMark = 52, BarWidth = 270, BarHeight = 36, StateWidth = 180, StateHeight = 88, Chip = 40;
    /// <summary>
    /// 20 + 84 + 16 = 120, where the description, bar and chips begin. The description is 640 - 120
    /// - 180 - 40 = 300 wide, so it ends at 420, 20 short of the state group's left edge at 440.
    /// </summary>
    const float TextLeft = Pad + Badge + 16;

    public Image StateIcon, StateIcon2, ProgressImage;
    public GameProgressBar FilledImg;
    public Label ProgressTxt, DesTxt, RewardGemTxt, RewardPopTxt;
    public Node[] BtnState = [];
    public JyxAdsBtnRv BtnRv;
    /// <summary>
    /// In these pairs index 0 is a task short of its target and 1 a reached one; InitUI picks by
    /// the count, not by the stored state.
    /// </summary>
    public Color[] StateIconColor1 = [Palette.Mist, Palette.Green], StateIconColor2 = [Palette.Steel.WithAlpha(.45f), Color.White];
    public Color[] StateDesColor = [Palette.Ink, Palette.Gain], StateProgColor = [Color.White, Palette.Green.Shade(1.3f)];

    [Template(Path)]
    static Node Build(GameTaskItem pRow)
    {
        var claim = new JyxCommButtonView { buttonName = ClaimButton, handleNameSignal = false };
        claim.OnClickAc = () => pRow.ClickBtn(ClaimButton);
        var bar = TaskRows.CountBar(out pRow.FilledImg, out pRow.ProgressTxt, BarWidth, BarHeight);
        pRow.ProgressImage = bar.Get<Image>()!;
        // Must exist before the tree below is built, because each StateGroup call writes its node
        // into a slot.
        pRow.BtnState = new Node[4];
        return Kit.Card(Width, Height).Named(nameof(GameTaskItem)).Asking(Width, Height).With(pRow).With(
            new Node("StateIcon").Pinned(Anchors.Left, new(Pad, 0), new(Badge, Badge)).Sliced(Skins.Button(Color.White)).Set<Image>(image => pRow.StateIcon = image).With(
                new Node("Mark").Placed(Anchors.Middle, new(0, 2), new(BadgeMark, BadgeMark))
                    .With(new Image { Sprite = Resources.Load<Sprite>("Icons/ico_check"), PreserveAspect = true, RaycastTarget = false }, out pRow.StateIcon2)),
            Kit.Ink(out pRow.DesTxt, "", Kit.BodySize).Pinned(Anchors.TopLeft, new(TextLeft, -16), new(Width - TextLeft - StateWidth - 2 * Pad, 44))
                .Set<Label>(label => label.Horizontal = HorizontalAlign.Left),
            bar.Pinned(Anchors.Left, new(TextLeft, 4), new(BarWidth, BarHeight)),
            new Node("Rewards").Pinned(Anchors.BottomLeft, new(TextLeft, 14), new(BarWidth, Chip)).InRow(18).Set<RowLayout>(row => row.Align = Anchors.Left).With(
                RewardChip("Icons/icon_dollar_s", out pRow.RewardGemTxt), RewardChip("Icons/ico_fame_s", out pRow.RewardPopTxt)),
            StateGroup(pRow, 0, Kit.Ink(out _, GameLocalization.Phrase("尚未达成"), Kit.SmallSize).Stretched().Set<Label>(label => label.Color = Palette.Slate)),
            StateGroup(pRow, 1, Kit.ButtonOf(claim, GameLocalization.Get("txt_btn_claim"), Palette.Green, StateWidth, StateHeight).Named(ClaimButton)),
            StateGroup(pRow, 2, Kit.VideoButton(out pRow.BtnRv, "txt_task_claim_again", "RvBtn", StateWidth).Stretched()),
            StateGroup(pRow, 3, Kit.Icon("Icons/ico_check", StateHeight - 12).Placed(Anchors.Middle, Vector2.Zero, new(StateHeight - 12, StateHeight - 12))));
    }

    /// <summary>A currency's small icon with the amount the task pays in it.</summary>
    public static Node RewardChip(string pIcon, out Label pAmount) =>
        new Node("Chip").Sized(140, Chip).Asking(140, Chip).With(
            Kit.Icon(pIcon, Chip).Pinned(Anchors.Left, Vector2.Zero, new(Chip, Chip)),
            Kit.Ink(out pAmount, "", Kit.SmallSize).Stretched(Chip + 6, 0, 0, 0).Set<Label>(label => label.Horizontal = HorizontalAlign.Left));

    /// <summary>
    /// The index is the task state's number: 0 not reached, 1 free claim, 2 video claim, 3 done. A
    /// new state needs a longer BtnState and a group here.
    /// </summary>
    static Node StateGroup(GameTaskItem pRow, int pState, Node pContent) =>
        new Node($"State{ComParse.Text(pState)}").Pinned(Anchors.Right, new(-Pad, 0), new(StateWidth, StateHeight)).Hidden().As(out pRow.BtnState[pState]).With(pContent);
}
