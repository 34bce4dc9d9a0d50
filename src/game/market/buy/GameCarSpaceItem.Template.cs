namespace SecondGear.Game;

partial class GameCarSpaceItem
{
    const float PlateWidth = 4.6f, PlateDepth = 2.4f, Rim = .1f, LockSide = .7f;

    // A painted plate under the car, a little raised, and a padlock standing on it; nothing here takes a tap.
    [Template(Path)]
    static Node Build(GameCarSpaceItem pMarker)
    {
        var plate = Shape.Box(PlateWidth, .02f, PlateDepth, .01f, 0).At(0, .012f, 0).Paint(0x3F7FD0, .2f);
        plate.Merge(Shape.Box(PlateWidth + 2 * Rim, .015f, PlateDepth + 2 * Rim, .01f, 0).At(0, .006f, 0).Paint(0xF4F1E6));
        var shackle = Shape.Cylinder(.2f, .12f, 16, .02f).Turn(90, 0, 0).At(0, LockSide * .75f, 0).Paint(0xC9D1DD, .6f);
        var body = Shape.Box(LockSide, LockSide * .7f, .2f, .06f, 2).At(0, LockSide * .35f, 0).Paint(0xFFB81F, .4f);
        body.Merge(shackle);
        return new Node("Car_Space").With(pMarker).With(
            new Node("Plate").With(new MeshRenderer(plate.ToMesh("CarSpacePlate")) { CastsShadows = false }),
            new Node("UnLock").At(0, .05f, 0).With(new MeshRenderer(body.ToMesh("CarSpaceLock"))).As(out pMarker.UnLock));
    }
}
