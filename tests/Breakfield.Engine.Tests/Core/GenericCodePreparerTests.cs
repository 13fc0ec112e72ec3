/*
 * Checks that GenericCodePreparer can write a method as a line of text with Describe, find it
 * again with Resolve, and get its code ready with Prepare, which returns how many entries it
 * prepared. The methods are mostly generics over private structs, since each struct instantiation
 * has machine code of its own. Preparing must not run the methods, must spare the compilation at
 * the first call, and must skip lines that cannot be resolved without loading assemblies for them.
 */
using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Breakfield.Engine.Core;

namespace Breakfield.Engine.Tests.Core;

public sealed class GenericCodePreparerTests
{
    private readonly record struct Probe(int Value);

    // A generic over a struct whose code leaves a mark if it runs.
    private static class Track<T>
    {
        public static int Runs;

        /// <summary>
        /// The "| 1" makes the added number odd, so a single run changes Runs even when the hash
        /// code is 0.
        /// </summary>
        public static void Touch(T value) => Runs += value!.GetHashCode() | 1;
    }

    /// <summary>
    /// Each row is a different shape of signature for the text form to carry. Where a name has
    /// several overloads, the filters on parameter types leave one, as Single throws on none or
    /// several.
    /// </summary>
    public static TheoryData<string, MethodBase> Methods => new()
    {
        { "a list's method over a struct", typeof(List<Probe>).GetMethod(nameof(List<Probe>.Add))! },
        { "a constructor", typeof(List<Probe>).GetConstructor(new[] { typeof(int) })! },
        { "shared code over reference types, named by objects", typeof(Dictionary<(string, string), long>).GetMethod(nameof(Dictionary<(string, string), long>.Clear))! },
        { "a generic method with arrays in its parameters", typeof(Array).GetMethods().Single(m => m.Name == nameof(Array.Sort) && m.IsGenericMethodDefinition && m.GetParameters().Length == 2 && m.GetParameters()[1].ParameterType.Name.StartsWith("Comparison", StringComparison.Ordinal)).MakeGenericMethod(typeof(Probe)) },
        { "references in its parameters", typeof(CollectionsMarshal).GetMethods().Single(m => m.Name == nameof(CollectionsMarshal.GetValueRefOrAddDefault) && m.GetParameters()[0].ParameterType.Name.StartsWith("Dictionary", StringComparison.Ordinal)).MakeGenericMethod(typeof(long), typeof(Probe)) },
        { "a type initialiser of a nested private type", typeof(Array).GetNestedType("EmptyArray`1", BindingFlags.NonPublic)!.MakeGenericType(typeof(Probe)).TypeInitializer! },
    };

    [Theory]
    [MemberData(nameof(Methods))]
    public void A_line_names_the_method_it_was_made_from(string what, MethodBase method)
    {
        var line = GenericCodePreparer.Describe(method);
        var back = GenericCodePreparer.Resolve(line);

        Assert.True(back != null, $"{what}: {line}");
        Assert.Equal(GenericCodePreparer.Describe(back), line);
        // Reference type arguments share code and are written as System.Object, so the line for
        // Dictionary<(string, string), long>.Clear leads back to a method over objects. For such
        // lines only the text can be compared, not the method.
        if (!line.Contains("System.Object", StringComparison.Ordinal)) Assert.Equal(method, back);
    }

    [Fact]
    public void Prepares_the_listed_methods_and_runs_none_of_them()
    {
        var touch = typeof(Track<Probe>).GetMethod(nameof(Track<Probe>.Touch))!;
        var add = typeof(List<Probe>).GetMethod(nameof(List<Probe>.Add))!;

        int prepared = GenericCodePreparer.Prepare(new[] { GenericCodePreparer.Describe(touch), GenericCodePreparer.Describe(add) });

        Assert.Equal(2, prepared);
        // Shows that Touch was prepared without being called.
        Assert.Equal(0, Track<Probe>.Runs);
    }

    /// <summary>
    /// A struct apart from Probe, so that the other tests here cannot have compiled
    /// List&lt;Fresh&gt; code beforehand.
    /// </summary>
    private readonly record struct Fresh(long Value);

    /// <summary>
    /// Without inlining this stays a method of its own, compiled at its first call, which is the
    /// one compilation the test allows.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static int CountOf(List<Fresh> list) => list.Count;

    [Fact]
    public void A_prepared_method_is_not_compiled_again_at_its_first_call()
    {
        var list = new List<Fresh>();
        Assert.Equal(1, GenericCodePreparer.Prepare(new[] { GenericCodePreparer.Describe(typeof(List<Fresh>).GetProperty(nameof(List<Fresh>.Count))!.GetMethod!) }));

        // Read after the list is built and the getter prepared, so their compilations stay out of
        // the difference. Counting only the current thread keeps out tests that run in parallel.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        _ = CountOf(list);

        Assert.Equal(1, JitInfo.GetCompiledMethodCount(currentThread: true) - before); // the caller, not the count
    }

    /// <summary>
    /// Fields are split by tabs, with the declaring type first, the method name second and the
    /// parameter types last. List&lt;int&gt;.Add takes an Int32, so the Int64 row matches no
    /// overload; the last row lacks a closing bracket and the fields after the name.
    /// </summary>
    [Theory]
    [InlineData("a method renamed since", "System.Private.CoreLib:System.Collections.Generic.List`1[System.Private.CoreLib:System.Int32]\tAddNothing\t\tSystem.Private.CoreLib:System.Int32")]
    [InlineData("other parameters", "System.Private.CoreLib:System.Collections.Generic.List`1[System.Private.CoreLib:System.Int32]\tAdd\t\tSystem.Private.CoreLib:System.Int64")]
    [InlineData("a type no assembly holds", "System.Private.CoreLib:System.Collections.Generic.Nothing`1[System.Private.CoreLib:System.Int32]\tAdd\t\t")]
    [InlineData("a broken line", "System.Private.CoreLib:System.Collections.Generic.List`1[System.Private.CoreLib:System.Int32\tAdd")]
    public void A_line_that_names_nothing_is_skipped(string what, string line)
    {
        Assert.True(GenericCodePreparer.Resolve(line) == null, what);
        Assert.Equal(0, GenericCodePreparer.Prepare(new[] { line }));
    }

    [Fact]
    public void An_assembly_not_loaded_is_not_loaded_to_prepare()
    {
        // Named only in strings, because a typeof on one of its types would load the assembly and
        // defeat the test.
        const string Unloaded = "System.Formats.Tar";
        bool IsLoaded() => AppDomain.CurrentDomain.GetAssemblies().Any(a => a.GetName().Name == Unloaded);
        Assert.False(IsLoaded());

        int prepared = GenericCodePreparer.Prepare(new[] { $"System.Private.CoreLib:System.Collections.Generic.List`1[{Unloaded}:System.Formats.Tar.TarEntryFormat]\tAdd\t\t{Unloaded}:System.Formats.Tar.TarEntryFormat" });

        Assert.Equal(0, prepared);
        Assert.False(IsLoaded());
    }
}
