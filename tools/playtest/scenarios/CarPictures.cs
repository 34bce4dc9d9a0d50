namespace SecondGear.Playtest.Scenarios;

/// <summary>The pictures of cars: a bought car's own picture in the data folder, and the stock icons the lists fall back on.</summary>
static class CarPictures
{
    const float PicturePatience = 5;

    /// <summary>Takes the picture of a car of the type as the buy scene does, reads it back as the lists do, and deletes it again.</summary>
    public static void CheckCachedPicture(Player player, string pType)
    {
        var car = Cars.MakeCar(pType, [OpeType.Bubble, OpeType.Rust]);
        car.BuyCarNum = GameSelectCarManager.AllCarSales + 1;
        var rig = GameCarScreenImage.Create(car);
        player.WaitUntil(() => rig.Settled, PicturePatience, $"the picture of {pType}");
        Assert.True(rig.CreateFinished, $"{pType}: the picture's rig went before its picture was taken");
        player.Step();
        Assert.True(rig.IsGone, $"{pType}: the picture's rig should remove itself");

        var picture = GameCarScreenImage.LoadSprite(car)?.Texture;
        Assert.NotNull(picture);
        Assert.Equal((GameCarScreenImage.PictureSize, GameCarScreenImage.PictureSize), (picture.Width, picture.Height));
        int far = GameCarScreenImage.PictureSize - 1;
        Assert.All([picture[0, 0], picture[far, 0], picture[0, far], picture[far, far]], corner => Assert.Equal(0, corner.A));

        GameCarScreenImage.DeleteImageCache(car);
        Assert.Null(GameCarScreenImage.LoadSprite(car));
    }

    /// <summary>Every stock picture that the tables name is handed out at once, at its final size, in the game as it runs.</summary>
    [Scenario("car-icons")]
    static void EveryStockPictureIsThere(Player player)
    {
        player.Do("enter");
        foreach (string path in IconPaths())
        {
            var sprite = Resources.Load<Sprite>(path);
            Assert.True(sprite is { Texture.Width: >= CarIcons.IconSize }, $"\"{path}\" should be a picture of its final size");
        }
    }

    /// <summary>Every path of a stock picture that the tables name.</summary>
    public static IEnumerable<string> IconPaths()
    {
        var data = GameData.Instance;
        foreach (string type in data.AllCarConfigurationDic.Keys) yield return $"cars/ico_{type}";
        foreach (var ace in data.AllCarKingTypeDic.Values) yield return $"acecar/{ace.IconPath}";
        foreach (var stage in data.AllCurGLDOder.Values) yield return $"_leveIBg/bg_{stage.CarTypeID}_paper";
        foreach (var part in data.PartDataAllDic.Values)
        {
            if (part.Type is not (PartType.Suspension or PartType.Turbine or PartType.WheelTyre or PartType.None)) yield return part.GetIcon();
        }
    }
}
