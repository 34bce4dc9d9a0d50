namespace SecondGear.Playtest.Scenarios;

// The career's phone: a message that lights the phone's point is opened, its chat answered towards the customer's offer, its task
// done in whatever scene it leads to, and its reward taken.
static partial class Career
{
    const float ScenePatience = 60, TaskPatience = 120;
    const int MostVisits = 6;

    sealed partial class Run
    {
        /// <summary>Messages the robot has opened once, so that one it could not finish is not opened again and again.</summary>
        readonly HashSet<int> opened = [];

        static ComDialogPopup? Phone => ComDialogPopup.Instance;

        /// <summary>Plays the first message of the inbox that the player can take on; whether one was opened.</summary>
        bool ReadAStory()
        {
            if (GameManager.Instance is not { RedPoint_Message.Active: true } || NextMessage() is not { } message) return false;
            opened.Add(message.Index);
            Scenarios.Phone.OpenChat(player, message);
            PlayTheChat(GameData.Instance.DialogGroupDic.GetValueOrDefault(message.DialogGroup)?.IsStory == true ? StoryKind : OrderKind);
            return true;
        }

        /// <summary>Answers the open chat to its end, does each task it hands over and takes its reward; the outcome is counted under a name.</summary>
        void PlayTheChat(string pKind)
        {
            var outcome = Scenarios.Phone.Play(player, Answer);
            bool held = true;
            for (int visit = 0; outcome == Scenarios.Phone.Outcome.Task && held && visit < MostVisits; visit++)
            {
                held = DoTheTask();
                if (held) outcome = BackInThePhone() ? Scenarios.Phone.Play(player, Answer) : Scenarios.Phone.Outcome.Task;
            }
            bool finished = outcome == Scenarios.Phone.Outcome.Reward;
            Count(finished ? $"{pKind} finished" : held ? $"{pKind} {outcome}".ToLowerInvariant() : $"{pKind} let go for the market");
            if (finished && pKind is StoryKind or OrderKind) stories++;
            if (finished) Scenarios.Phone.TakeReward(player);
            AfterTheChat();
        }

        /// <summary>The phone's threads by kind: a customer's story, or a repeating customer's order, a quiz or a market offer.</summary>
        const string StoryKind = "story", OrderKind = "order";

        /// <summary>
        /// A message not yet tried whose task the purse allows: a car to be found is bought at its stage's price, and a car the customer
        /// wants to buy must still be in the barn.
        /// </summary>
        MessageItem? NextMessage() => (GameData.Instance.MessageItemList ?? []).FirstOrDefault(message => !opened.Contains(message.Index) && message.Type switch
        {
            PhoneMessageType.FindCar => Gold >= PriceHeadroom * message.GetCurGLD().CurPrice,
            PhoneMessageType.SellCar => Save.AllCarDic.ContainsKey(message.CarBuyNum ?? ""),
            _ => true,
        });

        /// <summary>The answer that can still end on the customer's offer; a chat that has none left is declined.</summary>
        static ConDialogSelectItem Answer(IReadOnlyList<ConDialogSelectItem> pRows)
        {
            try { return Scenarios.Phone.Accepting(pRows); }
            catch (ScenarioFailure) { return Scenarios.Phone.Declining(pRows); }
        }

        /// <summary>
        /// The task as the scene it led to asks for it: the repair, the refit the customer named, or the car to be found. False when
        /// the phone has closed on the way, as after a sale's "buy now", which leaves the market to the player's own trade.
        /// </summary>
        bool DoTheTask()
        {
            player.WaitUntil(() => !GameManager.InLoading && (InTheWorkshop || InTheStudio || Buy.Scene is { SetUpDone: true }), TaskPatience, "the task's scene");
            if (Phone == null) return false;
            if (InTheStudio) Refit();
            else if (InTheWorkshop) player.Do("repair");
            else BuyInTheYard();
            return true;
        }

        static bool InTheWorkshop => GameRepairRoomManager.Instance != null && GameRepairRoomManager.CurSceneType == GameRepairRoomManager.RepairMode;

        static bool InTheStudio => GameRefitUiControl.Instance is { UiShowed: true };

        const string RefitBuy = "ImageBtnBuy";

        void Refit()
        {
            Scenarios.Refit.WaitForTheStudio(player);
            Scenarios.Refit.MeetTheRequest(player);
            player.Tap(RefitBuy);
            player.WaitSeconds(SettleSeconds);
            player.Tap(GameRefitUiControl.FinishButton);
        }

        /// <summary>Waits until the phone stands again over the finished task; false when the task has led on to more work first.</summary>
        bool BackInThePhone()
        {
            player.WaitUntil(() => GameManager.InLoading || PhoneUp || InTheWorkshop && !GameRepairRoomManager.Instance!.Finishing, TaskPatience, "the phone after the task");
            return PhoneUp && !GameManager.InLoading;
        }

        static bool PhoneUp => Phone is { scaleParent.BlocksRaycasts: true, DialogPanel.Active: true };

        /// <summary>Closes a phone left on its inbox; a car the chat sold on to the workshop is repaired, one sent to the market is bought.</summary>
        void AfterTheChat()
        {
            player.WaitSeconds(SettleSeconds);
            if (Phone is { scaleParent.BlocksRaycasts: true } && Player.CanTap(InboxCloser)) player.Tap(InboxCloser);
            player.WaitUntil(() => !GameManager.InLoading && (Phone == null || !Phone.scaleParent.BlocksRaycasts), ScenePatience, "the phone to close");
            if (InTheWorkshop && !GameRepairRoomManager.Instance!.Finishing) Repair();
            else if (Buy.Scene != null) BuyAndRepairHere();
        }

        const string InboxCloser = "DialogCloseBtn";

        void BuyAndRepairHere()
        {
            BuyInTheYard();
            Repair();
        }
    }
}
