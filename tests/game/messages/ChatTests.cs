/*
 * Checks two rules of the chat's statics without opening the phone: a red pack pays once per
 * message, and a random line keeps its words. Both depend on state held outside the line, namely
 * the current message and the table of draws, so each test sets that state first.
 */
namespace SecondGear.Game.Tests;

public sealed class ChatTests : WorldTest
{
    readonly GameData m_data = Fixture.Load();

    public static TheoryData<string, int> Packs => new()
    {
        // a red-pack line, the gold it moves for a message about the 10,000 car
        { "R_Any_1_1", 1000 },
        { "S_Dont_chat_2_4", -8000 },
        { "S_Fix_Hyper_3_4", 100000 },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public void ARedPackMovesItsGoldOnceForAMessageEvenWhenTheChatIsPlayedAgain(string pLine, int pGold)
    {
        ComDialogPopup.CurMessage = new MessageItem { Index = 4, DialogGroup = "R_Car_a", CarType = "1001000" };
        var line = new DialogLine { Id = pLine, Type = DialogType.RedPack };

        int amount = ComDialogPopup.RedPackAmount(line);

        Assert.Equal(pGold, amount);
        Assert.True(ComDialogPopup.TakeRedPack(line, amount, out bool stored));
        // The payment is recorded, and that record makes the next call refuse.
        Assert.True(stored);
        Assert.False(ComDialogPopup.TakeRedPack(line, amount, out _));
        // Another index means another message, so the same line pays again.
        ComDialogPopup.CurMessage = new MessageItem { Index = 5, DialogGroup = "R_Car_a", CarType = "1001000" };
        Assert.True(ComDialogPopup.TakeRedPack(line, amount, out _));
    }

    [Fact]
    public void ARandomLineKeepsItsFirstDrawForTheThread()
    {
        ComDialogPopup.RandomTxtDic = [];
        ComDialogPopup.CurRandomLineTag = "";
        var line = new DialogLine { Id = "R_Car_a_9", RandomTxt = "R_Car_a_3", DialogTxt = "" };

        var first = ComDialogLineItem.GetDialogText(line);

        // Ten more reads must repeat the first draw, which fresh draws among several variants
        // would hardly do.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(first, ComDialogLineItem.GetDialogText(line)));
        Assert.Contains(first, m_data.RandomLineDic["R_Car_a_3"].Select(variant => GameLocalization.Phrase(variant.DialogTxt)));
    }
}
