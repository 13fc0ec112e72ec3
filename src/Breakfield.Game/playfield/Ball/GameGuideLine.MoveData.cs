/*
 * Stores a leg's stretch of the line as a start and a length, so position p lies (p − startTime) /
 * totalTime of the way from startPos to endPos; these times are line positions, not seconds.
 */
using System.Numerics;

namespace Breakfield.Playfield;

public sealed partial class GameGuideLine
{
    /// <summary>One straight piece of the line, with where it starts and ends along the whole.</summary>
    public readonly struct MoveData
    {
        /// <summary>
        /// False in a default value, so resetting an array slot to default marks it unused.
        /// </summary>
        public readonly bool isEnable;
        public readonly Vector3 startPos;
        public readonly Vector3 endPos;
        public readonly float startTime;
        public readonly float endTime;
        public readonly float totalTime;

        public MoveData(Vector3 startPos, Vector3 endPos, float startTime, float totalTime)
        {
            isEnable = true;
            this.startPos = startPos;
            this.endPos = endPos;
            this.startTime = startTime;
            this.totalTime = totalTime;
            endTime = startTime + totalTime;
        }
    }
}
