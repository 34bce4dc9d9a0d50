namespace SecondGear.Playtest;

/// <summary>A tile of the engine mini game's check row in each of the looks it takes while the engine cranks.</summary>
static class EngineCheckPreviews
{
    // Before its turn, ticked off, and flagged when the engine stalls with the repair still to do.
    [Preview(MiniGameEngineStartPopup.CheckItemPath, Variant = "normal")]
    [Preview(MiniGameEngineStartPopup.CheckItemPath, Variant = "good")]
    [Preview(MiniGameEngineStartPopup.CheckItemPath, Variant = "warning")]
    static void CheckTile(Node pNode, string pVariant)
    {
        if (pNode.Child("Icon")?.Get<Image>() is not { } icon) return;
        icon.Sprite = Resources.Load<Sprite>(string.Format(MiniGameEngineStartPopup.CheckIconPath, OpeType.AddOil, pVariant));
        icon.SetNativeSize();
    }
}
