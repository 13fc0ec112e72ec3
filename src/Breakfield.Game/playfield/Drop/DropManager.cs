using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// What broken bricks drop: gems that fall straight, gems thrown up from gem bricks, and items.
/// It owns the falling views and hands every catch and miss to the level scene, which decides
/// what they are worth. A component of the level scene.
/// </summary>
public sealed partial class DropManager : Component
{
    public enum DROP_TYPE
    {
        NONE = 0,
        GEM_01 = 1,
        GEM_05 = 2,
        GEM_10 = 3,
        ITEM = 4,
        WANTED = 5,
    }

    /// <summary>Every map is drawn as wide as one nine columns wide.</summary>
    public const float MAP_SCALE_COLUMNS = 9f;
    /// <summary>
    /// Clearing this level lets the reverse item drop (in the later half of the campaign, where a
    /// harder item suits): in every level once it is cleared, and always in the levels past it.
    /// </summary>
    public const int REVERSE_ITEM_LEVEL = 100;
    /// <summary>A gem brick throws this many gems (both included) in a level not yet cleared.</summary>
    public const int GRAVITY_GEM_MIN = 2, GRAVITY_GEM_MAX = 5;

    public SceneTransform m_transRootMapSize = null!;

    private Action<DropItemData>? m_actionDropitemReceive;
    private Action<DropItemData>? m_actionDropitemEndline;
    private Action<Vector3, int>? m_actionDropGemReceive;
    public int m_sunItemDropRate;
    public bool m_isEnableReverseItem;

    // The views' callbacks, made once so a drop costs no new delegate.
    private readonly Action<DropItemData> m_callbackItemReceive;
    private readonly Action<DropItemData> m_callbackItemEndline;
    private readonly Action<GameDropGem, int> m_callbackGemReceive;
    private readonly Action<GameDropGem> m_callbackGemEndline;
    private readonly Action<GameDropGravityGem, int> m_callbackGravityGemReceive;
    private readonly Action<GameDropGravityGem> m_callbackGravityGemEndline;

    public DropManager()
    {
        m_callbackItemReceive = CallbackReceiveDropItem;
        m_callbackItemEndline = CallbackEndlineDropItem;
        m_callbackGemReceive = CallbackrecieveDropGem;
        m_callbackGemEndline = RemoveGemItem;
        m_callbackGravityGemReceive = CallbackReceiveDropGravityGem;
        m_callbackGravityGemEndline = RemoveGravityGem;
    }

    private static Data.Ingame InLevel => Data.ingame!;

    public void Init(Action<DropItemData>? actionDropitemReceive, Action<DropItemData>? actionDropitemEndline, Action<Vector3, int>? actionDropGemReceive)
    {
        m_actionDropitemReceive = actionDropitemReceive;
        m_actionDropitemEndline = actionDropitemEndline;
        m_actionDropGemReceive = actionDropGemReceive;
        m_isEnableReverseItem = IsReverseItemOpen();
        SetMapSize();
        SumDropItemRate();
    }

    // A player reaches a level past the threshold only by clearing it, so such a level drops the
    // item even in a run that opened it directly (a level played from the command line).
    private static bool IsReverseItemOpen() =>
        Data.level?.GetLevelData(REVERSE_ITEM_LEVEL)?.m_saveData?.state == LEVEL_OPEN_STATE.CLEAR
        || (InLevel.selectLevelData?.level ?? 0) > REVERSE_ITEM_LEVEL;

    public void SetMapSize()
    {
        int width = InLevel.mapWidth;
        // A map that names no width keeps scale 1 rather than spreading infinities.
        float scale = width > 0 ? MAP_SCALE_COLUMNS / width : 1f;
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
    }

    public void SumDropItemRate()
    {
        m_sunItemDropRate = 0;
        var rows = ItemRows;
        for (int i = 0; i < rows.Length; i++)
        {
            if (IsDroppable(rows[i])) m_sunItemDropRate += rows[i].dropRate;
        }
    }

    private static ItemData[] ItemRows => Data.item?.itemDatas ?? Array.Empty<ItemData>();

    private bool IsDroppable(ItemData row) => m_isEnableReverseItem || row.type != ITEM_TYPE.REVERSE;

    /// <summary>What a broken brick drops, at its view's place; the level scene calls it for every break.</summary>
    public void CheckDoprItem(BlockData blockData)
    {
        var pos = blockData.blockItem.IsUnset() ? Vector3.Zero : blockData.blockItem!.Transform.Position;
        var random = Runtime.Random;
        if (blockData.blockType == BLOCK_TYPE.GEM_BLOCK)
        {
            if (IsLevelCleared())
            {
                CreateDropGem(pos, DROP_GEM_TYPE.GEM_01);
                return;
            }
            var direction = GetThrowDirection(blockData.x, InLevel.mapWidth);
            int count = random.Range(GRAVITY_GEM_MIN, GRAVITY_GEM_MAX + 1);
            for (int i = 0; i < count; i++) CreateDropGravityGem(pos, DROP_GEM_TYPE.GEM_01, direction);
            return;
        }
        var ingame = InLevel;
        switch (GetDropType(blockData, random.Range(0, 100), ingame.m_isBuffGemActive, ingame.m_isBuffItemActive))
        {
            case DROP_TYPE.GEM_01: CreateDropGem(pos, DROP_GEM_TYPE.GEM_01); break;
            case DROP_TYPE.GEM_05: CreateDropGem(pos, DROP_GEM_TYPE.GEM_05); break;
            case DROP_TYPE.GEM_10: CreateDropGem(pos, DROP_GEM_TYPE.GEM_10); break;
            case DROP_TYPE.ITEM:
                var row = GetDropItemData(random.Range(0, m_sunItemDropRate));
                if (row != null) CreateDropItem(pos, row);
                break;
        }
    }

    private static bool IsLevelCleared() => InLevel.selectLevelData?.m_saveData?.state == LEVEL_OPEN_STATE.CLEAR;

    /// <summary>Gems from the two edge columns on each side are thrown inwards; elsewhere either way.</summary>
    public static DIRECTION GetThrowDirection(int x, int mapWidth)
    {
        if (x < 2) return DIRECTION.RIGHT;
        if (x >= mapWidth - 2) return DIRECTION.LEFT;
        return DIRECTION.NONE;
    }

    /// <summary>
    /// The drop of an ordinary brick for a draw <paramref name="r"/> in 0 … 99: the gem and item rates
    /// are taken off in turn (boosted ×1.5, rounded half to even), the first that makes r negative wins;
    /// past them the wanted rate, else nothing.
    /// </summary>
    public static DROP_TYPE GetDropType(BlockData blockData, int r, bool isBuffGem, bool isBuffItem)
    {
        float g = isBuffGem ? 1.5f : 1f;
        float i = isBuffItem ? 1.5f : 1f;
        if ((r -= Boost(blockData.gemDropRate_01, g)) < 0) return DROP_TYPE.GEM_01;
        if ((r -= Boost(blockData.gemDropRate_05, g)) < 0) return DROP_TYPE.GEM_05;
        if ((r -= Boost(blockData.gemDropRate_10, g)) < 0) return DROP_TYPE.GEM_10;
        if ((r -= Boost(blockData.itemDropRate, i)) < 0) return DROP_TYPE.ITEM;
        return r - blockData.wantedDropRate < 0 ? DROP_TYPE.WANTED : DROP_TYPE.NONE;
    }

    private static int Boost(int rate, float factor) => (int)MathF.Round(rate * factor, MidpointRounding.ToEven);

    /// <summary>The item row a draw <paramref name="r"/> in 0 … sum − 1 lands on, by drop rate in table order; the first row if none.</summary>
    public ItemData? GetDropItemData(int r)
    {
        var rows = ItemRows;
        ItemData? first = null;
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (!IsDroppable(row)) continue;
            first ??= row;
            r -= row.dropRate;
            if (r < 0) return row;
        }
        return first;
    }

    /// <summary>An item released by the drop ship, faded and grown in where it leaves the ship.</summary>
    public void DropItemFormDropship(Vector3 pos, ITEM_TYPE type)
    {
        var row = Data.item?.GetItemData(type);
        if (row == null) return;
        CreateDropItem(pos, row)?.ShowDropEffectFromDropship();
    }
}
