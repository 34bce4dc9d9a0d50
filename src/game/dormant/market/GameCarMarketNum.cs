namespace SecondGear.Game;

/// <summary>A label of how many of the market's spaces offer a car, or are due to, over all its spaces; it looks again every two seconds.</summary>
public sealed class GameCarMarketNum : Component
{
    const float Every = 2;

    Label? m_Text;
    float m_Timer;

    protected override void OnCreate() => m_Text = Node.Get<Label>();

    protected override void OnUpdate()
    {
        m_Timer -= Clock.Delta;
        if (m_Timer >= 0) return;
        m_Timer = Every;
        if (m_Text != null) m_Text.Text = $"{ComParse.Text(GameSelectCarManager.CarNum)}/{ComParse.Text(GameData.Instance.AllCarSpaceGldList.Count)}";
    }
}
