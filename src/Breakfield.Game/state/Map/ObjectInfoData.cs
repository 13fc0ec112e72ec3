namespace Breakfield.State;

/// <summary>One map-object kind, built from its object-table row; a plain value, handed out as a copy.</summary>
public struct ObjectInfoData
{
    public const string IMAGE_PATH_FORMAT = "Image/Object/{0}";

    public OBJECT_TYPE type;
    public int index;
    public string image;
    public int size;

    public ObjectInfoData(ObjectTable row)
    {
        type = (OBJECT_TYPE)row.index;
        index = row.index;
        image = string.Format(IMAGE_PATH_FORMAT, row.image);
        size = row.size;
    }
}
