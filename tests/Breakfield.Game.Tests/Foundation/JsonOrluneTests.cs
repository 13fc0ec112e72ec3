using static Breakfield.Foundation.Util;

namespace Breakfield.Game.Tests.Foundation;

public sealed class JsonOrluneTests
{
    [Fact]
    public void BareArraysReadAndWriteThroughTheWrapper()
    {
        Assert.Equal(new[] { 1, 2 }, JsonOrlune.FromJsonArray<int>("[1,2]"));
        Assert.Equal(new List<int> { 1, 2 }, JsonOrlune.FromJsonList<int>("[1,2]"));
        Assert.Equal("[1,2]", JsonOrlune.ToJson(new[] { 1, 2 }));
        Assert.Equal("[1,2]", JsonOrlune.ToJson(new List<int> { 1, 2 }));
        Assert.Equal("[]", JsonOrlune.ToJson(Array.Empty<int>()));
    }

    [Fact]
    public void PrettyPrintedArraysReadBack()
    {
        var text = JsonOrlune.ToJson(new[] { 3, 4 }, true);

        Assert.Equal(new[] { 3, 4 }, JsonOrlune.FromJsonArray<int>(text));
    }
}
