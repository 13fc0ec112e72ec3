/*
 * Keeps the fever rows, loaded in the first pass, beside the current fever record, which stays
 * null until the second pass.
 */
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class Fever
    {
        [DataLoad(typeof(FeverDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public FeverData[] feverDatas = Array.Empty<FeverData>();

        [DataLoad(typeof(FeverCurrentDataLoader), DataLoad.DATA_ORDER.SECOND)]
        public FeverData? currentFeverData;

        public bool isEnableUpgrade;
    }
}
