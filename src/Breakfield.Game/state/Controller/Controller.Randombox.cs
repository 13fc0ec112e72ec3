using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Controller
{
    /// <summary>Mystery boxes: a roll of 1-100 walks the box's rows, each taking its percentage.</summary>
    public static class Randombox
    {
        public const int ROLL_MAX = 100;

        public static List<RandomboxData>? GetRandomboxDatas(RANDOM_BOX_TYPE type) =>
            Data.randombox!.dicRandomBox.TryGetValue(type, out var rows) ? rows : null;

        /// <summary>One drawn row; none when the box has no rows or its percentages leave the roll uncovered.</summary>
        public static RandomboxData? GetRandomboxData(RANDOM_BOX_TYPE type)
        {
            var rows = GetRandomboxDatas(type);
            if (rows == null || rows.Count == 0) return null;
            return PickRow(rows, GameRuntime.Current!.Random.Range(1, ROLL_MAX + 1));
        }

        /// <summary>The row a roll lands in: rows in table order each cover as many numbers as their percentage.</summary>
        public static RandomboxData? PickRow(List<RandomboxData> rows, int roll)
        {
            for (int i = 0; i < rows.Count; i++)
            {
                if (roll <= rows[i].probability) return rows[i];
                roll -= rows[i].probability;
            }
            return null;
        }
    }
}
