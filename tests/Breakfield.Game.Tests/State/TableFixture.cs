using System.Reflection;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.State;

/// <summary>
/// Fills the design tables the way the load manager does at start-up: create every marked slot,
/// then read every table field from its file. Errors logged while loading are kept.
/// </summary>
internal static class TableFixture
{
    public static readonly List<string> Errors = new();

    public static HeadlessHost BindHost(string? resourcesRoot = null)
    {
        var host = new HeadlessHost(new RuntimeOptions { ResourcesRoot = resourcesRoot, CatchExceptions = false, Seed = 1 });
        host.Runtime.Log.ToConsole = false;
        host.Runtime.Log.Logged += (level, message) =>
        {
            if (level == LogLevel.Error) Errors.Add(message);
        };
        GameRuntime.Bind(host.Runtime);
        return host;
    }

    /// <summary>Loads every table from the shipped files.</summary>
    public static void LoadAll()
    {
        Breakfield.State.Table.Reset();
        foreach (var slot in typeof(Breakfield.State.Table).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            if (slot.GetCustomAttribute<CreateInstance>() == null) continue;
            var instance = Activator.CreateInstance(slot.FieldType)!;
            slot.SetValue(null, instance);
            foreach (var field in slot.FieldType.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var load = field.GetCustomAttribute<TableLoad>();
                if (load != null) field.SetValue(instance, load.GetValue());
            }
        }
    }

    /// <summary>Every table field with its file name, for checks that walk them all.</summary>
    public static IEnumerable<(FieldInfo Field, TableLoad Load)> TableFields()
    {
        foreach (var slot in typeof(Breakfield.State.Table).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            foreach (var field in slot.FieldType.GetFields(BindingFlags.Public | BindingFlags.Instance))
            {
                var load = field.GetCustomAttribute<TableLoad>();
                if (load != null) yield return (field, load);
            }
        }
    }
}
