/*
 * Checks how JsonHelper writes and reads records with public fields: what a missing, extra or
 * differently cased key does, how enumerations, structs and lists bind, and that a type name in
 * the data is not acted on. Fields of Row carry defaults, so a value taken from the data can be
 * told from one left alone. Where the written text is checked it is compared whole, which also
 * pins field order and number format.
 */
using Breakfield.Engine.Storage;

namespace Breakfield.Engine.Tests.Storage;

public class JsonHelperTests
{
    /// <summary>
    /// Stored as numbers, so the order of the names is part of the format: BLUE is written and read
    /// as 2.
    /// </summary>
    public enum Colour
    {
        RED,
        GREEN,
        BLUE,
    }

    public struct Cell
    {
        public int x;
        public int y;
    }

    public sealed class Row
    {
        public int id;
        public string name = "default";
        public float rate = 1.5f;
        public Colour colour = Colour.RED;
        public Cell cell;
        /// <summary>
        /// Starts with one entry, so a reader that added to the existing list would turn [1,2] into
        /// 7, 1, 2 and be caught.
        /// </summary>
        public List<int> values = new() { 7 };
        public int[] counts = Array.Empty<int>();
    }

    // The trimmed converters are those of types the game never writes; what it writes reads back the same.
    [Fact]
    public void TheTrimmedLibraryStillWritesPairsBytesAndRowsAsBefore()
    {
        // Runs before anything is written here, so the checks below see the trimmed converters.
        // Bytes must still go out as Base64: 1, 2, 3 gives "AQID".
        JsonConverterTrim.Apply();
        var row = new Row { id = 4, name = "n", colour = Colour.BLUE, cell = new Cell { x = 1, y = 2 }, counts = new[] { 5 } };
        var value = new KeyValuePair<string, byte[]>("k", new byte[] { 1, 2, 3 });

        Assert.Equal("{\"Key\":\"k\",\"Value\":\"AQID\"}", JsonHelper.ToJson(value));
        Assert.Equal(
            "{\"id\":4,\"name\":\"n\",\"rate\":1.5,\"colour\":2,\"cell\":{\"x\":1,\"y\":2},\"values\":[7],\"counts\":[5]}",
            JsonHelper.ToJson(row));
        Assert.Equal(row.cell, JsonHelper.FromJson<Row>(JsonHelper.ToJson(row))!.cell);
    }

    [Fact]
    public void AMissingKeyKeepsItsDefault()
    {
        // Only id is in the data. The other expected values come from Row's field initialisers,
        // which run before the data is applied.
        var row = JsonHelper.FromJson<Row>("{\"id\":3}")!;

        Assert.Equal(3, row.id);
        Assert.Equal("default", row.name);
        Assert.Equal(1.5f, row.rate);
        Assert.Equal(new[] { 7 }, row.values);
    }

    [Fact]
    public void AnExtraKeyIsIgnoredAndNamesIgnoreCase()
    {
        // The whole nested value under "unknown" has to be skipped for the RATE after it to be
        // read, and the whole number 2 has to fit a float field.
        var row = JsonHelper.FromJson<Row>("{\"ID\":4,\"Name\":\"Bolt\",\"unknown\":{\"deep\":[1,2]},\"RATE\":2}")!;

        Assert.Equal(4, row.id);
        Assert.Equal("Bolt", row.name);
        Assert.Equal(2f, row.rate);
    }

    [Fact]
    public void EnumerationsReadFromNumbersAndStructFieldsBind()
    {
        var row = JsonHelper.FromJson<Row>("{\"colour\":2,\"cell\":{\"x\":5,\"y\":-1},\"counts\":[1,2,3]}")!;

        Assert.Equal(Colour.BLUE, row.colour);
        Assert.Equal(5, row.cell.x);
        Assert.Equal(-1, row.cell.y);
        Assert.Equal(new[] { 1, 2, 3 }, row.counts);
    }

    [Fact]
    public void AListIsReplacedNotAppendedTo()
    {
        var row = JsonHelper.FromJson<Row>("{\"values\":[1,2]}")!;

        Assert.Equal(new[] { 1, 2 }, row.values);
    }

    [Fact]
    public void WritingAndReadingBackGivesTheSameRecord()
    {
        var row = new Row { id = 9, name = "x", rate = 0.1f, colour = Colour.GREEN, cell = new Cell { x = 1, y = 2 }, counts = new[] { 4 } };

        var back = JsonHelper.FromJson<Row>(JsonHelper.ToJson(row))!;

        // Row has no equality of its own, so the two records are compared through their text. The
        // rate is checked apart because 0.1 has no exact binary form and must still come back as
        // the same float.
        Assert.Equal(JsonHelper.ToJson(row), JsonHelper.ToJson(back));
        Assert.Equal(0.1f, back.rate);
    }

    [Fact]
    public void TypeNamesInTheDataAreNeverFollowed()
    {
        // Read as object, nothing but $type names a class, so a reader that followed it would
        // build a FileInfo. Read as Row, it is just one more unknown key.
        var json = "{\"$type\":\"System.IO.FileInfo, System.IO.FileSystem\",\"id\":1}";

        var holder = JsonHelper.FromJson<object>(json);

        Assert.IsNotType<FileInfo>(holder);
        Assert.Equal(1, JsonHelper.FromJson<Row>(json)!.id);
    }
}
