/*
 * Plays chat threads in the phone popup and checks what the player sees, what is paid and how a
 * thread ends. The constructor opens the popup on one message. A test then writes its lines into
 * the shared dialog table with Line, links them by id with Choice, and starts the chain with Play.
 * The chain advances while PlaySeconds lets game time pass, so the lengths of those waits are part
 * of what is checked. Rows, Tap and Answer stand for the player, and View reads the item a line
 * has put on screen.
 */
namespace SecondGear.Game.Tests;

public sealed class ChatLineTests : ShellTest
{
    const string Customer = "c01", Button = "按钮跳转", Auto = "自动跳转";

    readonly GameData m_data = Fixture.Load();
    readonly ComDialogPopup m_phone;

    protected override IReadOnlyList<System.Reflection.Assembly> Assemblies => [typeof(JyxPopupBase).Assembly, typeof(Pictures).Assembly];

    public ChatLineTests()
    {
        // The popup is created with a message already current, and the half second lets its
        // opening run before the chat panel is switched on by hand.
        ComDialogPopup.CurMessage = new MessageItem { Index = 3, DialogGroup = "R_Car_a", CustomerId = Customer, CarType = "1001000" };
        m_phone = Dialogs.CreatePopup<ComDialogPopup>(ComDialogPopup.Path)!;
        PlaySeconds(.5f);
        m_phone.DialogPanel.Active = true;
        Templates.Spawn(ComDialogPopup.LineEmptyPath, m_phone.DialogRoot);
        // The message is assigned anew after the opening, and the random draws are cleared, so
        // each test starts from this state whatever the opening or an earlier test left in these
        // statics.
        ComDialogPopup.CurMessage = new MessageItem { Index = 3, DialogGroup = "R_Car_a", CustomerId = Customer, CarType = "1001000" };
        (ComDialogPopup.RandomTxtDic, ComDialogPopup.CurRandomLineTag) = ([], "");
    }

    /// <summary>
    /// Stores the line under its id, replacing one that has the same id. Choices refer to the next
    /// line by id alone, so lines can be written in any order as long as all are there before the
    /// chain reaches them.
    /// </summary>
    DialogLine Line(string pId, DialogType pType, string pText, string pRole = Customer, params DialogSelect[] pChoices)
    {
        var line = new DialogLine { Id = pId, Tag = "", Type = pType, Role = pRole, RandomTxt = "", DialogTxt = pText, SelectList = [.. pChoices] };
        m_data.DialogLineDic[pId] = line;
        return line;
    }

    /// <summary>
    /// The id of the next line goes into Content. With Auto the thread moves on by itself; with
    /// Button it waits for a tap on a row. A row left without a text of its own shows the words of
    /// the line it leads to.
    /// </summary>
    static DialogSelect Choice(string pType, string pNext, string pText = "") =>
        new() { Type = pType, Content = pNext, SelectTxt = pText, DialogId = "T", Order = 1 };

    /// <summary>
    /// Starts the thread and returns while it is still running, so the caller has to let time pass
    /// before checking anything. The inherited Play calls, with no argument or a number, advance
    /// frames instead.
    /// </summary>
    Routine Play(string pStart) => m_phone.Run(m_phone.WaitForDialogLines(pStart));

    ComDialogLineItem View(string pId) => m_phone.LineItemDic[pId];

    /// <summary>
    /// Filters on active rows, because a row that has been hidden may still be a child of the root.
    /// </summary>
    List<ConDialogSelectItem> Rows() => [.. m_phone.SelectRoot.Children.Where(row => row.Active).Select(row => row.Need<ConDialogSelectItem>())];

    // The video's result stands for a watched video; the close button is tapped.
    static void Answer(ComDialogQuestionPopup pVerdict, bool pWatch)
    {
        if (pWatch)
            pVerdict.RvBtn.OnRewardAc(true);
        else
            Tap(pVerdict.Node.Tree().First(node => node.Name == "CloseBtn"));
    }

    [Fact]
    public void TheFirstLineShowsAtOnceAndTheCustomersNextLineIsTypedUnderTheirNameFirst()
    {
        Line("T_1", DialogType.ShowText, "Hello there", Customer, Choice(Auto, "T_2"));
        Line("T_2", DialogType.ShowText, "Your car is ready");
        m_phone.NameText.Text = "Old Zhou";

        var chain = Play("T_1");
        // At 0.45 seconds the first line is already opaque while the second is still being typed.
        // The next wait brings the total to 2.65 seconds, by which time the typing is over and the
        // thread has ended.
        PlaySeconds(.45f);

        Assert.Equal(1, View("T_1").DialogBgCanvas.Alpha);
        // The title keeps the name the player knows them by, with the typing mark on a line of its own.
        Assert.StartsWith("Old Zhou\n", m_phone.NameText.Text);
        Assert.Contains("正在输入", m_phone.NameText.Text);
        Assert.True(View("T_2").TypingBubble!.Active);
        PlaySeconds(2.2f);
        // The exact comparison proves that the typing mark and its line break are both gone and
        // the name is back as it was.
        Assert.Equal("Old Zhou", m_phone.NameText.Text);
        Assert.Equal(1, View("T_2").DialogBgCanvas.Alpha);
        Assert.False(View("T_2").TypingBubble!.Active);
        Assert.False(chain.IsRunning);
    }

    [Fact]
    public void ABubbleShowsItsEmojiAsPicturesOverBlanksOfTheWordsItIsSizedTo()
    {
        // The row reads as code point, left, bottom, width and height in the atlas, then the tag,
        // separated by bars. Without it the emoji would stay in the text as a plain character.
        EmojiTextManager.Instance!.ParseEmojiInfo("1f601|0|0.5|0.25|0.5|{emoji:1}");
        m_phone.EmojiAtlas = new Texture(4, 2);
        Line("T_1", DialogType.ShowText, "All fixed \U0001F601");

        Play("T_1");
        PlaySeconds(1);

        var text = View("T_1").DialogText;
        // The emoji takes two UTF-16 units in the input but is written as a single wide blank,
        // over which the picture lies.
        Assert.Equal("All fixed \u2001", text.Text);
        Assert.Single(text.Node.Children, child => child.Name == EmojiEffect.EmojiName && child.Active);
        // The bubble is measured from the converted text plus its padding, compared to one decimal
        // place.
        Assert.Equal(text.PreferredSize(text.Box.Width).X + ComDialogLineItem.TextPadX, View("T_1").DialogBgRect.Width, 1);
    }

    [Fact]
    public void AnEmptyLineTakesNoRoomButOffersItsAnswersAndOnlyThoseATapCanTake()
    {
        // Three choices, one usable row: "Sure" has a target, the automatic choice gives no row,
        // and the last button leads nowhere and is left out.
        Line("T_1", DialogType.ShowText, "", Customer, Choice(Button, "T_2", "Sure"), Choice(Auto, "T_3"), Choice(Button, ""));
        Line("T_2", DialogType.EndReceive, "Deal", ComDialogPopup.PlayerRole);
        Line("T_3", DialogType.EndRefuse, "No");

        var chain = Play("T_1");
        PlaySeconds(2.5f);

        Assert.Equal(0, View("T_1").Node.Need<Box>().Height);
        Assert.Equal("Sure", Assert.Single(Rows()).SelectText[0].Text);
        // The automatic choice must not run off to T_3 while a button is on offer, so the thread
        // is still waiting after 2.5 seconds.
        Assert.True(chain.IsRunning);
        Tap(Rows()[0].Node);
        PlaySeconds(1);
        Assert.False(chain.IsRunning);
        // The tap plays T_2, whose type closes the thread, and the rows are cleared with it.
        Assert.Equal("T_2", m_phone.LastLine!.Id);
        Assert.Empty(Rows());
    }

    [Fact]
    public void ARandomLineOfferedAsAnAnswerSaysTheSameWordsWhenItIsPlayed()
    {
        Line("T_1", DialogType.ShowText, "Well?", Customer, Choice(Button, "T_R"));
        var random = Line("T_R", DialogType.ShowText, "", ComDialogPopup.PlayerRole);
        // The line has no text of its own, so its words are drawn from the variants under this
        // key. A second draw when the line is played could differ from the words on the button.
        random.RandomTxt = "R_Car_a_3";

        Play("T_1");
        PlaySeconds(1);
        // Read before the tap, since the rows are cleared once an answer is taken.
        string offered = Rows()[0].SelectText[0].Text;
        Tap(Rows()[0].Node);
        PlaySeconds(1.5f);

        Assert.Equal(offered, View("T_R").DialogText.Text);
        Assert.Contains(offered, m_data.RandomLineDic["R_Car_a_3"].Select(variant => variant.DialogTxt));
    }

    [Fact]
    public void APaidRedPackTakesItsGoldOnceAndShowsItAgainWhenTheChatIsReplayed()
    {
        JyxKeys.SetCurrency(JyxKeys.GoldKey, 50000);
        Line("S_Dont_chat_2_4", DialogType.RedPack, "");

        Play("S_Dont_chat_2_4");
        PlaySeconds(2.5f);
        // The same message is still current, so this is a replay and not a new payment.
        Play("S_Dont_chat_2_4");
        PlaySeconds(2.5f);

        // 50,000 less 8,000 is 42,000; paying twice would leave 34,000. The bubble shows the
        // amount without its sign.
        Assert.Equal(42000, JyxKeys.GetCurrency(JyxKeys.GoldKey));
        Assert.Equal("8,000", View("S_Dont_chat_2_4").RedPackText.Text);
        Assert.True(View("S_Dont_chat_2_4").RedPackText.Node.Parent!.Active);
    }

    [Theory]
    [InlineData(false, "Q_1")]
    [InlineData(true, "Q_2")]
    public void AVerdictClosedWithoutItsVideoEndsTheThreadAndAWatchedOneGoesOn(bool pWatch, string pLast)
    {
        // The automatic choice is followed once the verdict's video has been watched. Closing the
        // verdict stops the thread there, which leaves Q_1 as the last line.
        Line("Q_1", DialogType.RightPop, "", Customer, Choice(Auto, "Q_2"));
        Line("Q_2", DialogType.ShowText, "Because the engine sits behind you.");

        var chain = Play("Q_1");
        PlaySeconds(1);
        var verdict = Engine.World.Find<ComDialogQuestionPopup>()!;
        Assert.True(verdict.IsRight);
        Answer(verdict, pWatch);
        PlaySeconds(3);

        Assert.False(chain.IsRunning);
        Assert.Equal(pLast, m_phone.LastLine!.Id);
        Assert.Null(Engine.World.Find<ComDialogQuestionPopup>());
    }

    [Theory]
    [InlineData(34999, false)]
    [InlineData(35000, true)]
    public void TheCostlyAnswerAsksForGoldTheBuyerLacksAndStaysOpen(int pGold, bool pTaken)
    {
        // The price is 35,000 and holding exactly that much is enough; one gold less opens the
        // popup for missing currency and leaves the row unselected, so it can be tapped again.
        JyxKeys.SetCurrency(JyxKeys.GoldKey, pGold);
        Line("T_1", DialogType.ShowText, "35K, cash.", Customer, Choice(Button, "S_Ombrisk_Drift_3_4", "Deal"));
        Line("S_Ombrisk_Drift_3_4", DialogType.ShowText, "Deal", ComDialogPopup.PlayerRole);

        Play("T_1");
        PlaySeconds(1);
        var row = Rows()[0];
        Tap(row.Node);
        PlaySeconds(.5f);

        Assert.Equal(pTaken, row.IsSelect);
        Assert.Equal(!pTaken, Engine.World.Find<GameCurrencyNotEnoughPopup>() != null);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWrongQuizAnswerOffersARetryThatOnlyAVideoTakesElseTheOrderIsDropped(bool pWatch)
    {
        // The group exists just for this test: its tag marks it as a quiz and its thread starts at
        // the wrong answer below.
        m_data.DialogGroupDic["Q_T"] = new DialogGroup { Id = "Q_T", Tag = "[问答]", StartDialog = "Q_T_1", EndDiaglog = "", ContentTxt = "", CustomerArray = [Customer] };
        Line("Q_T_1", DialogType.WrongAnswer, "Wrong, sorry.");
        var message = new MessageItem { Index = 8, DialogGroup = "Q_T", CustomerId = Customer, Type = PhoneMessageType.Question };
        // Replaces the whole list, so that whether the order was kept or dropped can be read from
        // this one message.
        m_data.MessageItemList = [message];
        var row = ComDialogMessageItem.Create(m_phone, message, m_phone.SelectRoot.Parent!);

        // Starts through the message's row instead of Play, because the outcome concerns the row's
        // order: the popup has to know which row is current in order to keep or drop it.
        m_phone.ProcessStartDialog(row);
        // The banner of the rewards drops in and leaves before the first line.
        PlaySeconds(6);
        var retry = Engine.World.Find<ComDialogQuestionPopup>()!;
        Assert.False(retry.IsRight);
        Answer(retry, pWatch);
        PlaySeconds(3);

        // With the video the row stays current, the order stays in the list and the chat stays
        // open. Without it all three are undone together.
        Assert.Equal(pWatch, m_phone.CurMessageItem == row);
        Assert.Equal(pWatch, m_data.MessageItemList.Contains(message));
        Assert.Equal(pWatch, m_phone.DialogPanel.Active);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void APictureSeenLargeClosesOnATapButNotWhenItWasDragged(bool pDrag, bool pStaysOpen)
    {
        // Opens the viewer directly on a line, with no thread running behind it.
        var viewer = ComDialogTexturePopup.Open(Line("S_Kelvorn_4_1", DialogType.ShowSpeTexture, "kelvorn_photo.png"), null, true)!;
        PlaySeconds(.5f);
        var centre = Screen.Center;

        Input.Enqueue(new(InputKind.Down, centre));
        // Each input gets a frame of its own, so that press, moves and release arrive as separate
        // steps, as from a finger.
        Play();
        if (pDrag)
        {
            // Six moves of 20 pixels end 120 pixels to the right, where the release below also
            // happens. Without a drag, press and release share the centre and count as a tap.
            foreach (int step in Enumerable.Range(1, 6))
            {
                Input.Enqueue(new(InputKind.Move, centre + new Vector2(step * 20, 0)));
                Play();
            }
        }
        Input.Enqueue(new(InputKind.Up, centre + new Vector2(pDrag ? 120 : 0, 0)));
        PlaySeconds(.5f);

        Assert.Equal(pStaysOpen, viewer.Exists());
        // The blurred background is looked at only when the viewer is meant to stay; for a closed
        // viewer the first half is already true and its nodes are not touched.
        Assert.True(!pStaysOpen || viewer.BlurImage.Node.Active);
    }

    [Fact]
    public void ACarLineShowsItsCarsRenderAndTheRenderGoesWhenTheChatIsLeftHalfWay()
    {
        var car = new CarData { Type = "1001000" };
        car.Init(false);
        // The car shown comes from the current message and not from the line, so it has to be set
        // before the thread starts.
        ComDialogPopup.CurMessage!.SelfCar = car;
        ComDialogPopup.CurMessage.BgIndex = 1;
        Line("T_1", DialogType.ShowText, "Look at it", Customer, Choice(Auto, "T_C"));
        // The button keeps the thread waiting on the car line, which is what makes the leaving
        // below happen half way.
        Line("T_C", DialogType.ShowCarTexture, "", Customer, Choice(Button, "T_1", "Nice"));

        Play("T_1");
        PlaySeconds(4);
        var view = View("T_C");
        var render = view.CarRt!;
        // The bubble's picture must draw from the very texture the car is rendered into, not from
        // a copy.
        Assert.Same(render.RenderTexture, view.TextureImage.Source);
        Assert.True(view.TextureImage.Node.Parent!.Active);

        m_phone.LeaveDialog();
        // Gives the render's removal two frames to take effect before it is checked.
        Play(2);
        Assert.False(render.Exists());
        Assert.False(m_phone.DialogPanel.Active);
    }
}
