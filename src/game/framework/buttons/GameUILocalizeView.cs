namespace SecondGear.Game;

/// <summary>Shows a text, or a picture, looked up by its key when first enabled; a suffix may be picked at random once.</summary>
public sealed class GameUILocalizeView : Component
{
    public string key = "";
    public List<string> PosStrs = [];
    public bool mStarted;

    /// <summary>A text goes to the node's label; on an image it is the path of the picture to show at its native size.</summary>
    public string value
    {
        set
        {
            if (string.IsNullOrEmpty(value)) return;
            if (Node.Get<Label>() is { } label) label.Text = value;
            else if (Node.Get<Image>() is { } image)
            {
                image.Sprite = Resources.Find<Sprite>(value);
                if (image.Sprite != null) image.SetNativeSize();
            }
        }
    }

    protected override void OnWake()
    {
        if (!mStarted) OnLocalize();
    }

    protected override void OnStart() => mStarted = true;

    public void OnLocalize()
    {
        if (PosStrs.Count > 0) key += Dice.Pick(PosStrs);
        if (string.IsNullOrEmpty(key) && Node.Get<Label>() is { } label) key = label.Text;
        if (!string.IsNullOrEmpty(key)) value = GameLocalization.Get(key);
    }
}
