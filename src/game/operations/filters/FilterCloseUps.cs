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

    static readonly Vector3 AirEye = RaisedFilter + new Vector3(0, .7f, .42f), AirFocus = RaisedFilter + new Vector3(0, 0, .1f);

    /// <summary>From the oil filter's foot: the camera above and before it, so that the ring below leaves the filter in sight.</summary>
    static readonly Vector3 OilEye = new(0, .72f, .4f), OilFocus = new(0, .04f, .13f);

    [Template(EngineBayVisit.CloseUpPrefix + nameof(OpeType.ChangeAirChip))]
    static Node AirChip() => Rig(nameof(OpeType.ChangeAirChip), AirEye, AirFocus);

    [Template(EngineBayVisit.CloseUpPrefix + nameof(OpeType.ChangeOilChip))]
    static Node OilChip() => Rig(nameof(OpeType.ChangeOilChip), OilEye, OilFocus);

    // The camera never renders: a move copies its pose and its field of view. Its up keeps the rig's +z, so there is no roll.
    static Node Rig(string pName, Vector3 pEye, Vector3 pFocus)
    {
        var eye = new Node("CameraTrans").At(pEye).With(new Camera { FieldOfView = View, Near = Near, Far = Far, Enabled = false });
        eye.Rotation = Angle.Facing(pFocus - pEye, Vector3.UnitY);
        return new Node("_Car_Camera_" + pName).With(eye);
    }
}
