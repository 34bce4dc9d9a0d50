namespace SecondGear.Playtest;

/// <summary>The stock pictures side by side as sheets, and a car preview as a chat line shows it.</summary>
static class CarPicturePreviews
{
    const int Columns = 5;
    const float Cell = 150, Gap = 4, Top = 60;

    [Preview("car-pictures/cars")]
    static void Cars(Node pStage)
    {
        var data = GameData.Instance;
        Sheet(pStage, [.. data.AllCarConfigurationDic.Keys.Select(CarIcons.CarIcon), .. data.AllCarKingTypeDic.Values.Select(ace => CarIcons.AceIcon(ace.IconPath))]);
    }

    [Preview("car-pictures/parts")]
    static void Parts(Node pStage)
    {
        var parts = GameData.Instance.PartDataAllDic.Values;
        Sheet(pStage, [.. parts.Select(part => part.Type switch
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
        })]);
    }

    [Preview("car-pictures/stages")]
    static void Stages(Node pStage) =>
        Sheet(pStage, [.. GameData.Instance.AllCurGLDOder.Values.Select(stage => stage.CarTypeID).Distinct().Take(Columns * 2).Select(CarIcons.StagePicture)], 2);

    /// <summary>A live preview on its backdrop, shown as the chat shows its picture.</summary>
    [Preview("car-pictures/chat")]
    static void Chat(Node pStage)
    {
        var preview = ComCarCreateRT.Create(CarIcons.StockCar(GameData.Instance.AllCarConfigurationDic.Keys.First()), 3, pStatic: false);
        var canvas = pStage.Child("Canvas")!;
        new Node("Backing", canvas).Pinned(new(.5f, .5f), Vector2.Zero, new(540, 540)).Showing(null, Palette.Cream);
        new Node("ChatPicture", canvas).Pinned(new(.5f, .5f), Vector2.Zero, new(512, 512)).With(new Picture { Source = preview.RenderTexture });
    }

    /// <summary>Lays the pictures out in rows under the top of the screen; a missing one leaves a gap.</summary>
    static void Sheet(Node pStage, Sprite?[] pPictures, int pColumns = Columns)
    {
        Snapshots.HostDraws = true;
        var canvas = pStage.Child("Canvas")!;
        float cell = Cell * Columns / pColumns;
        new Node("Backing", canvas).Stretched().Showing(null, Palette.Cream);
        for (int i = 0; i < pPictures.Length; i++)
        {
            var place = new Vector2(Gap + i % pColumns * (cell + Gap), -Top - i / pColumns * (cell + Gap));
            new Node($"Picture {i}", canvas).Pinned(new(0, 1), place, new(cell, cell)).Showing(pPictures[i]);
        }
    }
}
