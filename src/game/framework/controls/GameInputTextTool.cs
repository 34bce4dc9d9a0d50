namespace SecondGear.Game;

/// <summary>The player's name field: a name typed in is kept as typed, a blank one changes nothing.</summary>
public sealed class GameInputTextTool : Component
{
    public TextField? NameText;

    protected override void OnStart()
    {
        NameText ??= Node.Get<TextField>();
        if (NameText == null) return;
        NameText.Text = GameData.PlayerName;
        NameText.Submitted += OnEndEdit;
    }

    public void OnEndEdit(string pText)
    {
        Log.Error($"QQQ [{pText}]");
        if (!string.IsNullOrWhiteSpace(pText)) GameData.PlayerName = NameText?.Text ?? pText;
    }
}
