namespace SecondGear.Art;

// The tools of the body and wheels: the bumper mallet, the wheel drill and the dent puller.
partial class ToolModels
{
    /// <summary>How far the dent puller's handle draws back from its cup when its blend shape 0 is at 100.</summary>
    public const float PullerStretch = .15f;

    const float MalletReach = .3f;

    /// <summary>
    /// A rubber mallet: "MoveRoot" holds the pivot "HammerRoot" at (-100, 0, 0), which holds "HammerModel" at scale 1.5, whose handle
    /// runs along +z from the grip at the pivot, so that the head rests near (0, 0.45, 0) of the root and a strike swings it down; the
    /// head carries the puff "HitDust" that a blow knocks out.
    /// </summary>
    public static Node Hammer()
    {
        var mallet = Shape.Cylinder(.016f, MalletReach + .03f, 10, .008f).Turn(90, 0, 0).At(0, 0, -.03f).Paint(0xFFC531, .6f);
        mallet.Merge(Shape.Cylinder(.021f, .1f, 10, .01f).Turn(90, 0, 0).At(0, 0, -.035f).Paint(Rubber, .4f));
        mallet.Merge(Shape.Cylinder(.045f, .12f, 16, .012f).Turn(0, 0, 90).At(.06f, 0, MalletReach).Paint(Steel, .85f));
        foreach (int side in (ReadOnlySpan<int>)[-1, 1])
            mallet.Merge(Shape.Cylinder(.052f, .05f, 16, .018f).Turn(0, 0, 90).At(side > 0 ? .095f : -.045f, 0, MalletReach).Paint(0xF0483E, .7f));
        return new Node(Pieces.MoveRoot).With(
            new Node(Pieces.HammerRoot).Turned(HammerRestAngles.X, HammerRestAngles.Y, HammerRestAngles.Z).With(
                Model(Pieces.HammerModel, mallet).Scaled(HammerScale).With(ToolEffects.KnockDust(Pieces.HitDust).At(.025f, 0, MalletReach).Turned(-90, 0, 0))));
    }

    /// <summary>A cordless impact drill whose socket's mouth is the root; it drives along +x, its body and grip lie out along -x.</summary>
    public static Node WheelDrill()
    {
        var drill = Shape.Cylinder(.016f, .05f, 12, .004f).Turn(0, 0, 90).At(0, 0, 0).Paint(Chrome, .95f);
        drill.Merge(Shape.Cylinder(.009f, .002f, 6, .0005f).Turn(0, 0, 90).At(.0005f, 0, 0).Paint(Rubber));
        drill.Merge(Shape.Lathe(14, (.02f, 0), (.028f, .01f), (.03f, .04f), (.022f, .05f)).Turn(0, 0, 90).At(-.05f, 0, 0).Paint(Ink, .5f));
        drill.Merge(Shape.Cylinder(.045f, .19f, 16, .02f).Turn(0, 0, 90).At(-.09f, 0, 0).Paint(0xFF8A1F, .85f));
        drill.Merge(Shape.Cylinder(.04f, .03f, 16, .012f).Turn(0, 0, 90).At(-.28f, 0, 0).Paint(Ink, .5f));
        for (int i = 0; i < 3; i++) drill.Merge(Shape.Box(.008f, .022f, .05f, .003f, 0).At(-.2f - i * .018f, .035f, 0).Paint(Ink, .3f));
        drill.Merge(Grip(.15f, .05f, .055f, Ink, 12).Turn(0, 90, 0).At(-.22f, -.03f, 0));
        drill.Merge(Trigger(0xFFC531).Turn(0, 90, 0).At(-.19f, -.02f, 0));
        drill.Merge(Shape.Box(.12f, .055f, .085f, .02f, 2).At(-.245f, -.19f, 0).Paint(Rubber, .4f));
        drill.Merge(Shape.Box(.1f, .012f, .07f, .004f, 1).At(-.245f, -.158f, 0).Paint(0xFFC531, .5f));
        return new Node(Pieces.MoveRoot).With(Model(Pieces.Drill, drill));
    }

    /// <summary>
    /// A suction-cup dent puller whose cup's rim is the root: the cup faces -x, onto the body, and the slide handle runs out along +x.
    /// Its blend shape 0 is the pull: at 100 the handle has drawn back by 0.15 from the cup, so a puller moved out by that much keeps
    /// its cup on the paint while the bellows stretch.
    /// </summary>
    public static Node DentPuller()
    {
        var puller = Shape.Lathe(18, (0, .012f), (.06f, .004f), (.088f, 0), (.094f, .008f), (.08f, .03f), (.045f, .052f), (.024f, .06f)).Paint(0xF0483E, .75f);
        var bellows = new List<(float, float)>();
        for (int i = 0; i <= 8; i++) bellows.Add((i % 2 == 0 ? .028f : .021f, .06f + i * .00625f));
        puller.Merge(Shape.Lathe(14, [.. bellows]).Paint(Rubber, .4f));
        puller.Merge(Shape.Cylinder(.009f, .32f, 8, .003f).At(0, .11f, 0).Paint(Chrome, .95f));
        puller.Merge(Shape.Lathe(14, (.012f, 0), (.03f, .01f), (.032f, .08f), (.012f, .09f)).At(0, .2f, 0).Paint(0xFFC531, .8f));
        puller.Merge(Shape.Box(.036f, .036f, .15f, .016f, 2).At(0, .44f, 0).Paint(Ink, .5f));
        var shape = puller.Turn(0, 0, -90);
        var mesh = shape.ToMesh(Pieces.Puller);
        var offsets = mesh.Vertices.Select(v => new Vector3(-PullerStretch * Stretch(v.Position.X), 0, 0)).ToArray();
        var stretched = new Mesh(mesh.Vertices, mesh.Indices) { Name = Pieces.Puller, BlendShapes = [new BlendShape("Pull", offsets)] };
        return new Node(Pieces.MoveRoot).With(new Node(Pieces.Puller).With(new MeshRenderer(stretched)));
    }

    // The share of the pull that a point of the puller gives back: all of it on the cup, none from the end of the bellows on.
    static float Stretch(float x) => Math.Clamp((.11f - x) / .05f, 0, 1);
}
