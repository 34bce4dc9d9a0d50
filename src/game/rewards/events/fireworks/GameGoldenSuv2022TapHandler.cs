using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// The fireworks stand on the street: a stock of up to five shells that refills by one a minute on the game clock, a tap that
/// sends one up, a gold bonus for half of the shells once they have burnt out, and the prize car at the 88th launch.
/// </summary>
public sealed partial class GameGoldenSuv2022TapHandler : Component
{
    public const string Path = "GoldenSuvFirework", FireworkPath = "GameFireworkPrefab", FtueKey = "FireworksFtue2022";
    public const int Capacity = 5, RefillSeconds = 60, PrizeLaunch = 88;

    const float OpenCheckSeconds = 1, RefillStepSeconds = .1f, BonusChance = .5f, LabelLift = 50, BarCountDelay = 1, ToastHeight = 300;
    const int ClosedLevel = 1, Undecided = -1, Closed = 0, Open = 1;
    static readonly int[] Bonuses = [88, 888, 8888];
    static readonly string[] EmptyToasts = ["新年烟花准备中...", "虎年大吉! 烟花马上来!"];

    public static Action? CountChangeAc, FireworksPlayedAc;
    public static GameGoldenSuv2022TapHandler? Instance;

    public GameLifeItem[] ItemsList = [];
    public Label NumText;
    public GameProgressBar? ProgressBar;
    public Node PlayAnim;
    public ComActivity? SelfActivity;
    public int HandlerState;
    public float AvailableTimer, Timer;
    bool m_InFtue;
    public Node? FireworkPrefab;

    /// <summary>The shells still to fire this round: every one twice, drawn at random.</summary>
    public static readonly List<int> FireworkList = [];

    /// <summary>The shell now in the air, for its burn-out and its bonus.</summary>
    Node? m_Burning;

    /// <summary>Whether the shell in the air still has sparks: a shell's systems remove themselves as they end.</summary>
    bool Burning => m_Burning != null && m_Burning.Exists() && m_Burning.FindAll<Particles>().Any();

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        JyxEvents.muteAudiEvent -= OAudioMuteEvent;
    }

    protected override void OnStart()
    {
        HandlerState = Undecided;
        m_InFtue = Store.Has(FtueKey);
        SelfActivity = GameData.Instance.ActivityDic.GetValueOrDefault(GameGoldenSuv2022.ActivityName);
        UpdateProgress(1);
        ItemsList = [.. Node.FindAll<GameLifeItem>(includeInactive: true)];
        foreach (var pip in ItemsList) pip.InitUis();
        UpdateUiState();
        JyxEvents.muteAudiEvent += OAudioMuteEvent;
    }

    public void UpdateProgress(float p) => ProgressBar?.SetProgress(p);

    /// <summary>The pips show the stock: full below it, the refilling one at it, empty above; the ready sparkle runs while any is left.</summary>
    public void UpdateUiState()
    {
        int stock = GameData.CurFireworks;
        foreach (var pip in ItemsList)
        {
            int index = pip.Node.SiblingIndex;
            pip.Node.Active = index < Capacity;
            pip.SelfAnim?.SetBool(JyxPowerItem.RefillingSetting, index == stock);
            if (index != stock) pip.SetFill(index < stock ? 1 : 0);
        }
        NumText.Text = string.Create(CultureInfo.InvariantCulture, $"{stock}/{Capacity}");
        PlayAnim.Active = stock > 0 && HandlerState == Open;
    }

    /// <summary>The one way to change the stock. Spending from a full stock starts a new refill period at once.</summary>
    public static void AddFireworks(int n)
    {
        int old = GameData.CurFireworks;
        GameData.CurFireworks = old + n;
        if (n < 0 && old == Capacity)
        {
            GameData.FireworksDateTime = GameData.NowTime;
            if (Instance != null) Instance.Timer = 0;
        }
        Instance?.UpdateUiState();
        if (n != 0) CountChangeAc?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (AvailableTimer < Clock.Time)
        {
            AvailableTimer = Clock.Time + OpenCheckSeconds;
            CheckOpen();
        }
        if (Timer < Clock.Time)
        {
            Timer = Clock.Time + RefillStepSeconds;
            RefillStep();
        }
    }

    /// <summary>The stand opens once the event has begun and the player is past the first level; its end date is not checked.</summary>
    public static bool IsOpen(ComActivity? pRow, DateTime pNow, int pLevel) => pRow != null && pNow > pRow.StartTime && pLevel > ClosedLevel;

    void CheckOpen()
    {
        int state = IsOpen(SelfActivity, GameData.NowTime, GameCarsSellManager.CurLevel) ? Open : Closed;
        if (state == HandlerState) return;
        HandlerState = state;
        PlayAnim.Active = state == Open && GameData.CurFireworks > 0;
        if (ProgressBar != null) ProgressBar.Node.Active = state == Open;
        if (state == Open && !m_InFtue && !Store.Has(FtueKey))
        {
            m_InFtue = true;
            Run(StartFtue());
        }
    }

    void RefillStep()
    {
        if (Refill(GameData.NowTime) is not { } fraction) return;
        ShowRefill(fraction);
        if (m_Burning == null || Burning) return;
        BurnOut();
    }

    /// <summary>
    /// Adds a shell for each whole period since the period began, moving its start on by as many periods so that the rest carries
    /// over, also across time the game was closed. Gives the share of the next period, or none while full or the clock is behind.
    /// </summary>
    public static float? Refill(DateTime pNow)
    {
        if (GameData.CurFireworks >= Capacity) return null;
        var since = GameData.FireworksDateTime;
        if (since >= pNow) return null;
        int periods = (int)(pNow - since).TotalSeconds / RefillSeconds;
        if (periods > 0)
        {
            AddFireworks(periods);
            GameData.FireworksDateTime = since = since.AddSeconds(periods * RefillSeconds);
        }
        return GameData.CurFireworks >= Capacity ? 1 : Math.Clamp((float)(pNow - since).TotalSeconds / RefillSeconds, 0, 1);
    }

    void ShowRefill(float pFraction)
    {
        UpdateProgress(pFraction);
        int stock = GameData.CurFireworks;
        if (stock < ItemsList.Length) ItemsList.FirstOrDefault(pip => pip.Node.SiblingIndex == stock)?.SetFill(pFraction);
    }

    // The shell has burnt out: the copy goes, the stand is ready again, and half the shells pay a bonus (not the prize's).
    void BurnOut()
    {
        FireworkPrefab?.Destroy();
        FireworkPrefab = m_Burning = null;
        if (!PlayAnim.Active && GameData.CurFireworks > 0) PlayAnim.Active = true;
        if (GameData.FireworksPlayNum == PrizeLaunch) return;
        int bonus = Dice.Chance(BonusChance) ? Dice.Pick(Bonuses) : 0;
        if (bonus > 0) PayBonus(bonus);
        JyxAnalysisManager.Instance?.SendEventByDic("fireworks_tap", new Dictionary<string, string> { ["award"] = ComParse.Text(bonus) });
    }

    void PayBonus(int pBonus)
    {
        JyxKeys.SetCurrency(JyxKeys.GoldKey, JyxKeys.GetCurrency(JyxKeys.GoldKey) + pBonus);
        var camera = GameCarsSellManager.Instance?.m_camera;
        if (JyxDialogManager.Instance is not { } dialogs || camera == null) return;
        var at = SellPayout.OnInterface(camera.WorldToScreen(Node.Position)) + new Vector3(0, LabelLift * Canvas.WorldPerUnit, 0);
        if (ComReducingAnim.Create(dialogs.uiParent, ComReducingAnim.GainedGold) is { } label)
        {
            label.Node.Position = at;
            label.PriceTxt.Text = "+" + JyxKeys.GetStringStr(pBonus);
        }
        Tween.After(null, BarCountDelay, () =>
        {
            if (JyxCurrencyBarControl.GetCurrencyBar(JyxKeys.GoldKey) is not { } bar) return;
            bar.AddValue(pBonus, false, GameData.Instance.ComFlyTime);
            ComFlyIconTool.FlyIcon("Icons/icon_dollar", at, bar.IconTrans.Position, false);
        });
    }

    /// <summary>The stand's tap: sends up a shell when the stand is open, none is in the air and the stock has one.</summary>
    public void PlayEffect()
    {
        if (HandlerState != Open) return;
        if (Burning)
        {
            Log.Error("烟花正在播放");
            return;
        }
        FireworkPrefab?.Destroy();
        if (GameData.CurFireworks <= 0)
        {
            Log.Error("烟花数量不足");
            JyxTipMessage.Show(GameLocalization.Phrase(Dice.Pick(EmptyToasts)), "", ToastHeight);
            return;
        }
        JyxAnalysisManager.Instance?.SendEvent("fireworks_click");
        AddFireworks(-1);
        Launch();
        GameData.FireworksPlayNum++;
        OAudioMuteEvent(SoundLayer.Main, !GameData.EnableEffectMusic);
        FireworksPlayedAc?.Invoke();
        if (GameData.FireworksPlayNum == PrizeLaunch)
        {
            JyxAnalysisManager.Instance?.SendEvent("Get_fireworks_award");
            GameGoldenSuv2022.GrantPrizeCar();
            Run(StartFtue2());
        }
    }

    void Launch()
    {
        FireworkPrefab = Templates.Spawn(FireworkPath, Node);
        if (FireworkPrefab == null) return;
        FireworkPrefab.LocalPosition = new(0, FireworksStand.LaunchHeight, 0);
        if (FireworkList.Count == 0)
            for (int i = 0; i < FireworkPrefab.Children.Count; i++) FireworkList.AddRange([i, i]);
        PlayAnim.Active = false;
        int draw = Dice.Range(0, FireworkList.Count);
        m_Burning = FireworkPrefab.Children[FireworkList[draw]];
        FireworkList.RemoveAt(draw);
        m_Burning.Active = true;
    }

    /// <summary>Every sound of the shell in the air follows the effects' mute.</summary>
    public void OAudioMuteEvent(SoundLayer pLayer, bool pMute)
    {
        if (pLayer != SoundLayer.Main || FireworkPrefab == null) return;
        foreach (var source in FireworkPrefab.FindAll<SoundSource>(includeInactive: true)) source.Muted = pMute;
    }
}
