/*
 * Reads, writes and deletes text files and serialized records on disk. The one-path methods call
 * SplitPath and then either hand the two pieces to their folder-and-name overload or, for
 * WriteBinary, go on to WriteBytes. Text and removal calls first create the folder through
 * CheckDirectoryEnable, while the binary read only tests for it. Records are turned into bytes and
 * back by Serialization. No state is kept between calls.
 */
namespace Breakfield.Foundation;

public static partial class Util
{
    /// <summary>
    /// Small file helpers. The one-path forms split the path at every '/' and '\': all parts but the
    /// last, each followed by '/', are the folder, and the last is the file name.
    /// </summary>
    public static class FileInOut
    {
        public static string ReadFile(string path)
        {
            var (dir, file) = SplitPath(path);
            return ReadFile(dir, file);
        }

        /// <summary>
        /// The two strings are joined as they stand, so dirPath must end with a separator: "save"
        /// and "a.txt" would give "savea.txt".
        /// </summary>
        public static string ReadFile(string dirPath, string filePath)
        {
            CheckDirectoryEnable(dirPath, true);
            string full = dirPath + filePath;
            // OpenOrCreate makes a missing file, so reading one returns an empty string and leaves
            // an empty file behind.
            using var stream = new FileStream(full, FileMode.OpenOrCreate, FileAccess.ReadWrite);
            using var reader = new StreamReader(stream);
            return reader.ReadToEnd();
        }

        public static void WriteFile(string path, string strWrite)
        {
            var (dir, file) = SplitPath(path);
            WriteFile(dir, file, strWrite);
        }

        public static void WriteFile(string dirPath, string filePath, string strWrite)
        {
            CheckDirectoryEnable(dirPath, true);
            string full = dirPath + filePath;
            if (File.Exists(full)) File.Delete(full);
            File.WriteAllText(full, strWrite);
        }

        /// <summary>
        /// With isCreate false this only tests for the folder and changes nothing on disk.
        /// </summary>
        public static bool CheckDirectoryEnable(string dirPath, bool isCreate)
        {
            if (string.IsNullOrEmpty(dirPath)) return true; // the working folder
            if (isCreate && !Directory.Exists(dirPath)) Directory.CreateDirectory(dirPath);
            return Directory.Exists(dirPath);
        }

        public static bool CheckFileEnable(string dirPath, string filePath) =>
            CheckDirectoryEnable(dirPath, false) && File.Exists(dirPath + filePath);

        public static void RemoveFile(string path)
        {
            var (dir, file) = SplitPath(path);
            RemoveFile(dir, file);
        }

        public static void RemoveFile(string dirPath, string filePath)
        {
            CheckDirectoryEnable(dirPath, true);
            string full = dirPath + filePath;
            if (File.Exists(full)) File.Delete(full);
        }

        /// <summary>
        /// Deletes the folder itself along with its files and subfolders; a missing folder is
        /// ignored.
        /// </summary>
        public static void RemoveFileInDir(string dirPath)
        {
            if (Directory.Exists(dirPath)) Directory.Delete(dirPath, true);
        }

        public static void WriteBinary<T>(string path, T t)
        {
            var (dir, file) = SplitPath(path);
            CheckDirectoryEnable(dir, true);
            WriteBytes(dir + file, t);
        }

        /// <summary>
        /// Unlike the one-path form this creates no folder, so dir must already exist or the write
        /// throws.
        /// </summary>
        public static void WriteBinary<T>(string dir, string file, T t) => WriteBytes(dir + file, t);

        public static T? ReadBInary<T>(string path)
        {
            var (dir, file) = SplitPath(path);
            return ReadBInary<T>(dir, file);
        }

        /// <summary>
        /// A missing file, a failed read and damaged bytes all give default, so for a value type
        /// such as int the caller can't tell failure from a stored 0.
        /// </summary>
        public static T? ReadBInary<T>(string dir, string file)
        {
            try
            {
                if (!CheckDirectoryEnable(dir, false) || !File.Exists(dir + file)) return default;
                return Serialization.GetDeserialize<T>(File.ReadAllBytes(dir + file));
            }
            catch (Exception e) when (e is not OutOfMemoryException)
            {
                return default;
            }
        }

        internal static (string Dir, string File) SplitPath(string path)
        {
            var parts = path.Split('/', '\\');
            var dir = new System.Text.StringBuilder();
            // "save\a/b.txt" gives "save/a/" and "b.txt"; a bare "b.txt" gives an empty folder,
            // and "save/" gives an empty file name.
            for (int i = 0; i < parts.Length - 1; i++) dir.Append(parts[i]).Append('/');
            return (dir.ToString(), parts[^1]);
        }

        // A written file is emptied first: a shorter record must not leave the tail of a longer one.
        private static void WriteBytes<T>(string full, T t) => File.WriteAllBytes(full, Serialization.GetSerialize(t));
    }
}
