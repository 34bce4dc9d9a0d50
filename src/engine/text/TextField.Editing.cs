using System.Text;

namespace SecondGear.Engine;

public sealed partial class TextField
{
    CaretMark? caretMark;

    // Applies what the player typed and pressed in this step, in a fixed order: text first, then keys.
    void Edit()
    {
        string before = Text;
        foreach (var rune in Input.Text.EnumerateRunes()) Type(rune);
        if (Input.WasPressed(Key.Backspace) && Caret > 0) Cut(Caret - Width(Caret - 1, back: true), Caret);
        if (Input.WasPressed(Key.Delete) && Caret < Text.Length) Cut(Caret, Caret + Width(Caret, back: false));
        if (Input.WasPressed(Key.Left) && Caret > 0) Caret -= Width(Caret - 1, back: true);
        if (Input.WasPressed(Key.Right) && Caret < Text.Length) Caret += Width(Caret, back: false);
        if (Input.WasPressed(Key.Home)) Caret = MultiLine ? Text.LastIndexOf('\n', Math.Max(0, Caret - 1)) + 1 : 0;
        if (Input.WasPressed(Key.End)) Caret = MultiLine && Text.IndexOf('\n', Caret) is >= 0 and int end ? end : Text.Length;
        bool submitted = Input.WasPressed(Key.Enter) && !MultiLine;
        if (Input.WasPressed(Key.Enter) && MultiLine) Type(new Rune('\n'));
        if (Text != before) Edited();
        else if (AnyMoveKey()) Show();
        if (submitted) Submitted?.Invoke(Text);
    }

    void Type(Rune rune)
    {
        if (rune.Value == '\r' || (rune.Value == '\n' && !MultiLine) || (Rune.IsControl(rune) && rune.Value != '\n')) return;
        if (Accepts != null && !Accepts(rune.Value)) return;
        if (CharacterIndex(Text, Text.Length) >= MaxLength) return;
        string typed = rune.ToString();
        SetQuietly(Text.Insert(Caret, typed), Caret + typed.Length);
    }

    void Cut(int from, int to) => SetQuietly(Text.Remove(from, to - from), from);

    void SetQuietly(string text, int caret)
    {
        Text = text;
        Caret = caret;
    }

    void Edited()
    {
        Show();
        Changed?.Invoke(Text);
    }

    // How many UTF-16 units the character at `index` takes, looking from its end when going back.
    int Width(int index, bool back) =>
        back ? (index > 0 && char.IsSurrogatePair(Text, index - 1) ? 2 : 1) : (char.IsSurrogatePair(Text, index) ? 2 : 1);

    static bool AnyMoveKey() => Input.WasPressed(Key.Left) || Input.WasPressed(Key.Right) || Input.WasPressed(Key.Home) || Input.WasPressed(Key.End);

    string Trim(string text)
    {
        if (!MultiLine) text = text.Replace("\r", "").Replace('\n', ' ');
        return CharacterIndex(text, text.Length) > MaxLength ? text[..StringIndex(text, MaxLength)] : text;
    }

    // Shows the text and placeholder as they are now, and the caret where it stands.
    void Show()
    {
        if (Node == null) return;
        Label.Text = Text;
        PlaceholderLabel.Node.Active = Text.Length == 0;
        lastEdit = Clock.Time;
        if (IsFocused) ShowCaret(true);
    }

    void ShowCaret(bool visible)
    {
        if (Node == null) return;
        caretMark ??= MakeCaret();
        caretMark.Node.Active = visible && IsFocused;
        if (!visible) return;
        var pen = Label.Layout.CaretAt(CharacterIndex(Text, Caret), out var line);
        caretMark.Place(new(pen.X, line.Baseline - line.Descent), line.Ascent + line.Descent, Label.Color);
    }

    CaretMark MakeCaret()
    {
        return Overlay("Caret").Add<CaretMark>();
    }

    Label MakePlaceholder()
    {
        var label = Overlay("Placeholder").Add<Label>();
        label.Settings = Label.Settings with { Color = Label.Color.WithAlpha(Label.Color.A * PlaceholderAlpha) };
        label.RaycastTarget = false;
        return label;
    }

    const float PlaceholderAlpha = .45f;

    // A child that covers the field with its origin at the field's, so that places in the label's space hold in it too.
    Node Overlay(string name)
    {
        var node = new Node(name, Node);
        var box = node.Add<Box>();
        box.Pivot = Label.Box.Pivot;
        box.Stretch();
        return node;
    }
}

/// <summary>The thin upright bar that shows where typing goes in a text field.</summary>
sealed class CaretMark : Graphic
{
    const float Width = 3;
    Vector2 foot;
    float height;

    public CaretMark() => RaycastTarget = false;

    public void Place(Vector2 at, float tall, Color color)
    {
        if (at == foot && tall == height && color == Color) return;
        (foot, height, Color) = (at, tall, color);
        MarkStale();
    }

    protected override void Build(UiMesh into) =>
        into.AddQuad(new Rect(foot.X - Width / 2, foot.Y, Width, height), new Rect(0, 0, 1, 1), Color);
}
