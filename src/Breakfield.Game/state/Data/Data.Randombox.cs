/*
 * Groups the random box entries by box type, so one key gives that box's list.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Randombox
    {
        [DataLoad(typeof(RandomboxDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public Dictionary<RANDOM_BOX_TYPE, List<RandomboxData>> dicRandomBox = new();
    }
}
