/*
 * Checks that Label turns its text into a mesh of quads that agrees with its layout, and that
 * sizes, revealing and outlines follow from the same layout. Make builds a label on a node that is
 * never spawned, and the tests read its properties straight after setting others, with no frame in
 * between. The Screen collection keeps these tests from running in parallel with others that
 * belong to it.
 */
namespace SecondGear.Engine.Tests;

[Collection(nameof(Screen))]
public sealed class LabelTests
{
    static Label Make(string text, Vector2 size, Action<Label>? style = null)
    {
        var label = new Node("Label").Add<Label>();
        label.Box.SizeDelta = size;
        style?.Invoke(label);
        label.Text = text;
        return label;
    }

    [Fact]
    public void EveryCharacterIsOneQuadInTextOrder()
    {
        var label = Make("Buy <color=#FFB81F>a</color> 车!\nNow", new(400, 200), label => label.OutlineWidth = 3);
        var vertices = label.Mesh.Vertices;

        // The tags do not count, but spaces and the line break do: 4 for "Buy ", 1 for a, 4 for
        // the space, 车, ! and the break, and 3 for Now.
        Assert.Equal(12, label.CharacterCount);
        Assert.Equal(label.CharacterCount * Label.VerticesPerCharacter, vertices.Count);
        for (int i = 0; i < label.CharacterCount; i++)
        {
            var character = label.Layout.Characters[i];
            var quad = vertices.Skip(i * 6).Take(6).Select(v => new Vector2(v.Position.X, v.Position.Y)).ToList();
            float left = quad.Min(p => p.X), right = quad.Max(p => p.X), bottom = quad.Min(p => p.Y), top = quad.Max(p => p.Y);
            // Characters without ink still own a quad, collapsed onto the pen, so character i
            // starts at vertex 6 * i throughout the mesh.
            if (!character.Inks)
            {
                Assert.All(quad, p => Assert.Equal(character.Pen, p));
                continue;
            }
            // The image may begin left of the pen, because of the outline, or at most 1 to the
            // right of it.
            Assert.InRange(character.Pen.X, left - 1, right);
            Assert.InRange(character.Pen.Y, bottom, top);
            Assert.True(right > character.Pen.X && top - bottom < character.Size * 2);
        }
    }

    [Fact]
    public void RevealingShowsFewerCharactersWithoutLayingOutAgain()
    {
        var label = Make("修好这辆车，然后 sell it", new(300, 200));
        var full = label.Mesh.Vertices.ToList();
        var pens = Enumerable.Range(0, label.CharacterCount).Select(label.PenPosition).ToList();
        int arrangements = label.Arrangements;

        // Showing 5 characters must give the first 30 vertices, 0 must give none, and 999 is cut
        // down to the full count.
        foreach (int shown in new[] { 0, 5, 7, label.CharacterCount, 999 })
        {
            label.VisibleCharacters = shown;
            Assert.Equal(full.Take(Math.Min(shown, label.CharacterCount) * 6), label.Mesh.Vertices);
            Assert.Equal(pens, Enumerable.Range(0, label.CharacterCount).Select(label.PenPosition));
        }
        // Revealing must be done on the finished arrangement; a new one would raise this counter.
        Assert.Equal(arrangements, label.Arrangements);
    }

    [Fact]
    public void PreferredSizeIsReadyAtOnceAndFollowsTheText()
    {
        var label = Make("Worth now", new(1000, 100));
        float width = label.PreferredWidth;
        Assert.Equal(label.Layout.Size.X, width, 3);

        label.Text = "Worth now 58,900";
        Assert.True(label.PreferredWidth > width);
        // Half the preferred width forces the text to wrap, so the preferred height has to cover
        // more than one line.
        label.Box.SizeDelta = new(label.PreferredWidth / 2, 100);
        Assert.Equal(label.Layout.Size.Y, label.PreferredHeight, 3);
        Assert.True(label.Layout.Lines.Count > 1);
    }

    [Fact]
    public void AnOutlineKeepsInsideTheBoxWhenShrinking()
    {
        var label = Make("Continue to the next car", new(240, 60), label => (label.Size, label.ShrinkToFit, label.OutlineWidth) = (60, true, 4));
        // Each glyph's image has a clear pixel round its outline.
        const float ClearEdge = 1;
        // A negative inset grows the rectangle, so a vertex may pass the box by that clear pixel
        // and no more.
        var rect = label.Box.Rect.Inset(-ClearEdge, -ClearEdge, -ClearEdge, -ClearEdge);

        Assert.All(label.Mesh.Vertices, v => Assert.True(rect.Contains(new(v.Position.X, v.Position.Y)), $"{v.Position} outside {rect}"));
        Assert.True(label.Layout.FittedSize < 60);
    }

    [Fact]
    public void AllGlyphsOfALabelShareOnePage()
    {
        var label = Make("Level 3 · 128,400 金币", new(600, 80), label => label.OutlineWidth = 2);
        // Read for its effect: the glyphs have to be on the atlas before the label's texture is
        // compared with the shared page.
        _ = label.Mesh;
        Assert.True(label.Texture.Premultiplied);
        Assert.Same(GlyphAtlas.Shared.Page, label.Texture);
    }
}
