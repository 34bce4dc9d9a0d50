namespace SecondGear.Game;

/// <summary>One emoji of a written text: where its placeholder stands and what is drawn over it.</summary>
public sealed class EmojiItem
{
    /// <summary>The placeholder's index in the written text plus one, in UTF-16 units.</summary>
    public int pos;

    public string emoji = "";
    public Rect atlasRect;
    public Sprite? sprite;

    public EmojiItem(int pPos, string pEmoji) => (pos, emoji) = (pPos, pEmoji);

    public EmojiItem(int pPos, Rect pAtlasRect) => (pos, atlasRect) = (pPos, pAtlasRect);

    public EmojiItem(int pPos, Sprite pSprite) => (pos, sprite) = (pPos, pSprite);
}
