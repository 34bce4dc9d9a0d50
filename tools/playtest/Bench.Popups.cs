using System.Diagnostics;

namespace SecondGear.Playtest;

// The popups that hold a frame to open: each built from its template, filled as its opener fills it, and given its first step.
static partial class Bench
{
    const int PhoneOpenings = 20, CustomerOpenings = 20;

    /// <summary>The phone on a full inbox, two stories and three orders with their chips: the time of one opening.</summary>
    static TimeSpan MeasurePhoneOpen() => MeasureOpenings(ComDialogPopup.Path, PhoneOpenings) / PhoneOpenings;

    /// <summary>The customers' popup on five waiting customers, each card with its terms and rewards: the time of one opening.</summary>
    static TimeSpan MeasureCustomersOpen() => MeasureOpenings(GameCarSellSystemPopup.Path, CustomerOpenings) / CustomerOpenings;

    /// <summary>The valuation that the finish of a repair opens, with its odometer of digit strips: the time of all the openings.</summary>
    static TimeSpan MeasureValuation() => MeasureOpenings(GameEvaluatePopup.Path, ValuationOpenings);

    /// <summary>The time of so many openings of the popup, after one more that warms its template and code up and is not counted.</summary>
    static TimeSpan MeasureOpenings(string path, int openings)
    {
        var watch = new Stopwatch();
        for (int i = 0; i <= openings; i++)
        {
            if (i > 0) watch.Start();
            var popup = Templates.Spawn(path)!;
            Previews.Fill(path, popup);
            App.Step();
            watch.Stop();
            popup.Destroy();
            App.Step();
        }
        return watch.Elapsed;
    }
}
