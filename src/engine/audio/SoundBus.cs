namespace SecondGear.Engine;

/// <summary>The two groups of sounds that the player turns up, down or off as one.</summary>
public enum SoundBus { Effects, Music }
