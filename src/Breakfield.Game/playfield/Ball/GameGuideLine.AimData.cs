using Breakfield.Engine.Rendering;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

public sealed partial class GameGuideLine
{
    /// <summary>One dot and its place along the line, as a fraction of the line's full length.</summary>
    public sealed class AimData
    {
        public SceneTransform? m_transAim;
        public SpriteRenderer? m_sprite;
        public float m_aimPos;
    }
}
