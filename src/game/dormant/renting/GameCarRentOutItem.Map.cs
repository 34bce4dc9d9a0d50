namespace SecondGear.Game;

// The slot's car on the street map: it drives from one group of the street's path nodes to another, and on again.
partial class GameCarRentOutItem
{
    /// <summary>Map units a second along a path, measured on the ground.</summary>
    const float DriveSpeed = 2, TurnRate = 3, FirstPlaceMin = .2f, FirstPlaceMax = .6f;

    void ProcessCarRun()
    {
        var car = SelfCar!;
        bool earning = car.RentState is GameCarRentControl.Working or GameCarRentControl.Upkeep;
        if (earning)
        {
            float duration = SelfData.RewardDuration;
            SelfItem.ProgressBar.SetProgress(1 - Math.Clamp(SelfData.RewardTime - Clock.Time, 0, duration) / duration);
        }
        switch (CurCarState)
        {
            case GameCarRentMapItem.PlaceAnew:
            case GameCarRentMapItem.DriveOn:
                IsRestart = CurCarState == GameCarRentMapItem.PlaceAnew;
                if (!CreatePath()) return;
                CurPathData.CurLength = IsRestart ? Dice.Range(FirstPlaceMin, FirstPlaceMax) * CurPathData.PathLength : 0;
                SetCarPos();
                CurCarState = GameCarRentMapItem.Moving;
                break;
            case GameCarRentMapItem.Moving when earning:
                if (CurPathData.IsArriveEnd())
                {
                    CurCarState = GameCarRentMapItem.DriveOn;
                    return;
                }
                CurPathData.CurLength = Math.Clamp(CurPathData.CurLength + DriveSpeed * Clock.Delta, 0, CurPathData.PathLength);
                SetCarPos();
                break;
        }
    }

    /// <summary>A new way from one node group to another: from a random node, or from where the marker stands; false without two groups.</summary>
    public bool CreatePath()
    {
        if (GamePathControl.Instance?.AllNodeDic is not { Count: > 1 } groups) return false;
        var keys = groups.Keys.ToList();
        Vector3 start;
        if (IsRestart)
        {
            int from = Dice.Pick(keys);
            keys.Remove(from);
            start = Dice.Pick(groups[from]).Node.Position;
        }
        else start = StreetMap.ToGround(SelfItem.Node.LocalPosition);
        var target = Dice.Pick(groups[Dice.Pick(keys)]).Node.Position;
        var corners = GameCarMoveAc.FindCorners?.Invoke(start, target);
        List<Vector3> points = corners is { Count: > 1 } ? [.. corners] : [start, target];
        CurPathData = new GamePathData(points);
        CurMoveIndex = 0;
        return true;
    }

    /// <summary>Puts the marker at its distance along the path, its nose turning into the way it goes.</summary>
    public void SetCarPos()
    {
        var marker = SelfItem.Node;
        var before = marker.LocalPosition;
        marker.LocalPosition = StreetMap.ToMap(CurPathData.GetPoint(CurPathData.CurLength));
        var move = new Vector2(marker.LocalX - before.X, marker.LocalY - before.Y);
        CurMoveIndex++;
        if (move.LengthSquared() <= 0) return;
        var icon = SelfItem.ImageIcon.Node;
        float aim = MathF.Atan2(-move.X, move.Y) * 180 / MathF.PI;
        float now = icon.LocalAngles.Z;
        float turned = CurMoveIndex <= 2 ? aim : now + Angle.Delta(now, aim) * Math.Clamp(TurnRate * Clock.Delta, 0, 1);
        icon.LocalAngles = new(0, 0, turned);
    }
}
