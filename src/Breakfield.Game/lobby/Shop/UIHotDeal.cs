using System.Collections;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.State;

namespace Breakfield.Lobby.Shop;

/// <summary>The day's hot deal: the offer with its window counting down; when it runs out the deal ends but the popup stays.</summary>
public sealed partial class UIHotDeal : ShopOfferPopup
{
    public UIText m_textTimer = null!;
    public UIText m_textDescription = null!;

    private Routine? m_timer;
    // The second last written, so the text is rebuilt only when it changes.
    private int m_shownSecond = -1;

    protected override SHOP_ITEM_TYPE OfferType => SHOP_ITEM_TYPE.Hotdeal;

    protected override string TitleKey => m_data?.name ?? string.Empty;

    protected override string NoticeTitleKey => TitleKey;

    protected override void OnEnable()
    {
        base.OnEnable();
        StopRoutine(m_timer);
        m_shownSecond = -1;
        m_timer = StartRoutine(HotDealOpenTimer());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopRoutine(m_timer);
        m_timer = null;
    }

    public override void SetData()
    {
        base.SetData();
        ScreenText.Set(m_textDescription, "Popup_hotdeal4");
    }

    public IEnumerator HotDealOpenTimer()
    {
        ShowTime(Controller.Inapp.GetHotDealOpenTime());
        while (true)
        {
            yield return null;
            var left = Controller.Inapp.GetHotDealOpenTime();
            if (left <= TimeSpan.Zero)
            {
                Controller.Inapp.CloseHotDeal();
                m_timer = null;
                yield break;
            }
            ShowTime(left);
        }
    }

    // Minutes and seconds only: a window of an hour or more shows its minutes modulo 60.
    private void ShowTime(TimeSpan left)
    {
        int second = (int)left.TotalSeconds;
        if (second == m_shownSecond) return;
        m_shownSecond = second;
        m_textTimer.Text = string.Format("{0:00}:{1:00}", left.Minutes, left.Seconds);
    }

    /// <summary>Ends the deal now.</summary>
    public void CloseHotDeal() => Controller.Inapp.CloseHotDeal();

    /// <summary>Waits on game time, then calls back.</summary>
    public IEnumerator WaitForDelay(float delay, Action callback)
    {
        yield return new WaitForSeconds(delay);
        callback();
    }

    public override void OnPurchaseSuccess()
    {
        Controller.Inapp.CloseHotDeal();
        base.OnPurchaseSuccess();
    }
}
