using System.Diagnostics;

namespace SecondGear.Playtest;

// The chat's car views: how many frames a line waits for its car to be built, a drawn frame while a car view turns, and
// what writing a bubble's text with its emoji costs.
static partial class Bench
{
    const int CarViewPatience = 600, EmojiWrites = 200;
    const string EmojiSample = "All fixed for you \U0001F601 The paint shines like new \U0001F525";

    static void MeasureChat()
    {
        using var photographer = new Photographer();
        Snapshots.HostDraws = true;
        try
        {
            var car = CarIcons.StockCar(BenchedType);
            var view = ComCarCreateRT.Create(car, 1, false);
            int frames = 0;
            for (; frames < CarViewPatience && !view.Inited; frames++) App.Step();
            Print("chat_car_view_frames", frames, "");
            // Beside quiet_drawn_frame_ms: a software rasteriser's frames vary more than one small view costs.
            Print("chat_car_view_drawn_frame_ms", DrawnFrameMs(photographer, () => { }), "ms");
            view.Node.Destroy();
            App.Step();
        }
        finally
        {
            Snapshots.HostDraws = false;
        }
        Print("emoji_text_write_us", MeasureEmojiText().TotalMicroseconds / EmojiWrites, "us");
    }

    /// <summary>Writes a text with two emoji into a bubble's label again and again, each written as the chat writes it.</summary>
    static TimeSpan MeasureEmojiText()
    {
        var manager = new Node("BenchEmoji").Spawn().Add(new EmojiTextManager());
        var table = System.Xml.Linq.XElement.Parse(Resources.Text(ComDialogPopup.EmojiTablePath) ?? "<root/>");
        foreach (var entry in table.Elements())
            manager.ParseEmojiInfo(string.Join("|", entry.Elements().Select(value => value.Value.Trim())));
        var label = new Node("BenchText").Sized(380, 200).With(new Label { Size = 28, Wrap = true }).Spawn().Need<Label>();
        var watch = Stopwatch.StartNew();
        for (int i = 0; i < EmojiWrites; i++)
        {
            manager.SetUITextThatHasEmoji(label, EmojiSample + (i % 2 == 0 ? "" : "!"), null);
            _ = label.Layout;
        }
        watch.Stop();
        manager.Node.Destroy();
        label.Node.Destroy();
        return watch.Elapsed;
    }
}
