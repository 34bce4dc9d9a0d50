/*
 * Turns one dialogue line into what the chat shows and, for branching lines, settles which line
 * follows. ShowContent picks a routine by the line's type; ShowEffect waits for it, then for the
 * answers, and hands CurSelectLine to the chat, so a routine steers the thread by writing that
 * field. Routines with something to show wait out the typing dots, fill and size their part, and
 * let PopIn scale ScaleRoot up from zero. Lines with nothing to show call SetBgHightAsZero so that
 * they take no room. Score, current message and random draws are static members of ComDialogPopup,
 * shared by the whole thread.
 */
namespace SecondGear.Game;

// What each kind of line shows before its answers: words, a car, a picture, a repair list, a request, a red pack or a verdict.
partial class ComDialogLineItem
{
    const string Typing = "正在输入", UnblurLine = "S_Kelvorn_4_2", RefitRequest = "你看着改吧，越帅越好，不差钱儿！";
    /// <summary>
    /// Typing lasts a random time between the two bounds, rounded up to whole steps: a draw of 1.0
    /// gives seven steps of .15, or 1.05 seconds.
    /// </summary>
    const float TypingStep = .15f, TypingMin = .75f, TypingMax = 1.75f, PackExtraWait = .1f, PackPayWait = 1.5f;

    /// <summary>The red packs raise the currency bars over the phone for as long as the gold flies.</summary>
    const string TopCenterGroup = "TopCenter";

    const int TopLayer = 90;

    /// <summary>The three lines that show one of the cars the customer keeps beside the message's own.</summary>
    static readonly Dictionary<string, int> TempCarLines = new() { ["S_Bargain_1_3"] = 0, ["S_Limo_1_4"] = 0, ["S_Limo_1_7"] = 1, ["S_Limo_1_10"] = 2 };

    /// <summary>The two sketches shown small; every other picture is as wide as a bubble.</summary>
    static readonly string[] SmallPictures = ["S_Repaint_1_9", "S_Repaint_1_14"];

    /// <summary>
    /// Not an iterator itself: the switch runs as soon as ShowEffect calls it, so scores and
    /// branches are settled before the returned waits begin. CurSelectLine already holds the first
    /// choice's content, or an empty string, and a case that leaves it alone follows that.
    /// </summary>
    IEnumerable<Wait> ShowContent()
    {
        switch (SelfLine.Type)
        {
            case DialogType.ShowText or DialogType.EndReceive or DialogType.EndRefuse or DialogType.SubScore or DialogType.WrongAnswer or DialogType.RightAnswer:
                return TextBubble();
            case DialogType.AddScore:
                ComDialogPopup.TotalScore++;
                return TextBubble();
            case DialogType.ShowCarTexture or DialogType.ShowCarModel:
                return CarView(SelfLine.Type == DialogType.ShowCarTexture);
            case DialogType.ShowSpeTexture:
                return Picture();
            case DialogType.ShowSelection:
                SetBgHightAsZero();
                // With fewer than two choices there is nothing to draw, and the default set by
                // ShowEffect stands.
                if (SelfLine.SelectList.Count > 1)
                    CurSelectLine = SelfLine.SelectList[Dice.Range(0, 2)].Content;
                return [];
            case DialogType.RefitResult:
                SetBgHightAsZero();
                CurSelectLine = Branch();
                Log.Error("QQQQ " + CurSelectLine);
                return [];
            case DialogType.CheckScore:
                SetBgHightAsZero();
                // Just the line named by ScoreCheckLine branches; another CheckScore line goes on
                // to its first choice.
                if (SelfLine.Id == ComDialogPopup.ScoreCheckLine)
                    CurSelectLine = Branch();
                return [];
            case DialogType.CheckList:
                return RepairList();
            case DialogType.RefitList:
                return RefitRequestBubble();
            case DialogType.RedPack:
                return RedPackGift();
            case DialogType.RightPop or DialogType.WrongPop:
                return QuizResult(SelfLine.Type == DialogType.RightPop);
            default:
                SetBgHightAsZero();
                return [];
        }
    }

    /// <summary>
    /// Picks between the first two choices; with fewer than two it returns the current value, so
    /// assigning the result changes nothing.
    /// </summary>
    string Branch() => SelfLine.SelectList.Count < 2 ? CurSelectLine
        : SelfLine.SelectList[ComDialogPopup.TakesFirstChoice(SelfLine) ? 0 : 1].Content;

    IEnumerable<Wait> TextBubble()
    {
        if (SelfLine.Id == UnblurLine)
        {
            SetBgHightAsZero();
            // The photo is found by line id and may be absent if this thread has not played it.
            // Its BlurImage flag is also what ClickChildBtn hands to the large view, so hiding it
            // here affects both.
            if (DialogPopup.LineItemDic.GetValueOrDefault(BlurredLine) is { } photo)
                photo.BlurImage.Node.Active = false;
            yield break;
        }
        yield return Wait.For(ShowInputEffect());
        string text = GetDialogText(SelfLine);
        // The typing dots have already run by now and left the face on, so the line has to be
        // collapsed again, not merely left empty.
        if (text.Length == 0)
        {
            SetBgHightAsZero();
            yield break;
        }
        ShowSpeaker();
        ComDialogPopup.BeforeText(SelfLine);
        SetText(ComDialogPopup.Filled(text, ComDialogPopup.CurMessage, SelfLine.Id));
        AdjustDialogTxt();
        // The bubble is still at alpha 0 from InitUi, so its new size gets a frame to take hold
        // before anything is seen.
        yield return Wait.Frame;
        DialogBgCanvas.Alpha = 1;
        yield return Wait.For(PopIn());
        yield return Wait.For(ComDialogPopup.AfterText(this));
    }

    IEnumerable<Wait> CarView(bool pStill)
    {
        var message = ComDialogPopup.CurMessage;
        // Listed lines take a kept car by index, so S_Limo_1_7 shows the second one; other lines
        // take the message's own. A missing message or too short a list gives null, which
        // collapses the line while the thread goes on.
        var car = TempCarLines.TryGetValue(SelfLine.Id, out int n) ? message?.TempCars.ElementAtOrDefault(n) : message?.SelfCar;
        if (car == null)
        {
            Log.Error("对话车辆不存在 " + SelfLine.Id);
            SetBgHightAsZero();
            yield break;
        }
        // Created before the typing dots so that the render can get ready behind them. The line
        // owns it and destroys it in OnDestroy. A car was found, so the message cannot be null
        // here.
        CarRt = ComCarCreateRT.Create(car, message!.BgIndex, pStill);
        yield return Wait.For(ShowInputEffect());
        // Also ends when the renderer is gone, or the thread would hang on a car that can never
        // become ready.
        yield return Wait.Until(() => !CarRt.Exists() || CarRt.Inited);
        SizePicture(CarFrame);
        TextureImage.UvRect = CarCrop;
        TextureImage.Source = CarRt?.RenderTexture;
        ShowFrame();
        yield return Wait.For(PopIn());
    }

    IEnumerable<Wait> Picture()
    {
        string name = PictureName(SelfLine.DialogTxt);
        var picture = Resources.Load<Sprite>(PicturePath + name);
        var blur = Resources.Find<Sprite>(PicturePath + name + BlurSuffix);
        // At a limit of 440 a picture is 424 wide and its frame 440; a small sketch is 220 wide.
        float width = SmallPictures.Contains(SelfLine.Id) ? LimitBgRectX / 2 : LimitBgRectX - 2 * FramePadding;
        var native = picture?.NativeSize ?? new(width, width);
        TextureImage.Source = picture?.Texture;
        BlurImage.Source = blur?.Texture;
        // Keeps the proportions: 800 by 600 at width 424 becomes 318 high. A missing picture falls
        // back to a square of that width.
        SizePicture(new(width, width / native.X * native.Y));
        yield return Wait.For(ShowInputEffect());
        ShowFrame();
        yield return Wait.For(PopIn());
    }

    IEnumerable<Wait> RepairList()
    {
        ShowSpeaker();
        RewardRoot.Active = true;
        foreach (var ope in ComDialogPopup.CurMessage?.SelfCar?.AllOpeList ?? [])
            ComDialogRepairItem.Create(RewardRoot, ope);
        DialogText.Text = "";
        yield return Wait.For(ShowInputEffect());
        DialogBgCanvas.Alpha = 1;
        // Counts the children of RewardRoot, so the rows must exist by now. Three rows with
        // spacing 6 give 2 * 6 + 3 * 67 + 65 = 278.
        AdjustDialogRepair();
        yield return Wait.For(PopIn());
        yield return Wait.Seconds(m_EndWaitTime);
    }

    IEnumerable<Wait> RefitRequestBubble()
    {
        yield return Wait.For(ShowInputEffect());
        ShowSpeaker();
        yield return Wait.FrameEnd;
        // Only the draw matters here: a random line's variant is recorded and may set the thread's
        // tag, while the words shown are the fixed request.
        GetDialogText(SelfLine);
        SetText(GameLocalization.Phrase(RefitRequest));
        AdjustDialogTxt();
        yield return Wait.Frame;
        DialogBgCanvas.Alpha = 1;
        yield return Wait.For(PopIn());
    }

    IEnumerable<Wait> RedPackGift()
    {
        yield return Wait.For(ShowInputEffect());
        SetLineHeight(m_SpaceHeight + NameBand + PackHeight);
        DialogPopup.UpdateDialogSize();
        NameText.Node.Active = AvatarFrame.Active = true;
        DialogBgRect.Node.Active = false;
        RedPackGraphic.Active = true;
        int amount = ComDialogPopup.RedPackAmount(SelfLine);
        // The pack shows no sign; a negative amount means that the player pays.
        RedPackText.Text = JyxKeys.GetStringStr(Math.Abs(amount));
        yield return Wait.For(PopIn(PackExtraWait));
        // When the pack is not taken it stays in the chat, but no gold moves and the currency bars
        // stay down.
        if (!ComDialogPopup.TakeRedPack(SelfLine, amount, out bool stored))
            yield break;
        JyxUiLayer.SetAsTopLayerByGroup(TopCenterGroup, TopLayer);
        var bar = JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey);
        // The bar receives the stored flag along with the amount. Without a bar the balance is
        // written here, if stored is set, and stops at zero: 50 with an amount of -80 leaves 0.
        if (bar != null)
            bar.AddValue(amount, stored, GameData.Instance.ComFlyTime);
        else if (stored)
            JyxKeys.SetCurrency(JyxKeys.GoldKey, Math.Max(0, JyxKeys.GetCurrency(JyxKeys.GoldKey) + amount));
        // Positions are read after PopIn, because at zero scale the pack's children would all sit
        // on ScaleRoot's own point.
        if (amount >= 0 && bar != null)
            ComFlyIconTool.FlyIcon(JyxKeys.GetCurrencyIcon(JyxKeys.GoldKey, ""), RedPackGraphic.Position, bar.IconTrans.Position, false);
        else if (amount < 0 && JyxDialogManager.Instance is { } manager)
            GameManager.Instance?.ComCostMoneyParticle(manager.uiParent, -amount, ScaleRoot.Child(RedPackCenter)!.Position);
        yield return Wait.Seconds(PackPayWait);
        JyxUiLayer.SetAsLowLayerByGroup(TopCenterGroup);
    }

    IEnumerable<Wait> QuizResult(bool pRight)
    {
        SetBgHightAsZero();
        var popup = ComDialogQuestionPopup.Open(SelfLine);
        if (popup == null)
            yield break;
        popup.SetType(pRight, pRight ? "回答正确！" : "回答错误！", "观看视频查看正确答案的解释", "查看解释");
        popup.CloseResultAc = watched =>
        {
            // An empty id ends the chain in WaitForDialogLines, leaving this as the last line:
            // RightPop then counts as accepted, WrongPop as refused. Watching keeps the line that
            // follows.
            if (!watched)
                CurSelectLine = "";
        };
        yield return Wait.UntilGone(popup);
    }

    void ShowSpeaker()
    {
        NameText.Node.Active = AvatarFrame.Active = true;
        DialogBgRect.Node.Active = true;
    }

    void ShowFrame()
    {
        NameText.Node.Active = AvatarFrame.Active = true;
        // Bubble and frame share one spot under ScaleRoot, and InitUi leaves the bubble active, so
        // it is switched off here.
        DialogBgRect.Node.Active = false;
        PictureFrame.Active = true;
    }

    /// <summary>The bubble pops in from nothing with the message sound.</summary>
    IEnumerable<Wait> PopIn(float pExtraWait = 0)
    {
        JyxSoundManager.Instance?.PlaySound(GetMessageAudio, SoundLayer.Main, pVolume: m_AudioVolume);
        ScaleRoot.LocalScale = Vector3.Zero;
        ScaleRoot.ScaleTo(1, m_ScaleAnimTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(m_ScaleAnimTime + pExtraWait);
    }

    /// <summary>
    /// The customer types: under their name the chat's title reads "typing..." with its dots running, and dots bob beside the face. The player, and
    /// the first line of a chat, answer at once.
    /// </summary>
    public IEnumerable<Wait> ShowInputEffect()
    {
        if (IsPlayer || Node.SiblingIndex == 0 || CurCustomer?.Id == ComDialogPopup.PlayerRole)
            yield break;
        var title = DialogPopup.NameText;
        string saved = title.Text;
        SetTyping(true);
        // The dots run 0, 1, 2, 3 and start over; they are a float only because one declaration
        // holds both loop variables.
        for (float left = Dice.Range(TypingMin, TypingMax), dots = 0; left > 0; left -= TypingStep, dots = (dots + 1) % 4)
        {
            title.Text = TypingTitle(saved, (int)dots);
            yield return Wait.Seconds(TypingStep);
        }
        title.Text = saved;
        SetTyping(false);
    }

    /// <summary>The chat's title while the customer types: their name still on top, and a smaller line that they are typing.</summary>
    public static string TypingTitle(string pName, int pDots) =>
        $"{pName}\n{TypingMarkSize}{GameLocalization.Phrase(Typing)}{new string('.', pDots)}</size>";

    const string TypingMarkSize = "<size=24>";

    // The face shows with the dots and stays for the line that follows them.
    void SetTyping(bool pOn)
    {
        // The template builds this bubble for customers only.
        if (TypingBubble == null)
            return;
        TypingBubble.Active = pOn;
        if (pOn)
            AvatarFrame.Active = true;
    }
}
