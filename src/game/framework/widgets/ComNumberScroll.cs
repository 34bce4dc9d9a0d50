using System.Globalization;

namespace SecondGear.Game;

/// <summary>
/// One digit of a rolling counter, as on an odometer: two columns of the digits 0 to 9 below a mask take turns, so that the strip
/// seems endless while the digit rolls several turns to its target.
/// </summary>
public sealed class ComNumberScroll : Component
{
    const int Digits = 10;

    public Node GroupRoot;
    public Node[] NumberGroups = [];
    public float OffsetSpace = 50;
    public float GroupLength = 1000;
    public float NumberUiLength = 100;
    public int CircleAmount = 3;

    /// <summary>From 0 to exactly 1.</summary>
    public Curve AnimCurve = new((0, 0), (1, 1)) { IsLinear = true };

    public int TargetNumber;
    public float AnimTime = 2;

    protected override void OnStart()
    {
        for (int column = 0; column < NumberGroups.Length; column++)
        {
            var group = NumberGroups[column];
            for (int digit = 0; digit < Digits && digit < group.Children.Count; digit++)
            {
                if (group.Children[digit].Get<Label>() is { } label) label.Text = digit.ToString(CultureInfo.InvariantCulture);
            }
            group.LocalY = GroupLength * column + OffsetSpace;
        }
    }

    public void InitNumber(int n) => GroupRoot.LocalY = NumberUiLength * n;

    public Tween SetFinalNumber(int n, float pTime)
    {
        TargetNumber = n;
        float start = GroupRoot.LocalY, distance = NumberUiLength * n + GroupLength * CircleAmount - start;
        return Tween.Value(GroupRoot, 0, 1, pTime, f =>
        {
            GroupRoot.LocalY = start + distance * AnimCurve.At(f);
            WrapColumns();
        });
    }

    public Tween TestNumber(int n) => SetFinalNumber(n, AnimTime);

    // A column that has rolled too far down goes up by two lengths, and the reverse, seen from the roller's parent.
    void WrapColumns()
    {
        foreach (var group in NumberGroups)
        {
            float y = GroupRoot.LocalY + group.LocalY;
            if (y < -1.5f * GroupLength) group.LocalY += 2 * GroupLength;
            else if (y > 1.5f * GroupLength) group.LocalY -= 2 * GroupLength;
        }
    }
}
