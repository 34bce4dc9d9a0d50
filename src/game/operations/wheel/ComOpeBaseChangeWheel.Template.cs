namespace SecondGear.Game;

public sealed partial class ComOpeBaseChangeWheel
{
    const float CloseUpOut = 1.75f, CloseUpUp = .4f, CloseUpAlong = .75f, CloseUpView = 40, CloseUpNear = .1f, CloseUpFar = 200;

    /// <summary>The drill, put away to the right below the camera, with a puff of grey dust at its socket.</summary>
    [Template(ToolPathPrefix + nameof(OpeType.ChangeWheel))]
    static Node Build(ComOpeBaseChangeWheel pTool)
    {
        (pTool.HidePos, pTool.ShowEulr) = (new Vector3(1.2f, -.8f, 1.5f), Vector3.Zero);
        var drill = ToolModels.WheelDrill();
        var dust = ToolEffects.Dust("DrillDust").Turned(0, -90, 0).Scaled(.35f);
        return OpeTools.Tool(pTool, drill.With(dust));
    }

    /// <summary>
    /// The close-up of a wheel, in the hub's own space: out along its axle and a little ahead and above, looking at the hub's face, so
    /// that the nails, the drill and the wheel sliding along the car all stay in sight.
    /// </summary>
    [Template(RigPath)]
    static Node CloseUp()
    {
        var eye = new Node("Camera").At(CloseUpOut, CloseUpUp, CloseUpAlong);
        eye.Face(Vector3.Zero);
        return new Node("_Car_Camera_ChangeWheel").With(eye.With(new Camera { FieldOfView = CloseUpView, Near = CloseUpNear, Far = CloseUpFar, Enabled = false }));
    }
}
