namespace SecondGear.Game;

/// <summary>Marks the parts popup's object; it holds nothing and does nothing.</summary>
public sealed class GameLotteryControl : Component;
