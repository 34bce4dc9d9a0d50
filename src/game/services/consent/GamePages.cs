namespace SecondGear.Game;

/// <summary>
/// The web pages that the settings and consent popups may link to. Their addresses are settings, empty unless a build sets them,
/// and an empty address opens nothing: the game itself never goes online.
/// </summary>
public static class GamePages
{
    public static string PolicyAddress { get; set; } = "";

    public static string ServiceAddress { get; set; } = "";

    public static string SdkListAddress { get; set; } = "";

    public static string InfoListAddress { get; set; } = "";

    /// <summary>How the program opens an address in the system's browser; none is set where there is no browser.</summary>
    public static Action<string>? OpenAddress { get; set; }

    public static void Open(string pAddress)
    {
        if (pAddress.Length > 0) OpenAddress?.Invoke(pAddress);
    }
}
