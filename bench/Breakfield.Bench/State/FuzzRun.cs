/*
 * Checks by damaged input that the saved-record and level map readers refuse bad data in an
 * orderly way. Run parses the options, then makes three passes one after another, each with its
 * own random generator and Tally. A pass picks a sound sample, damages it with one of the Mutate
 * methods and hands the read to Time as a closure; true means read, false refused, and an escaping
 * exception crashed. The load pass binds process-wide managers to a temporary host and must reset
 * them before it returns. Run prints the tallies and derives the exit code from them.
 */
using System.Diagnostics;
using System.Globalization;
using System.Runtime.Serialization;
using System.Text;
using Breakfield.Bench.Foundation;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Foundation.Util;

namespace Breakfield.Bench.State;

/// <summary>
/// Feeds the saved-record reader and the level map reader thousands of damaged inputs made from
/// sound ones with a fixed seed (cut short, bytes flipped, lengths and numbers made hostile, parts
/// repeated) and counts how many were read, how many refused with the reader's own error, and how
/// many crashed (any other exception) or took longer than a second. The last two must stay zero;
/// the run's exit code is 1 when they are not. A third row puts one damaged record at a time into a
/// store and runs the whole start-up load over it (restore or set-aside, the value checks, the
/// loaders): refused there means the load logged an error and went on.
/// </summary>
public static class FuzzRun
{
    public const string Command = "fuzz";
    public const int DefaultSeed = 20261229;
    public const int DefaultCount = 5000;
    public static readonly TimeSpan SlowLimit = TimeSpan.FromSeconds(1);

    /// <summary>
    /// Written over four bytes by MutateBytes: zero, negatives, both ends of the int range and
    /// large positive counts a reader might try to allocate.
    /// </summary>
    private static readonly int[] s_hostileInts = { 0, -1, 1, int.MaxValue, int.MinValue, 0x7FFFFFF0, 1 << 24, 1 << 30, 65536 };
    /// <summary>
    /// Paired by index with SampleRecords.All(): Loads stores record k under key k, so a change of
    /// order or length here needs the same change there.
    /// </summary>
    private static readonly string[] s_keys =
    {
        "QV_TR7_DAILY_BONUS", "QV_TR7_DAILY_FREE", "QV_TR7_ENCHANT", "QV_TR7_EQUIP", "QV_TR7_FEVER", "QV_TR7_GAME_SETTINGS",
        "QV_TR7_LEVEL", "QV_TR7_LUCKY_WHEEL", "QV_TR7_QUEST_ACHIEVEMENT", "QV_TR7_QUEST_DAILY", "QV_TR7_QUEST_WANTED",
        "QV_TR7_TUTORIAL_SAVE", "QV_TR7_USER_DATA", "QV_TR7_USER_LOCAL_DATA",
    };

    /// <summary>
    /// Pasted in as raw JSON text by ReplaceNumber. 2147483648 and -2147483649 lie one step outside
    /// int, 1e39 overflows a float but not a double, and the last entries put another kind of value
    /// where a number stood.
    /// </summary>
    private static readonly string[] s_hostileNumbers = { "-1", "0", "2147483647", "2147483648", "-2147483649", "1e308", "-1e308", "1e39", "NaN", "Infinity", "1000000", "0.000001", "\"x\"", "null", "[]", "{}" };

    /// <summary>
    /// Each input adds to just one of Read, Refused and Crashed. Slow is counted on top of that,
    /// and Faults gets a line per crash and a line per slow input.
    /// </summary>
    private sealed class Tally
    {
        public int Read, Refused, Crashed, Slow;
        public TimeSpan Longest;
        public readonly List<string> Faults = new();
    }

    /// <summary>
    /// Returns 0 when nothing crashed or ran slow, 1 when something did, and 2 when the arguments
    /// or the map folder are unusable.
    /// </summary>
    public static int Run(string[] args)
    {
        int seed = DefaultSeed, count = DefaultCount;
        string? maps = null;
        for (int i = 0; i < args.Length; i++)
        {
            switch (args[i])
            {
                // The guard needs a value after the flag; a flag standing last falls through to
                // the usage message. The ++i consumes the value so that the loop doesn't read it
                // as a flag.
                case "--seed" when i + 1 < args.Length: seed = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--count" when i + 1 < args.Length: count = int.Parse(args[++i], CultureInfo.InvariantCulture); break;
                case "--maps" when i + 1 < args.Length: maps = args[++i]; break;
                default:
                    Console.Error.WriteLine($"usage: {Command} [--seed N] [--count N] [--maps FOLDER]");
                    return 2;
            }
        }
        maps ??= FindMaps();
        if (maps == null || !Directory.Exists(maps))
        {
            Console.Error.WriteLine("no map folder: pass --maps src/Breakfield.Game/Resources/Table/Output/NORMAL");
            return 2;
        }

        // Seeds follow each other, so --seed 7 gives the passes 7, 8 and 9, and a change in how
        // many numbers one pass draws leaves the inputs of the others as they were.
        var records = Records(new Random(seed), count);
        var mapTally = Maps(new Random(seed + 1), count, Directory.GetFiles(maps).Select(File.ReadAllText).ToArray());
        // Each load runs the whole start-up, so this pass gets a fifth of the count but at least
        // one: 5000 gives 1000, 3 gives 1. The two GetDirectoryName calls climb from
        // Table/Output/NORMAL to Table, where the table files are.
        var loads = Loads(new Random(seed + 2), Math.Max(1, count / 5), Path.GetDirectoryName(Path.GetDirectoryName(maps))!);

        Console.WriteLine($"seed {seed}, {count} inputs a reader; crashed and slow (over {SlowLimit.TotalSeconds:0} s) must be 0");
        Console.WriteLine("| reader | inputs | read | refused | crashed | slow | longest ms |");
        Console.WriteLine("| --- | --- | --- | --- | --- | --- | --- |");
        Row("saved records", records);
        Row("level maps", mapTally);
        Row("start-up loads", loads);
        // At most 20 faults are printed, those of the records first, so many record faults can
        // hide later ones; the rows above still count them all.
        foreach (var fault in records.Faults.Concat(mapTally.Faults).Concat(loads.Faults).Take(20)) Console.WriteLine("  " + fault);
        return records.Crashed + records.Slow + mapTally.Crashed + mapTally.Slow + loads.Crashed + loads.Slow == 0 ? 0 : 1;
    }

    /// <summary>
    /// The inputs column leaves Slow out, because a slow input already stands in one of the other
    /// three counters.
    /// </summary>
    private static void Row(string name, Tally t) => Console.WriteLine(string.Format(CultureInfo.InvariantCulture,
        "| {0} | {1} | {2} | {3} | {4} | {5} | {6:0.0} |", name, t.Read + t.Refused + t.Crashed, t.Read, t.Refused, t.Crashed, t.Slow, t.Longest.TotalMilliseconds));

    /// <summary>
    /// Climbs from the folder of the running program to the drive's root and takes the first
    /// ancestor that holds the maps; null when none does.
    /// </summary>
    private static string? FindMaps()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var maps = Path.Combine(dir.FullName, "src", "Breakfield.Game", "Resources", "Table", "Output", "NORMAL");
            if (Directory.Exists(maps)) return maps;
        }
        return null;
    }

    // The 14 records and the cloud blob, each read as the load manager reads it: Base64 text, then the record stream.
    private static Tally Records(Random random, int count)
    {
        var records = SampleRecords.All();
        // readers and sound run in parallel: index which must pick the bytes of a record and the
        // reader of that same record's type.
        var readers = records.Select(r => Reader(r.GetType())).ToList();
        var sound = records.Select(r => Serialization.GetSerialize(r)).ToList();
        // The cloud blob is added to both lists, which keeps their indexes aligned.
        readers.Add(Reader(typeof(Dictionary<string, object>)));
        sound.Add(Serialization.GetSerialize(SampleRecords.Cloud(records)));
        var tally = new Tally();
        for (int n = 0; n < count; n++)
        {
            int which = random.Next(sound.Count);
            var bytes = MutateBytes(random, sound[which]);
            // One input in four is damaged as text, the way a hand-edited store would be.
            string text = Convert.ToBase64String(bytes);
            if (random.Next(4) == 0) text = MutateText(random, text);
            var read = readers[which];
            Time(tally, $"record {which} #{n}", () =>
            {
                // These four exception types count as an orderly refusal, including the
                // FormatException that damaged Base64 raises. Any other type passes the filter,
                // reaches Time and counts as a crash. The value read is dropped, so a null result
                // still counts as read.
                try
                {
                    read(Convert.FromBase64String(text));
                    return true;
                }
                catch (Exception e) when (e is FormatException or SerializationException or NotSupportedException or InvalidCastException)
                {
                    return false;
                }
            });
        }
        return tally;
    }

    // The shipped tables in a folder of their own, a store holding the sample player, and one record damaged per load.
    private static Tally Loads(Random random, int count, string tableFolder)
    {
        // The random name gives each run a folder of its own, which can be deleted whole at the
        // end.
        var root = Path.Combine(Path.GetTempPath(), "bf-fuzz-" + Guid.NewGuid().ToString("N"));
        var tables = Path.Combine(root, "Resources", "Table");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(tableFolder, "*.json")) File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        var host = new HeadlessHost(new RuntimeOptions { ResourcesRoot = Path.Combine(root, "Resources"), CatchExceptions = false, Seed = 1 });
        var tally = new Tally();
        try
        {
            host.Runtime.Log.ToConsole = false;
            // A load that refuses a record doesn't throw but logs, so this counter, raised by the
            // log handler, is how the closure below learns of a refusal.
            int errors = 0;
            host.Runtime.Log.Logged += (level, _) => { if (level == LogLevel.Error) errors++; };
            var store = new PreferenceStore(Path.Combine(root, "preferences.json"), host.Runtime.Log);
            host.Runtime.SetSystem(store);
            GameRuntime.Bind(host.Runtime, root);
            NativeManager.SetNative(new LocaleNative(new LocalLocale("en_US", _ => null)));
            var sound = SampleRecords.All().Select(r => Serialization.GetSerialize(r)).ToArray();
            for (int n = 0; n < count; n++)
            {
                store.DeleteAll(); // no copies set aside by earlier loads
                // Every key gets its sound record again, so the one damaged below is the only
                // difference and nothing carries over from the previous load.
                for (int k = 0; k < s_keys.Length; k++) store.SetString(s_keys[k], Convert.ToBase64String(sound[k]));
                int which = random.Next(s_keys.Length);
                string text = Convert.ToBase64String(MutateBytes(random, sound[which]));
                store.SetString(s_keys[which], random.Next(4) == 0 ? MutateText(random, text) : text);
                // Cleared after the store is filled, so only errors logged by the load itself
                // decide the outcome.
                errors = 0;
                Time(tally, $"load with {s_keys[which]} damaged #{n}", () =>
                {
                    LoadSaveManager.Reset();
                    LoadSaveManager.Load();
                    return errors == 0;
                });
            }
        }
        finally
        {
            // Runs even when a load pass breaks off. The static managers let go of the host before
            // it is disposed, and the folder goes last because the store's file lives in it.
            LoadSaveManager.Reset();
            NativeManager.Reset();
            GameRuntime.Reset();
            host.Dispose();
            Directory.Delete(root, true);
        }
        return tally;
    }

    /// <summary>
    /// The map reader reports a refusal by returning null, so unlike in Records no exception is
    /// accepted here: whatever Parse throws is a crash.
    /// </summary>
    private static Tally Maps(Random random, int count, string[] sound)
    {
        var tally = new Tally();
        for (int n = 0; n < count; n++)
        {
            string text = MutateMap(random, sound[random.Next(sound.Length)]);
            Time(tally, $"map #{n}", () => LevelMapReader.Parse(text, out _) != null);
        }
        return tally;
    }

    /// <summary>
    /// Sorts one input's outcome into the tally and never lets the read's exception stop the run.
    /// </summary>
    private static void Time(Tally tally, string what, Func<bool> read)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            // When read throws, neither counter here is raised, so the input lands in Crashed
            // alone.
            if (read()) tally.Read++;
            else tally.Refused++;
        }
        catch (Exception e)
        {
            tally.Crashed++;
            tally.Faults.Add($"{what} crashed: {e.GetType().Name}: {e.Message}");
        }
        // Stopped after the catch, so the time of a crashing read counts too. The limit is
        // compared only once the call has returned; it doesn't cut a long read short.
        watch.Stop();
        if (watch.Elapsed > tally.Longest) tally.Longest = watch.Elapsed;
        if (watch.Elapsed > SlowLimit)
        {
            tally.Slow++;
            tally.Faults.Add($"{what} took {watch.Elapsed.TotalMilliseconds:0} ms");
        }
    }

    private static Func<byte[], object?> Reader(Type type)
    {
        // Single throws unless just one public GetDeserialize overload takes a byte array first,
        // so adding a second such overload breaks the run at once instead of testing the wrong
        // one.
        var method = typeof(Serialization).GetMethods().Single(m => m.Name == nameof(Serialization.GetDeserialize) && m.GetParameters()[0].ParameterType == typeof(byte[]));
        var typed = method.MakeGenericMethod(type);
        // Without DoNotWrapExceptions reflection would wrap the reader's error in a
        // TargetInvocationException, the filter in Records would not match it, and refusals would
        // count as crashes.
        return bytes => typed.Invoke(null, System.Reflection.BindingFlags.DoNotWrapExceptions, null, new object[] { bytes }, null);
    }

    private static byte[] MutateBytes(Random random, byte[] sound)
    {
        // The sound bytes serve many inputs and some cases write in place, so the damage must go
        // to a copy.
        var bytes = (byte[])sound.Clone();
        int rounds = 1 + random.Next(3);
        // One to three kinds of damage are stacked. The length check ends the loop once a cut
        // leaves nothing, since the cases below index into the bytes.
        for (int r = 0; r < rounds && bytes.Length > 0; r++)
        {
            switch (random.Next(5))
            {
                case 0: // cut short
                    // The new length is 0 to Length - 1, so at least one byte is lost.
                    bytes = bytes[..random.Next(bytes.Length)];
                    break;
                case 1: // bytes flipped
                    // The mask is 1 to 255, never 0, so each single flip changes its byte.
                    for (int i = 0, k = 1 + random.Next(8); i < k; i++) bytes[random.Next(bytes.Length)] ^= (byte)(1 + random.Next(255));
                    break;
                case 2: // a hostile length or count where a 32-bit number may stand
                    // The offset is at most Length - 4, so the four bytes fit: with exactly 4
                    // bytes Next(1) gives 0. It need not be aligned.
                    if (bytes.Length >= 4) BitConverter.TryWriteBytes(bytes.AsSpan(random.Next(bytes.Length - 3), 4), s_hostileInts[random.Next(s_hostileInts.Length)]);
                    break;
                case 3: // an extreme 64-bit number (a date, a gem count, a float's bits)
                    if (bytes.Length >= 8)
                    {
                        long[] extremes = { long.MaxValue, long.MinValue, -1, BitConverter.DoubleToInt64Bits(double.NaN), 0x7FF0000000000000 };
                        // The same bound for eight bytes: with 10 bytes the offset is 0 to 2, and
                        // the last window covers bytes 2 to 9.
                        BitConverter.TryWriteBytes(bytes.AsSpan(random.Next(bytes.Length - 7), 8), extremes[random.Next(extremes.Length)]);
                    }
                    break;
                default: // a part repeated
                    // The part is 1 to 64 bytes, capped at the end of the input: from 90 of 100
                    // bytes it is at most 10 long.
                    int from = random.Next(bytes.Length), length = Math.Min(bytes.Length - from, 1 + random.Next(64));
                    var part = bytes.AsSpan(from, length).ToArray();
                    int times = 1 + random.Next(200);
                    var grown = new List<byte>(bytes.Length + part.Length * times);
                    grown.AddRange(bytes[..from]);
                    for (int i = 0; i < times; i++) grown.AddRange(part);
                    // The tail still starts with the original part, so it stands times + 1 times
                    // in all: 1 2 3 4 with part 2 3 and times 2 becomes 1 2 3 2 3 2 3 4.
                    grown.AddRange(bytes[from..]);
                    bytes = grown.ToArray();
                    break;
            }
        }
        return bytes;
    }

    private static string MutateText(Random random, string text)
    {
        // Bytes cut to nothing encode as empty text, which has no character to replace; a lone
        // padding sign is invalid Base64 and is refused.
        if (text.Length == 0) return "=";
        var chars = text.ToCharArray();
        // Base64's own characters, padding included, plus some outside it, so the damage may still
        // decode to other bytes or be refused by the decoder.
        const string alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789+/=*# \n";
        for (int i = 0, k = 1 + random.Next(4); i < k; i++) chars[random.Next(chars.Length)] = alphabet[random.Next(alphabet.Length)];
        var damaged = new string(chars);
        // One text in three is also cut, possibly to nothing.
        return random.Next(3) == 0 ? damaged[..random.Next(damaged.Length)] : damaged;
    }

    private static string MutateMap(Random random, string sound)
    {
        string text = sound;
        int rounds = 1 + random.Next(3);
        for (int r = 0; r < rounds && text.Length > 0; r++)
        {
            switch (random.Next(6))
            {
                case 0: // cut short
                    text = text[..random.Next(text.Length)];
                    break;
                case 1: // characters flipped
                    var chars = text.ToCharArray();
                    // Printable ASCII only, 32 to 126, as the upper bound is exclusive.
                    for (int i = 0, k = 1 + random.Next(8); i < k; i++) chars[random.Next(chars.Length)] = (char)random.Next(32, 127);
                    text = new string(chars);
                    break;
                case 2: // a number made extreme
                // Two of the six draws lead here, so numbers are damaged twice as often as
                // anything else.
                case 3:
                    text = ReplaceNumber(random, text);
                    break;
                case 4: // one element repeated: a hostile number of bricks on one cell
                    // The search starts at index 1 or later, so a brace opening the whole document
                    // isn't taken as the element. With one character left it starts at the end and
                    // finds nothing.
                    int open = text.IndexOf('{', 1 + random.Next(Math.Max(1, text.Length - 1)));
                    int close = open < 0 ? -1 : text.IndexOf('}', open);
                    // Both are -1 when no brace opens, and close is -1 when none closes, so either
                    // miss leaves the text unchanged.
                    if (close > open)
                    {
                        string element = text[open..(close + 1)];
                        // Half the time 1 to 50 copies, otherwise 1000 to 30999, to try both a
                        // crowded map and a huge one.
                        int times = random.Next(2) == 0 ? 1 + random.Next(50) : 1000 + random.Next(30000);
                        var sb = new StringBuilder(text.Length + (element.Length + 1) * times);
                        sb.Append(text, 0, close + 1);
                        // Each copy brings its own comma, so an element inside an array leaves the
                        // list well formed: {a},{b} with two copies of {a} becomes
                        // {a},{a},{a},{b}.
                        for (int i = 0; i < times; i++) sb.Append(',').Append(element);
                        sb.Append(text, close + 1, text.Length - close - 1);
                        text = sb.ToString();
                    }
                    break;
                default: // deep nesting
                    int depth = 1 + random.Next(2000);
                    // Opening and closing brackets match, so sound text stays balanced and only
                    // its depth is hostile.
                    text = new string('[', depth) + text + new string(']', depth);
                    break;
            }
        }
        return text;
    }

    private static string ReplaceNumber(Random random, string text)
    {
        int start = -1;
        // Up to 20 random probes look for a digit; text with few or none may come back unchanged.
        // The caller guarantees text that isn't empty. A digit inside a name or string is as good
        // a target as a value.
        for (int tries = 0; tries < 20 && start < 0; tries++)
        {
            int at = random.Next(text.Length);
            if (char.IsDigit(text[at])) start = at;
        }
        if (start < 0) return text;
        while (start > 0 && (char.IsDigit(text[start - 1]) || text[start - 1] is '.' or '-')) start--;
        // The span grows both ways from the probed digit to take in the whole number: a probe on
        // the 2 of "x":-12.5, covers -12.5, and with NaN drawn the result is "x":NaN, with the
        // rest untouched.
        int end = start;
        while (end < text.Length && (char.IsDigit(text[end]) || text[end] is '.' or '-' or 'e' or 'E')) end++;
        return text[..start] + s_hostileNumbers[random.Next(s_hostileNumbers.Length)] + text[end..];
    }
}
