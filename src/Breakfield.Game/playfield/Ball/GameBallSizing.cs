using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

public sealed partial class GameBall
{
    /// <summary>
    /// The ball's tween to a new size: switched on by a size item, it takes its first step at once
    /// and one a frame after that, for a fifth of a second, and switches itself off. It takes a
    /// frame's update only while it runs, and starting it makes nothing, however many balls change.
    /// </summary>
    public sealed class Sizing : Component
    {
        public GameBall m_ball = null!;
        private BallLook m_from;
        private BallLook m_to;
        private float m_time;
        private long m_startFrame;

        /// <summary>True while the tween runs.</summary>
        public bool IsRunning => Enabled;

        internal void Play(BallLook from, BallLook to)
        {
            m_from = from;
            m_to = to;
            m_time = 0f;
            m_startFrame = Time.FrameCount;
            Enabled = !Step();
        }

        public void Stop() => Enabled = false;

        protected override void Update()
        {
            // The frame that started it took its step already.
            if (Time.FrameCount == m_startFrame) return;
            if (Step()) Enabled = false;
        }

        // One frame of the tween; true once the new size is reached.
        private bool Step()
        {
            m_time += SIZE_CHANGE_SPEED * Time.DeltaTime;
            m_ball.ApplySize(BallLook.Lerp(m_from, m_to, MathF.Min(m_time, 1f)));
            return m_time >= 1f;
        }
    }
}
