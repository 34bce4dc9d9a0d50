namespace SecondGear.Game;

// Stands in for the task control's ace-car button until it arrives.
public partial class GameTaskControl
{
    public static void UpdateCarKingBtn() { }
}
