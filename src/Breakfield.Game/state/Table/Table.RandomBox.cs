/*
 * Holds the random box rows, an empty array until "randombox" is loaded.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Table
{
    public sealed class RandomBox
    {
        [TableLoad(typeof(RandomBoxTable[]), "randombox")]
        public RandomBoxTable[] m_arrayRandomBox = Array.Empty<RandomBoxTable>();
    }
}
