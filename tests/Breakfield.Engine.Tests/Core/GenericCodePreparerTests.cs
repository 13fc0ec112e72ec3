using Breakfield.Engine.Core;

namespace Breakfield.Engine.Tests.Core;

public sealed class GenericCodePreparerTests
{
    private readonly record struct Probe(int Value);

    // A generic over a struct whose code leaves a mark if it runs.
    private static class Track<T>
    {
        public static int Runs;

        public static void Touch(T value) => Runs += value!.GetHashCode() | 1;
    }

    // Never called: its calls are what the preparer reads.
    private static void Use()
    {
        var list = new List<Probe> { new(1) };
        Track<Probe>.Touch(list[0]);
    }

    [Fact]
    public void Prepares_the_struct_instantiations_the_code_calls_and_runs_none_of_them()
    {
        int prepared = GenericCodePreparer.Prepare(typeof(GenericCodePreparerTests).Assembly);

        Assert.True(prepared >= 3, $"prepared {prepared}"); // the list's constructor, Add, its indexer, the track's Touch at least
        Assert.Equal(0, Track<Probe>.Runs);
        _ = (Action)Use;
    }
}
