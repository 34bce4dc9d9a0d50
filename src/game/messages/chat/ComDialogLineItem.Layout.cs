namespace SecondGear.Game;

// How tall a line stands in the chat: its bubble, picture, list or pack, the name above it and a gap below.
partial class ComDialogLineItem
{
    /// <summary>The name sits in this band above the bubble; a line is never shorter than the face beside it needs.</summary>
    public const float NameBand = 40, LeastContent = 120;

    /// <summary>Room round the words in a bubble, and round a picture in its frame.</summary>
    public const float TextPadX = 64, TextPadY = 44;

    const float FramePadding = 8;

    /// <summary>The repair list's bubble, and its rows.</summary>
    public const float RepairWidth = 347, RepairRowHeight = 67, RepairPadding = 65;

    /// <summary>The red pack, and the car's photo: a 4:3 window on the square render.</summary>
    public const float PackWidth = 220, PackHeight = 244;

    static readonly Vector2 CarFrame = new(400, 300);
    static readonly Rect CarCrop = new(0, .125f, 1, .75f);

    public const string RedPackCenter = "RedPackCenter", DialogCenter = "DialogCenter";

    public void AdjustDialogTxt()
    {
        var preferred = DialogText.PreferredSize(DialogText.Box.Width);
        DialogBgRect.Size = new(Math.Clamp(preferred.X + TextPadX, 0, LimitBgRectX), preferred.Y + TextPadY);
        DialogText.Box.Height = preferred.Y;
        SetLineHeight(DialogBgRect.Height + NameBand + m_SpaceHeight);
        DialogPopup.UpdateDialogSize();
    }

    public void AdjustDialogImage()
    {
        SetLineHeight(PictureFrame.Need<Box>().Height + NameBand + m_SpaceHeight);
        DialogPopup.UpdateDialogSize();
    }

    public void AdjustDialogRepair()
    {
        int rows = RewardRoot.Children.Count;
        float spacing = RewardRoot.Get<ColumnLayout>()?.Spacing ?? 0;
        DialogBgRect.Size = new(RepairWidth, spacing * Math.Max(rows - 1, 0) + RepairRowHeight * rows + RepairPadding);
        SetLineHeight(DialogBgRect.Height + NameBand + m_SpaceHeight);
        DialogPopup.UpdateDialogSize();
    }

    /// <summary>A line that shows nothing takes no room and no face.</summary>
    public void SetBgHightAsZero()
    {
        NameText.Node.Active = AvatarFrame.Active = false;
        if (TypingBubble != null)
            TypingBubble.Active = false;
        Node.Need<Box>().Height = 0;
        DialogPopup.UpdateDialogSize();
    }

    void SetLineHeight(float pHeight) => Node.Need<Box>().Height = Math.Max(pHeight, m_SpaceHeight + LeastContent);

    // The frame holds the picture with a little white round it, and the line grows to the frame.
    void SizePicture(Vector2 pSize)
    {
        TextureImage.Box.Size = BlurImage.Box.Size = pSize;
        PictureFrame.Need<Box>().Size = pSize + new Vector2(2 * FramePadding);
        AdjustDialogImage();
    }
}
