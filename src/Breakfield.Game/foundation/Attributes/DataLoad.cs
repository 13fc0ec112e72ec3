namespace Breakfield.Foundation;

/// <summary>The field is filled with a new <see cref="loader"/>'s value in the load pass <see cref="order"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataLoad : Attribute
{
    public enum DATA_ORDER
    {
        FIRST = 0,
        SECOND = 1,
        MAX = 2,
    }

    public readonly Type loader;
    public readonly DATA_ORDER order;

    public DataLoad(Type loader, DATA_ORDER order)
    {
        this.loader = loader;
        this.order = order;
    }
}
