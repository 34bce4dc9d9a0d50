namespace SecondGear.Game;

/// <summary>The rent screen's small map of the street: the ground seen from above, its east to the right and its north up.</summary>
public static class StreetMap
{
    /// <summary>Map units to a metre, and the point of the street at the map's middle.</summary>
    public const float Scale = 6;

    public const float Width = Kit.InnerWidth, Height = 300;

    const float BaySide = 18, BayAlpha = .5f;

    // A rectangle of the ground, from its south-west corner to its north-east one.
    static Node Block(string pName, Vector2 pSouthWest, Vector2 pNorthEast, Color pFill)
    {
        var from = ToMap(new(pSouthWest.X, 0, pSouthWest.Y));
        var to = ToMap(new(pNorthEast.X, 0, pNorthEast.Y));
        return new Node(pName).Placed(Anchors.Middle, new((from.X + to.X) / 2, (from.Y + to.Y) / 2), new(to.X - from.X, to.Y - from.Y))
            .Showing(Skins.Panel(pFill), kind: ImageKind.Sliced).Set<Image>(image => image.RaycastTarget = false);
    }

    /// <summary>How far east and west the road is drawn, in metres: a little past the map's edges.</summary>
    const float HalfSpan = Width / 2 / Scale + 1;

    static readonly Vector2 Middle = new(0, 7);

    public static Vector3 ToMap(Vector3 pGround) => new((pGround.X - Middle.X) * Scale, (pGround.Z - Middle.Y) * Scale, 0);

    public static Vector3 ToGround(Vector3 pMap) => new(pMap.X / Scale + Middle.X, Street.DriveHeight, pMap.Y / Scale + Middle.Y);

    /// <summary>The drivable ground drawn as asphalt over grass, with the buildings and the lot's bays marked.</summary>
    public static Node Draw(out Node pMarkers)
    {
        var map = Kit.Field(Width, Height, Palette.Green).Named("Map").Asking(Width, Height).Clipped();
        foreach (var (west, east, south, north) in Street.DrivableArea)
            map.With(Block("Road", new(MathF.Max(west, -HalfSpan), south), new(MathF.Min(east, HalfSpan), north), Palette.Slate));
        foreach (var (centre, size) in Street.BuildingFootprints)
            map.With(Block("Building", centre - size / 2, centre + size / 2, Palette.Sand));
        for (int space = 0; space < Street.SpaceCount; space++)
        {
            var at = ToMap(Street.SpaceCentre(space));
            map.With(new Node($"Bay{ComParse.Text(space)}").Placed(Anchors.Middle, new(at.X, at.Y), new(BaySide, BaySide))
                .Showing(Skins.Panel(Palette.Mist), kind: ImageKind.Sliced).Set<Image>(image => (image.RaycastTarget, image.Color) = (false, Color.White.WithAlpha(BayAlpha))));
        }
        return map.With(new Node("MapUiRoot").Placed(Anchors.Middle, Vector2.Zero, Vector2.Zero).As(out pMarkers));
    }
}
