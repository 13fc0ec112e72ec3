using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.State;

/// <summary>A map object on the grid: its kind and how many rows it covers.</summary>
public abstract class ObjectTileData : BaseTileData
{
    public OBJECT_TYPE type;
    public int size;

    protected ObjectTileData(ObjectInfoData info, MapObjectTable map)
    {
        x = map.x;
        y = map.y;
        tileType = TILE_TYPE.OBJECT;
        type = map.type;
        size = info.size;
    }
}

/// <summary>A standing obstacle (the triangles and warning blocks).</summary>
public sealed class ObstacleData : ObjectTileData
{
    public string image;
    public Component? obstacleItem;

    public ObstacleData(ObjectInfoData info, MapObjectTable map) : base(info, map) => image = info.image;
}

public sealed class BlackholeData : ObjectTileData
{
    public Component? blackholeItem;

    public BlackholeData(ObjectInfoData info, MapObjectTable map) : base(info, map)
    {
    }

    /// <summary>Whether the collider is part of this black hole's object (false once the object is gone).</summary>
    public bool Compare(Collider collider) => !blackholeItem.IsUnset() && collider.Object == blackholeItem!.Object;
}

public sealed class DiamondData : ObjectTileData
{
    public Component? diamondItem;

    public DiamondData(ObjectInfoData info, MapObjectTable map) : base(info, map)
    {
    }
}

public sealed class MithrilData : ObjectTileData
{
    /// <summary>The mithril group.</summary>
    public Component? mithrilItem;

    public MithrilData(ObjectInfoData info, MapObjectTable map) : base(info, map)
    {
    }
}

public sealed class MeteorData : ObjectTileData
{
    public Component? meteorItem;

    public MeteorData(ObjectInfoData info, MapObjectTable map) : base(info, map)
    {
    }
}
