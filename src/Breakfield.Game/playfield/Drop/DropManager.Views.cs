/*
 * Creates, removes and clears away the falling drops. Each Create method pops a view, lists it in
 * the in-level state and gives it the callbacks made in the constructor. Gems caught are reported
 * to the scene and removed here, while caught or missed items are only reported and stay listed
 * until RemoveDropItem is called. EndEffect plays the closing animation over whatever is listed
 * and finishes with ResetData.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Playfield;

// The falling views: made from the pool under the map root, listed in the in-level state, and
// unlisted and pooled once — a second removal of the same drop does nothing.
public sealed partial class DropManager
{
    /// <summary>At the clear the drops swell for this long, then fade for as long, then go.</summary>
    public const float END_EFFECT_TIME = 0.5f;
    public const float END_EFFECT_SCALE = 1.2f;

    /// <summary>
    /// Returns null when the pool yields no view, and the Create methods then list nothing. Scale
    /// and rotation are reset because a reused view keeps its old ones; the closing swell, for one,
    /// grows views to 1.2.
    /// </summary>
    private T? Pop<T>(Vector3 pos) where T : Component
    {
        var view = PoolingManager.Instance.PopItem<T>();
        if (view == null) return null;
        view.Transform.SetParent(m_transRootMapSize, false);
        view.Transform.LocalScale = Vector3.One;
        view.Transform.LocalRotation = 0f;
        // Set in world space after parenting, so the map root's scale does not shift the drop from
        // the given X and Y. The next line then flattens its local depth to 0.
        view.Transform.Position = new Vector3(pos.X, pos.Y, m_transRootMapSize.Position.Z);
        view.Transform.LocalPosition = new Vector3(view.Transform.LocalPosition.X, view.Transform.LocalPosition.Y, 0f);
        view.Object.SetActive(true);
        return view;
    }

    public GameDropGem? CreateDropGem(Vector3 pos, DROP_GEM_TYPE type)
    {
        var gem = Pop<GameDropGem>(pos);
        if (gem == null) return null;
        InLevel.listDropGem.Add(gem);
        gem.SetData(type, m_callbackGemReceive, m_callbackGemEndline);
        return gem;
    }

    public GameDropGravityGem? CreateDropGravityGem(Vector3 pos, DROP_GEM_TYPE type, DIRECTION direction)
    {
        var gem = Pop<GameDropGravityGem>(pos);
        if (gem == null) return null;
        InLevel.listDropGravityGem.Add(gem);
        gem.SetData(type, direction, m_callbackGravityGemReceive, m_callbackGravityGemEndline);
        return gem;
    }

    public GameDropItem? CreateDropItem(Vector3 pos, ItemData itemData)
    {
        var item = Pop<GameDropItem>(pos);
        if (item == null) return null;
        // The data and its view point at each other: the list holds the data, and RemoveDropItem
        // reaches the view through dropItem.
        var data = new DropItemData(itemData) { dropItem = item };
        InLevel.listDropItemData.Add(data);
        item.SetData(data, m_callbackItemReceive, m_callbackItemEndline);
        return item;
    }

    private void CallbackReceiveDropItem(DropItemData dropItemData) => m_actionDropitemReceive?.Invoke(dropItemData);

    private void CallbackEndlineDropItem(DropItemData dropItemData) => m_actionDropitemEndline?.Invoke(dropItemData);

    private void CallbackrecieveDropGem(GameDropGem gem, int value)
    {
        // Guards the payout, not just the removal: a gem reported twice would otherwise be paid
        // twice.
        if (!InLevel.listDropGem.Contains(gem)) return;
        // Comes before the removal, while the gem is still in place and its position is the spot
        // of the catch.
        m_actionDropGemReceive?.Invoke(gem.Transform.Position, value);
        RemoveGemItem(gem);
    }

    private void CallbackReceiveDropGravityGem(GameDropGravityGem gem, int value)
    {
        if (!InLevel.listDropGravityGem.Contains(gem)) return;
        m_actionDropGemReceive?.Invoke(gem.Transform.Position, value);
        RemoveGravityGem(gem);
    }

    public void RemoveDropItem(DropItemData dropItemData)
    {
        // Unlisting comes first and decides the rest, so an entry leaves the list even if its view
        // is already gone, and a view is pushed to the pool only once per listing.
        if (!InLevel.listDropItemData.Remove(dropItemData)) return;
        if (dropItemData.dropItem is GameDropItem item && !item.IsUnset())
        {
            item.Stop();
            PoolingManager.Instance.PushItem(item);
        }
    }

    public void RemoveGemItem(GameDropGem gem)
    {
        // The order of the two tests matters: Remove must run even for a gem whose view is gone,
        // or the dead entry would stay listed.
        if (!InLevel.listDropGem.Remove(gem) || gem.IsUnset()) return;
        gem.Stop();
        PoolingManager.Instance.PushItem(gem);
    }

    public void RemoveGravityGem(GameDropGravityGem gem)
    {
        if (!InLevel.listDropGravityGem.Remove(gem) || gem.IsUnset()) return;
        gem.Stop();
        PoolingManager.Instance.PushItem(gem);
    }

    /// <summary>Every item drop, then every gem, then every thrown gem, back to the pool.</summary>
    public void ResetData()
    {
        var ingame = InLevel;
        // Runs backwards so that removing an entry does not shift those still to be visited. The
        // inner check covers a list that has shrunk by more than one meanwhile.
        for (int i = ingame.listDropItemData.Count - 1; i >= 0; i--)
        {
            if (i < ingame.listDropItemData.Count) RemoveDropItem(ingame.listDropItemData[i]);
        }
        for (int i = ingame.listDropGem.Count - 1; i >= 0; i--)
        {
            if (i < ingame.listDropGem.Count && ingame.listDropGem[i] is GameDropGem gem) RemoveGemItem(gem);
        }
        for (int i = ingame.listDropGravityGem.Count - 1; i >= 0; i--)
        {
            if (i < ingame.listDropGravityGem.Count && ingame.listDropGravityGem[i] is GameDropGravityGem gem) RemoveGravityGem(gem);
        }
    }

    public void Release() => ResetData();

    /// <summary>At the clear: every drop swells, then fades out, then all are put away.</summary>
    public void EndEffect() => StartRoutine(EndEffectRoutine());

    /// <summary>
    /// Takes one second in all, two waits of 0.5. The lists are walked afresh after the first wait,
    /// so drops removed meanwhile are left out and ones added meanwhile fade without having
    /// swelled.
    /// </summary>
    private IEnumerator EndEffectRoutine()
    {
        var ingame = InLevel;
        var big = new Vector3(END_EFFECT_SCALE, END_EFFECT_SCALE, END_EFFECT_SCALE);
        for (int i = 0; i < ingame.listDropItemData.Count; i++) StartSwell(ingame.listDropItemData[i].dropItem, big);
        for (int i = 0; i < ingame.listDropGem.Count; i++) StartSwell(ingame.listDropGem[i], big);
        for (int i = 0; i < ingame.listDropGravityGem.Count; i++) StartSwell(ingame.listDropGravityGem[i], big);
        yield return new WaitForSeconds(END_EFFECT_TIME);
        for (int i = 0; i < ingame.listDropItemData.Count; i++) StartFade(ingame.listDropItemData[i].dropItem);
        for (int i = 0; i < ingame.listDropGem.Count; i++) StartFade(ingame.listDropGem[i]);
        for (int i = 0; i < ingame.listDropGravityGem.Count; i++) StartFade(ingame.listDropGravityGem[i]);
        yield return new WaitForSeconds(END_EFFECT_TIME);
        // Pools everything still listed, including drops that were inactive and so were skipped by
        // both effects.
        ResetData();
    }

    private static void StartSwell(Component? view, Vector3 big)
    {
        if (view.IsUnset() || !view!.IsActiveAndEnabled) return;
        view.StartRoutine(Util.Tween.TweenScale(view.Transform, Vector3.One, big, END_EFFECT_TIME, Util.EasingCurve.EASING_TYPE.linear, null));
    }

    private static void StartFade(Component? view)
    {
        // A view that is not an IDropView gets no fade and simply stays until ResetData.
        if (view is IDropView drop && !view.IsUnset() && view.IsActiveAndEnabled) drop.FadeOut(END_EFFECT_TIME);
    }
}

/// <summary>A falling drop that can fade itself out.</summary>
internal interface IDropView
{
    /// <summary>
    /// EndEffectRoutine waits just this long before pooling the view, so a fade that ran longer
    /// would be cut off.
    /// </summary>
    void FadeOut(float time);
}
