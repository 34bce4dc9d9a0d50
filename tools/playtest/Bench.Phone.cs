using System.Diagnostics;

namespace SecondGear.Playtest;

// The phone: how long opening it on a full inbox, two stories and three orders with their chips, holds a frame.
static partial class Bench
{
    const int PhoneOpenings = 20;

    static TimeSpan MeasurePhoneOpen()
    {
        var watch = new Stopwatch();
        for (int i = 0; i <= PhoneOpenings; i++)
        {
            // The first opening warms the templates up and is not counted.
            if (i > 0) watch.Start();
            var phone = Templates.Spawn(ComDialogPopup.Path)!;
            Previews.Fill(ComDialogPopup.Path, phone);
            App.Step();
            watch.Stop();
            phone.Destroy();
            App.Step();
        }
        return watch.Elapsed / PhoneOpenings;
    }
}
