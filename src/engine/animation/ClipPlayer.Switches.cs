namespace SecondGear.Engine;

partial class ClipPlayer
{
    readonly Dictionary<string, float> settings = [];
    readonly List<Switch> switches = [];

    public void SetBool(string name, bool value) => settings[name] = value ? 1 : 0;

    public bool GetBool(string name) => settings.GetValueOrDefault(name) != 0;

    public void SetFloat(string name, float value) => settings[name] = value;

    public float GetFloat(string name) => settings.GetValueOrDefault(name);

    /// <summary>Plays a clip, fading in, whenever a bool setting has a value.</summary>
    public ClipPlayer When(string setting, bool value, string clip, float fade = .2f) =>
        AddSwitch(new(setting, value ? .5f : float.NegativeInfinity, value ? float.PositiveInfinity : .5f, clip, fade));

    /// <summary>Plays a clip, fading in, whenever a float setting lies from <paramref name="from"/> up to <paramref name="below"/>.</summary>
    public ClipPlayer WhenBetween(string setting, float from, float below, string clip, float fade = .2f) =>
        AddSwitch(new(setting, from, below, clip, fade));

    ClipPlayer AddSwitch(Switch rule)
    {
        switches.Add(rule);
        return this;
    }

    // The first switch that holds wins; it plays its clip unless that is already on.
    bool PickBySwitch()
    {
        foreach (var rule in switches)
        {
            float value = settings.GetValueOrDefault(rule.Setting);
            if (value < rule.From || value >= rule.Below) continue;
            if (Current?.Name != rule.Clip) Play(rule.Clip, Current == null ? 0 : rule.Fade);
            return true;
        }
        return false;
    }

    readonly record struct Switch(string Setting, float From, float Below, string Clip, float Fade);
}
