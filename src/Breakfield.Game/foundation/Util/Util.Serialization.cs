namespace Breakfield.Foundation;

public static partial class Util
{
    public static class Serialization
    {
        public static byte[] GetSerialize(object? o) => throw new NotImplementedException();

        public static T? GetDeserialize<T>(byte[]? bytes) => throw new NotImplementedException();
    }
}
