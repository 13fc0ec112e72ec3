namespace Breakfield.Foundation;

/// <summary>The saved field also goes into the cloud blob, under its <see cref="DataSave"/> name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CloudSaveLoad : Attribute
{
}
