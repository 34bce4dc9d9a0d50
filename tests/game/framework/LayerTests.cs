/*
 * Checks how JyxUiLayer raises canvases above a popup and lets them rest again, by group or by id.
 * Raising and lowering are static calls that share AsTopCount and the two dictionaries of layers,
 * so the order of calls matters. Layers are spawned with a sort order of their own, which is where
 * lowering must bring them back.
 */
namespace SecondGear.Game.Tests;

public sealed class LayerTests : ShellTest
{
    const int Lifted = 90;

    static JyxUiLayer Layer(string pGroup, int pOrder = 5, string pId = "")
    {
        var layer = new JyxUiLayer { GroupId = pGroup, UnqueId = pId };
        new Node(pGroup).Sized(100, 100).Sorted(pOrder).With(layer).Spawn(Dialogs.uiParent);
        return layer;
    }

    [Fact]
    public void AGroupStaysLiftedUntilTheLastPopupThatRaisedItLetsGo()
    {
        var bar = Layer("TopCenter");
        Play();

        JyxUiLayer.SetAsTopLayerByGroup("TopCenter", Lifted);
        JyxUiLayer.SetAsTopLayerByGroup("TopCenter", Lifted);
        JyxUiLayer.SetAsLowLayerByGroup("TopCenter");
        int afterFirst = bar.SelfCanvas.SortOrder;
        JyxUiLayer.SetAsLowLayerByGroup("TopCenter");

        // Two raises need two lowerings: after the first the bar is still at 90, after the second
        // it is back at 5.
        Assert.Equal((Lifted, 5), (afterFirst, bar.SelfCanvas.SortOrder));
    }

    [Fact]
    public void LoweringAGroupNeverRaisedRestsItAtOnceAndTheNextRaiseLastsOneLowering()
    {
        var bar = Layer("TopCenter");
        Play();
        // No layer has this group, so the raise is not counted; that is why the count is -1 after
        // the lowering that follows.
        JyxUiLayer.SetAsTopLayerByGroup("Nobody", Lifted);

        JyxUiLayer.SetAsLowLayerByGroup("TopCenter");
        Assert.Equal((-1, 5), (JyxUiLayer.AsTopCount, bar.SelfCanvas.SortOrder));
        // From -1 the two raises bring the count only to 1, so a single lowering is enough to rest
        // the bar.
        JyxUiLayer.SetAsTopLayerByGroup("TopCenter", Lifted);
        JyxUiLayer.SetAsTopLayerByGroup("TopCenter", Lifted);
        JyxUiLayer.SetAsLowLayerByGroup("TopCenter");

        Assert.Equal(5, bar.SelfCanvas.SortOrder);
    }

    [Fact]
    public void ALaterLayerTakesAnIdAndADestroyedOneLeavesItsGroup()
    {
        var first = Layer("Bars", pId: "Gold");
        var second = Layer("Bars", 7, pId: "Gold");
        Play();

        JyxUiLayer.SetAsTopLayerById("Gold", Lifted);
        second.Node.Destroy();
        Play();

        // The second layer took the id, so the first was never raised. Once the second is
        // destroyed the id is dropped and doesn't fall back to the first.
        Assert.Equal((5, Lifted), (first.SelfCanvas.SortOrder, second.SelfCanvas.SortOrder));
        Assert.False(JyxUiLayer.UiLayerDic.ContainsKey("Gold"));
        Assert.Equal([first], JyxUiLayer.UiLayerGroupDic["Bars"]);
    }
}
