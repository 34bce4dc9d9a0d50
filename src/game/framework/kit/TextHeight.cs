namespace SecondGear.Game;

/// <summary>Asks the layouts above for as much height as its label's wrapped text needs at the label's width.</summary>
public sealed class TextHeight : Component, IPreferredSize
{
    public Vector2 MinSize => Vector2.Zero;

    public Vector2 PreferredSize => Node.Get<Label>() is { } label ? new(label.Box.Width, label.PreferredSize(label.Box.Width).Y) : Vector2.Zero;
}
