namespace SecondGear.Game;

/// <summary>A stage of the chapter list: its number, name, car and price, and a button that pays the deposit and enters at once.</summary>
public sealed partial class GameCurItem : Component
{
    public const string Path = "_Popup/GameCurItem";
    const int AceChapter = 13;
    const float Deposit = .1f;

    public CurGLD SelfCur;
    public Label NameTxt, CurPriceTxt, CarName, CurTxt;
    public Image CarIcon;
    public Node LockMask;

    public static GameCurItem Create(Node pParent, CurGLD pStage)
    {
        var row = Templates.Spawn(Path, pParent)!.Need<GameCurItem>();
        row.InitUI(pStage);
        return row;
    }

    public void InitUI(CurGLD pStage)
    {
        SelfCur = pStage;
        CurTxt.Text = "#" + ComParse.Text(pStage.CurID);
        NameTxt.Text = GameLocalization.Phrase(pStage.CurName).Replace(' ', '\u00A0');
        CurPriceTxt.Text = JyxKeys.GetStringStr(pStage.CurPrice);
        if (GameData.Instance.AllCarConfigurationDic.ContainsKey(pStage.CarTypeID))
        {
            CarName.Text = GameLocalization.Get(GameData.Instance.AllCarConfigurationDic[pStage.CarTypeID].NameKey());
            CarIcon.Sprite = Resources.Find<Sprite>($"cars/ico_{pStage.CarTypeID}");
        }
        LockMask.Active = false;
    }

    /// <summary>The whole deposit, cut to whole gold, and the buy scene at once; the ace chapter sells nothing from here.</summary>
    public void GotoCur()
    {
        // Plain cars of the ace-only type would be deleted at the next start.
        if (SelfCur.CurGroupID == AceChapter) return;
        float gold = JyxKeys.GetCurrency(JyxKeys.GoldKey);
        if (gold < SelfCur.CurPrice)
        {
            GameCurrencyNotEnoughPopup.ShowLevelGold(gold, SelfCur.CurPrice, JyxKeys.GoldKey);
            return;
        }
        JyxCurrencyBarControl.AddCurrency(JyxKeys.GoldKey, -(int)(SelfCur.CurPrice * Deposit), true, 0);
        GameCurListPopup.ShouCloseAc?.Invoke();
        GameBuySceneManager.CurLevel = SelfCur.index;
        GameManager.Instance?.EnterScene(SceneId.BuyScene);
    }
}
