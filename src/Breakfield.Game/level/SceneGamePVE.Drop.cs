using System.Numerics;
using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Level;

// What the paddle catches and what the drop ship lets go.
public sealed partial class SceneGamePVE
{
    /// <summary>The paddle caught an item, only while playing; otherwise it falls on to the dead line.</summary>
    public void CallbackDropitemReceive(DropItemData dropItemData)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.ItemGet_common);
        ItemManager.Instance.ApplyItem(dropItemData);
        if (dropItemData.dropItem != null) m_effectManager?.ShowEffectGetPaddle(dropItemData.dropItem.Transform.Position);
        m_dropManager?.RemoveDropItem(dropItemData);
    }

    /// <summary>An item fell out, in any state.</summary>
    public void CallbackDropitemEndline(DropItemData dropItemData) => m_dropManager?.RemoveDropItem(dropItemData);

    /// <summary>The paddle caught gems: the level's gems, banked at the end. A gem caught in another state is put away without gain.</summary>
    public void CallbackDropGemReceive(Vector3 pos, int gem)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.ItemGet_common);
        Controller.Ingame.AddGem(gem);
        m_effectManager?.ShowGetGemEffect(gem, pos);
        m_effectManager?.ShowEffectGetPaddle(pos);
    }

    /// <summary>The drop ship lets an item go, in any state (the ship itself drops only while playing).</summary>
    public void CallbackDropItem(Vector3 pos, ITEM_TYPE type) => m_dropManager?.DropItemFormDropship(pos, type);
}
