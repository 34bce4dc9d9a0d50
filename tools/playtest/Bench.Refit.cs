using System.Diagnostics;

namespace SecondGear.Playtest;

// The refit studio: how long the way in from the show room's parked car takes until the editor is up, the longest step on the way,
// the longest frame when a part goes on (wheels: four hubs at once; the engine: its swap), and the studio's drawing.
static partial class Bench
{
    const int SwapFrames = 150;

    static void MeasureRefit(Player player)
    {
        if (GameCarsPortManager.Instance is not { } port) return;
        port.GoRefit();
        var way = StepUntil(player, () => GameRefitUiControl.Instance is { UiShowed: true }, BuyLoadPatience);
        Print("refit_enter_ms", way.TotalMs, "ms");
        Print("refit_enter_worst_frame_ms", way.WorstMs, "ms");
        if (GameRefitUiControl.Instance is not { } editor) return;
        Print("refit_try_wheels_worst_frame_ms", WorstFrameOfTrying(player, editor, PartType.WheelHub), "ms");
        Print("refit_try_engine_worst_frame_ms", WorstFrameOfTrying(player, editor, PartType.Engine), "ms");
        PrintDrawing("refit_draw_ms");
    }

    static double WorstFrameOfTrying(Player player, GameRefitUiControl pEditor, PartType pType)
    {
        JyxEvents.RefitSelectCateAc?.Invoke((int)pType);
        for (int frame = 0; frame < SwapFrames; frame++) player.Step();
        var part = GameData.Instance.PartDataGroupDic[(int)pType].Last(each => each.Star > 0);
        var watch = new Stopwatch();
        double worst = 0;
        watch.Start();
        pEditor.OnSelectItemEvent(part);
        for (int frame = 0; frame < SwapFrames; frame++)
        {
            player.Step();
            worst = Math.Max(worst, watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        }
        return worst;
    }
}
