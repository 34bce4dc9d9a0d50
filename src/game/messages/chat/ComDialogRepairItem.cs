namespace SecondGear.Game;

/// <summary>One job of the car's repair list in a chat bubble: its small icon and its name.</summary>
public sealed partial class ComDialogRepairItem : Component
{
    public const string Path = "_Popup/ComDialogRepairItem";

    public static Node? Create(Node pParent, OpeData pOpe)
    {
        if (Templates.Spawn(Path, pParent) is not { } row)
            return null;
        Fill(row, pOpe);
        return row;
    }

    public static void Fill(Node pRow, OpeData pOpe)
    {
        var icon = pRow.Child("ImageBg/ImageIcon")!.Need<Image>();
        icon.Sprite = Resources.Load<Sprite>(pOpe.GetIcon(false));
        icon.SetNativeSize();
        pRow.Child("ImageBg/NameText")!.Need<Label>().Text = GameLocalization.Get(pOpe.GetNameKey());
    }
}
