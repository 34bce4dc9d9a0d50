namespace SecondGear.Game;

/// <summary>The pictures of parts in the editor's cards and rows: each fits its box, a swatch or sticker a little smaller.</summary>
public static class RefitIcons
{
    /// <summary>How large the icon of a part card stands in its box, by part type; the rest fill it.</summary>
    public static readonly IReadOnlyDictionary<PartType, float> ItemScale = new Dictionary<PartType, float>
    {
        [PartType.Color] = .6f,
        [PartType.Decal] = .7f,
        [PartType.WheelTyre] = .8f,
    };

    /// <summary>The same for a preview row, against the cover's, the largest.</summary>
    public static readonly IReadOnlyDictionary<PartType, float> RowScale = new Dictionary<PartType, float>
    {
        [PartType.Cover] = .6f / RowLargest,
        [PartType.Empennage] = .55f / RowLargest,
        [PartType.Color] = .35f / RowLargest,
        [PartType.Decal] = .35f / RowLargest,
        [PartType.Suspension] = .35f / RowLargest,
        [PartType.WheelHub] = .4f / RowLargest,
        [PartType.Turbine] = .4f / RowLargest,
        [PartType.WheelTyre] = .3f / RowLargest,
    };

    const float RowLargest = .6f;

    /// <summary>Shows a part's picture at its scale; the no-part item has none, and its image is off.</summary>
    public static void Show(Image pImage, PartData pPart, IReadOnlyDictionary<PartType, float> pScales)
    {
        pImage.Sprite = pPart.IsClean ? null : Resources.Find<Sprite>(pPart.GetIcon());
        pImage.Enabled = pImage.Sprite != null;
        pImage.PreserveAspect = true;
        pImage.Node.LocalScale = new Vector3(pScales.GetValueOrDefault(pPart.Type, 1));
    }

    /// <summary>
    /// The picture of a part in the box list and the draw's results: colours and stickers by their place in the range, the rest as
    /// everywhere else.
    /// </summary>
    public static string BoxIcon(PartData pPart) => pPart.Type switch
    {
        PartType.Decal => $"_refit_item/ico_refit_decal_{pPart.OrderInt():D3}",
        PartType.Color => $"_refit_item/ico_refit_color_{pPart.OrderInt():D3}",
        _ => pPart.GetIcon(),
    };

    /// <summary>The grade badge of a part; grades past the last with a text show the last.</summary>
    public static string GradeBadge(int pStar) => $"_carlevel/ico_carLevel_{GradeText(pStar)}_s";

    public static string GradeText(int pStar)
    {
        var grades = GameData.PartStarStrDic;
        return grades.TryGetValue(pStar, out var text) ? text : grades[grades.Keys.Where(grade => grade <= pStar).DefaultIfEmpty(0).Max()];
    }
}
