using System.Reflection;
using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation;

public sealed class PreparedCodeTests
{
    // The list the frame harness writes (`prepare-list`): a line that names nothing after a rename is dead weight.
    [Fact]
    public void Every_listed_method_and_component_type_is_found_once_its_assemblies_are_loaded()
    {
        var lines = GameRuntime.PreparedCode().ToList();
        Assert.NotEmpty(lines);
        foreach (var name in lines.SelectMany(l => l.Split('\t', ',', '[', ']')).Where(p => p.Contains(':')).Select(p => p[..p.IndexOf(':')]).Distinct())
        {
            Assembly.Load(name);
        }

        var unnamed = lines.Where(l => !GenericCodePreparer.IsResolved(l)).ToList();

        Assert.True(unnamed.Count == 0, "no method for: " + string.Join(Environment.NewLine, unnamed));
        Assert.Equal(lines.Distinct().Order(StringComparer.Ordinal), lines);
    }
}
