namespace SecondGear.Game;

/// <summary>The layers the sound service mutes, stops and pauses.</summary>
public enum SoundLayer
{
    Music = 0,
    Main = 1,
    All = 2,
}
