namespace SecondGear.Game;

/// <summary>The pulse of a main-screen button and its red point for a market stage that is new and open.</summary>
public sealed class GameBtnAnimControl : Component
{
    /// <summary>Switches every listening button's pulse on or off.</summary>
    public static Action<bool>? AnimStateAc;

    /// <summary>Asks every listening button to look at its red point again.</summary>
    public static Action? RedPointAc;

    public ClipPlayer? SelfAnim;
    public Node? RedPoint;

    static GameBtnAnimControl() => App.Stopped += () => (AnimStateAc, RedPointAc) = (null, null);

    protected override void OnStart()
    {
        SelfAnim = Node.Get<ClipPlayer>();
        AnimStateAc += SetAnimState;
        RedPointAc += SetRedPointState;
        SetRedPointState();
    }

    protected override void OnDestroy()
    {
        AnimStateAc -= SetAnimState;
        RedPointAc -= SetRedPointState;
    }

    // Switched off, the pulse stops at rest size, since the street also scales this object.
    public void SetAnimState(bool pOn)
    {
        if (SelfAnim == null) return;
        SelfAnim.Enabled = pOn;
        if (!pOn) Node.LocalScale = Vector3.One;
    }

    public void SetRedPointState()
    {
        if (RedPoint == null) return;
        RedPoint.Active = false;
        int level = GameCurPopularityLevel.CarPopularityLevel;
        if (level <= 1) return;
        var stages = GameData.Instance.AllCurGLDDic;
        RedPoint.Active = Enumerable.Range(1, level).Where(stages.ContainsKey).SelectMany(group => stages[group]).Any(IsNewAndOpen);
    }

    static bool IsNewAndOpen(CurGLD pStage) => GameCurViewItem.IsNew(pStage.index) && (pStage.LockType == 0 || GameCurViewItem.IsUnLock(pStage.index));
}
