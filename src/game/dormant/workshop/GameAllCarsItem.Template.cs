/*
 * Builds the node tree of a car's card: a tappable background, and over it the title bar, grade
 * badge, picture, state marks and score. Positions are tied to the card's top edge, because
 * SetLayoutType shortens the background and moves the picture when the list becomes a tab. Marks
 * makes the state marks in the order in which ShowStates addresses them.
 */
namespace SecondGear.Game;

partial class GameAllCarsItem
{
    public const float CardWidth = 228, CardHeight = FullBgHeight, CardGap = 20;

    /// <summary>
    /// The rent mark's centre lies 52 + 14 + 20 = 86 below the card's top. The title bar ends at 60
    /// and the mark begins at 66, so they do not touch.
    /// </summary>
    const float BarHeight = 52, BadgeSide = 58, PictureWidth = 216, PictureHeight = 160, MarkWidth = 150, MarkHeight = 40, ScoreY = -262, MarksY = -192, TickSide = 44,
        LeastNameSize = 16, RentMarkY = BarHeight + 14 + MarkHeight / 2;

    [Template(Path)]
    static Node Build(GameAllCarsItem pItem)
    {
        // UpdateSelectState takes index 0 for the current car and 1 for the others.
        pItem.ImageSprites = [Skins.Panel(Palette.Gold), Skins.Panel(Palette.Cream)];
        // The button sits on the background, so the title bar, badge, picture and marks above it
        // turn RaycastTarget off to let the tap through.
        var tap = new JyxCommButtonView { buttonName = ShowButton, handleEvent = true, handleNameSignal = false };
        tap.targetEvent = () => pItem.ClickBtn(ShowButton);
        // A point without size at the top edge: its children keep their places when the
        // background's height changes from 300 to 220.
        var top = new Node("Top").Placed(Anchors.Top, Vector2.Zero, Vector2.Zero);
        // The name and score labels are assigned last, because their nodes are only known once the
        // tree inside has been built.
        return new Node(nameof(GameAllCarsItem)).Sized(CardWidth, CardHeight).With(pItem).With(
            new Node("ImageBg").Pinned(Anchors.Top, Vector2.Zero, new(CardWidth, FullBgHeight)).Showing(null, out pItem.ImageBg, kind: ImageKind.Sliced)
                .With(tap).Named(ShowButton),
            top.With(
                new Node("TitleBar").Pinned(Anchors.Top, new(0, -8), new(CardWidth - 16, BarHeight)).Showing(null, out pItem.LevelIconBG, kind: ImageKind.Sliced)
                    .Set<Image>(image => image.RaycastTarget = false)
                    .With(Kit.Caption("", Kit.SmallSize).Stretched(BadgeSide, 6, 10, 4).Set<Label>(label => label.MinSize = LeastNameSize).As(out var name)),
                new Node("LevelIcon").Placed(Anchors.Middle, new(-CardWidth / 2 + BadgeSide / 2 + 4, -34), new(BadgeSide, BadgeSide))
                    .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.LevelIcon),
                new Node("IconImage").Placed(Anchors.Middle, new(0, TabIconY), new(PictureWidth, PictureHeight))
                    .With(new Image { PreserveAspect = true, RaycastTarget = false }, out pItem.IconImage),
                Marks(pItem),
                new Node("Score").Placed(Anchors.Middle, new(0, ScoreY), new(CardWidth - 30, 50)).Sliced(Skins.Field(Palette.Ink)).With(
                    new Node("Bolt").Pinned(Anchors.Left, new(8, 0), new(36, 36)).Showing(Badges.Bolt(Palette.Gold)).Set<Image>(image => image.RaycastTarget = false),
                    Kit.Caption("", Kit.BodySize).Stretched(48, 4, 12, 2).As(out var score))))
            .Set<GameAllCarsItem>(item => (item.NameText, item.ScoreText) = (name.Need<Label>(), score.Need<Label>()));
    }

    // The chosen car gets a tick by its badge; the repair state sits over the picture's foot, and a rent state under the title bar,
    // clear of the car.
    static Node Marks(GameAllCarsItem pItem)
    {
        (string Key, Color Face)[] looks =
        [
            ("txt_car_state_repair", Palette.Red), ("txt_car_state_ready", Palette.Green), ("txt_car_state_rented", Palette.Purple),
            ("txt_car_state_on_road", Palette.Blue),
        ];
        var chosen = new Node("State0").Placed(Anchors.Middle, new(CardWidth / 2 - TickSide / 2 - 6, -MarksY - 2 * BarHeight), new(TickSide, TickSide))
            .Showing(Resources.Load<Sprite>("Icons/ico_check")).Set<Image>(image => (image.PreserveAspect, image.RaycastTarget) = (true, false));
        // Offsets count from the CarStates node at -192. The repair marks stay at 0, while the
        // rent marks get 192 - 86 = 106, which puts them 86 below the top.
        var pills = looks.Select((look, i) => new Node($"State{i + 1}").Placed(Anchors.Middle, new(0, i + 1 >= RentMark ? -MarksY - RentMarkY : 0), new(MarkWidth, MarkHeight))
            .Sliced(Skins.Button(look.Face)).Set<Image>(image => image.RaycastTarget = false)
            .With(Kit.Caption(GameLocalization.Get(look.Key), Kit.SmallSize * .85f).Stretched(8, 4, 8, 2)));
        // The index is the meaning: the tick is SelectedMark, and the entries of looks follow as
        // marks 1 to 4. Reordering looks would light the wrong mark.
        pItem.CarStates = [chosen, .. pills];
        return new Node("CarStates").Placed(Anchors.Middle, new(0, MarksY), Vector2.Zero).With(pItem.CarStates);
    }
}
