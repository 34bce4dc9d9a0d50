namespace SecondGear.Playtest.Scenarios;

// The career's side incomes: the daily tasks and achievements claimed when the task button lights, and the show room's earnings
// collected once a slot has earned its hour, with five-star cars parked in the free slots.
static partial class Career
{
    const float BreakPatience = 20;
    const int MostClaims = 20;

    sealed partial class Run
    {
        static GameTaskSystemPopup? Tasks => GameTaskSystemPopup.Instance;

        static Node Within(Node pRoot, string pName) => pRoot.Tree().First(node => node.Name == pName && node.IsLive);

        /// <summary>Opens the task popup when its button's point is lit and takes what is reached on both tabs; whether it opened.</summary>
        bool ClaimTasks()
        {
            if (GameManager.Instance is not { RedPoint_Task.Active: true } || !Player.CanTap(TaskButton)) return false;
            player.Tap(TaskButton);
            player.WaitUntil(() => Tasks is { handleBackEvent: true }, ScenePatience, "the task popup");
            player.WaitSeconds(SettleSeconds);
            ClaimTheDay();
            if (Tasks!.AchiTaskPoint.Active) ClaimAchievements();
            player.Tap(Within(Tasks!.Node, "CloseBtn"));
            player.WaitUntil(() => Tasks == null, ScenePatience, "the task popup to close");
            return true;
        }

        const string TaskButton = "TaskBtn";

        /// <summary>Each reached daily task, the second payout by a break for a player who watches them, and the day's chest.</summary>
        void ClaimTheDay()
        {
            for (int claims = 0; claims < MostClaims && Tasks!.TaskItemList.FirstOrDefault(row => row.State == GameTaskState.Reached) is { } row; claims++)
            {
                Claim(Within(row.Node, GameTaskItem.ClaimButton), "task claimed");
                if (videos && row.State == GameTaskState.Claimed && Within(row.Node, VideoButton) is var video && Player.IsShown(video)) WatchForMore(video);
            }
            if (GameTaskControl.DailyTaskGroupState == GameTaskDailyGroupItem.Ready)
                Claim(Within(Tasks!.groupItem.BtnState[GameTaskDailyGroupItem.Ready], GameTaskItem.ClaimButton), "task chest opened");
        }

        const string VideoButton = "RvBtn";

        void ClaimAchievements()
        {
            player.Tap(GameTaskSystemPopup.TabButtons[GameTaskSystemPopup.AchievementTab]);
            player.WaitSeconds(SettleSeconds);
            for (int claims = 0; claims < MostClaims && Tasks!.CanClickRewardList.FirstOrDefault(item => item.State == GameAchievementState.Reached) is { } item; claims++)
                Claim(Within(item.Node, GameTaskItem.ClaimButton), "achievement claimed");
            player.Tap(GameTaskSystemPopup.TabButtons[GameTaskSystemPopup.DailyTab]);
            player.WaitSeconds(SettleSeconds);
        }

        void Claim(Node pButton, string pWhat)
        {
            Rewards.ScrollIntoView(player, pButton);
            player.Tap(pButton);
            player.WaitSeconds(SettleSeconds);
            // A claim of gold or popularity can show a popup of its own over the list, such as a level-up.
            ClearClaimPopups();
            Count(pWhat);
            claimed++;
        }

        void WatchForMore(Node pVideo)
        {
            player.WaitUntil(() => pVideo.Child("Ready") is { Active: true }, BreakPatience, "the task's break to load");
            Buy.WaitForBreakThenWatch(player, pVideo);
            player.WaitUntil(() => Tasks is { handleBackEvent: true }, BreakPatience, "the task popup after the break");
            player.WaitSeconds(SettleSeconds);
        }

        void ClearClaimPopups()
        {
            for (int tries = 0; tries < MostBacks && JyxDialogManager.Instance?.existPopupList.LastOrDefault() is { } top && top != Tasks; tries++)
            {
                if (top is GameCurLevelUpgradePopup levelUp) TakeTheLevelUp(levelUp);
                else if (TappableCloser(top) is { } button) player.Tap(button);
                else player.Key(Key.Back);
                player.WaitSeconds(SettleSeconds);
            }
        }

        /// <summary>
        /// Buys the barn's next place once its level is reached and the purse still covers the dearest open stage after it, from the barn's
        /// list; the first time the barn is full its guide points at the place and buys it itself.
        /// </summary>
        bool OpenABarnPlace()
        {
            var place = GameCarBarnListPopup.AllCarBarnPortDic.Values.FirstOrDefault(slot => slot.State == CarBarnPort.Locked);
            if (place == null || place.spaceGld.Popularity > Level || Gold - place.spaceGld.Money < PriceHeadroom * OpenStages().Max(stage => stage.CurPrice)
                || !Player.CanTap(BarnButton)) return false;
            player.Tap(BarnButton);
            player.WaitUntil(() => Barn is { handleBackEvent: true } && Barn.BarnItemList.Count > 0, ScenePatience, "the barn's list");
            player.WaitSeconds(SettleSeconds);
            if (GuideActive) Guide.Follow(player, () => Guide.Look().Kind == Guide.Kind.None, ScenePatience, "the barn's guide");
            if (place.State == CarBarnPort.Locked)
            {
                var button = Within(Barn!.BarnItemList.First(entry => entry.SelfCarBarnPort.Index == place.Index).Node, GameCarBarnListAllItem.UnlockButton);
                player.ScrollUntil(() => Player.CanTap(button));
                player.Tap(button);
            }
            player.WaitUntil(() => place.State == CarBarnPort.Open, ScenePatience, "the barn's place to open");
            player.WaitSeconds(SettleSeconds);
            Count("barn place bought");
            player.Tap(Within(Barn!.Node, "CloseBtn"));
            player.WaitUntil(() => Barn == null, ScenePatience, "the barn's list to close");
            return true;
        }

        const string BarnButton = "CarBarnBtn";

        static GameCarBarnListAllPopup? Barn =>
            World.Nodes(includeInactive: false).Select(node => node.Get<GameCarBarnListAllPopup>()).FirstOrDefault(found => found is { IsLive: true });

        static IEnumerable<CarRefitPort> Slots() => GameCarsPortManager.AllCarRefitPortDic.Values;

        static CarRefitPort? FreeSlot() => Slots().FirstOrDefault(slot => slot.State == CarRefitPort.Free);

        /// <summary>A locked slot whose level is reached, bought like a sell space: once the purse still covers the dearest open stage.</summary>
        CarRefitPort? SlotToBuy() => Slots().FirstOrDefault(slot => slot.State == CarRefitPort.Locked && slot.spaceGld.Popularity <= Level
            && Gold - slot.spaceGld.Money >= PriceHeadroom * OpenStages().Max(stage => stage.CurPrice));

        /// <summary>Whether the show room has room for a five-star car and none waits for it, so that the yard's five-star car is the one to buy.</summary>
        bool ShowroomWantsACar => (FreeSlot() != null || SlotToBuy() != null) && ToShow() == null && RoomToShow;

        /// <summary>
        /// Whether the barn can spare a place for one more car that stays: cars on show and ace cars count against it for good, and the
        /// trade needs a place for the car in the workshop and one for the car waiting for a space.
        /// </summary>
        static bool RoomToShow => GameCarBarnListPopup.OpenSlotCount() - Save.AllCarDic.Values.Count(car => car.GetChanel == 0 && (car.IsShow || car.IsAce())) >= WorkingPlaces;

        const int WorkingPlaces = 3;

        /// <summary>A repaired five-star car that is neither shown nor an ace, which a free slot would earn with.</summary>
        static CarData? ToShow() => Save.AllCarDic.Values.FirstOrDefault(car => !car.InRepair && !car.IsShow && !car.IsAce() && car.IsClear() && car.CarStar.Star == AceCars.FiveStars);

        /// <summary>
        /// Goes to the show room when a slot has earned its hour, when gold has waited there for an hour of play, or when a five-star car
        /// waits for a free slot; whether she went.
        /// </summary>
        bool VisitTheShowroom()
        {
            bool waited = ShowEarnings.Total() > 0 && Hours(lastShowroom) >= ShowroomHours;
            bool due = waited || Slots().Any(ShowEarnings.IsCapped) || (FreeSlot() ?? SlotToBuy()) != null && ToShow() != null && RoomToShow;
            if (!due || !Player.CanTap(ShowroomButton)) return false;
            player.Tap(ShowroomButton);
            lastShowroom = Engine.Clock.Now;
            WaitForTheStand();
            if (ShowEarnings.Total() > 0) CollectTheEarnings();
            if (FreeSlot() == null && ToShow() != null && RoomToShow && SlotToBuy() is { } locked) BuySlot(locked);
            while (FreeSlot() is { } slot && ToShow() is { } car && RoomToShow) Park(slot, car);
            player.Tap(GameCarsPortManager.BackButton);
            player.WaitUntil(() => GameCarsSellManager.Instance != null && !GameManager.InLoading, LoadPatience, "the street");
            return true;
        }

        const string ShowroomButton = "ToCarShowRoomBtn";
        const double ShowroomHours = 1;

        DateTime lastShowroom = Engine.Clock.Now;

        static void WaitForTheStand(Player pPlayer) =>
            pPlayer.WaitUntil(() => GameCarsPortManager.Instance is { IsReady: true } && !GameManager.InLoading, LoadPatience, "the show room's stand");

        void WaitForTheStand()
        {
            WaitForTheStand(player);
            player.WaitSeconds(SettleSeconds);
        }

        void CollectTheEarnings()
        {
            var port = GameCarsPortManager.Instance!;
            // The parked cars go on earning, and a tick in the frame of the collection leaves a little waiting again.
            float waiting = ShowEarnings.Total();
            if (videos && Player.CanTap(port.BtnRvDoubleEarning.Node)) Buy.WaitForBreakThenWatch(player, port.BtnRvDoubleEarning.Node);
            else player.Tap(GameCarsPortManager.CollectButton);
            player.WaitUntil(() => ShowEarnings.Total() < waiting, BreakPatience, "the earnings to be collected");
            player.WaitSeconds(GameData.Instance.ComFlyTime);
            Count("show-room earnings collected");
            collected++;
        }

        void BuySlot(CarRefitPort pSlot)
        {
            StepTo(pSlot);
            player.Tap(GameCarsPortManager.UnlockButton);
            player.WaitUntil(() => pSlot.State == CarRefitPort.Free, ScenePatience, "the show slot to open");
            player.WaitSeconds(SettleSeconds);
            Count("show slot bought");
        }

        void StepTo(CarRefitPort pSlot)
        {
            for (int steps = 0; GameCarsPortManager.SelectIndex != pSlot.Index && steps < Slots().Count(); steps++)
            {
                player.Tap(GameCarsPortManager.RightButton);
                WaitForTheStand();
            }
        }

        /// <summary>Steps along the strip to the free slot, opens its picker and parks the car there.</summary>
        void Park(CarRefitPort pSlot, CarData pCar)
        {
            StepTo(pSlot);
            player.Tap(GameCarsPortManager.ChooseButton);
            player.WaitUntil(() => Player.Find(nameof(GameRefitCarListPopup)) != null, ScenePatience, "the show room's picker");
            player.WaitSeconds(SettleSeconds);
            var row = World.Nodes().Select(node => node.Get<GameRefitCarListItem>()).First(item => item?.SelfCarType == pCar)!;
            var button = Within(row.Node, GameRefitCarListItem.SelectButton);
            player.ScrollUntil(() => Player.CanTap(button));
            player.Tap(button);
            player.WaitUntil(() => pSlot.State == CarRefitPort.Occupied && GameCarsPortManager.Instance!.CarItem != null, ScenePatience, "the car on the stand");
            player.WaitSeconds(SettleSeconds);
            Count("five-star car parked");
        }
    }
}
