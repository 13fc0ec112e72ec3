using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    public sealed class LuckyWheel
    {
        [DataLoad(typeof(LuckyWheelDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public LuckyWheelData[] luckyWheelData = Array.Empty<LuckyWheelData>();

        [DataLoad(typeof(LuckyWheelSaveDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public LuckyWheelSave luckyWheelSave = new();

        /// <summary>Declared for the draw, which keeps its own.</summary>
        public List<int> RandomTable = new();

        /// <summary>Minutes between free spins and between ad spins.</summary>
        public int m_freeCoolTime = 180;
        public int m_adCoolTime = 10;
        public int m_adShowCount = 3;

        /// <summary>Gems of a paid spin.</summary>
        public int m_cost = 100;

        public int FreeCoolTime => m_freeCoolTime;

        public int ADCoolTime => m_adCoolTime;

        public int AdShowCount => m_adShowCount;

        public int Cost => m_cost;
    }
}
