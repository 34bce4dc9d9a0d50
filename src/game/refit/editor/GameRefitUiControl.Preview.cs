namespace SecondGear.Game;

// The preview: what a choice puts on the model and takes off, the rows of what is tried but unpaid, their total and the sliders.
public sealed partial class GameRefitUiControl
{
    public const float PreviewHiddenX = 100, PreviewShownX = -494, RowHeight = 74;
    // Past two and a half rows the rows scroll, and the half row says so.
    const float FrameExtra = 184, FrameMin = 258, FrameMax = 184 + 2.5f * RowHeight + 2 * 8, FrameSlideTime = .2f;

    public Node PreviewRoot_Outlook;
    public Node PreviewRect_Outlook;
    public Node PreviewParent_Outlook;
    public OrderedDictionary<string, GameRefitPreviewItem> PreviewUiDic_Outlook = [];
    public Label PreviewGold_Outlook;
    public Label PreviewBuy_Outlook;
    public float PreviewCost_Gold;
    public bool SuspensionChanged;

    /// <summary>Applies one chosen item to the preview and the model; the no-part item also changes the fitted parts at once.</summary>
    public void OnSelectItemEvent(PartData pPart)
    {
        if (SelfCar == null) return;
        var (on, off) = RefitCheckout.GetOnOffData(Car, pPart);
        var model = CurCarHandler;
        switch (pPart.Type)
        {
            case PartType.Cover: ChangeModel(on, off, model?.CreateRoot_Cover); break;
            case PartType.Empennage: ChangeModel(on, off, model?.CreateRoot_Empennage); break;
            case PartType.FrontBumper: ChangeModel(on, off, model?.CreateRoot_Bumper); break;
            case PartType.Color: PreviewColour(on, off); break;
            case PartType.Decal: PreviewDecal(on, off); break;
            case PartType.Suspension: PreviewSuspension(pPart, on, off); break;
            case PartType.WheelHub:
                Preview(off, null);
                if (on != null) model?.InitWheelHubModel(on);
                // The car's own hub comes back whatever its grade, so that a later purchase never leaves the car without wheels.
                Preview(null, on);
                break;
            case PartType.Engine:
                if (m_InBack) return;
                Log.Error("QQQQQ " + Clock.Time.ToString(System.Globalization.CultureInfo.InvariantCulture));
                m_InBack = true;
                RootCanvas.BlocksRaycasts = false;
                Run(ChangeEngineEffect(on, off, model?.CreateRoot_Engine));
                break;
            case PartType.Turbine: Preview(off, on); break;
            case PartType.ExhaustPipe:
                Preview(off, null);
                if (on != null)
                {
                    model?.InitGasParticles(on);
                    Preview(null, on);
                }
                model?.SetGasTailEnable(true);
                break;
        }
        if (pPart.IsClean) FitNoPartAtOnce(pPart, on);
        InitReviewList();
    }

    // The no-part item is no purchase: it fits the car's own part, or none, straight away.
    void FitNoPartAtOnce(PartData pPart, PartData? pOn)
    {
        string key = ComParse.Text((int)pPart.Type);
        if (pOn != null) (Car.CurPartDic[key], PartChangeDic[key]) = (pOn, pOn);
        else if (Car.CurPartDic.Remove(key)) PartChangeDic[key] = pPart;
        else return;
        BtnOkUi.Active = true;
    }

    void Preview(PartData? pOff, PartData? pOn)
    {
        if (pOff != null) Car.PreviewPartDic.Remove(ComParse.Text(pOff.Group));
        if (pOn != null) Car.PreviewPartDic[ComParse.Text(pOn.Group)] = pOn;
    }

    /// <summary>Swaps a part model under a root of the model, and the preview with it.</summary>
    public void ChangeModel(PartData? pOn, PartData? pOff, Node? pRoot)
    {
        if (pOff != null)
        {
            if (pRoot != null) JyxExtensionTool.RemoveAllChildren(pRoot);
            Car.PreviewPartDic.Remove(ComParse.Text(pOff.Group));
        }
        if (pOn == null) return;
        if (pRoot != null) CurCarHandler?.AddModel(Car.GetModelPrefab(pOn), pRoot);
        Car.PreviewPartDic[ComParse.Text(pOn.Group)] = pOn;
    }

    void PreviewColour(PartData? pOn, PartData? pOff)
    {
        Preview(pOff, pOn);
        CurCarHandler?.InitCarColor(pOn);
        if (Car.PreviewPartDic.GetValueOrDefault(RefitCheckout.Key(PartType.Decal)) is not { } decal || CurCarHandler is not { } model) return;
        if (model.CreateRoot_Decal is { } root) model.AddModel(Car.GetModelPrefab(decal), root);
        model.CleanDecals();
        model.InitDecals(decal);
    }

    void PreviewDecal(PartData? pOn, PartData? pOff)
    {
        ChangeModel(pOn, pOff, CurCarHandler?.CreateRoot_Decal);
        if (pOff != null) CurCarHandler?.CleanDecals();
        if (pOn != null) CurCarHandler?.InitDecals(pOn);
    }

    // The suspension's no-part item puts the factory values back and stores them at once.
    void PreviewSuspension(PartData pPart, PartData? pOn, PartData? pOff)
    {
        if (pPart.IsClean)
        {
            SuspensionChanged = false;
            (Car.BodyHeight, Car.WheelWide, Car.WheelEulr) = (Car.DefaultBodyHeight, Car.DefaultWheelWide, Car.DefaultWheelEulr);
            ShowSliders(Car.BodyHeight, Car.WheelWide, Car.WheelEulr);
            CurCarHandler?.SetCarSuspension(true, true, true);
        }
        Preview(pOff, pOn);
        if (pPart.IsClean) GameData.Instance.SaveCarRecord();
    }

    /// <summary>Puts one group of the preview back as it is fitted, without touching what is fitted: the remove button of a row.</summary>
    public void RevertPreview(string pKey)
    {
        if (SelfCar == null) return;
        if (pKey == RefitCheckout.SuspensionRowKey)
        {
            ShowSliders(Car.BodyHeight, Car.WheelWide, Car.WheelEulr);
            CurCarHandler?.SetCarSuspension(true, true, true);
            InitSuspensionReviw();
            return;
        }
        if (Car.CurPartDic.GetValueOrDefault(pKey) is { } fitted) Car.PreviewPartDic[pKey] = fitted;
        else Car.PreviewPartDic.Remove(pKey);
        CurCarHandler?.SetOutlookByData(pKey);
        if (pKey == RefitCheckout.Key(PartType.ExhaustPipe)) CurCarHandler?.SetGasTailEnable(true);
        JyxEvents.RefitRefreshItemAc?.Invoke();
        InitReviewList();
    }

    /// <summary>Rows for what is previewed but not fitted, refreshed, made or removed; then the total.</summary>
    public void InitReviewList()
    {
        if (SelfCar == null) return;
        var pending = GameData.Instance.PartDataGroupDic.Keys.Select(ComParse.Text).Where(key => RefitCheckout.IsPending(Car, key)).ToHashSet();
        if (!UiShowed) return;
        foreach (var key in GameData.Instance.PartDataGroupDic.Keys.Select(ComParse.Text))
        {
            bool has = PreviewUiDic_Outlook.TryGetValue(key, out var row);
            if (pending.Contains(key))
            {
                row ??= PreviewUiDic_Outlook[key] = GameRefitPreviewItem.Create(PreviewParent_Outlook);
                row.UpdateUis(Car.PreviewPartDic[key]);
            }
            else if (has) RemoveRow(key);
        }
        CalcuteTotalCost();
    }

    void RemoveRow(string pKey)
    {
        var row = PreviewUiDic_Outlook[pKey];
        row.Node.Detach();
        row.Node.Destroy();
        PreviewUiDic_Outlook.Remove(pKey);
    }

    /// <summary>The suspension's row: there while the sliders differ from what the car has stored.</summary>
    public void InitSuspensionReviw()
    {
        if (SelfCar == null) return;
        var values = SliderValues();
        SuspensionChanged = values[0] != Car.BodyHeight || values[1] != Car.WheelWide || values[2] != Car.WheelEulr;
        bool has = PreviewUiDic_Outlook.ContainsKey(RefitCheckout.SuspensionRowKey);
        if (SuspensionChanged && !has && UiShowed)
        {
            var row = PreviewUiDic_Outlook[RefitCheckout.SuspensionRowKey] = GameRefitPreviewItem.Create(PreviewParent_Outlook);
            row.UpdateUis(GameData.Instance.PartDataAllDic[RefitCheckout.SuspensionRowKey]);
        }
        else if (!SuspensionChanged && has) RemoveRow(RefitCheckout.SuspensionRowKey);
        CalcuteTotalCost();
    }

    /// <summary>The gold total of the rows, the buy label, the frame's height and the panel in or out of view.</summary>
    public void CalcuteTotalCost()
    {
        var parts = PreviewUiDic_Outlook.Values.Select(row => row.SelfPart).OfType<PartData>().ToList();
        float target = PreviewHiddenX;
        PreviewCost_Gold = RefitCheckout.GoldTotal(parts);
        PreviewGold_Outlook.Text = parts.Count == 0 ? "0" : JyxKeys.GetStringStr(PreviewCost_Gold);
        if (parts.Count > 0)
        {
            PreviewBuy_Outlook.Text = GameLocalization.Phrase(PreviewCost_Gold > 0 ? "购买" : "应用");
            target = PreviewShownX;
        }
        var frame = PreviewRect_Outlook.Need<Box>();
        frame.Size = frame.Size with { Y = FrameHeight(parts.Count, PreviewParent_Outlook.Get<ColumnLayout>()) };
        PreviewRoot_Outlook.CancelTweens();
        PreviewRoot_Outlook.SlideX(target, FrameSlideTime).Eased(Ease.OutQuad);
    }

    /// <summary>The frame grows with its rows, within its least and most height.</summary>
    public static float FrameHeight(int pRows, ColumnLayout? pLayout)
    {
        float spacing = pLayout?.Spacing ?? 0, padding = pLayout == null ? 0 : pLayout.Padding.Top + pLayout.Padding.Bottom;
        return Math.Clamp(pRows * RowHeight + spacing * Math.Max(pRows - 1, 0) + padding + FrameExtra, FrameMin, FrameMax);
    }

    void ShowSuspensionPanel(bool pShow)
    {
        SuspensionRoot.Active = pShow;
        for (int i = 0; i < SuspensionSliders.Length; i++)
        {
            SuspensionSliders[i].Changed -= m_SliderHandlers[i];
            if (pShow) SuspensionSliders[i].Changed += m_SliderHandlers[i];
        }
    }

    Action<float>[] m_SliderHandlers = [];

    // Each slider moves its part of the suspension on the model, in whole thousandths of the model's range.
    void MakeSliderHandlers() => m_SliderHandlers =
    [
        value => { CurCarHandler?.SetBodyHeight((int)MathF.Round(value)); InitSuspensionReviw(); },
        value => { CurCarHandler?.SetWheelWide((int)MathF.Round(value)); InitSuspensionReviw(); },
        value => { CurCarHandler?.SetWheelEulr((int)MathF.Round(value)); InitSuspensionReviw(); },
    ];

    /// <summary>Shows stored values on the sliders; while group 5 shows, the model follows at once, as a drag would.</summary>
    void ShowSliders(params int[] pValues)
    {
        for (int i = 0; i < SuspensionSliders.Length && i < pValues.Length; i++) SuspensionSliders[i].Value = pValues[i];
    }

    int[] SliderValues() => [.. SuspensionSliders.Select(slider => (int)slider.Value)];
}
