/*
 * Holds the running item powers as plain state: two lists of applied items beside the flags, sizes
 * and speed.
 */
namespace Breakfield.State;

public static partial class Data
{
    /// <summary>The running item powers; only the item engine writes them.</summary>
    public sealed partial class IngameItem
    {
        /// <summary>
        /// The list object is fixed for the life of this instance, so it can be emptied but not
        /// replaced.
        /// </summary>
        public readonly List<ApplyItemData> m_listApplyItemData = new();
        public readonly List<ApplyItemData> m_listBarSizeItemData = new();
        public PADDLE_SIZE m_paddleSize;
        public bool m_isMagnet;
        public bool m_isShotBullet;
        public bool m_isPaddleTransparent;
        public bool m_isReverse;
        public bool m_isAuto;
        public bool m_isWing;
        public BALL_SPEED m_ballSpeed;
        public BALL_SIZE m_ballSize;
        public bool m_isPowerBall;
        public bool m_isLigtningBall;
        public bool m_isGuardianNet;
    }
}
