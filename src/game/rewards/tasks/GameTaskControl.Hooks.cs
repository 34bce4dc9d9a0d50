namespace SecondGear.Game;

// The progress hooks that gameplay calls; the task controller listens when it exists.
public partial class GameTaskControl
{
    public static Action<GameTaskType>? UpdateDailyTaskAc;
    public static Action<GameAchievementType>? UpdateAchievementAc;
}
