namespace SecondGear.Game;

partial class GameCarSpaceItem
{
    // The street's marker under a car's place, with its lock; nothing on it takes a tap.
    [Template(Path)]
    static Node Build(GameCarSpaceItem pMarker)
    {
        var marker = StreetMarkers.CarSpace().With(pMarker);
        pMarker.UnLock = marker.Child(StreetMarkers.UnLockName)!;
        return marker;
    }
}
