namespace Breakfield.Foundation;

/// <summary>
/// The field is filled with the parsed table file "Table/<see cref="path"/>" as a <see cref="type"/>
/// (an array of rows). A missing or malformed file is logged with its name and the reason, and the
/// error goes on to the caller.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public class TableLoad : Attribute
{
    public readonly Type? type;
    public readonly string path;

    public TableLoad(Type type, string path)
    {
        this.type = type;
        this.path = path;
    }

    /// <summary>For readers that parse their file themselves (the translation).</summary>
    public TableLoad()
    {
        path = string.Empty;
    }

    public virtual object? GetValue()
    {
        string text = LoadTableText(path);
        try
        {
            var value = Util.JsonNewtonsoft.DeserializeObject(text, type ?? typeof(object));
            if (value == null) throw new FormatException("the file holds no table");
            return value;
        }
        catch (Exception e) when (e is Newtonsoft.Json.JsonException or FormatException or ArgumentException or InvalidCastException)
        {
            throw Fail(path, e.Message, e);
        }
    }

    /// <summary>The text of "Table/{path}"; a missing file is logged and raised.</summary>
    protected static string LoadTableText(string path)
    {
        var runtime = GameRuntime.Current ?? throw Fail(path, "no game runtime is bound to read it", null);
        return runtime.Resources.LoadText("Table/" + path) ?? throw Fail(path, "the file is missing", null);
    }

    protected static TableLoadException Fail(string path, string reason, Exception? inner)
    {
        var error = new TableLoadException(path, reason, inner);
        GameRuntime.LogError(error.Message);
        return error;
    }
}

/// <summary>A table file that could not be read: which one and why.</summary>
public sealed class TableLoadException : Exception
{
    public TableLoadException(string path, string reason, Exception? inner)
        : base($"Table/{path}: {reason}", inner)
    {
        TablePath = path;
    }

    public string TablePath { get; }
}
