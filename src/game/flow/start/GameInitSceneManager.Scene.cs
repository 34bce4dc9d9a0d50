/*
 * Builds the start-up scene: the node that makes the service object, the splash with its loading
 * text, the phone picture, the failure panel and the manager. The manager is created first, as a
 * bare object, so that the builders can store their nodes in its fields. It is attached to its
 * node last, when those fields are set, because OnCreate and OnStart use them at once.
 */
namespace SecondGear.Game;

partial class GameInitSceneManager
{
    public const string QuitButton = "QuitBtn";
    /// <summary>
    /// TextWidth is the dialog's width less the padding on both sides, so the error text keeps
    /// within the card.
    /// </summary>
    const float TextWidth = Kit.DialogWidth - 2 * Kit.DialogPadding, PanelHeight = 400, TextTop = 96;

    [Scene(nameof(SceneId.Init), (int)SceneId.Init)]
    static Node Build()
    {
        var manager = new GameInitSceneManager();
        return new Node(nameof(SceneId.Init)).With(
            new Node("StartRoot").With(new JyxGameStartRoot()),
            Kit.Backdrop("Splash",
                new Node("SplashCanvas").Stretched().Grouped(out manager.SplashCanvas).With(
                    Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)),
                    Kit.Caption(GameLocalization.Get("txt_splash_loading"), Kit.BodySize).Pinned(Anchors.Bottom, new(0, 330), new(560, 60))
                        .As(out manager.GameRoot)),
                PhoneSplash(manager),
                FailurePanel(manager)),
            new Node("Manager").With(manager));
    }

    // The launch picture a phone shows while the game wakes: the title on the lot's blue.
    static Node PhoneSplash(GameInitSceneManager pManager) =>
        new Node("SplashUiIOS").Stretched().Sliced(Skins.Panel(Palette.Blue)).As(out pManager.SplashUiIOS).With(
            Kit.TitleArt("txt_title_tagline").Pinned(Anchors.Middle, new(0, 220), new(600, 264)));

    /// <summary>
    /// The panel stretches over the whole backdrop. The manager's OnCreate hides it, and the
    /// InitGameFailedAc event brings it back.
    /// </summary>
    static Node FailurePanel(GameInitSceneManager pManager)
    {
        var panel = new Node("InitFailedUi").Stretched().Showing(null, Kit.PanelShade).As(out pManager.InitFailedUi).With(
            Kit.Card(Kit.DialogWidth, PanelHeight).With(
                Kit.Ribbon("txt_init_failed_title"),
                Kit.Ink(out pManager.InitErrorText, GameLocalization.Get("txt_init_failed_des")).Pinned(Anchors.Top, new(0, -TextTop), new(TextWidth, 130)),
                Kit.Button(out var quit, GameLocalization.Get("txt_btn_quit"), Palette.Red, 260).Named(QuitButton)
                    .Pinned(Anchors.Bottom, new(0, Kit.DialogPadding), new(260, 112))));
        // ForceQuitGame is static, so the button works without a reference to the manager.
        quit.Clicked += ForceQuitGame;
        return panel;
    }
}
