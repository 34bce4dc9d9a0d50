namespace SecondGear.Game;

/// <summary>What every pack of the store shares: its index on the template, and a look at its counters about once a second.</summary>
public abstract class StorePack : Component
{
    const float UpdateEvery = 1;

    public int GldIndex;
    public Label RewardTitle;
    public float RewardValue;
    public Image IconImage;
    public Node NextDayBtn;
    public float RefreshTimer;

    protected override void OnStart()
    {
        InitUis();
        UpdateUi();
    }

    protected override void OnUpdate()
    {
        RefreshTimer += Clock.Delta;
        if (RefreshTimer <= UpdateEvery) return;
        RefreshTimer = 0;
        UpdateUi();
    }

    public abstract void InitUis();

    public abstract void UpdateUi();

    /// <summary>Where the pack's buttons report, by their names.</summary>
    public abstract void ClickChildBtn(string pName);

    protected static int Clamped(int pCount) => Math.Clamp(pCount, 0, GameStorePopup.MostCount);
}
