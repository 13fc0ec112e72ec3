using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>What the play field knows of each brick, object, monster and gate kind, built once from the tables.</summary>
    public sealed partial class MapElement
    {
        // The block table lists kinds 1-27 and then 30 onwards without a row for the missing 28 and 29.
        private const int LAST_BEFORE_GAP = (int)BLOCK_TYPE.DARK_GRAY;
        private const int FIRST_AFTER_GAP = (int)BLOCK_TYPE.GEM_BLOCK;

        [DataLoad(typeof(BlockInfoDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public BlockInfoData[] blockInfoDatas = Array.Empty<BlockInfoData>();

        [DataLoad(typeof(ObjectInfoDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public ObjectInfoData[] objectInfoDatas = Array.Empty<ObjectInfoData>();

        [DataLoad(typeof(MonsterInfoDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public MonsterInfoData[] monsterInfoDatas = Array.Empty<MonsterInfoData>();

        [DataLoad(typeof(MonsterGateInfoDataLoader), DataLoad.DATA_ORDER.FIRST)]
        public MonsterGateInfoData[] monsterGateInfoDatas = Array.Empty<MonsterGateInfoData>();

        /// <summary>The kind's information; null for a number no brick kind has (0, 28, 29, past the table).</summary>
        public BlockInfoData? GetBlockInfoData(BLOCK_TYPE type)
        {
            int number = (int)type;
            int position = number <= LAST_BEFORE_GAP ? number - 1 : number >= FIRST_AFTER_GAP ? number - 3 : -1;
            return position >= 0 && position < blockInfoDatas.Length ? blockInfoDatas[position] : null;
        }

        public ObjectInfoData GetObjectInfoData(OBJECT_TYPE type) => objectInfoDatas[(int)type - 1];

        public MonsterInfoData GetMonsterInfoData(MONSTER_TYPE type) => monsterInfoDatas[(int)type - 1];

        public MonsterGateInfoData GetMonsterGateInfoData(int index) => monsterGateInfoDatas[index - 1];
    }
}
