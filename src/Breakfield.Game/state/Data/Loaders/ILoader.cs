namespace Breakfield.State;

/// <summary>Builds the value of one runtime field; made fresh for each load and keeps no state.</summary>
public interface ILoader
{
    object? GetValue();
}
