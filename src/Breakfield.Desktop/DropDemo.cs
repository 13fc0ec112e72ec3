using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Platform;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Desktop;

/// <summary>
/// The play-field demo's drops, drop ship, fever and laser, under a stand-in for the level scene's
/// rules: breaks drop what the tables say, the paddle's catches are applied, a ship comes early,
/// the gauge fills every few breaks, and every few seconds a laser is caught.
/// </summary>
internal sealed class DropDemo : Component
{
    /// <summary>The demo's ship comes in the first seconds, not a window into play.</summary>
    private const float FIRST_SHIP_TIME = 2f;
    private const int BREAKS_PER_FEVER = 12;
    private const float LASER_EVERY = 9f;

    private DropManager m_dropManager = null!;
    private DropshipManager m_dropshipManager = null!;
    private int m_breaks;
    private float m_nextLaser = 4f;

    public static DropDemo AddTo(Runtime runtime, SceneObject field)
    {
        var mapSize = new SceneObject(runtime, "RootDrop", field.Transform);
        var shipRoot = new SceneObject(runtime, "RootDropship", field.Transform);
        var fever = new SceneObject(runtime, "Fever");
        fever.AddComponent(new FeverManager { m_transRoot = fever.Transform });
        var demo = field.AddComponent(new DropDemo());
        demo.m_dropManager = field.AddComponent(new DropManager { m_transRootMapSize = mapSize.Transform });
        demo.m_dropshipManager = field.AddComponent(new DropshipManager { m_transRootMapSize = shipRoot.Transform });
        demo.m_dropManager.Init(demo.CallbackDropitemReceive, demo.CallbackDropitemEndline, demo.CallbackDropGemReceive);
        demo.m_dropshipManager.Init((pos, type) => demo.m_dropManager.DropItemFormDropship(pos, type));
        demo.m_dropshipManager.m_appearTime = FIRST_SHIP_TIME;
        return demo;
    }

    /// <summary>A brick broke: its drop, and every few breaks a full fever gauge.</summary>
    public void OnBreak(BlockData blockData)
    {
        m_dropManager.CheckDoprItem(blockData);
        if (++m_breaks % BREAKS_PER_FEVER == 0 && !Data.ingame!.isFeverTime) Controller.Ingame.AddFeverValue(Data.ingame.feverMaxValue);
    }

    protected override void Update()
    {
        // The level scene's play clock.
        Data.ingame!.m_playTime += Time.DeltaTime;
        if (Data.ingame.m_playTime < m_nextLaser) return;
        m_nextLaser += LASER_EVERY;
        var laser = Data.item?.GetItemData(ITEM_TYPE.LASER);
        if (laser != null) ItemManager.Instance.ApplyItem(laser);
    }

    private void CallbackDropitemReceive(DropItemData dropItemData)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.ItemGet_common);
        ItemManager.Instance.ApplyItem(dropItemData);
        if (dropItemData.dropItem != null) EffectManager.Instance?.ShowEffectGetPaddle(dropItemData.dropItem.Transform.Position);
        m_dropManager.RemoveDropItem(dropItemData);
    }

    private void CallbackDropitemEndline(DropItemData dropItemData) => m_dropManager.RemoveDropItem(dropItemData);

    private void CallbackDropGemReceive(Vector3 pos, int gem)
    {
        SoundManager.Instance.PlaySFX(SoundManager.SFX_TYPE.ItemGet_common);
        Controller.Ingame.AddGem(gem);
        EffectManager.Instance?.ShowGetGemEffect(gem, pos);
        EffectManager.Instance?.ShowEffectGetPaddle(pos);
    }
}
