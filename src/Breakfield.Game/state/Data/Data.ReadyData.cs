/*
 * Supplies how long a boost lasts, 60 minutes unless the field is changed.
 */
namespace Breakfield.State;

public static partial class Data
{
    public sealed class ReadyData
    {
        /// <summary>Minutes a boost lasts.</summary>
        public int m_BuffTime = 60;

        public int BuffTime => m_BuffTime;
    }
}
