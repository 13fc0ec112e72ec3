namespace Breakfield.Foundation;

/// <summary>Base of the saved-field kinds: <see cref="name"/> is the preference key.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class DataSave : Attribute
{
    public readonly string name;

    protected DataSave(string name) => this.name = name;
}

/// <summary>Stored as the Base64 text of the serialised record or list.</summary>
public sealed class DataSaveObject : DataSave
{
    public readonly Type type;

    public DataSaveObject(string name, Type type) : base(name) => this.type = type;
}

public sealed class DataSaveString : DataSave
{
    public readonly string defaultValue;

    public DataSaveString(string name, string defaultValue) : base(name) => this.defaultValue = defaultValue;
}

public sealed class DataSaveInt : DataSave
{
    public readonly int defaultValue;

    public DataSaveInt(string name, int defaultValue) : base(name) => this.defaultValue = defaultValue;
}

public sealed class DataSaveFloat : DataSave
{
    public readonly float defaultValue;

    public DataSaveFloat(string name, float defaultValue) : base(name) => this.defaultValue = defaultValue;
}

/// <summary>Stored as a preference int 0 or 1.</summary>
public sealed class DataSaveBool : DataSave
{
    public readonly bool defaultValue;

    public DataSaveBool(string name, bool defaultValue) : base(name) => this.defaultValue = defaultValue;
}

/// <summary>Stored as decimal text.</summary>
public sealed class DataSaveLong : DataSave
{
    public readonly long defaultValue;

    public DataSaveLong(string name, long defaultValue) : base(name) => this.defaultValue = defaultValue;
}

/// <summary>Stored as the value's name.</summary>
public sealed class DataSaveEnum : DataSave
{
    public readonly string defaultValue;
    public readonly Type type;

    public DataSaveEnum(string name, string defaultValue, Type type) : base(name)
    {
        this.defaultValue = defaultValue;
        this.type = type;
    }
}
