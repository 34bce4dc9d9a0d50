namespace SecondGear.Playtest.Scenarios;

/// <summary>
/// A whole career from an empty data folder to the top level, by pointer alone: the tutorial by the guide, then round after round of
/// buying the dearest car the purse allows, repairing it and selling it on every open space, with the clock moved on while the
/// street's sales run. One player watches every break the game offers, the other none. It prints the play time, cars sold, gold and
/// popularity at each level, and whether the pace holds.
/// </summary>
static partial class Career
{
    const int TopLevel = 13, VideoShare = 0, MostBacks = 12, MostDrags = 4;
    const float LoadPatience = 60, SaleMargin = 1, SettleSeconds = 1, PriceHeadroom = 1.2f, DragShare = .5f, DragSeconds = .6f, PopupBeat = .5f;

    /// <summary>The pace a player should feel without videos: each target level within so much play after the tutorial.</summary>
    static readonly (int Level, double Hours, double AtLeastHours)[] Targets = [(2, 10 / 60d, 0), (5, 2, 0), (TopLevel, 25, 8)];

    static float Gold => JyxKeys.GetCurrency(JyxKeys.GoldKey);

    static float Fame => JyxKeys.GetCurrency(JyxKeys.PopKey);

    static int Level => GameCurPopularityLevel.CarPopularityLevel;

    static CarSaveData Save => GameData.Instance.SaveData!;

    [Scenario("career", NewPlayer = true, Long = true, Shares = 2)]
    static void FromAnEmptyFolderToTheTopLevel(Player player)
    {
        var run = new Run(player, player.Options.Share == VideoShare);
        // As a new player enters: the street's side guides, such as the tasks' and the fireworks', are still to come.
        FirstRun.Enter(player);
        player.Do("finish-tutorial");
        run.TutorialDone();
        while (Level < TopLevel) run.Round();
        run.Report();
    }


    /// <summary>One career's books: the clock it counts play by, the sales, and a line at each level.</summary>
    sealed partial class Run(Player player, bool videos)
    {
        readonly DateTime start = Engine.Clock.Now;
        readonly System.Diagnostics.Stopwatch wall = System.Diagnostics.Stopwatch.StartNew();
        readonly Dictionary<int, double> reached = [];
        readonly SortedDictionary<string, int> met = new(StringComparer.Ordinal);
        readonly SortedSet<string> messages = new(StringComparer.Ordinal);
        DateTime tutorialEnd;
        int sold, lastLevel, backs, stuck, stories, claimed, collected, events;

        /// <summary>Play time: the game clock from the first tap, the frames played and every wait the clock was moved on for.</summary>
        double Hours(DateTime pFrom) => (Engine.Clock.Now - pFrom).TotalHours;

        public void TutorialDone()
        {
            tutorialEnd = Engine.Clock.Now;
            lastLevel = Level;
            Console.WriteLine($"  career {(videos ? "with" : "without")} videos: the tutorial took {Hours(start) * 60:0.0} min of play");
            Console.WriteLine("  play time is the game clock from the tutorial's end: frames played, plus each wait for a sale that the clock skipped");
            Console.WriteLine("  stories are the phone's threads finished, claims the tasks and achievements taken, show room its earnings collected, events the visits to them");
            Console.WriteLine("  level   play time   cars sold          gold   popularity   stories   claims   show room   events   robot's own time");
            Note();
        }

        /// <summary>One move of the trade: clear the street, collect, open a space, sell what is ready, buy, or wait for a sale.</summary>
        public void Round()
        {
            ToTheStreet();
            if (CollectSold()) return;
            if (ReadAStory() || ClaimTasks() || VisitTheShowroom() || MeetAnEvent()) return;
            if (OpenASpace() || OpenABarnPlace()) return;
            if (FreeSpace() is { } space && Ready() is { } car)
            {
                InTheClear(space);
                StreetSales.Place(player, space, car);
                if (videos) SellNowByVideo(space);
                return;
            }
            if (FreeSpace() != null && !GameCarBarnListPopup.IsBarnFull())
            {
                if (DearestAffordable() is { } stage)
                {
                    BuyAndRepair(stage);
                    return;
                }
                stuck++;
            }
            if (!WaitForTheNextSale()) throw new ScenarioFailure($"At level {Level} with {Gold} gold the player can afford no stage and has nothing to sell.");
        }

        void ToTheStreet()
        {
            foreach (var message in GameData.Instance.MessageItemList ?? []) messages.Add(message.DialogGroup);
            // A popup taken away can start a side tutorial, and a tutorial's end can queue a popup.
            for (int tries = 0; tries < MostBacks && (GuideActive || Busy || Settled()); tries++)
            {
                if (GuideActive) FollowTheGuide();
                else ClearPopups();
            }
            player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street");
            if (Level != lastLevel) Note();
        }

        /// <summary>Gives a popup due a moment after the last one the time to come up; whether one did.</summary>
        bool Settled()
        {
            player.WaitSeconds(PopupBeat);
            return GuideActive || Busy;
        }

        void FollowTheGuide()
        {
            met["guide"] = met.GetValueOrDefault("guide") + 1;
            Guide.FollowSideTutorial(player);
        }

        void Count(string pWhat) => met[pWhat] = met.GetValueOrDefault(pWhat) + 1;

        void Note()
        {
            for (int level = lastLevel + 1; level <= Level; level++) reached[level] = Hours(tutorialEnd);
            lastLevel = Level;
            string line = $"  {Level,5}   {FormatHours(Hours(tutorialEnd)),9}   {sold,9}   {Gold,11:0}   {Fame,10:0}   {stories,7}   {claimed,6}   {collected,9}   {events,6}   {wall.Elapsed.TotalMinutes,6:0.0} min";
            Console.WriteLine(line);
        }

        static string FormatHours(double pHours) => $"{(int)pHours}:{(int)(pHours * 60 % 60):00} h";

        /// <summary>
        /// Whatever popup stands over the street is taken or closed by its own buttons: a level-up's reward (doubled by a video when
        /// the player watches them), a day's rewards, an event's news. Only one that offers no button is sent back with the back key.
        /// </summary>
        void ClearPopups()
        {
            for (int tries = 0; Busy && !GuideActive && tries < MostBacks; tries++)
            {
                player.WaitSeconds(SettleSeconds);
                if (GuideActive || JyxDialogManager.Instance?.existPopupList.LastOrDefault() is not { } popup) continue;
                string name = popup.GetType().Name;
                met[name] = met.GetValueOrDefault(name) + 1;
                if (popup is GameCurLevelUpgradePopup levelUp) TakeTheLevelUp(levelUp);
                else if (TappableCloser(popup) is { } button) player.Tap(button);
                else
                {
                    player.Key(Key.Back);
                    backs++;
                }
                player.WaitSeconds(SettleSeconds);
            }
        }

        static bool Busy => JyxDialogManager.Instance is { hasPopup: true } || GameCarsSellManager.m_PopQue.Count > 0;

        static bool GuideActive => Guide.SideTutorialActive;

        static readonly string[] Closers = [GameCurLevelUpgradePopup.TakeButton, "CloseBtn", "BtnClose", "DialogCloseBtn", "OkBtn", "BtnOk", "SureBtn", "ClaimBtn"];

        static Node? TappableCloser(JyxPopupBase pPopup) =>
            pPopup.Node.Tree().FirstOrDefault(node => Closers.Contains(node.Name, StringComparer.Ordinal) && Player.CanTap(node));

        void TakeTheLevelUp(GameCurLevelUpgradePopup pPopup)
        {
            player.WaitUntil(() => Player.Sees(GameCurLevelUpgradePopup.TakeButton), LoadPatience, "the level-up's button");
            player.WaitSeconds(SettleSeconds);
            if (videos && Player.CanTap(pPopup.BtnRv.Node)) Buy.WaitForBreakThenWatch(player, pPopup.BtnRv.Node);
            else player.Tap(GameCurLevelUpgradePopup.TakeButton);
            player.WaitUntil(() => Player.Find(nameof(GameCurLevelUpgradePopup)) == null, LoadPatience, "the level-up to close");
        }

        bool CollectSold()
        {
            var done = Ports().FirstOrDefault(port => port.State == CarSellPort.Sold);
            if (done == null) return false;
            InTheClear(done.Index);
            StreetSales.TapSpace(player, done.Index);
            // A popup that comes up just then takes the tap; the next round clears it and collects again.
            player.WaitUntil(() => done.State == CarSellPort.Free || Busy, LoadPatience, "the collection");
            if (done.State != CarSellPort.Free) return true;
            sold++;
            // The gold and popularity fly to their bars before a level-up can show.
            player.WaitSeconds(GameData.Instance.ComFlyTime + SettleSeconds);
            return true;
        }

        /// <summary>
        /// Drags the street until the space's badge stands clear of the hud's buttons, which grow in number with the events of the
        /// later levels and would take a tap meant for it.
        /// </summary>
        void InTheClear(int pSpace)
        {
            var centre = Player.ToPicture(Screen.Center);
            for (int drag = 0; drag < MostDrags && BadgeUnderTheHud(pSpace) is { } badge; drag++)
            {
                player.Drag(centre, centre + (centre - badge) * DragShare, DragSeconds);
                player.WaitSeconds(SettleSeconds);
            }
        }

        /// <summary>Where the space's badge shows, when a button of the hud lies over it.</summary>
        static Vector2? BadgeUnderTheHud(int pSpace)
        {
            if (Player.Find(GameCarPortBdTag.BadgeName(pSpace)) is not { IsLive: true } badge) return null;
            var seen = GameCarsSellManager.Instance!.m_camera.WorldToScreen(badge.Position);
            var screen = new Vector2(seen.X, seen.Y);
            // The street hears the finger through the hub's full-screen catcher: anything else there takes the tap.
            var hit = Pointer.HitTest(screen);
            bool clear = hit == null || hit.IsWithin(badge) || hit.IsWithin(GameManager.Instance!.OperationControl.Node);
            return clear ? null : Player.ToPicture(screen);
        }

        static IEnumerable<CarSellPort> Ports() => GameCarsSellManager.AllCarSellPortDic.Values;

        static int? FreeSpace() => Ports().FirstOrDefault(port => port.State == CarSellPort.Free)?.Index;

        /// <summary>A space whose level is reached is bought once the purse still covers the dearest open stage after it.</summary>
        bool OpenASpace()
        {
            var port = Ports().FirstOrDefault(port => port.State == CarSellPort.Locked && port.spaceGld.Popularity <= Level);
            if (port == null || Gold - port.spaceGld.Money < PriceHeadroom * OpenStages().Max(stage => stage.CurPrice)) return false;
            InTheClear(port.Index);
            StreetSales.TapSpace(player, port.Index);
            player.WaitUntil(() => Player.Sees(GameSellCarPortLockPopup.MoneyButton), what: "the unlock popup");
            player.WaitSeconds(SettleSeconds);
            player.Tap(GameSellCarPortLockPopup.MoneyButton);
            player.WaitUntil(() => port.State == CarSellPort.Free, what: "the unlock");
            player.WaitSeconds(SettleSeconds);
            return true;
        }

        /// <summary>A repaired car to sell: not one on show, nor a five-star car while a show slot stands free for it.</summary>
        static CarData? Ready() => Save.AllCarDic.Values.FirstOrDefault(car => !car.InRepair && !car.IsAce() && !car.IsShow && car.IsClear()
            && (car.CarStar.Star != AceCars.FiveStars || FreeSlot() == null || !RoomToShow));

        /// <summary>The stages whose chapter the level has opened, video-locked ones only for a player who watches.</summary>
        IEnumerable<CurGLD> OpenStages() => GameData.Instance.AllCurGLDOder.Values.Where(stage =>
            stage.CurGroupID >= 1 && stage.CurGroupID < TopLevel && stage.CurGroupID <= Level
            && (videos || stage.LockType != LockedByVideo || GameCurViewItem.IsUnLock(stage.index)));

        const int LockedByVideo = 1;

        CurGLD? DearestAffordable() =>
            OpenStages().Where(stage => Gold >= PriceHeadroom * stage.CurPrice).MaxBy(stage => stage.CurPrice);

        void BuyAndRepair(CurGLD pStage)
        {
            FirstRun.TakeStage(player, pStage.index, videos);
            BuyInTheYard();
            Repair();
        }

        /// <summary>
        /// Picks the yard's car without a hidden defect, a five-star one when the show room has room for it, scans it for free and buys
        /// it; the workshop takes it in.
        /// </summary>
        void BuyInTheYard()
        {
            player.WaitUntil(() => Buy.Scene is { SetUpDone: true } && !GameManager.InLoading, LoadPatience, "the buy scene");
            player.WaitSeconds(SettleSeconds);
            var scene = Buy.Scene!;
            int sound = scene.CurCarDatas.FindIndex(car => !car.IsBroken);
            int fiveStars = scene.CurCarDatas.FindIndex(car => !car.IsBroken && car.CarStar.Star == AceCars.FiveStars);
            if (fiveStars >= 0 && ShowroomWantsACar) sound = fiveStars;
            Buy.TapCar(player, sound);
            player.Tap(GameBuySceneManager.FreeButton);
            Buy.WaitForScan(player);
            player.Tap(GameBuySceneManager.BuyButton);
            Repairing.WaitForWorkshop(player);
        }

        /// <summary>Repairs the car in the workshop by hand, or skips the work by a break for a player who watches them.</summary>
        void Repair()
        {
            player.WaitUntil(() => GameRepairRoomManager.Instance?.CurOpeBase != null, LoadPatience, "the first tool");
            if (videos && Player.CanTap(GameRepairRoomManager.SkipButton))
            {
                Buy.WaitForBreakThenWatch(player, GameRepairRoomManager.SkipButton);
                Repairing.WaitForValuation(player);
                Repairing.Leave(player);
            }
            else player.Do("repair");
            met["repair"] = met.GetValueOrDefault("repair") + 1;
        }

        void SellNowByVideo(int pSpace)
        {
            player.WaitSeconds(GameCarsSellManager.Instance!.CarMoveTimer[pSpace] + SaleMargin);
            InTheClear(pSpace);
            StreetSales.TapSpace(player, pSpace);
            player.WaitUntil(() => GameCarSellTipsPopup.Instance != null, what: "the sell-now offer");
            player.WaitSeconds(SettleSeconds);
            Buy.WaitForBreakThenWatch(player, GameCarSellTipsPopup.Instance!.BtnRv.Node);
            player.WaitUntil(() => GameCarsSellManager.AllCarSellPortDic[pSpace].State == CarSellPort.Free, LoadPatience, "the sale by video");
            sold++;
            player.WaitSeconds(GameData.Instance.ComFlyTime + SettleSeconds);
        }

        /// <summary>Moves the clock on to the first sale due, as a player sits through it; false when nothing is selling.</summary>
        bool WaitForTheNextSale()
        {
            var selling = Ports().Where(port => port.State == CarSellPort.Selling).ToList();
            if (selling.Count == 0) return false;
            var due = selling.Min(port => port.Timer);
            double seconds = Math.Max(0, (due - GameData.NowTime).TotalSeconds) + SaleMargin;
            player.Clock((float)seconds);
            player.WaitUntil(() => Ports().Any(port => port.State == CarSellPort.Sold), LoadPatience, "the sale to complete");
            return true;
        }

        /// <summary>The level table's end, what the player met, and the pace against its targets; a missed target fails a play without videos.</summary>
        public void Report()
        {
            Note();
            Console.WriteLine($"  met on the way: {string.Join(", ", met.Select(pair => $"{pair.Key} x{pair.Value}"))}; back key {backs} times");
            Console.WriteLine($"  {messages.Count} messages reached the phone: {string.Join(", ", messages)}");
            var missed = new List<string>();
            foreach (var (level, hours, least) in Targets)
            {
                double at = reached.GetValueOrDefault(level, double.NaN);
                string window = least > 0 ? $"between {least} and {hours} h" : $"within {FormatHours(hours)}";
                string target = $"level {level} {window} of the tutorial's end";
                bool holds = at <= hours && at >= least;
                if (!holds) missed.Add(target);
                Console.WriteLine($"  {target}: {FormatHours(at)} {(holds ? "holds" : "misses")}");
            }
            if (stuck > 0) missed.Add("some stage the purse covers");
            Console.WriteLine(stuck == 0 ? "  the purse covered some stage at every free space" : $"  {stuck} times a space stood free with no stage the purse covered");
            if (videos) Console.WriteLine("  (the targets are for a player who watches no videos)");
            else if (missed.Count > 0) throw new ScenarioFailure($"The career without videos misses its pace: {string.Join("; ", missed)}.");
        }
    }
}
