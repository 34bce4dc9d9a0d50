namespace SecondGear.Game;

// Marks: a row of stars for a car's condition, and the red point that asks for a look, with a count or without.
partial class Kit
{
    /// <summary>The side of a star in a row of them, and the side of a red point.</summary>
    public const float StarSide = 60, RedPointSide = 44;

    const int StarsInRow = 5;
    const float StarGap = 10;

    /// <summary>Five stars in a row, lit from the left by <see cref="StarRating.Show"/>.</summary>
    public static Node Stars(out StarRating pRating, float pSide = StarSide)
    {
        var row = new Node("Stars").InRow(StarGap).Fitted(FitTo.Preferred, FitTo.Preferred).With(new StarRating(), out pRating);
        for (int i = 0; i < StarsInRow; i++)
        {
            row.With(new Node($"Star{i + 1}").Sized(pSide, pSide).With(new Image { Sprite = Skins.Star(true), RaycastTarget = false }, out var star)
                .Asking(pSide, pSide));
            pRating.Stars.Add(star);
        }
        return row;
    }

    /// <summary>A red point at the top right corner of its parent, with a count that hides when empty.</summary>
    public static Node RedPoint(out Label pCount, float pSide = RedPointSide) =>
        new Node("RedPoint").Placed(Anchors.TopRight, new(-pSide / 4, -pSide / 4), new(pSide, pSide))
            .With(new Image { Sprite = Skins.Badge(), RaycastTarget = false }).Unarranged().With(
                Caption("", SmallSize).Stretched(4, 6, 4, 4).As(out pCount));

    /// <summary>A red point with no count.</summary>
    public static Node RedPoint(float pSide = RedPointSide) => RedPoint(out _, pSide);
}

/// <summary>A row of stars of which the first few are lit.</summary>
public sealed class StarRating : Component
{
    public readonly List<Image> Stars = [];

    public int Lit { get; private set; }

    public void Show(int pLit)
    {
        Lit = Math.Clamp(pLit, 0, Stars.Count);
        for (int i = 0; i < Stars.Count; i++) Stars[i].Sprite = Skins.Star(i < Lit);
    }
}
