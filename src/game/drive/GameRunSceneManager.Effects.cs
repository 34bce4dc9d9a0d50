namespace SecondGear.Game;

// What the player hears and sees of the driving beyond the cars' own motion: a knock when the car hits something, and the exhaust
// flaring while a car burns nitro.
public sealed partial class GameRunSceneManager
{
    const string KnockSound = "bumper_hit";

    /// <summary>Slower knocks, in metres a second, make no sound; this fast and faster, the full one.</summary>
    const float SoftKnock = 2, HardKnock = 12;

    bool[] m_flaring = [];

    void ListenForKnocks(Vehicle pPlayer) => pPlayer.Knocked += OnPlayerKnocked;

    void OnPlayerKnocked(Contact pContact)
    {
        if (pContact.Speed < SoftKnock) return;
        JyxSoundManager.Instance?.PlaySound(KnockSound, SoundLayer.Main, pVolume: Math.Clamp(pContact.Speed / HardKnock, .2f, 1));
        Haptics.Play(pContact.Speed > HardKnock / 2 ? HapticKind.HeavyImpact : HapticKind.LightImpact);
    }

    /// <summary>Shows each car's exhaust gas while its nitro burns.</summary>
    void FlareExhausts()
    {
        if (m_flaring.Length != CarCtrls.Length) m_flaring = new bool[CarCtrls.Length];
        for (int i = 0; i < CarCtrls.Length; i++)
        {
            bool nitro = CarCtrls[i]?.Nitro == true;
            if (nitro == m_flaring[i]) continue;
            m_flaring[i] = nitro;
            CarHandlers[i]?.SetGasTailEnable(nitro);
        }
    }
}
