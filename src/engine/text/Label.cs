using System.Runtime.InteropServices;

namespace SecondGear.Engine;

/// <summary>
/// A text of the interface, laid out in its box. Every character of the text without its tags is one quad of six vertices, in order,
/// spaces and line breaks included (those are empty quads at their pen), so that vertices 6i to 6i + 5 are always character i. The
/// layout is ready as soon as the text is set, and <see cref="VisibleCharacters"/> shows fewer characters without laying out again.
/// </summary>
public sealed class Label : Graphic
{
    public const int VerticesPerCharacter = 6;
    readonly TextLayout layout = new(), measurer = new();
    readonly UiMesh quads = new();
    TextSettings settings = new();
    TextSettings arrangedWith;
    string? arrangedText;
    Rect arrangedIn;
    float builtDensity;
    bool quadsStale = true;
    Texture page = Texture.White;

    public string Text
    {
        get;
        set
        {
            if (field == value) return;
            field = value ?? "";
            MarkStale();
        }
    } = "";

    /// <summary>Everything about how the text is laid out and drawn at once; its colour is the graphic's <see cref="Graphic.Color"/>.</summary>
    public TextSettings Settings
    {
        get => settings with { Color = Color };
        set
        {
            Color = value.Color;
            Restyle(value);
        }
    }

    public float Size { get => settings.Size; set => Restyle(settings with { Size = value }); }
    public TextWeight Weight { get => settings.Weight; set => Restyle(settings with { Weight = value }); }
    public float OutlineWidth { get => settings.OutlineWidth; set => Restyle(settings with { OutlineWidth = value }); }
    public Color OutlineColor { get => settings.OutlineColor; set => Restyle(settings with { OutlineColor = value }); }
    public HorizontalAlign Horizontal { get => settings.Horizontal; set => Restyle(settings with { Horizontal = value }); }
    public VerticalAlign Vertical { get => settings.Vertical; set => Restyle(settings with { Vertical = value }); }
    public float LineSpacing { get => settings.LineSpacing; set => Restyle(settings with { LineSpacing = value }); }
    public bool Wrap { get => settings.Wrap; set => Restyle(settings with { Wrap = value }); }
    public bool Ellipsis { get => settings.Ellipsis; set => Restyle(settings with { Ellipsis = value }); }
    public bool ShrinkToFit { get => settings.ShrinkToFit; set => Restyle(settings with { ShrinkToFit = value }); }
    public float MinSize { get => settings.MinSize; set => Restyle(settings with { MinSize = value }); }
    public bool Tags { get => settings.Tags; set => Restyle(settings with { Tags = value }); }

    /// <summary>How many characters are drawn, from the first; the rest keep their places, unseen.</summary>
    public int VisibleCharacters
    {
        get;
        set
        {
            value = Math.Max(0, value);
            if (field == value) return;
            field = value;
            MarkStale();
        }
    } = int.MaxValue;

    /// <summary>The text as laid out in the box as it is now.</summary>
    public TextLayout Layout
    {
        get
        {
            Arrange();
            return layout;
        }
    }

    /// <summary>The number of characters of the text without its tags, each of which has a quad.</summary>
    public int CharacterCount => Layout.Characters.Count;

    /// <summary>Where character <paramref name="index"/> begins on its baseline, in the node's space.</summary>
    public Vector2 PenPosition(int index) => Layout.Characters[index].Pen;

    public float Advance(int index) => Layout.Characters[index].Advance;

    /// <summary>The size the text asks for at its full size when lines may be <paramref name="width"/> wide.</summary>
    public Vector2 PreferredSize(float width) => measurer.Measure(Text, Settings, width);

    /// <summary>The width of the text's longest line, unbroken.</summary>
    public float PreferredWidth => PreferredSize(float.PositiveInfinity).X;

    /// <summary>The height of the text, wrapped to the box's width when it wraps.</summary>
    public float PreferredHeight => PreferredSize(Wrap ? Box.Width : float.PositiveInfinity).Y;

    /// <summary>How many times the text has been laid out, for tests that a change did not need it.</summary>
    internal int Arrangements { get; private set; }

    public override Texture Texture
    {
        get
        {
            _ = Mesh;
            return page;
        }
    }

    protected override void Build(UiMesh into)
    {
        Arrange();
        if (quadsStale || builtDensity != Screen.Density) BuildQuads();
        int count = (int)Math.Min((long)VisibleCharacters * VerticesPerCharacter, quads.Count);
        into.Vertices.AddRange(CollectionsMarshal.AsSpan(quads.Vertices)[..count]);
    }

    // A screen moved to another density needs its glyphs drawn again at the new one.
    protected override void OnLateUpdate()
    {
        if (builtDensity != Screen.Density && !quadsStale) MarkStale();
    }

    void Restyle(TextSettings changed)
    {
        if (changed == settings) return;
        settings = changed;
        MarkStale();
    }

    void Arrange()
    {
        var wanted = Settings;
        // The outline lies outside the letters, so the letters keep that far from the box's edges to keep it whole.
        float outline = wanted.OutlineWidth;
        var rect = Box.Rect.Inset(outline, outline, outline, outline);
        if (ReferenceEquals(arrangedText, Text) && wanted == arrangedWith && rect == arrangedIn) return;
        layout.Arrange(Text, wanted, rect);
        Arrangements++;
        (arrangedText, arrangedWith, arrangedIn, quadsStale) = (Text, wanted, rect, true);
    }

    // Looks every glyph up once more if the atlas began a new page while this label was being built, so one page serves it all.
    void BuildQuads()
    {
        var atlas = GlyphAtlas.Shared;
        int pages = atlas.PageCount;
        Quads(atlas);
        if (atlas.PageCount != pages) Quads(atlas);
        (page, builtDensity, quadsStale) = (atlas.Page, Screen.Density, false);
    }

    void Quads(GlyphAtlas atlas)
    {
        quads.Clear();
        float density = Screen.Density;
        bool outlined = settings.OutlineWidth > 0;
        Pixel outline = outlined ? settings.OutlineColor : default;
        foreach (var character in layout.Characters)
        {
            if (!character.Inks)
            {
                quads.AddQuad(new Rect(character.Pen, Vector2.Zero), default, default);
                continue;
            }
            var color = character.Color;
            var face = Typefaces.For(character.Weight, character.Code);
            var key = new GlyphKey(face, character.Code, character.Size * density, settings.OutlineWidth * density,
                outlined ? color.WithAlpha(1) : Pixel.White, outline);
            var glyph = atlas.Get(key);
            var place = new Rect(character.Pen + glyph.Place.Min / density, glyph.Place.Size / density);
            quads.AddQuad(place, glyph.Uv, outlined ? Color.White.WithAlpha(color.A) : color);
        }
    }
}
