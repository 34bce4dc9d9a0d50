/*
 * Builds the node tree of the customers' popup: two tab buttons above two pages that share one
 * rectangle, inside a dialog frame. The build stores the nodes in the popup's fields, and
 * SelectTab, ShowView and the list fillers later reach them by array index, so each array's order
 * must match the indexes used there. Tab adds to three parallel arrays, while OrderPage supplies
 * the order list, the car page and the haggling panel. Cards are added later, when a tab or an
 * order is selected.
 */
namespace SecondGear.Game;

partial class GameCarSellSystemPopup
{
    const float PageHeight = 976, TabWidth = (Kit.InnerWidth - 16) / 2, TabHeight = 84, TabIconSide = 52, FooterHeight = 84, Gap = 16;

    /// <summary>The car list of the car page, shown and hidden as a whole while its content is refilled.</summary>
    public Node CarListView;

    [Template(Path)]
    static Node Build(GameCarSellSystemPopup pPopup)
    {
        // Entry 0 is the look of the selected tab and entry 1 that of the other; SelectTab picks
        // from both arrays by that index.
        pPopup.TabBgSprites = [Skins.Button(Palette.Blue), Skins.Button(Palette.Slate)];
        pPopup.TabTextColors = [Color.White, Palette.Mist];
        var tabs = new Node("Tabs").Sized(Kit.InnerWidth, TabHeight).Asking(Kit.InnerWidth, TabHeight).With(
            Tab(pPopup, OrderTab, "Icons/ico_phone", "txt_tab_customers").Pinned(Anchors.Left, Vector2.Zero, new(TabWidth, TabHeight)),
            Tab(pPopup, RecycleTab, "Icons/icon_dollar", "txt_tab_sell_back").Pinned(Anchors.Right, Vector2.Zero, new(TabWidth, TabHeight)));
        var recycle = Kit.List(out var recycleCards, Kit.InnerWidth, PageHeight).Named("RecyclePage");
        var orders = OrderPage(pPopup, out var orderList, out var carList);
        // The fillers use fixed positions: 0 takes the cars for the served order, 1 the sell-back
        // cards, 2 the customer cards.
        pPopup.ItemParents = [carList.Content, recycleCards.Content, orderList.Content];
        pPopup.TabUiParents = [orders, recycle];
        var pages = new Node("Pages").Sized(Kit.InnerWidth, PageHeight).Asking(Kit.InnerWidth, PageHeight).With(orders.Stretched(), recycle.Stretched());
        return Kit.Dialog(pPopup, "txt_title_customers", tabs, pages, Kit.CloseButton(pPopup, "BaseClosePop").As(out pPopup.CloseBtn));
    }

    // A tab bound straight to the tab it selects; tabs stand apart, so bringing one to the front moves nothing.
    static Node Tab(GameCarSellSystemPopup pPopup, int pIndex, string pIcon, string pCaptionKey)
    {
        // The click calls SelectTab directly, as ClickChildBtn has no case for tab names;
        // selecting the tab already shown does nothing.
        var button = new JyxCommButtonView { buttonName = TabButton + ComParse.Text(pIndex), handleNameSignal = false, OnClickAc = () => pPopup.SelectTab(pIndex) };
        var icon = Kit.Icon(pIcon, TabIconSide).Pinned(Anchors.Left, new(20, 0), new(TabIconSide, TabIconSide));
        var tab = new Node(TabButton + ComParse.Text(pIndex)).Sliced(Skins.Button(Palette.Slate)).With(button).With(
            icon,
            Kit.Caption(GameLocalization.Get(pCaptionKey), Kit.BodySize).Stretched(TabIconSide + 28, 14, 16, 6).As<Label>(out var text));
        // Each call appends at the end, so the tabs must be built in the order of their indexes:
        // OrderTab first, then RecycleTab. Otherwise SelectTab would colour one tab and open the
        // other's page.
        pPopup.TabBtns = [.. pPopup.TabBtns, tab.Need<Image>()];
        pPopup.TabIcons = [.. pPopup.TabIcons, icon.Need<Image>()];
        pPopup.TabTexts = [.. pPopup.TabTexts, text];
        return tab;
    }

    // The customer tab: the order list, the car page of the order served, and the haggling panel over both.
    static Node OrderPage(GameCarSellSystemPopup pPopup, out CardList pOrders, out CardList pCars)
    {
        var list = Kit.List(out pOrders, Kit.InnerWidth, PageHeight).Named("OrderList").Stretched();
        var header = Templates.Draft(GameCarSellBuyerInfo.Path)!;
        pPopup.SelfCarOrderItem = header.Need<GameCarSellBuyerInfo>();
        foreach (var button in pPopup.SelfCarOrderItem.ChildBtns) button.Active = false;
        // What remains of the page after header, footer and two gaps: 976 - 84 - 32 leaves 860
        // less the header's height. The list starts one gap below the header, so it ends at 876,
        // one gap above the footer's top at 892.
        float listHeight = PageHeight - GameCarSellBuyerInfo.Height - FooterHeight - 2 * Gap;
        var cars = Kit.List(out pCars, Kit.InnerWidth, listHeight).Pinned(Anchors.Top, new(0, -GameCarSellBuyerInfo.Height - Gap), new(Kit.InnerWidth, listHeight))
            .As(out pPopup.CarListView);
        var page = new Node("CarPage").Stretched().With(
            header.Pinned(Anchors.Top, Vector2.Zero, new(GameCarSellBuyerInfo.Width, GameCarSellBuyerInfo.Height)),
            cars,
            Kit.Field(Kit.InnerWidth - 40, 160).Named("NoCarCanSell").Pinned(Anchors.Top, new(0, -GameCarSellBuyerInfo.Height - 80), new(Kit.InnerWidth - 40, 160))
                .With(Kit.Ink(out _, GameLocalization.Get("txt_order_no_car"), Kit.BodySize).Stretched(24, 12, 24, 12)).Hidden().As(out pPopup.NoCarCanSell),
            Kit.Row(
                Kit.Labelled(pPopup, ShowAllOrderButton, "txt_btn_all_orders", Palette.Blue).Sized(Kit.PairWidth, FooterHeight),
                Kit.Labelled(pPopup, GiveUpButton, "txt_btn_give_up", Palette.Red).Sized(Kit.PairWidth, FooterHeight))
                .Pinned(Anchors.Bottom, Vector2.Zero, new(Kit.InnerWidth, FooterHeight)));
        // Order follows OrderListView and CarPageView. The car page starts hidden, and ShowView
        // then keeps one of the two active.
        pPopup.OrderSystem = [list, page.Hidden()];
        return new Node("OrderPage").With(list, page, HagglePanel(pPopup));
    }
}
