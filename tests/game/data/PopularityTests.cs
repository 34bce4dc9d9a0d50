/*
 * Checks how popularity experience maps to a level and how it is carried over when the stored game
 * version changes. LevelFor works on the rows it is given, whereas CarPopularityLevel reads the
 * stored currency and the loaded rows. The migration test swaps in three rows of its own, so its
 * expected numbers rest on those and not on the fixture.
 */
namespace SecondGear.Game.Tests;

public sealed class PopularityTests : WorldTest
{
    static CarPopularityLevelGLD Level(int pLevel, int pThreshold, int pDelta = 100) => new() { Level = pLevel, CarPopularity = pThreshold, Delta = pDelta };

    /// <summary>
    /// Levels 2 and 3 share the threshold 100, and an experience of 100 gives 3 because the later
    /// row wins. 5000 lies past the last threshold and stays at 4.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(99.9f, 1)]
    [InlineData(100, 3)]
    [InlineData(5000, 4)]
    public void TheLevelIsTheLastRowAtOrBelowTheExperience(float pExperience, int pLevel)
    {
        CarPopularityLevelGLD[] levels = [Level(1, 0), Level(2, 100), Level(3, 100), Level(4, 300)];

        Assert.Equal(pLevel, GameCurPopularityLevel.LevelFor(pExperience, levels)!.Level);
    }

    [Fact]
    public void StoredExperienceIsReadAfreshEveryTime()
    {
        Fixture.Load();
        JyxKeys.SetCurrency("Popularity", 150);
        int before = GameCurPopularityLevel.CarPopularityLevel;
        // Writing straight to the Store goes round JyxKeys, so a cached level would still read 2
        // here.
        Store.SetFloat(JyxKeys.GetCurrencyKey("Popularity"), 300);

        Assert.Equal((2, 3), (before, GameCurPopularityLevel.CarPopularityLevel));
        Assert.Same(GameData.LevelGld, GameCurPopularityLevel.GetCurPopGld());
    }

    /// <summary>
    /// The version parts weigh 100, 10 and 1, so 0.9.12 gives 90 + 12 = 102. At level 12, 88170
    /// lands exactly on the new threshold of 110000; level 13 has no row here and keeps its 5. A
    /// pBundleCode of 0 skips the code check.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0, 0, 0, 0)]
    [InlineData("0.8.1", 3, 500, 81, 1, 500)]
    [InlineData("0.9.0", 2, 900, 90, 1, 1705)]
    [InlineData("0.9.0", 12, 88170, 90, 1, 110000)]
    [InlineData("0.9.0", 13, 5, 90, 1, 5)]
    [InlineData("0.9.12", 1, 5, 102, 0, 5)]
    [InlineData("1.1.0", 2, 900, 0, 0, 900)]
    public void AVersionChangeRescalesExperience(string pOld, int pLevel, float pExperience, int pBundleCode, int pGift, float pAfter)
    {
        var data = GameData.Begin(Fixture.Text);
        data.AllPopularityLvDic = new() { [1] = Level(1, 0, 460), [2] = Level(2, 1000, 1400), [12] = Level(12, 110000, 50000) };
        (GameData.GameVersion, GameCarsSellManager.CurLevel) = (pOld, pLevel);
        JyxKeys.SetCurrency("Popularity", pExperience);

        // The old version, level and experience must be stored before this call, as it reads them
        // and then overwrites the version.
        data.MigrateVersion(110, "1.1.0");

        Assert.Equal(pAfter, JyxKeys.GetCurrency("Popularity"));
        Assert.Equal(pGift, GameData.GiveGoldenSuvState);
        Assert.Equal(("1.1.0", 110), (GameData.GameVersion, GameData.BundleCode));
        if (pBundleCode > 0)
            Assert.Equal(pBundleCode, GameData.BundleCodeOf(pOld));
    }
}
