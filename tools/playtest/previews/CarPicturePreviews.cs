namespace SecondGear.Playtest;

/// <summary>
/// The stock pictures side by side as sheets, and a car preview as a chat line shows it. Each is a template of its own that asks for
/// its pictures; the gallery draws them before it takes its shot.
/// </summary>
static class CarPicturePreviews
{
    const int Columns = 5;
    const float Gap = 4, Top = 60;

    [Template("Gallery/Pictures/Cars")]
    static Node Cars()
    {
        var data = GameData.Instance;
        return Sheet([.. data.AllCarConfigurationDic.Keys.Select(CarIcons.CarIcon), .. data.AllCarKingTypeDic.Values.Select(ace => CarIcons.AceIcon(ace.IconPath))], pColumns: 6);
    }

    [Template("Gallery/Pictures/Parts")]
    static Node Parts()
    {
        return Sheet([.. GameData.Instance.PartDataAllDic.Values.Select(part => part.Type switch
        {
            PartType.Cover => CarIcons.Hood(part.Id),
            PartType.Empennage => CarIcons.Tail(part.Id),
            PartType.FrontBumper => CarIcons.FrontSplitter(part.Id),
            PartType.Decal => CarIcons.Decal(part.Id),
            PartType.WheelHub => CarIcons.WheelIcon(part.Id),
            PartType.ExhaustPipe => CarIcons.Exhaust(part.Id),
            PartType.Engine => CarIcons.Engine(part.Id),
            PartType.Color => CarIcons.Colour(part.Id),
            _ => null,
        }).OfType<Sprite>()], pColumns: 8);
    }

    [Template("Gallery/Pictures/Stages")]
    static Node Stages()
    {
        return Sheet([.. GameData.Instance.AllCurGLDOder.Values.Select(stage => stage.CarTypeID).Distinct().Take(6).Select(CarIcons.StagePicture)], pColumns: 2);
    }

    /// <summary>A live preview on its backdrop, shown as the chat shows its picture.</summary>
    [Template("Gallery/Pictures/Chat")]
    static Node Chat()
    {
        var preview = ComCarCreateRT.Create(CarIcons.StockCar(GameData.Instance.AllCarConfigurationDic.Keys.First()), 3, pStatic: false);
        var sheet = new Node("Chat").Stretched().Showing(null, Palette.Cream);
        new Node("ChatPicture", sheet).Pinned(new(.5f, .5f), Vector2.Zero, new(512, 512)).With(new Picture { Source = preview.RenderTexture });
        return sheet;
    }

    /// <summary>The pictures in rows from the top of the screen; a missing one leaves a gap.</summary>
    static Node Sheet(Sprite?[] pPictures, int pColumns = Columns)
    {
        var sheet = new Node("Sheet").Stretched().Showing(null, Palette.Cream);
        float cell = (Screen.Width - Gap) / pColumns - Gap;
        for (int i = 0; i < pPictures.Length; i++)
        {
            var place = new Vector2(Gap + i % pColumns * (cell + Gap), -Top - i / pColumns * (cell + Gap));
            new Node($"Picture {i}", sheet).Pinned(new(0, 1), place, new(cell, cell)).Showing(pPictures[i]);
        }
        return sheet;
    }
}
