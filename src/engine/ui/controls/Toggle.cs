namespace SecondGear.Engine;

/// <summary>A switch that a click turns on or off; its <see cref="Check"/> node shows while it is on.</summary>
public sealed class Toggle : Component, IPointerClick
{
    /// <summary>Shown while on, hidden while off.</summary>
    public Node? Check
    {
        get;
        set
        {
            field = value;
            Show();
        }
    }

    /// <summary>Raised with the new state when a click or code changes it.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (value == field) return;
            field = value;
            Show();
            if (value) Group?.TurnedOn(this);
            Changed?.Invoke(value);
        }
    }

    /// <summary>The group in which at most one toggle is on.</summary>
    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
        }
    }

    public void SetQuietly(bool on)
    {
        var changed = Changed;
        Changed = null;
        IsOn = on;
        Changed = changed;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        // In a group that must keep one on, the one that is on stays on; another is chosen by clicking it.
        if (IsOn && Group is { AllowsNone: false }) return;
        IsOn = !IsOn;
    }

    protected override void OnWake() => Show();

    protected override void OnDestroy() => Group = null;

    void Show()
    {
        if (Check != null) Check.Active = IsOn;
    }
}

/// <summary>Toggles of which one at most is on, such as the tabs of a list; turning one on turns the others off.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    /// <summary>Whether the toggle that is on may be clicked off, leaving none on.</summary>
    public bool AllowsNone { get; set; }

    /// <summary>The toggle that is on, if any.</summary>
    public Toggle? Current
    {
        get
        {
            foreach (var toggle in members)
            {
                if (toggle.IsOn) return toggle;
            }
            return null;
        }
    }

    internal void Join(Toggle toggle)
    {
        members.Add(toggle);
        if (toggle.IsOn) TurnedOn(toggle);
    }

    internal void Leave(Toggle toggle) => members.Remove(toggle);

    internal void TurnedOn(Toggle chosen)
    {
        foreach (var toggle in members)
        {
            if (toggle != chosen) toggle.IsOn = false;
        }
    }
}
