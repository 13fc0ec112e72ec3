using System.Reflection;
using System.Text.RegularExpressions;

namespace Breakfield.Game.Tests;

/// <summary>
/// The game's folders use one another only as the table in docs/architecture.md allows: every type
/// reference in the game assembly is checked against it, so a new accidental edge fails here with
/// the file and the type that make it.
/// </summary>
public class FolderDependencyTests
{
    private const string c_section = "## Folders and what each may use";

    private static readonly Assembly s_game = typeof(Breakfield.Foundation.Util).Assembly;
    private static readonly Lazy<FolderTable> s_table = new(() => FolderTable.Read(Path.Combine(RepositoryRoot(), "docs", "architecture.md")));
    private static readonly Lazy<GameTypeReferences> s_references = new(() => new GameTypeReferences(s_game, SourceFileNamed));

    [Fact]
    public void EveryReferenceBetweenFoldersIsInTheTable()
    {
        var table = s_table.Value;
        // One line per file and type, naming the first member that makes the reference.
        var faults = new SortedDictionary<string, string>(StringComparer.Ordinal);
        foreach (var r in s_references.Value.References)
        {
            var from = table.FolderOf(r.From);
            var to = table.FolderOf(r.To);
            if (from == null || to == null || from == to) continue;
            var why = table.Refusal(from, to, r.To);
            if (why != null) faults.TryAdd($"{r.File} uses {Name(r.To)}", $" (in {r.Member}): {from} → {to} {why}");
        }
        Assert.True(faults.Count == 0, "References outside the folder table:\n" + string.Join("\n", faults.Select(f => f.Key + f.Value)));
    }

    [Fact]
    public void EachTypeLivesInTheFolderItsNamespaceNames()
    {
        var table = s_table.Value;
        var faults = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var type in s_game.GetTypes().Where(t => t.DeclaringType == null))
        {
            var folder = table.FolderOf(type);
            if (type.Namespace?.StartsWith("Breakfield.", StringComparison.Ordinal) == true && folder == null)
                faults.Add($"{Name(type)}: its namespace has no row in the table");
            foreach (var file in s_references.Value.FilesOf(type))
                if (folder != null && !file.StartsWith(folder + "/", StringComparison.Ordinal))
                    faults.Add($"{file}: {Name(type)} is in {folder}'s namespace");
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    [Fact]
    public void TheTableNamesRealTypesAndGivesEveryUpwardEdgeItsReason()
    {
        var table = s_table.Value;
        var names = s_game.GetTypes().Select(Name).ToHashSet(StringComparer.Ordinal);
        foreach (var edge in table.Upward)
        {
            Assert.False(string.IsNullOrWhiteSpace(edge.Reason), $"{edge.From} → {edge.To} has no reason");
            Assert.True(table.Rank(edge.From) < table.Rank(edge.To), $"{edge.From} → {edge.To} points down and needs no row");
            Assert.True(table.MayUse(edge.From, edge.To), $"{edge.From}'s row does not name {edge.To}");
            foreach (var type in edge.Types)
                Assert.True(names.Contains("Breakfield." + type.TrimStart(':', ' ')), $"{edge.From} → {edge.To}: no type {type}");
        }
        foreach (var (from, to) in table.Pairs.Where(p => table.Rank(p.From) < table.Rank(p.To)))
            Assert.True(table.Upward.Any(e => e.From == from && e.To == to), $"{from} may use {to} above it, with no row saying what and why");
    }

    private static string Name(Type type) => (type.FullName ?? type.Name).Replace('+', '.');

    private static readonly Lazy<Dictionary<string, string>> s_sourceFiles = new(() =>
    {
        var root = Path.Combine(RepositoryRoot(), "src", "Breakfield.Game");
        var map = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(root, file).Replace('\\', '/');
            if (relative.StartsWith("obj/", StringComparison.Ordinal) || relative.StartsWith("bin/", StringComparison.Ordinal)) continue;
            map.TryAdd(Path.GetFileNameWithoutExtension(file), relative);
        }
        return map;
    });

    private static string? SourceFileNamed(string typeName) =>
        s_sourceFiles.Value.TryGetValue(typeName, out var file) ? file : null;

    private static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Breakfield.sln"))) return dir.FullName;
        throw new InvalidOperationException("Breakfield.sln not found above " + AppContext.BaseDirectory);
    }

    /// <summary>The two tables of the section: folders lowest first, and the named uses of a folder above.</summary>
    private sealed class FolderTable
    {
        public sealed record Edge(string From, string To, string[] Types, string Reason);

        private readonly List<(string Folder, string Namespace, string[] MayUse)> m_folders = new();
        public readonly List<Edge> Upward = new();

        public int Rank(string folder) => m_folders.FindIndex(f => f.Folder == folder);

        public bool MayUse(string from, string to) => m_folders[Rank(from)].MayUse.Contains(to);

        public IEnumerable<(string From, string To)> Pairs => m_folders.SelectMany(f => f.MayUse.Select(u => (f.Folder, u)));

        public string? FolderOf(Type type)
        {
            var ns = GameTypeReferences.Owner(type).Namespace ?? "";
            string? best = null;
            var length = -1;
            foreach (var (folder, space, _) in m_folders)
                if ((ns == space || ns.StartsWith(space + ".", StringComparison.Ordinal)) && space.Length > length)
                    (best, length) = (folder, space.Length);
            return best;
        }

        /// <summary>Null when the table allows the use, else why not.</summary>
        public string? Refusal(string from, string to, Type type)
        {
            if (!MayUse(from, to)) return "is not in the table";
            if (Rank(to) < Rank(from)) return null;
            return Upward.Any(e => e.From == from && e.To == to && e.Types.Any(t => Names(t, type)))
                ? null
                : "points up and the table does not name this type";
        }

        // "X" names type X; ": X" any type derived from X.
        private static bool Names(string entry, Type type)
        {
            if (!entry.StartsWith(':')) return "Breakfield." + entry == Name(type);
            var basis = "Breakfield." + entry[1..].Trim();
            for (var t = type.BaseType; t != null; t = t.BaseType)
                if (Name(t) == basis) return true;
            return false;
        }

        public static FolderTable Read(string path)
        {
            var table = new FolderTable();
            var lines = File.ReadAllLines(path);
            var start = Array.FindIndex(lines, l => l.StartsWith(c_section, StringComparison.Ordinal));
            Assert.True(start >= 0, $"{path} has no section \"{c_section}\"");
            var tableIndex = -1;
            var inTable = false;
            for (var i = start + 1; i < lines.Length && !lines[i].StartsWith("## ", StringComparison.Ordinal); i++)
            {
                var line = lines[i].Trim();
                if (!line.StartsWith('|')) { inTable = false; continue; }
                if (!inTable) { inTable = true; tableIndex++; i++; continue; } // the header and its rule
                var cells = line.Trim('|').Split('|').Select(c => c.Trim()).ToArray();
                if (tableIndex == 0)
                    table.m_folders.Add((Code(cells[0]).Single(), Code(cells[1]).Single(), Code(cells[2])));
                else if (tableIndex == 1)
                    table.Upward.Add(new Edge(Code(cells[0]).Single(), Code(cells[1]).Single(), Code(cells[2]), cells[3]));
            }
            Assert.True(table.m_folders.Count > 0 && tableIndex == 1, $"{path}: \"{c_section}\" needs its two tables");
            return table;
        }

        private static string[] Code(string cell) =>
            Regex.Matches(cell, "`([^`]+)`").Select(m => m.Groups[1].Value).ToArray();
    }
}
