namespace Breakfield.Foundation;

/// <summary>The load manager creates an object of the field's type at start-up, and those of its own marked fields.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CreateInstance : Attribute
{
}
