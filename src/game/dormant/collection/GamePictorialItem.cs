namespace SecondGear.Game;

/// <summary>One car type in the collection book: its grade, name and picture, and whether it is locked, pays its reward or has paid it.</summary>
public sealed partial class GamePictorialItem : Component
{
    public const string Path = "_Popup/GamePictorialItem";
    public const string GetButton = "GetBtn";
    public const int Reward = 10;

    /// <summary>The entry's panels: a line of state, and the reward with its claim button.</summary>
    public const int StatePanel = 0, RewardPanel = 1;

    public Node[] BtnState = [];
    public Label RewardTxt, stateTxt, NameText;
    public Image IconImage, LevelIcon, LevelIconBG;
    public string SelfCarType = "";

    public static GamePictorialItem Create(string pType, Node pParent)
    {
        var item = Templates.Spawn<GamePictorialItem>(Path, pParent);
        item.Init(pType);
        return item;
    }

    public void Init(string pType)
    {
        SelfCarType = pType;
        var car = GameData.Instance.AllCarConfigurationDic[pType];
        LevelIcon.Sprite = Resources.Find<Sprite>(CarGrade.Icon(car.Level, pSmall: true));
        LevelIconBG.Sprite = Resources.Find<Sprite>($"_carlevel/bg_item_titBar_{LevelType()}");
        NameText.Text = GameLocalization.Get(car.NameKey());
        IconImage.Sprite = Resources.Find<Sprite>($"cars/ico_{pType}");
        SetBtnState();
    }

    /// <summary>The grade's letter, as the tabs know it: pluses dropped, "SS" and "SSS" read as "S".</summary>
    public string LevelType() => Letter(GameData.Instance.AllCarConfigurationDic[SelfCarType].Level);

    public static string Letter(string pLevel)
    {
        string letter = pLevel.Replace("+", "", StringComparison.Ordinal);
        return letter is "SS" or "SSS" ? "S" : letter;
    }

    /// <summary>A type the markets offer shows its reward, or that it was taken; one they do not offer is locked, whatever it stored.</summary>
    public void SetBtnState()
    {
        foreach (var panel in BtnState) panel.Active = false;
        if (!GameCarSellSystemPopup.CarTypeList.Contains(SelfCarType))
        {
            ShowState("未解锁");
            return;
        }
        switch (GamePictorialPopup.GetPictorialCarState(SelfCarType))
        {
            case GamePictorialPopup.Taken: ShowState("已领取"); break;
            case GamePictorialPopup.Unseen:
                GamePictorialPopup.SetPictorialCarState(SelfCarType, GamePictorialPopup.Waiting);
                ShowReward();
                break;
            case GamePictorialPopup.Waiting: ShowReward(); break;
        }
    }

    void ShowState(string pPhrase)
    {
        stateTxt.Text = GameLocalization.Phrase(pPhrase);
        BtnState[StatePanel].Active = true;
    }

    void ShowReward()
    {
        RewardTxt.Text = ComParse.Text(Reward);
        BtnState[RewardPanel].Active = true;
    }

    public void ClickBtn(string pName)
    {
        if (pName == GetButton) GetReward();
    }

    /// <summary>Takes the reward once: the entry turns to taken before the gems are paid.</summary>
    public void GetReward()
    {
        if (GamePictorialPopup.GetPictorialCarState(SelfCarType) != GamePictorialPopup.Waiting) return;
        GamePictorialPopup.SetPictorialCarState(SelfCarType, GamePictorialPopup.Taken);
        SetBtnState();
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GemKey, Reward, true, 0);
    }

    public void ShowType(string pGrade) => Node.Active = pGrade == GamePictorialPopup.AllGrades || LevelType() == pGrade;
}
