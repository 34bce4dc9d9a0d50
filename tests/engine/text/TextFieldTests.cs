/*
 * Drives a TextField through the input queue and checks its text, caret, events and labels. The
 * constructor spawns the field and lets it start before subscribing to its events; Dispose
 * destroys the node and sweeps the world so that nothing is left for the next test. Play turns
 * each entry into one input step followed by one Update, and a field has to be focused before it
 * reacts.
 */
namespace SecondGear.Engine.Tests;

[Collection(nameof(Screen))]
public sealed class TextFieldTests : IDisposable
{
    readonly Node node = new Node("Field").Spawn();
    readonly TextField field;
    readonly List<string> changes = [], submits = [];

    public TextFieldTests()
    {
        node.Add<Box>().SizeDelta = new(400, 60);
        field = node.Add<TextField>();
        World.StartNewcomers();
        field.Changed += changes.Add;
        field.Submitted += submits.Add;
    }

    public void Dispose()
    {
        node.Destroy();
        World.Sweep();
    }

    // Plays one step for each entry: a key's name presses that key, anything else in quotes is typed.
    void Play(params string[] steps)
    {
        foreach (string step in steps)
        {
            // Trim takes all quotes off both ends, so typed text cannot itself begin or end with
            // one.
            if (step.StartsWith('"')) Input.Enqueue(new(InputKind.Text, Text: step.Trim('"')));
            else
            {
                var key = Enum.Parse<Key>(step);
                Input.Enqueue(new(InputKind.KeyDown, Key: key));
                Input.Enqueue(new(InputKind.KeyUp, Key: key));
            }
            // The queued events have to be taken into the step before Update runs, or the field
            // would not see them.
            Input.BeginStep();
            World.Run(Hook.Update);
        }
    }

    /// <summary>
    /// Each case gives the starting text, the steps, and the text and caret expected. The caret
    /// counts UTF-16 units but moves by whole characters: the car emoji takes two, so one Right
    /// from Home lands on 2, and one Backspace removes both. Line breaks typed into a field of one
    /// line are dropped.
    /// </summary>
    public static TheoryData<string, string[], string, int> Edits => new()
    {
        { "", ["\"car\""], "car", 3 },
        { "car", ["Backspace"], "ca", 2 },
        { "car", ["Home", "Delete"], "ar", 0 },
        { "car", ["Left", "Left", "\"X\""], "cXar", 2 },
        { "car", ["Home", "Right", "End", "Backspace", "Backspace"], "c", 1 },
        { "🚗a", ["Left", "Backspace"], "a", 0 },
        { "🚗a", ["Home", "Right", "Delete"], "🚗", 2 },
        { "", ["Backspace", "Delete", "Left"], "", 0 },
        { "", ["\"a\nb\r\""], "ab", 2 },
    };

    [Theory]
    [MemberData(nameof(Edits))]
    public void KeysEditAtTheCaret(string start, string[] steps, string text, int caret)
    {
        // Setting the text and focusing leave the caret at the end, which is why a lone Backspace
        // turns "car" into "ca".
        field.Text = start;
        field.Focus();
        Play(steps);

        Assert.Equal(text, field.Text);
        Assert.Equal(caret, field.Caret);
        Assert.Equal(text, field.Label.Text);
        // Keys that change nothing must raise no event, and no text may be reported twice.
        Assert.Equal(start == text ? [] : changes.Distinct(), changes);
    }

    [Fact]
    public void FiltersAndTheLimitKeepCharactersOut()
    {
        (field.Accepts, field.MaxLength) = (TextField.Digits, 4);
        field.Focus();
        // The letters fall out and leave 12, then 345 is cut at the limit to give 1234. The 6
        // finds no room and raises no change.
        Play("\"a1b2\"", "\"345\"", "\"6\"");

        Assert.Equal("1234", field.Text);
        Assert.Equal(["12", "1234"], changes);
    }

    [Fact]
    public void EnterSubmitsOneLineAndBreaksMany()
    {
        field.Focus();
        Play("\"Blue\"", "Enter");
        Assert.Equal(["Blue"], submits);

        field.MultiLine = true;
        // Home goes to the start of the caret's line and not of the whole text, so "Red " lands
        // before Fox.
        Play("Enter", "\"Fox\"", "Home", "\"Red \"");
        Assert.Equal("Blue\nRed Fox", field.Text);
        Assert.Single(submits);
        Assert.Equal(2, field.Label.Layout.Lines.Count);
    }

    [Fact]
    public void OnlyTheFocusedFieldListensAndTagsShowAsTyped()
    {
        field.Placeholder = "Your name";
        Play("\"ignored\"");
        Assert.Equal("", field.Text);
        Assert.True(field.PlaceholderLabel.Node.Active);

        field.Focus();
        Play("\"<b>\"");
        // The label must count <b> as three characters, so it shows what was typed instead of
        // reading it as a tag.
        Assert.Equal(3, field.Label.CharacterCount);
        Assert.False(field.PlaceholderLabel.Node.Active);

        field.Blur();
        Play("\"x\"");
        Assert.Equal("<b>", field.Text);
    }
}
