namespace SecondGear.Game;

/// <summary>
/// The close-ups of the two filters, each a rig whose origin the tool sets on the part and whose camera looks down over the bay
/// from the nose side. The air filter's camera stands in the upright plane of the filter's track, so that world x runs straight up
/// and down the screen through its middle, whatever the window's shape.
/// </summary>
static class FilterCloseUps
{
    const float View = 50, Near = .05f, Far = 60;

    /// <summary>From the lid's hinge: the raised filter's place, and where the camera stands and looks, a little on the nose side of it.</summary>
    static readonly Vector3 RaisedFilter = new(-.12f, .04f, 0);

    static readonly Vector3 AirEye = RaisedFilter + new Vector3(0, 1, .55f), AirFocus = RaisedFilter + new Vector3(0, 0, .12f);

    /// <summary>From the oil filter's foot: the camera above and before it, so that the ring below leaves the filter in sight.</summary>
    static readonly Vector3 OilEye = new(0, .85f, 0), OilFocus = new(0, .04f, -.22f);

    [Template(EngineBayVisit.CloseUpPrefix + nameof(OpeType.ChangeAirChip))]
    static Node AirChip() => Rig(nameof(OpeType.ChangeAirChip), AirEye, AirFocus, Vector3.UnitY);

    // Nearly straight down, so the nose is up on the screen.
    [Template(EngineBayVisit.CloseUpPrefix + nameof(OpeType.ChangeOilChip))]
    static Node OilChip() => Rig(nameof(OpeType.ChangeOilChip), OilEye, OilFocus, Vector3.UnitZ);

    // The camera never renders: a move copies its pose and its field of view. It has no roll about its line of sight.
    static Node Rig(string pName, Vector3 pEye, Vector3 pFocus, Vector3 pUp)
    {
        var eye = new Node("CameraTrans").At(pEye).With(new Camera { FieldOfView = View, Near = Near, Far = Far, Enabled = false });
        eye.Rotation = Angle.Facing(pFocus - pEye, pUp);
        return new Node("_Car_Camera_" + pName).With(eye);
    }
}
