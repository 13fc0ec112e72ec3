/*
 * Shows a bonus and, once a button leads to ShowEffect, flies it as pooled gem icons into a
 * displayed total. SetData must come first, as it resets the panel and the guard against a second
 * run. CoEffect then pops the icons out, sends them and waits until MoveEnd has counted each
 * landing, before the completion callback runs. The total here is only a displayed figure; the
 * gems a video pays go through Controller.UserInfo.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

/// <summary>
/// The star bonus of a cleared level, inside the clear popup: the bonus (already paid by the level
/// rules) with a video that pays it once more, then its gems fly into the shown total. Icons and
/// labels come from the shared pool; waits are on game time, as the level runs at 1 here.
/// </summary>
public sealed partial class UIRewardGemEffect : Component
{
    public const int MAX_GEM_EFFECT = 10;
    public const float GEM_GAP_TIME = 0.05f;
    public const float END_DELAY = 1f;
    /// <summary>World units a landed share's label rises above the target.</summary>
    public const float COUNT_RISE = 0.8f;

    public UIButton m_btnShowAds = null!;
    public UIText m_textShowAds = null!;
    public UIButton m_btnNoThanks = null!;
    public UIText m_textNoThanks = null!;
    public UIText m_textGemCount = null!;
    public UIText m_textTopGemCount = null!;
    public Transform m_transRootEffect = null!;
    public Transform m_transTarget = null!;

    /// <summary>
    /// The displayed total, which grows by each landed share. It should start without the bonus:
    /// 500 with a bonus of 25 ends at 525.
    /// </summary>
    public long m_topGem;
    /// <summary>
    /// The bonus still to be shown, doubled once a video has paid.
    /// </summary>
    public int m_addGem;
    public int m_gapGem;
    public int m_lastGem;
    public int m_gemEffectCount;
    public readonly List<RewardItemEffect> m_listGemEffect = new();
    public Action? m_onComplete;

    /// <summary>
    /// Counts landings in the current flight; CoEffect zeroes it before sending the first icon.
    /// </summary>
    private int m_landedCount;
    private bool m_isShowing;

    protected override void OnEnable()
    {
        m_btnShowAds.OnClick.AddListener(OnClickShowAds);
        m_btnNoThanks.OnClick.AddListener(OnClickNoThanks);
    }

    protected override void OnDisable()
    {
        m_btnShowAds.OnClick.RemoveListener(OnClickShowAds);
        m_btnNoThanks.OnClick.RemoveListener(OnClickNoThanks);
        // Icons still out when the popup goes away go back to the pool with it.
        ReturnIcons();
    }

    public void SetData(long viewGem, int addGem, Action? onComplete)
    {
        m_topGem = viewGem;
        m_addGem = addGem;
        m_onComplete = onComplete;
        m_isShowing = false;
        ShowTopGem();
        ShowBonus();
        ScreenText.Set(m_textShowAds, "etc2");
        ScreenText.Set(m_textNoThanks, "etc18");
        m_btnShowAds.Object.SetActive(true);
        m_btnNoThanks.Object.SetActive(true);
    }

    private void ShowTopGem() => m_textTopGemCount.Text = m_topGem.ToString("#,0", CultureInfo.InvariantCulture);

    private void ShowBonus() => m_textGemCount.Text = string.Format(CultureInfo.InvariantCulture, "+{0}", m_addGem);

    private void OnClickShowAds()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        LevelPopupLinks.showReward(CallbackRewardAds, null);
    }

    /// <summary>
    /// Pays before doubling, because the first half was already paid: a bonus of 30 adds 30 gems
    /// and then shows and flies 60. Once the effect runs, a further callback neither pays nor
    /// changes the bonus.
    /// </summary>
    private void CallbackRewardAds()
    {
        if (m_isShowing) return;
        Controller.UserInfo.AddGem(m_addGem);
        m_addGem *= 2;
        ShowEffect();
    }

    private void OnClickNoThanks()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Button_Normal);
        ShowEffect();
    }

    /// <summary>The icons' count and shares: ten icons of bonus / 10 with the rest on the last, or one gem an icon for a bonus under ten.</summary>
    public static (int Gap, int Count, int Last) GetShares(int bonus)
    {
        // A bonus of 25 gives nine icons of 2 and a last one of 7; a bonus of 7 gives seven icons
        // of 1. Zero gives a count of 0, and CoEffect then leaves before using the shares.
        int gap = bonus > 9 ? bonus / MAX_GEM_EFFECT : 1;
        int count = bonus > 9 ? MAX_GEM_EFFECT : Math.Max(0, bonus);
        return (gap, count, bonus - gap * (count - 1));
    }

    public void ShowEffect()
    {
        if (m_isShowing) return;
        m_isShowing = true;
        (m_gapGem, m_gemEffectCount, m_lastGem) = GetShares(m_addGem);
        ShowBonus();
        m_btnShowAds.Object.SetActive(false);
        m_btnNoThanks.Object.SetActive(false);
        StartRoutine(CoEffect());
    }

    private IEnumerator CoEffect()
    {
        // With nothing to fly, the closing delay and the callback still happen, so the owner is
        // not left waiting.
        if (m_gemEffectCount == 0)
        {
            yield return End();
            yield break;
        }
        CreateGem();
        SoundManager.Instance.PlaySFX(m_gemEffectCount > 9 ? SFX_TYPE.Gems : SFX_TYPE.Gem);
        bool appeared = false;
        for (int i = 0; i < m_listGemEffect.Count; i++)
        {
            // The icons start in order and take the same time to appear, so the last one's
            // callback stands for the whole group.
            AppearGem(i, i == m_listGemEffect.Count - 1 ? () => appeared = true : null);
            yield return new WaitForSeconds(GEM_GAP_TIME);
        }
        while (!appeared) yield return null;

        m_landedCount = 0;
        // Landings are counted because flights last 0.5 to 0.7 s: an icon sent 0.05 s earlier can
        // land after the last one sent.
        for (int i = 0; i < m_listGemEffect.Count; i++)
        {
            SendGem(i);
            yield return new WaitForSeconds(GEM_GAP_TIME);
        }
        while (m_landedCount < m_listGemEffect.Count) yield return null;
        ReturnIcons();
        yield return End();
    }

    private void CreateGem()
    {
        var target = m_transTarget.Position;
        for (int i = 0; i < m_gemEffectCount; i++)
        {
            var icon = PoolingManager.Instance.PopItem<RewardItemEffect>();
            // An icon the pool cannot supply is skipped, which is why the later loops run over the
            // list and not up to m_gemEffectCount.
            if (icon == null) continue;
            icon.Transform.SetParent(m_transRootEffect, false);
            icon.Transform.LocalPosition = Vector3.Zero;
            icon.Transform.LocalScale = Vector3.One;
            // Must come before SetData: hiding an active icon runs OnDisable, which would set the
            // state back to None. The icon stays hidden until AppearGem.
            icon.Object.SetActive(false);
            icon.SetData(REWARD_TYPE.GEM, null, target, i == m_gemEffectCount - 1 ? m_lastGem : m_gapGem);
            m_listGemEffect.Add(icon);
        }
    }

    private void AppearGem(int index, Action? onComplete)
    {
        var icon = m_listGemEffect[index];
        icon.Object.SetActive(true);
        icon.AnimationAppear(onComplete);
    }

    private void SendGem(int index)
    {
        var icon = m_listGemEffect[index];
        int share = icon.m_rewardCount;
        icon.AnimationMove(() => MoveEnd(share));
    }

    /// <summary>
    /// Runs while the icon is still active, as Finish calls back before hiding it. The count and
    /// total change before the label is fetched, so a missing label cannot hold up CoEffect.
    /// </summary>
    private void MoveEnd(int share)
    {
        m_landedCount++;
        m_topGem += share;
        ShowTopGem();
        var label = PoolingManager.Instance.PopItem<RewardCountEffect>();
        if (label == null) return;
        label.Transform.SetParent(m_transTarget, false);
        label.Transform.LocalPosition = Vector3.Zero;
        label.Transform.LocalScale = Vector3.One;
        label.Object.SetActive(true);
        label.SetData(REWARD_TYPE.GEM, null, m_transTarget.Position + new Vector3(0f, COUNT_RISE * UICanvas.UnitsPerWorldUnit, 0f), share);
        SoundManager.Instance.PlaySFX(SFX_TYPE.Gem);
        // Labels are not listed with the icons; each goes back to the pool when its own animation
        // ends.
        label.AnimationAppear(() => PoolingManager.Instance.PushItem(label));
    }

    /// <summary>
    /// Called both after the landings and from OnDisable. Clearing the list makes the second call
    /// do nothing, so no icon is pushed twice.
    /// </summary>
    private void ReturnIcons()
    {
        if (m_listGemEffect.Count == 0) return;
        var pool = PoolingManager.Instance;
        for (int i = 0; i < m_listGemEffect.Count; i++)
        {
            if (!m_listGemEffect[i].IsUnset()) pool.PushItem(m_listGemEffect[i]);
        }
        m_listGemEffect.Clear();
    }

    /// <summary>
    /// Only reports the end; hiding the panel is left to the callback's owner.
    /// </summary>
    private IEnumerator End()
    {
        yield return new WaitForSeconds(END_DELAY);
        m_onComplete?.Invoke();
    }
}
