/*
 * Plays the claim and then closes the popup, with waits on real time so that the time scale does
 * not stretch them. CoItemEffect hops a single count label, while CoGemEffect pops icons out,
 * raises the total and sends the icons to the counter. Effects come from per-type lists: TakeIdle
 * reuses a hidden one, and otherwise Create adds a new one. An effect becomes free by hiding
 * itself when it finishes, so nothing here hands it back.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;
using SFX_TYPE = Breakfield.Platform.SoundManager.SFX_TYPE;

namespace Breakfield.Level;

// The claim: gems fly into the counter, an item's count hops; then the popup closes.
public sealed partial class UIRewardItem
{
    /// <summary>How the gems of a claim are shared among at most ten icons: equal shares, the last taking the rest.</summary>
    public static int GetGemShare(int count, int iconCount, int index)
    {
        // For 25 gems on ten icons, indexes 0 to 8 carry 2 each and index 9 carries 7. iconCount
        // must be at least 1, which CoGemEffect ensures by leaving early when there is nothing to
        // fly.
        int share = count / iconCount;
        return index < iconCount - 1 ? share : count - share * (iconCount - 1);
    }

    private IEnumerator CoItemEffect()
    {
        SoundManager.Instance.PlaySFX(SFX_TYPE.Gems);
        bool done = false;
        var total = GetTotalCountEffect();
        // The item hop works from the label's own local position, so the target passed here does
        // not steer it.
        total.SetData(REWARD_TYPE.ITEM, m_itemData, m_imageIcon.Transform.Position, m_rewardCount);
        total.AnimationAppear(() => done = true);
        while (!done) yield return null;
        yield return new WaitForSecondsRealtime(CLOSE_DELAY);
        Close();
    }

    private IEnumerator CoGemEffect()
    {
        int count = m_rewardCount;
        int n = Math.Min(count, MAX_GEM_EFFECT);
        if (n <= 0)
        {
            // Nothing to fly: a reward of no gems closes as a claim would.
            yield return new WaitForSecondsRealtime(CLOSE_DELAY);
            Close();
            yield break;
        }
        var target = m_ImageGemIcon.Transform.Position;
        m_listCurrentItemEffect.Clear();
        for (int i = 0; i < n; i++)
        {
            // The icon comes back active, so the next call in this loop cannot pick the same one.
            var icon = GetItemEffect();
            icon.SetData(REWARD_TYPE.GEM, null, target, GetGemShare(count, n, i));
            m_listCurrentItemEffect.Add(icon);
        }
        SoundManager.Instance.PlaySFX(count > 9 ? SFX_TYPE.Gems : SFX_TYPE.Gem);

        bool appeared = false;
        for (int i = n - 1; i >= 0; i--)
        {
            // Icons start from the highest index down, so index 0 starts last; as they all take
            // the same time to appear, its callback ends the wait.
            m_listCurrentItemEffect[i].AnimationAppear(i == 0 ? () => appeared = true : null);
            if (i > 0) yield return new WaitForSecondsRealtime(APPEAR_GAP);
        }
        while (!appeared) yield return null;

        var total = GetTotalCountEffect();
        var rise = Transform.Position + new Vector3(0f, TOTAL_RISE * UICanvas.UnitsPerWorldUnit, 0f);
        total.SetData(REWARD_TYPE.GEM, null, rise, count);
        // No callback is needed, as the label hides itself at the end of its rise while the icons
        // carry on.
        total.AnimationAppear(null);
        yield return new WaitForSecondsRealtime(SEND_DELAY);

        bool landed = false;
        for (int i = n - 1; i >= 0; i--)
        {
            // Each icon reports its own share on landing, so only index 0, the last sent, needs a
            // callback, to end the wait below.
            m_listCurrentItemEffect[i].AnimationMove(i == 0 ? () => landed = true : null);
            if (i > 0) yield return new WaitForSecondsRealtime(APPEAR_GAP);
        }
        while (!landed) yield return null;
        yield return new WaitForSecondsRealtime(CLOSE_DELAY);
        Close();
    }

    /// <summary>A landed icon's gems reach the counter, with a small "+N" rising from it.</summary>
    private void ChangeEffectGem(int addGem)
    {
        m_effectGem += addGem;
        ShowGem();
        SoundManager.Instance.PlaySFX(SFX_TYPE.Gem);
        var label = GetCountEffect();
        var at = m_ImageGemIcon.Transform.Position;
        // GetCountEffect has put the label on the counter's icon, so this target makes it rise by
        // COUNT_RISE world units, converted to canvas units.
        label.SetData(REWARD_TYPE.GEM, null, at + new Vector3(0f, COUNT_RISE * UICanvas.UnitsPerWorldUnit, 0f), addGem);
        label.AnimationAppear(null);
    }

    private RewardItemEffect GetItemEffect()
    {
        var effect = TakeIdle(m_listPoolItemEffects) ?? Create(m_listPoolItemEffects, ResourceRewardItemEffectPrefab, m_transformEffectTop);
        // The icon needs no placing: its animations move only the inner item object, which
        // OnDisable puts back at zero.
        effect.Object.SetActive(true);
        return effect;
    }

    private RewardCountEffect GetCountEffect()
    {
        var effect = TakeIdle(m_listPoolCountEffects) ?? Create(m_listPoolCountEffects, ResourceRewardCountEffectPrefab, Transform);
        Place(effect, m_ImageGemIcon.Transform.Position);
        return effect;
    }

    private RewardTotalCountEffect GetTotalCountEffect()
    {
        var effect = TakeIdle(m_listPoolTotalCountEffect) ?? Create(m_listPoolTotalCountEffect, ResourceRewardTotalCountEffectPrefab, m_transformEffectBottom);
        Place(effect, m_imageIcon.Transform.Position);
        return effect;
    }

    private static void Place(RewardEffect effect, Vector3 position)
    {
        effect.Object.SetActive(true);
        effect.Transform.LocalScale = Vector3.One;
        // Set in world space, so the spot is right whichever parent the effect was created under.
        effect.Transform.Position = position;
    }

    /// <summary>The last idle effect of a pool, so the one used most recently is reused first.</summary>
    private static T? TakeIdle<T>(List<T> pool) where T : RewardEffect
    {
        for (int i = pool.Count - 1; i >= 0; i--)
        {
            // Both tests matter: an effect just activated but not yet given data still has state
            // None, and only its active flag marks it as taken.
            if (pool[i].GetState() == RewardEffect.EffectState.None && !pool[i].Object.ActiveSelf) return pool[i];
        }
        return null;
    }

    private T Create<T>(List<T> pool, string template, Transform parent) where T : RewardEffect
    {
        // A missing template or component throws before the effect is added, so the pool holds
        // only usable entries.
        var obj = Runtime.Resources.Instantiate(template, parent)
            ?? throw new InvalidOperationException("No Resources = " + template);
        var effect = obj.GetComponent<T>() ?? throw new InvalidOperationException(template + " has no " + typeof(T).Name);
        pool.Add(effect);
        return effect;
    }
}
