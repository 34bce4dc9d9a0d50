namespace SecondGear.Game;

// What the hud shows when money is spent, and the discount-sale badge that flies from a phone message to the task button.
partial class GameManager
{
    public const string MoneyParticlePath = "moneyParticle";
    public const float MoneyParticleLife = 1.5f;

    const float SpentLift = 100, SpentSize = 70;
    static readonly Color SpentColor = Color.Hex(0xE5F1A3);

    // The badge's entrance, in seconds from the call: it appears, punches twice, waits, then flies to the tasks.
    const float BadgeAppear = .5f, BadgePunch = 1.2f, BadgePunchTime = .17f, BadgeFlyAt = 2, BadgeFlyTime = .5f;
    static readonly float[] BadgePunchesAt = [.67f, 1.01f];
    static readonly Vector3 BadgeBelowMessage = new(0, -2, 0), BadgeBelowTasks = new(0, -1, 0);

    public GameSaleBtnItem? SaleBtnItem;

    /// <summary>A burst of coins and the amount spent, where the parent puts them.</summary>
    public void ComCostMoneyParticle(Node Parent, float num) => CostFeedback(Parent, num, null);

    /// <summary>A burst of coins and the amount spent, at a point in the world.</summary>
    public void ComCostMoneyParticle(Node Parent, float num, Vector3 pWorldPos) => CostFeedback(Parent, num, pWorldPos);

    static void CostFeedback(Node pParent, float pNum, Vector3? pWorldPos)
    {
        if (Templates.Spawn(MoneyParticlePath, pParent) is { } particle)
        {
            if (pWorldPos is { } at) particle.Position = at;
            particle.DestroyAfter(MoneyParticleLife);
        }
        if (ComReducingAnim.Create(pParent, ComReducingAnim.Spent) is not { } label) return;
        label.PriceTxt.Text = $"-{JyxKeys.GetStringStr(pNum)}";
        (label.PriceTxt.Color, label.PriceTxt.Size) = (SpentColor, SpentSize);
        if (pWorldPos is { } place)
        {
            label.Node.Position = place;
            label.Node.LocalY += SpentLift;
        }
        else label.Node.LocalPosition = new(0, SpentLift, 0);
    }

    /// <summary>Puts the discount-sale badge below a phone message and sends it to the task button.</summary>
    public void SaleBtnItemCreate(MessageItem CurMessage, Node Parent, Vector3 pWorldPos)
    {
        if (GameSaleBtnItem.Create(CurMessage, Parent) is not { } badge) return;
        SaleBtnItem = badge;
        var node = badge.Node;
        node.LocalScale = Vector3.Zero;
        node.Position = pWorldPos + BadgeBelowMessage;
        Tween.After(node, BadgeAppear, () => node.LocalScale = Vector3.One);
        foreach (float at in BadgePunchesAt)
        {
            Tween.After(node, at, () => node.ScaleTo(BadgePunch, BadgePunchTime));
            Tween.After(node, at + BadgePunchTime, () => node.ScaleTo(1, BadgePunchTime));
        }
        Tween.After(node, BadgeFlyAt, () => node.MoveTo(Btn_Task.Position + BadgeBelowTasks, BadgeFlyTime));
    }

    public void SaleBtnItemDestory()
    {
        if (SaleBtnItem == null) return;
        SaleBtnItem.Node.CancelTweens();
        SaleBtnItem.Node.Destroy();
        SaleBtnItem = null;
    }

    // Coins that jump out and fall where money left the wallet; the node goes after its time.
    [Template(MoneyParticlePath)]
    static Node BuildMoneyParticle() => Kit.CoinBurst();
}
