namespace SecondGear.Game;

/// <summary>A button that shows one kind of ad, or hides it when <see cref="ShowOrHide"/> is off.</summary>
public abstract class JyxAdsShowHideButton : JyxCommButtonView
{
    public bool ShowOrHide = true;

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        if (JyxAdsManager.Instance is { } ads)
            Switch(ads, ShowOrHide);
    }

    protected abstract void Switch(JyxAdsManager pAds, bool pShow);
}

public sealed class JyxAdsBtnBanner : JyxAdsShowHideButton
{
    protected override void Switch(JyxAdsManager pAds, bool pShow)
    {
        if (pShow)
            pAds.ShowBanner();
        else
            pAds.HideBanner();
    }
}

public sealed class JyxAdsBtnFeed : JyxAdsShowHideButton
{
    protected override void Switch(JyxAdsManager pAds, bool pShow)
    {
        if (pShow)
            pAds.ShowFeedAds();
        else
            pAds.HideFeedAds();
    }
}

/// <summary>Asks for a full-screen video under its key.</summary>
public sealed class JyxAdsBtnFullScreen : JyxCommButtonView
{
    public string FullScreenAdsKey = "DebugFullScreen";

    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        JyxAdsManager.Instance?.ShowFullScreenAds(new AdsItemData(FullScreenAdsKey, 1));
    }
}

/// <summary>Shows a page ad when one is ready.</summary>
public sealed class JyxAdsBtnPageAds : JyxCommButtonView
{
    public override void OnBtnClickEvent()
    {
        base.OnBtnClickEvent();
        if (JyxAdsManager.Instance is { } ads && ads.IsPageAdsReady())
            ads.ShowPageAds();
    }
}
