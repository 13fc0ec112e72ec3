using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>Scrolls the guardian net's texture sideways, one texture width a second.</summary>
public sealed class GuardiannetMoveOffset : Component
{
    public SpriteRenderer? m_sprite;

    protected override void Update()
    {
        if (m_sprite == null) return;
        var offset = m_sprite.UvScroll;
        offset.X = (offset.X + Time.DeltaTime) % 1f;
        m_sprite.UvScroll = offset;
    }
}
