namespace SecondGear.Game;

/// <summary>Keeps an icon just before the text of a right-aligned label, however long the text grows.</summary>
public sealed class LeadingIcon : Component
{
    const float Gap = 10;

    public Node? Icon;

    Label? m_label;
    string? m_placedFor;

    protected override void OnCreate() => m_label = Node.Get<Label>();

    protected override void OnLateUpdate()
    {
        if (m_label == null || Icon?.Get<Box>() is not { } icon || m_label.Text == m_placedFor) return;
        m_placedFor = m_label.Text;
        var rect = m_label.Box.RectInParent;
        Icon.LocalPosition = new(rect.Max.X - m_label.PreferredWidth - Gap - icon.Width / 2, rect.Center.Y, 0);
    }
}
