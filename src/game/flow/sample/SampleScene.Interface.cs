/*
 * Builds the sample scene's flat layer: its own camera, a canvas with the title card, the tap
 * count and two buttons. A tap on either button runs a method of Counter, which changes the number
 * in the store and then reads it back into the label. The count is kept in the store and not in a
 * field, so the first showing in OnStart picks up what earlier runs left there.
 */
namespace SecondGear.Game;

partial class SampleScene
{
    const string Tagline = "Buy a tired car, fix it by hand, sell it on.\n买辆旧车，亲手修好，再卖出去。";

    static Node Interface()
    {
        // DepthOnly clearing with Depth 10 leaves the world camera's picture in place and draws
        // this layer over it. A screen 1920 high gives an orthographic size of 9.6.
        var eye = new Node("InterfaceCamera").OnLayer(InterfaceLayer).At(0, 0, -100)
            .With(new Camera { Orthographic = true, OrthographicSize = Screen.Height / 200f, Depth = 10, Clearing = Clearing.DepthOnly, CullingMask = 1 << InterfaceLayer });
        // Made before the canvas, since the label is written into its Line field while the canvas
        // is built.
        var counter = new Node("Counter").With(new Counter());
        var canvas = InterfaceDrafting.ScreenCanvas("Canvas", eye.Need<Camera>()).OnLayer(InterfaceLayer).With(
            Banner(),
            Kit.Ink(out counter.Need<Counter>().Line, "", Kit.BodySize).Pinned(new(.5f, 0), new(0, 260), new(560, 60)).With(counter),
            Kit.Button(out var reset, "Reset · 重置", Palette.Blue, 220).Named("ResetBtn").Placed(new(.5f, 0), new(-230, 150), new(220, 112)),
            Kit.MainButton(out var button, "Tap me · 点我", 340).Named("SampleBtn").Placed(new(.5f, 0), new(90, 150), new(340, 124)));
        button.Clicked += counter.Need<Counter>().Add;
        reset.Clicked += counter.Need<Counter>().Reset;
        return new Node("Interface").With(eye, canvas).OnLayer(InterfaceLayer);
    }

    static Node Banner() => Kit.Card(700, 250).Placed(new(.5f, 1), new(0, -170), new(700, 250)).With(
        Kit.Title(out _, "Second Gear · 二手车", Kit.TitleSize).Pinned(new(.5f, 1), new(0, -24), new(640, 80)),
        Kit.Ink(out _, Tagline, Kit.BodySize).Pinned(new(.5f, 0), new(0, 36), new(620, 110)));

    /// <summary>Counts the taps of the sample's button in the store, and shows the count.</summary>
    sealed class Counter : Component
    {
        public Label Line;

        public void Add()
        {
            Store.SetInt(ClicksKey, Store.GetInt(ClicksKey) + 1);
            Show();
        }

        public void Reset()
        {
            Store.Delete(ClicksKey);
            Show();
        }

        protected override void OnStart() => Show();

        void Show() => Line.Text = $"Taps: {Store.GetInt(ClicksKey)} · 点击次数：{Store.GetInt(ClicksKey)}";
    }
}
