namespace SecondGear.Playtest;

/// <summary>The stock pictures of cars, aces, stages and refit parts that the design sheets name.</summary>
static class PictureCheck
{
    [Check("pictures")]
    static IEnumerable<string> EveryNamedPictureIsThere() =>
        from path in Scenarios.CarPictures.IconPaths().Distinct()
        where Resources.Find<Sprite>(path) is null
        select $"no picture \"{path}\"";
}
