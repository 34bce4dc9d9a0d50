/*
 * Checks when the store's gem packs restart their refill time, by pressing their buy buttons while
 * Clock.Skip moves the time on between presses.
 */
namespace SecondGear.Game.Tests;

public sealed class StoreTests : ShellTest
{
    public StoreTests()
    {
        Fixture.Load();
        foreach (string currency in (string[])[JyxKeys.GoldKey, JyxKeys.GemKey]) Kit.CurrencyPill(currency).Spawn(Dialogs.uiParent);
        Play();
    }

    /// <summary>Times are stored to the second.</summary>
    static readonly TimeSpan Stored = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Searches the whole node tree of the store; First throws if no pack has the index, so a
    /// missing pack fails the test at once.
    /// </summary>
    static GameStoreGemItem GemPack(GameStorePopup pStore, int pIndex) =>
        pStore.Node.Tree().Select(node => node.Get<GameStoreGemItem>()).OfType<GameStoreGemItem>().First(pack => pack.GldIndex == pIndex);

    /// <summary>Only a paid claim of the free pack restarts its half hour: a press that pays nothing moves no pack's refill time.</summary>
    [Fact]
    public void AGemPackPressThatPaysNothingLeavesTheRefillTimeAlone()
    {
        var store = Dialogs.CreatePopup<GameStorePopup>(GameStorePopup.Path, pNoParent: true)!;
        PlaySeconds(1);
        var (free, video) = (GemPack(store, GameStoreGemItem.FreePack), GemPack(store, 1));
        var videoRefill = video.LastTime;
        // Ten minutes pass before the press, so a refill time restarted by mistake would differ
        // clearly from the one noted above.
        Clock.Skip(TimeSpan.FromMinutes(10));
        Play();

        video.ClickChildBtn(GameStoreGemItem.BuyButton);
        Assert.Equal(videoRefill, video.LastTime);
        Assert.Equal(0, JyxKeys.GetCurrency(JyxKeys.GemKey));

        free.ClickChildBtn(GameStoreGemItem.BuyButton);
        var claimed = GameData.NowTime;
        Assert.Equal(10, JyxKeys.GetCurrency(JyxKeys.GemKey));
        Assert.Equal(claimed.AddMinutes(30), free.LastTime, Stored);

        Clock.Skip(TimeSpan.FromMinutes(5));
        Play();
        // Only 5 of the 30 minutes are over, so this pays nothing. A restart would move the time
        // by five minutes, far beyond the one second of tolerance.
        free.ClickChildBtn(GameStoreGemItem.BuyButton);
        Assert.Equal(claimed.AddMinutes(30), free.LastTime, Stored);
        Assert.Equal(10, JyxKeys.GetCurrency(JyxKeys.GemKey));
    }
}
