namespace SecondGear.Game;

/// <summary>The pop-in and pop-out of a store-style popup's content: it springs up from nothing and shrinks away before it goes.</summary>
public class JyxStorePopupView : Component
{
    const float PopTime = .4f;

    public bool handleDisappear = true;

    /// <summary>The game's clock never slows, so every tween already runs at the real pace.</summary>
    public bool ignoreTimeScale = true;

    public Node scaleParent;
    public Node uiParent;

    protected override void OnStart() => ProcessStart();

    protected override void OnDestroy() => ProcessDestroy();

    public virtual void ProcessStart()
    {
        if (GameData.Instance.resetPopupPos != 0) scaleParent.Position = uiParent.Position;
        uiParent.SetParent(scaleParent, keepWorldPose: true);
        scaleParent.LocalScale = Vector3.Zero;
        scaleParent.ScaleTo(1, PopTime).Eased(Ease.OutBack);
    }

    public void DisappearPopupView()
    {
        if (!handleDisappear) return;
        scaleParent.ScaleTo(0, PopTime).Eased(Ease.InBack).Then(Node.Destroy);
    }

    public virtual void ProcessDestroy() { }
}
