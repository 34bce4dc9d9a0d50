namespace SecondGear.Game;

/// <summary>
/// Sits on a text that shows emoji: keeps where the text's characters were drawn (six vertices each, in text order) and lays the
/// emoji pictures over their blanks.
/// </summary>
public sealed class EmojiEffect : MeshModifier
{
    public const string EmojiName = "emoji";

    /// <summary>The pen of a placeholder is the third vertex of its own empty quad.</summary>
    const int AnchorVertex = 2;

    /// <summary>The picture stands a little below the baseline, as the letters' descenders do.</summary>
    static readonly Vector2 ImagePivot = new(0, .1f);

    public List<Vector3>? vertexList;
    public Label thisText = null!;

    protected override void OnCreate()
    {
        vertexList = [];
        thisText = Node.Need<Label>();
    }

    public override void Modify(UiMesh mesh)
    {
        if (vertexList == null)
            return;
        vertexList.Clear();
        foreach (var vertex in mesh.Vertices)
            vertexList.Add(vertex.Position);
    }

    /// <summary>Shows a picture over each item's blank, reusing the pictures made before; those not needed stay hidden.</summary>
    public void SetEmojiByEmojiRawImage(Texture? pAtlas, IReadOnlyList<EmojiItem> pItems)
    {
        var kept = Node.Children.Where(child => child.Name == EmojiName).ToList();
        foreach (var image in kept)
            image.Active = false;
        if (pAtlas == null || vertexList == null)
            return;
        int used = 0;
        for (int i = 0; i < pItems.Count; i++)
        {
            if (Anchor(pItems[i].pos) is not { } anchor || !Drawn(pItems[i].pos) || (i > 0 && IsOutTextArea(pItems[i - 1].pos, pItems[i].pos)))
                return;
            var image = used < kept.Count ? kept[used] : NewEmojiRwaImage(pAtlas);
            used++;
            image.Active = true;
            image.LocalPosition = anchor;
            var picture = image.Need<Picture>();
            (picture.Source, picture.UvRect) = (pAtlas, pItems[i].atlasRect);
        }
    }

    /// <summary>
    /// Whether an emoji lies left of the one before it without being at least half a size lower: the text was cut there, and the
    /// rest are not drawn.
    /// </summary>
    public bool IsOutTextArea(int pLast, int pCurrent)
    {
        if (Anchor(pLast) is not { } last || Anchor(pCurrent) is not { } current)
            return true;
        return last.X > current.X && last.Y - (int)thisText.Layout.FittedSize / 2 < current.Y;
    }

    // The recorded vertex at the pen of the placeholder before position p, or null when the text drew no such character.
    Vector3? Anchor(int pPos)
    {
        int k = Math.Max(Label.VerticesPerCharacter * CharacterIndex(pPos) - (Label.VerticesPerCharacter - AnchorVertex), AnchorVertex);
        return vertexList != null && k < vertexList.Count ? vertexList[k] with { Z = 0 } : null;
    }

    // A placeholder that an ellipsis cut off keeps a quad of its own, at the end of the last line shown.
    bool Drawn(int pPos)
    {
        int index = CharacterIndex(pPos) - 1;
        var characters = thisText.Layout.Characters;
        return index >= 0 && index < characters.Count && characters[index].Shown;
    }

    // Positions count UTF-16 units and skip nothing; the text draws one quad per character of its text without tags.
    int CharacterIndex(int pUnits)
    {
        string text = thisText.Text;
        return RichText.Plain(text[..Math.Clamp(pUnits, 0, text.Length)]).EnumerateRunes().Count();
    }

    public Node NewEmojiRwaImage(Texture pAtlas)
    {
        float side = thisText.Layout.FittedSize;
        var image = new Node(EmojiName).Placed(Anchors.Middle, Vector2.Zero, new(side, side), ImagePivot)
            .With(new Picture { Source = pAtlas, RaycastTarget = false });
        image.LocalScale = Vector3.One;
        image.SetParent(Node);
        return image;
    }

    /// <summary>Marks every recorded vertex with a small red square, numbered, for looking at a text's layout by eye.</summary>
    public IEnumerable<Wait> PrintVertexList()
    {
        yield return Wait.Frame;
        for (int i = 0; vertexList != null && i < vertexList.Count; i++)
        {
            var mark = new Node(ComParse.Text(i)).Placed(Anchors.Middle, Vector2.Zero, Vector2.One).With(new Image { Color = Palette.Red });
            mark.SetParent(Node);
            mark.LocalPosition = vertexList[i];
            Log.Info("before:" + vertexList[i]);
        }
    }
}
