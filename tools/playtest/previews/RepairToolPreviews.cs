namespace SecondGear.Playtest;

/// <summary>
/// The tool templates that the room's sets do not show at work: each model framed close on the stage, with the interface it brings
/// (the bars, markers and buttons) as the screen shows it once the tool is in use.
/// </summary>
static class RepairToolPreviews
{
    const float Distance = 2.4f, Rise = .35f, Near = .02f;

    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.AddOil))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.AntiFreeze))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.GlassWater))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.AddElectricity))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.ChangeAirChip))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.ChangeOilChip))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.ChangeBumper))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.ChangeWheel))]
    [Preview(ComOpeBase.ToolPathPrefix + nameof(OpeType.SheetMetal))]
    static void Framed(Node pTool)
    {
        if (pTool.Parent is not { } stage || stage.Children.FirstOrDefault(child => child.Name == "Camera") is not { } eye) return;
        var box = pTool.FindAll<MeshRenderer>().Aggregate(Bounds.Empty, (all, renderer) => all.Including(renderer.WorldBounds));
        if (!box.IsEmpty)
        {
            float size = MathF.Max(box.Size.Length(), .1f);
            eye.Position = box.Center + new Vector3(size * .4f, size * Rise, -size * Distance);
            eye.Face(box.Center);
            eye.Need<Camera>().Near = Near;
        }
        foreach (var particles in pTool.FindAll<Particles>()) particles.Play();
        // The interface rides with the tool and goes onto the screen when the tool is used; its panels show once the work starts.
        if (pTool.Children.FirstOrDefault(child => child.Name is "ToolUi" or "OpeUi") is not { } ui) return;
        ui.SetParent(stage.Children.First(child => child.Name == "Canvas"));
        foreach (var panel in ui.FindAll<CanvasGroup>().Where(group => group.Node.Name is "MiniGameCanvas" or "TipCanvas")) panel.Alpha = 1;
    }
}
