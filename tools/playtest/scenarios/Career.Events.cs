namespace SecondGear.Playtest.Scenarios;

// The career's live events, as the street offers them with the levels: the fireworks stand fired whenever its stock is full, the
// theme event's goals claimed when its point lights, and the winter games' chats played once each.
static partial class Career
{
    sealed partial class Run
    {
        bool winterDone;

        /// <summary>Takes part in the first event that has something to give; whether one was met.</summary>
        bool MeetAnEvent() => FireTheStock() || ClaimTheTheme() || PlayTheWinterGames();

        static bool Offers(string pEvent) => GameManager.Instance != null && Events.Shown(pEvent) && Player.IsShown(Events.Control.BtnDic[pEvent]);

        /// <summary>A full stock of shells is sent up one by one, each watched until it burns out, until the golden car is won.</summary>
        bool FireTheStock()
        {
            if (GameGoldenSuv2022TapHandler.Instance is not { HandlerState: StandOpen } || GameData.CurFireworks < GameGoldenSuv2022TapHandler.Capacity
                || GameData.FireworksPlayNum >= GameGoldenSuv2022TapHandler.PrizeLaunch) return false;
            for (int shell = 0; shell < GameGoldenSuv2022TapHandler.Capacity && GameData.CurFireworks > 0 && !Busy; shell++)
            {
                int launched = GameData.FireworksPlayNum;
                player.Tap(Events.StandInView(player));
                player.WaitUntil(() => GameData.FireworksPlayNum > launched || Busy, ScenePatience, "the shell to go up");
                Events.WaitForTheSky(player);
                Count("fireworks launched");
            }
            events++;
            return true;
        }

        const int StandOpen = 1;

        /// <summary>The theme event's reached goals, each claimed once its card offers it.</summary>
        bool ClaimTheTheme()
        {
            if (!Offers(Events.Theme) || !Events.Control.BtnDic[Events.Theme].Need<Game20220222GameControl>().RedPointUi.Active) return false;
            player.Tap(Events.Control.BtnDic[Events.Theme]);
            player.WaitUntil(() => Player.Find(nameof(Game20220222GamePopup))?.Get<Game20220222GamePopup>() is { handleBackEvent: true }, ScenePatience, "the theme popup");
            player.WaitSeconds(SettleSeconds);
            var popup = Player.Find(nameof(Game20220222GamePopup))!.Need<Game20220222GamePopup>();
            for (int claims = 0; claims < MostClaims && popup.RewardItemList.FirstOrDefault(card => card.GetUi.Active) is { } card; claims++)
            {
                player.Tap(card.Node.Tree().First(node => node.Name == "Button" && node.IsWithin(card.GetUi)));
                Events.CloseClaims(player, popup);
                Count("theme goal claimed");
            }
            player.Tap(Within(popup.Node, "CloseBtn"));
            player.WaitUntil(() => Player.Find(nameof(Game20220222GamePopup)) == null, ScenePatience, "the theme popup to close");
            events++;
            return true;
        }

        /// <summary>Each of the winter games' chats that is still open, played in the phone over the event's popup.</summary>
        bool PlayTheWinterGames()
        {
            if (winterDone || !Offers(Events.Winter)) return false;
            var popup = Events.OpenWinter(player);
            if (popup.DialogItemList.FirstOrDefault(row => row.SelfMessage.State == 0) is { } row)
            {
                Rewards.ScrollIntoView(player, row.ViewBtn);
                player.Tap(row.ViewBtn);
                player.WaitUntil(() => Phone is { handleBackEvent: true, scaleParent.BlocksRaycasts: true }, ScenePatience, "the phone to open");
                PlayTheChat("winter chat");
                events++;
            }
            else winterDone = true;
            CloseWinter();
            return true;
        }

        void CloseWinter()
        {
            player.WaitUntil(() => !GameManager.InLoading, ScenePatience, "the scene after the chat");
            player.WaitSeconds(SettleSeconds);
            if (Player.Find(nameof(GameWinterGamePopup)) is { } open && Player.CanTap(Within(open, "CloseBtn"))) player.Tap(Within(open, "CloseBtn"));
            player.WaitUntil(() => Player.Find(nameof(GameWinterGamePopup)) == null, ScenePatience, "the winter popup to close");
        }
    }
}
