namespace SecondGear.Engine;

/// <summary>
/// A box the player types into. A tap focuses it and puts the caret nearest the finger; typed text goes in at the caret, and
/// Backspace, Delete, Left, Right, Home and End edit and move as usual. Enter submits a single-line field and adds a line to a
/// multi-line one. Its text is shown by the <see cref="Label"/> on its node, tags and all as written, with a blinking caret and,
/// while it is empty, a placeholder.
/// </summary>
public sealed partial class TextField : Component, IPointerDown
{
    const float BlinkSeconds = .5f;
    float lastEdit;

    /// <summary>The field that keys go to, if any.</summary>
    public static TextField? Focused { get; private set; }

    /// <summary>A filter that lets only the digits 0 to 9 in.</summary>
    public static readonly Func<int, bool> Digits = code => code is >= '0' and <= '9';

    public Label Label => field ??= Node.GetOrAdd<Label>();

    /// <summary>The placeholder's own label, under the field's node, shown while the text is empty.</summary>
    public Label PlaceholderLabel => field ??= MakePlaceholder();

    /// <summary>The text as typed. Setting it from code raises no <see cref="Changed"/>, and puts the caret at its end.</summary>
    public string Text
    {
        get;
        set
        {
            field = Trim(value ?? "");
            Caret = field.Length;
            Show();
        }
    } = "";

    public string Placeholder
    {
        get => PlaceholderLabel.Text;
        set => PlaceholderLabel.Text = value;
    }

    /// <summary>The most characters the text may hold.</summary>
    public int MaxLength { get; set; } = int.MaxValue;

    /// <summary>Which characters may be typed in; null lets any in.</summary>
    public Func<int, bool>? Accepts { get; set; }

    public bool MultiLine { get; set; }

    /// <summary>Where the caret stands: the index in <see cref="Text"/> of the character after it.</summary>
    public int Caret
    {
        get;
        set => field = Math.Clamp(value, 0, Text.Length);
    }

    public bool IsFocused => Focused == this;

    /// <summary>Raised with the new text after every edit that the player makes.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised with the text when the player presses Enter on a single-line field.</summary>
    public event Action<string>? Submitted;

    public void Focus()
    {
        if (Focused == this) return;
        Focused?.Blur();
        Focused = this;
        lastEdit = Clock.Time;
        ShowCaret(true);
    }

    public void Blur()
    {
        if (Focused == this) Focused = null;
        ShowCaret(false);
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        Focus();
        if (pointer.Camera != null && Label.Box.ScreenToLocal(pointer.Camera, pointer.Position) is { } local)
            Caret = StringIndex(Text, Label.Layout.IndexAt(local));
        lastEdit = Clock.Time;
    }

    protected override void OnCreate()
    {
        Label.Tags = false;
        Show();
    }

    protected override void OnUpdate()
    {
        if (!IsFocused) return;
        if (Input.WentDown && Pointer.Hovered?.IsWithin(Node) != true)
        {
            Blur();
            return;
        }
        Edit();
        ShowCaret((Clock.Time - lastEdit) % (2 * BlinkSeconds) < BlinkSeconds);
    }

    protected override void OnSleep() => Blur();

    static int StringIndex(string text, int characters)
    {
        int index = 0;
        for (int i = 0; i < characters && index < text.Length; i++) index += char.IsSurrogatePair(text, index) ? 2 : 1;
        return index;
    }

    static int CharacterIndex(string text, int index)
    {
        int characters = 0;
        for (int i = 0; i < index; i += char.IsSurrogatePair(text, i) ? 2 : 1) characters++;
        return characters;
    }
}
