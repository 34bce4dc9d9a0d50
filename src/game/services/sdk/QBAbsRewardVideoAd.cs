using SecondGear.Game;
namespace Hexwright.Tandrel;

/// <summary>
/// One rewarded video of the publisher's stand-in: it loads after a short while and is then ready; shown, it plays a sponsor break
/// whose end or skip decides the reward. Every callback comes on a later frame. A show always ends with the reward verdict and then
/// the close, and a closed video is never shown again.
/// </summary>
public sealed class QBAbsRewardVideoAd
{
    /// <summary>The code of a show that finds nothing loaded.</summary>
    public const int NotReadyCode = 40001;

    int m_load;

    public enum Phase { Empty, Loading, Ready, Showing, Closed, Disposed }

    public Phase State { get; private set; }

    public QBRewardVideoAdRequestParams? Params { get; private set; }

    public Action? OnLoaded, OnCached, OnShow, OnClose, OnVideoError, OnVideoComplete, OnClick, OnSkip;
    public Action<int, string>? OnLoadError, OnShowFail;

    /// <summary>Verified, amount and the reward's name.</summary>
    public Action<bool, float, string>? OnRewardVerify;

    public bool IsReady => State == Phase.Ready;

    /// <summary>Loads a video; asked again while loading, it starts the load over.</summary>
    public void LoadRewardAd(QBRewardVideoAdRequestParams pParams)
    {
        if (State is Phase.Showing or Phase.Closed or Phase.Disposed)
            return;
        (Params, State) = (pParams, Phase.Loading);
        int load = ++m_load;
        QBMainThread.Post(() => FinishLoad(load), QBSDKCore.Simulation.LoadSeconds);
    }

    /// <summary>Opens the sponsor break; with nothing loaded the show fails and closes at once.</summary>
    public void ShowRewardAd()
    {
        if (State == Phase.Disposed)
            return;
        if (!IsReady)
        {
            Later(() => OnShowFail?.Invoke(NotReadyCode, "no video is loaded"));
            Close(false);
            return;
        }
        State = Phase.Showing;
        Later(() =>
        {
            OnShow?.Invoke();
            SponsorBreak.Open(this);
        });
    }

    /// <summary>Forgets the video and every callback still to come.</summary>
    public void Dispose() => (State, m_load) = (Phase.Disposed, m_load + 1);

    /// <summary>The sponsor break ran to its end.</summary>
    internal void Watched()
    {
        Later(() => OnVideoComplete?.Invoke());
        Close(true);
    }

    /// <summary>The player skipped the break and forfeits the reward.</summary>
    internal void Skipped()
    {
        Later(() => OnSkip?.Invoke());
        Close(false);
    }

    internal void Clicked() => Later(() => OnClick?.Invoke());

    void FinishLoad(int pLoad)
    {
        if (pLoad != m_load || State != Phase.Loading)
            return;
        if (QBSDKCore.Simulation.LoadFailure is { } failure)
        {
            State = Phase.Empty;
            OnLoadError?.Invoke(failure.Code, failure.Message);
            return;
        }
        State = Phase.Ready;
        OnLoaded?.Invoke();
        OnCached?.Invoke();
    }

    void Close(bool pVerified)
    {
        State = Phase.Closed;
        string name = Params?.RewardName ?? "";
        float amount = Params?.RewardAmount ?? 0;
        Later(() =>
        {
            OnRewardVerify?.Invoke(pVerified, amount, name);
            OnClose?.Invoke();
        });
    }

    /// <summary>A callback on a later frame, dropped if the video has been disposed meanwhile.</summary>
    void Later(Action pCallback)
    {
        int load = m_load;
        QBMainThread.Post(() =>
        {
            if (load == m_load && State != Phase.Disposed)
                pCallback();
        });
    }
}
