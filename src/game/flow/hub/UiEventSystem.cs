namespace SecondGear.Game;

/// <summary>The switch of all interface input, which scene managers and popups turn off during scripted moves.</summary>
public sealed class UiEventSystem
{
    public bool enabled { get => Pointer.Enabled; set => Pointer.Enabled = value; }
}
