namespace Hexwright.Tandrel;

/// <summary>What the publisher services report when they have started.</summary>
public sealed record QBInitSuccessInfo(string DeviceID, string InstallID, string SsID, string UserUniqueID);

/// <summary>The publisher's services, played by a local stand-in that never touches the network.</summary>
public static class QBSDKCore
{
    const string InstallKey = "QBInstallId";

    static QBSDKCore() => App.Stopped += () => (IsStarted, Simulation) = (false, new QBSimulation());

    public static bool IsStarted { get; private set; }

    /// <summary>How the stand-in behaves in this run; a test or the robot may change it before the services start.</summary>
    public static QBSimulation Simulation { get; set; } = new();

    /// <summary>Starts the services; one of the two callbacks comes, once, on a later frame.</summary>
    public static void Init(Action<QBInitSuccessInfo> pSuccess, Action<int, string> pFailure) => QBMainThread.Post(() =>
    {
        if (Simulation.InitFailure is { } failure)
        {
            pFailure(failure.Code, failure.Message);
            return;
        }
        IsStarted = true;
        pSuccess(new QBInitSuccessInfo(InstallId, InstallId, Guid.NewGuid().ToString("N"), InstallId));
    });

    /// <summary>An id made on the first start and kept, as an installation's would be.</summary>
    static string InstallId
    {
        get
        {
            if (!Store.Has(InstallKey))
                Store.SetText(InstallKey, Guid.NewGuid().ToString("N"));
            return Store.GetText(InstallKey);
        }
    }
}

/// <summary>The stand-in's dials: a start that fails, how long a video takes to load, and loads that fail.</summary>
public sealed record QBSimulation
{
    /// <summary>When set, the start reports this failure.</summary>
    public (int Code, string Message)? InitFailure { get; init; }

    public float LoadSeconds { get; init; } = 1.5f;

    /// <summary>When set, every load reports this error.</summary>
    public (int Code, string Message)? LoadFailure { get; init; }
}
