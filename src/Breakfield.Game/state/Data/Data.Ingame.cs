using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Foundation;

namespace Breakfield.State;

public static partial class Data
{
    /// <summary>
    /// The level being played: its choice, state, counters and the play field's records. One object
    /// for the whole run; <c>Controller.Ingame.SetGameData</c> resets the counters before each level
    /// and the play-field managers fill and empty the grid and the lists.
    /// </summary>
    public sealed partial class Ingame
    {
        public float blockSizeX = MapGrid.BLOCK_SIZE_X;
        public float blockSizeY = MapGrid.BLOCK_SIZE_Y;
        public int mapMaxX = MapGrid.MAX_X;
        public int mapMaxY = MapGrid.MAX_Y;
        /// <summary>Speed a ball gains per step, and its limit.</summary>
        public float ballAddSpeed = 0.015f;
        public float ballMaxSpeed = 15f;

        /// <summary>The level the player is about to play.</summary>
        [DataLoad(typeof(SelectDataLoader), DataLoad.DATA_ORDER.SECOND)]
        public LevelData? selectLevelData;
        public PVE_STATE prevPauseState;
        public PVE_STATE pveState = PVE_STATE.INIT;
        /// <summary>The grid, indexed [x, y].</summary>
        public BaseTileData?[,] arrayMapTiles = new BaseTileData?[MapGrid.MAX_X, MapGrid.MAX_Y];
        public IClearTarget[] arrayTargets = { new TargetEmpty(), new TargetEmpty() };
        public int mapWidth;
        public float m_playTime;
        public bool isContinueWithAds;
        public int score;
        public int life;
        /// <summary>The lives the display shows; follows <see cref="life"/> once an effect ends.</summary>
        public int uiLife;
        /// <summary>Balls put on the paddle in this level.</summary>
        public int useLife;
        public int prevLevelStar;
        public int prevTotalStar;
        public int gem;
        public long addBeforeGem;
        public int feverValue;
        public int feverMaxValue;
        /// <summary>Play time of the last hit that counted for the combo.</summary>
        public float comboTime;
        public bool isFeverTime;
        public bool isCheckSlowTime;
        public Vector3 posLastScore;
        public int ingameAdsCallCount;
        public PaddleData? paddleData;

        public readonly List<BlockData> listBlockDatas = new();
        public readonly List<BlockMoveData> listBlockMoveDatas = new();
        public readonly List<ObstacleData> listObstacleDatas = new();
        public readonly List<BlackholeData> listBlackholeDatas = new();
        public readonly List<MithrilData> listMithrilDatas = new();
        public readonly List<DiamondData> listDiamondDatas = new();
        public readonly List<MonsterGateData> listMonsterGateDatas = new();
        public readonly List<MonsterData> listMonsterDatas = new();
        public readonly List<Component> listMonsterBullets = new();
        /// <summary>The balls; the one on the paddle at the start of a life is the first.</summary>
        public readonly List<BallData> listBallDats = new();
        public readonly List<MagnetData> listMagnetDatas = new();
        public readonly List<DropItemData> listDropItemData = new();
        public readonly List<Component> listDropGem = new();
        public readonly List<Component> listDropGravityGem = new();
        public readonly List<Component> listSpacePieces = new();
        public readonly List<Component> listSpaceTrashes = new();
        public readonly List<Component> listMeteors = new();

        public Component? gameTrashSpaceship;
        public RescueData? rescueData;

        public bool m_isBuffGemActive;
        public bool m_isBuffItemActive;
        /// <summary>Levels started from the ready scene in this run.</summary>
        public int gameStartCount;

        public bool isBuffGem => m_isBuffGemActive;

        public bool isBuffItem => m_isBuffItemActive;
    }
}
