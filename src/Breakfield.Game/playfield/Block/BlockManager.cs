using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>
/// The level's bricks: builds them from the map, keeps the grid true, drops them in at the start,
/// keeps the moving ones on their tracks, passes every hit on to the level scene and removes or
/// explodes bricks when the scene says so. A component of the level scene.
/// </summary>
public sealed partial class BlockManager : Component
{
    /// <summary>Every map is drawn as wide as one nine columns wide.</summary>
    public const float MAP_SCALE_COLUMNS = 9f;
    /// <summary>Height above the field from which the bricks drop in.</summary>
    public const float APPEAR_START_Y = 6f;

    public SceneTransform m_transRootMapSize = null!;
    public SceneTransform m_transRootBlock = null!;

    private Action<BlockData, COLLISION_TYPE>? m_actionCollisionBlock;
    private Action<BlockMoveData, COLLISION_TYPE>? m_actionCollisionMoveBlock;
    private Action<Vector3>? m_actionContactPos;
    private readonly Action<BlockData, bool, COLLISION_TYPE> m_callbackCollisionBlock;

    public BlockManager() => m_callbackCollisionBlock = CollisionBlock;

    private static Data.Ingame InLevel => Data.ingame!;

    public void Init(Action<BlockData, COLLISION_TYPE>? actionCollisionBlock, Action<BlockMoveData, COLLISION_TYPE>? actionCollisionMoveBlock, Action<Vector3>? actionContactPos)
    {
        m_actionCollisionBlock = actionCollisionBlock;
        m_actionCollisionMoveBlock = actionCollisionMoveBlock;
        m_actionContactPos = actionContactPos;
        SetMapSize();
        SetBlockData();
        CreateBlock();
        // Tracks are known before the first step moves anything; the scene recomputes them after hits.
        CheckMoveBlockArea();
    }

    public void SetMapSize()
    {
        int width = Math.Max(1, InLevel.mapWidth);
        float scale = MAP_SCALE_COLUMNS / width;
        m_transRootMapSize.LocalScale = new Vector3(scale, scale, scale);
    }

    /// <summary>
    /// The wanted figures' portraits and their catch's stamp and pad: painted with a map that hides a
    /// wanted figure (not yet caught), as its bricks are made; no other map draws them.
    /// </summary>
    public static readonly string[] WANTED_SPRITE_FOLDERS = { "Image/Wanted/", "Effect/Wanted/" };

    /// <summary>Turns the map's entries into records: the grid and the two lists.</summary>
    public void SetBlockData()
    {
        var ingame = InLevel;
        ClearGridBlocks(ingame);
        ingame.listBlockDatas.Clear();
        ingame.listBlockMoveDatas.Clear();
        var map = ingame.selectLevelData?.GetMapData;
        if (map == null) return;
        var blocks = map.mapData.blocks;
        bool wantedPainted = false;
        for (int i = 0; i < blocks.Length; i++)
        {
            var entry = blocks[i];
            var info = Data.mapElement?.GetBlockInfoData(entry.type);
            if (info == null || !MapGrid.IsInside(entry.x, entry.y)) continue;
            bool isWanted = GameBaseBlock.IsWanted(entry.type);
            if (isWanted && IsWantedCaught(entry.type)) continue;
            // Painted with the map, so catching the figure paints nothing in play.
            if (isWanted && !wantedPainted)
            {
                Runtime.Rendering.Atlas.PaintAll(Runtime.Resources.Assets<Engine.Rendering.Sprite>(), WANTED_SPRITE_FOLDERS);
                wantedPainted = true;
            }
            if (!isWanted && entry.moveType != MOVE_TYPE.NONE)
            {
                ingame.listBlockMoveDatas.Add(new BlockMoveData(info, entry));
                continue;
            }
            var blockData = new BlockData(info, entry);
            SetGrid(blockData, blockData);
            ingame.listBlockDatas.Add(blockData);
        }
    }

    // A wanted figure already caught is not put on the map again.
    private static bool IsWantedCaught(BLOCK_TYPE type) =>
        Data.questWanted != null && Data.questWanted.CheckArrested((QUEST_WANTED_TYPE)((int)type - (int)BLOCK_TYPE.GEM_BLOCK));

    public void CreateBlock()
    {
        var pool = PoolingManager.Instance;
        var blocks = InLevel.listBlockDatas;
        for (int i = 0; i < blocks.Count; i++)
        {
            var blockData = blocks[i];
            var block = pool.PopItem<GameBlock>();
            if (block == null) continue;
            Place(block, new Vector3(MapGrid.BLOCK_SIZE_X * blockData.x, APPEAR_START_Y, 0f));
            blockData.blockItem = block;
            block.SetData(blockData, m_callbackCollisionBlock, m_actionContactPos);
        }
        var moveBlocks = InLevel.listBlockMoveDatas;
        for (int i = 0; i < moveBlocks.Count; i++)
        {
            var blockData = moveBlocks[i];
            var block = pool.PopItem<GameMoveBlock>();
            if (block == null) continue;
            Place(block, GetLocalPos(blockData.x, blockData.y));
            blockData.blockItem = block;
            block.SetData(blockData, m_callbackCollisionBlock, m_actionContactPos);
        }
    }

    private void Place(GameBaseBlock block, Vector3 localPos)
    {
        block.Transform.SetParent(m_transRootBlock, false);
        block.Transform.LocalScale = Vector3.One;
        block.Transform.LocalRotation = 0f;
        block.Transform.LocalPosition = localPos;
        block.Object.SetActive(true);
    }

    /// <summary>A cell's place under the brick root.</summary>
    public static Vector3 GetLocalPos(int x, int y) => new(MapGrid.BLOCK_SIZE_X * x, -MapGrid.BLOCK_SIZE_Y * y, 0f);

    /// <summary>A cell's place in the world.</summary>
    public Vector2 GetWorldPos(int x, int y)
    {
        var p = m_transRootBlock.TransformPoint(GetLocalPos(x, y));
        return new Vector2(p.X, p.Y);
    }

    public void CollisionBlock(BlockData blockData, bool isMoveBlock, COLLISION_TYPE collisionType)
    {
        if (isMoveBlock)
        {
            if (blockData is BlockMoveData moveData) m_actionCollisionMoveBlock?.Invoke(moveData, collisionType);
        }
        else
        {
            m_actionCollisionBlock?.Invoke(blockData, collisionType);
        }
    }

    public void DecreaseBlockHP(BlockData blockData) => GetView(blockData)?.ChangeHP();

    public void SetBlockPollution(BlockData blockData)
    {
        blockData.isPollution = true;
        GetView(blockData)?.ChangeHP();
    }

    private static GameBaseBlock? GetView(BlockData blockData) =>
        blockData.blockItem is GameBaseBlock view && !view.IsUnset() ? view : null;

    public void BreakBlock(BlockData blockData)
    {
        if (blockData is BlockMoveData moveData)
        {
            BreakBlock(moveData);
            return;
        }
        if (!InLevel.listBlockDatas.Contains(blockData)) return;
        CountMission(blockData);
        RemoveBlock(blockData);
    }

    public void BreakBlock(BlockMoveData blockMoveData)
    {
        if (!InLevel.listBlockMoveDatas.Contains(blockMoveData)) return;
        CountMission(blockMoveData);
        RemoveBlock(blockMoveData);
    }

    private static void CountMission(BlockData blockData)
    {
        if (!blockData.isMissionBlock) return;
        Controller.Ingame.AddTarget(LEVEL_MISSION.BRICK_BREAK, 1);
        Controller.Ingame.AddEffectTarget(LEVEL_MISSION.BRICK_BREAK, 1);
    }

    /// <summary>Takes a brick off the field; a brick no longer listed is left alone, so a second call does nothing.</summary>
    public void RemoveBlock(BlockData blockData)
    {
        if (blockData is BlockMoveData moveData)
        {
            RemoveBlock(moveData);
            return;
        }
        if (!InLevel.listBlockDatas.Remove(blockData)) return;
        PushView(blockData);
        SetGrid(blockData, null);
    }

    public void RemoveBlock(BlockMoveData blockMoveData)
    {
        if (!InLevel.listBlockMoveDatas.Remove(blockMoveData)) return;
        PushView(blockMoveData);
    }

    private static void PushView(BlockData blockData)
    {
        var view = GetView(blockData);
        blockData.blockItem = null;
        if (view == null) return;
        view.StopAllRoutines();
        PoolingManager.Instance.PushItem(view);
    }

    // The record stands in its cell and, for a tall brick, the one below; only its own cells are cleared.
    private static void SetGrid(BlockData blockData, BlockData? value)
    {
        var grid = InLevel.arrayMapTiles;
        int rows = blockData.size == 2 ? 2 : 1;
        for (int i = 0; i < rows; i++)
        {
            int y = blockData.y + i;
            if (!MapGrid.IsInside(blockData.x, y)) continue;
            if (value == null && grid[blockData.x, y] != blockData) continue;
            grid[blockData.x, y] = value;
        }
    }

    private static void ClearGridBlocks(Data.Ingame ingame)
    {
        var grid = ingame.arrayMapTiles;
        for (int x = 0; x < MapGrid.MAX_X; x++)
        {
            for (int y = 0; y < MapGrid.MAX_Y; y++)
            {
                if (grid[x, y] is BlockData) grid[x, y] = null;
            }
        }
    }

    /// <summary>The standing brick in a cell; nothing off the grid, in an empty cell or under a map object.</summary>
    public BlockData? GetBlockData(int x, int y) => MapGrid.IsInside(x, y) ? InLevel.arrayMapTiles[x, y] as BlockData : null;

    /// <summary>The standing bricks left of, above, right of and below a cell, in that order; null when there are none.</summary>
    public List<BlockData>? GetBoomBlockData(int x, int y)
    {
        List<BlockData>? list = null;
        Add(ref list, GetBlockData(x - 1, y));
        Add(ref list, GetBlockData(x, y - 1));
        Add(ref list, GetBlockData(x + 1, y));
        Add(ref list, GetBlockData(x, y + 1));
        return list;

        static void Add(ref List<BlockData>? list, BlockData? blockData)
        {
            if (blockData == null) return;
            (list ??= new List<BlockData>()).Add(blockData);
        }
    }

    /// <summary>Bumps the standing bricks in the eight cells around a brick.</summary>
    public void BlockUpdownEffect(BlockData blockData)
    {
        for (int x = blockData.x - 1; x <= blockData.x + 1; x++)
        {
            for (int y = blockData.y - 1; y <= blockData.y + 1; y++)
            {
                if (x == blockData.x && y == blockData.y) continue;
                var around = GetBlockData(x, y);
                if (around != null && around != blockData) GetView(around)?.SetUpDownAnimate(true);
            }
        }
    }

    public void AllBlockUpDownEffect()
    {
        var blocks = InLevel.listBlockDatas;
        for (int i = 0; i < blocks.Count; i++) GetView(blocks[i])?.SetUpDownAnimate(true);
        var moveBlocks = InLevel.listBlockMoveDatas;
        for (int i = 0; i < moveBlocks.Count; i++) GetView(moveBlocks[i])?.SetUpDownAnimate(true);
    }

    /// <summary>Removes every standing brick, then every moving one.</summary>
    public void Release()
    {
        StopAllRoutines();
        var blocks = InLevel.listBlockDatas;
        while (blocks.Count > 0) RemoveBlock(blocks[0]);
        var moveBlocks = InLevel.listBlockMoveDatas;
        while (moveBlocks.Count > 0) RemoveBlock(moveBlocks[0]);
    }
}
