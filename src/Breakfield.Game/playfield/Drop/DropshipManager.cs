using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// Times the drop ships: each window of the level's drop-ship row holds one ship, at a moment
/// drawn at least 3 s from both edges of the window, counted in play time. A ship's drops are
/// handed to the level scene only while the level is playing. A component of the level scene.
/// </summary>
public sealed class DropshipManager : Component
{
    public const float MAP_SCALE_COLUMNS = 9f;
    /// <summary>A ship never comes closer than this to either edge of its window.</summary>
    public const float APPEAR_MARGIN = 3f;

    public SceneTransform m_transRootMapSize = null!;
    public float m_maxNextAppearTime;
    public float m_appearTime;
    public DropshipInfoData? m_dropshipInfo;
    public bool m_isShowDropShip;
    public int m_itemCount;
    private Action<Vector3, ITEM_TYPE>? m_actionDropItem;
    public readonly List<GameDropship> m_listDropships = new();

    private readonly Action<GameDropship> m_callbackRemove;
    private readonly Action<Vector3> m_callbackDropItem;

    public DropshipManager()
    {
        m_callbackRemove = RemoveDropship;
        m_callbackDropItem = DropItem;
    }

    private static Data.Ingame InLevel => Data.ingame!;

    public void Init(Action<Vector3, ITEM_TYPE>? actionDropItem)
    {
        SetMapSize();
        m_actionDropItem = actionDropItem;
        m_isShowDropShip = true;
        m_maxNextAppearTime = 0f;
        m_dropshipInfo = GetDropshipInfo(InLevel.selectLevelData?.level ?? 0);
        SetAppearTime();
    }

    public void SetMapSize()
    {
        int width = InLevel.mapWidth;
        float scale = width > 0 ? MAP_SCALE_COLUMNS / width : 1f;
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>The first row, in table order, whose stage is at least the level; none past every row (no ships then).</summary>
    public static DropshipInfoData? GetDropshipInfo(int level)
    {
        var rows = Data.dropship?.dropshipInfoDatas ?? Array.Empty<DropshipInfoData>();
        for (int i = 0; i < rows.Length; i++)
        {
            if (rows[i].stage >= level) return rows[i];
        }
        return null;
    }

    /// <summary>The next window follows the last; the ship comes at a drawn moment inside it with a drawn number of items.</summary>
    public void SetAppearTime()
    {
        var info = m_dropshipInfo;
        if (info == null) return;
        var random = Runtime.Random;
        float start = m_maxNextAppearTime;
        m_maxNextAppearTime = start + info.time;
        m_appearTime = random.Range(start + APPEAR_MARGIN, start + info.time - APPEAR_MARGIN);
        m_itemCount = random.Range(info.minItemCount, info.maxItemCount + 1);
    }

    protected override void Update()
    {
        if (!m_isShowDropShip || m_dropshipInfo == null || Data.ingame == null) return;
        if (InLevel.m_playTime < m_appearTime) return;
        // The ship carries the count drawn with the next window.
        SetAppearTime();
        ShowDropship(m_itemCount);
    }

    private void ShowDropship(int itemCount)
    {
        var ship = PoolingManager.Instance.PopItem<GameDropship>();
        if (ship == null) return;
        ship.Transform.SetParent(m_transRootMapSize, false);
        ship.Transform.LocalScale = Vector3.One;
        ship.Transform.LocalRotation = 0f;
        m_listDropships.Add(ship);
        ship.Object.SetActive(true);
        ship.SetData(itemCount, m_callbackRemove, m_callbackDropItem);
    }

    /// <summary>A ship's release: an item row drawn from the drop-ship table, only while playing.</summary>
    public void DropItem(Vector3 pos)
    {
        if (!Controller.Ingame.IsPlaying()) return;
        var rows = Data.dropship?.dropshipDropItemDatas;
        if (rows == null || rows.Length == 0) return;
        m_actionDropItem?.Invoke(pos, rows[Runtime.Random.Range(0, rows.Length)].itemType);
    }

    public void RemoveDropship(GameDropship ship)
    {
        if (!m_listDropships.Remove(ship) || ship.IsUnset()) return;
        PoolingManager.Instance.PushItem(ship);
    }

    /// <summary>Every ship in flight back to the pool, the last first.</summary>
    public void ResetData()
    {
        for (int i = m_listDropships.Count - 1; i >= 0; i--)
        {
            if (i < m_listDropships.Count) RemoveDropship(m_listDropships[i]);
        }
    }
}
