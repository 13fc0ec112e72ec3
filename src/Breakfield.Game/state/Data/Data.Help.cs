/*
 * Holds the help rows and finds one by position instead of by search, so their order must follow
 * the HelpType numbers.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Help
    {
        [DataLoad(typeof(HelpDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public HelpData[] datas = Array.Empty<HelpData>();

        /// <summary>Entry n is row n − 1; none outside the book.</summary>
        public HelpData? GetHelpData(HelpType type)
        {
            int position = (int)type - 1;
            return position >= 0 && position < datas.Length ? datas[position] : null;
        }
    }
}
