namespace SecondGear.Game;

// Lists: a window that scrolls a column of cards, filled from a list of things by a factory.
partial class Kit
{
    /// <summary>The gap between the cards of a list, and around them.</summary>
    public const float ListSpacing = 16, ListPadding = 12;

    /// <summary>A scrolling column of cards; <see cref="CardList.Fill"/> makes its items.</summary>
    public static Node List(out CardList pList, float pWidth, float pHeight)
    {
        var content = new Node("Content").Pinned(Anchors.Top, Vector2.Zero, new(pWidth, 0))
            .InColumn(ListSpacing, Margins.All(ListPadding)).Set<ColumnLayout>(column => column.Align = Anchors.Top).Fitted(height: FitTo.Preferred);
        var scroll = new ScrollView { Content = content.Need<Box>(), Horizontal = false };
        return new Node("List").Sized(pWidth, pHeight).Asking(pWidth, pHeight).Catching().Clipped().With(scroll)
            .With(new CardList { Scroll = scroll }, out pList).With(content);
    }
}

/// <summary>The items of a scrolling list: emptied and made again from a list of things, one card each.</summary>
public sealed class CardList : Component
{
    public ScrollView Scroll;

    public Node Content => Scroll.Content!.Node;

    /// <summary>Replaces the items with one made by <paramref name="pMake"/> for each thing, and scrolls back to the top.</summary>
    public IReadOnlyList<Node> Fill<T>(IEnumerable<T> pThings, Func<T, Node> pMake)
    {
        JyxExtensionTool.RemoveAllChildren(Content);
        var made = pThings.Select(thing => pMake(thing).Spawn(Content)).ToList();
        Scroll.StopMovement();
        Scroll.NormalizedPosition = new(0, 1);
        return made;
    }
}
