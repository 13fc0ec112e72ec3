using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>A thin bar over a wanted brick that shows how much of it is left.</summary>
public sealed class GameHPBar : Component
{
    public const float BAR_HEIGHT = 0.12f;

    public SpriteRenderer m_spriteBar = null!;
    /// <summary>The bar's full length.</summary>
    public float m_maxHp = 0.64f;

    public void SetHP(int hp, int maxHP) => SetHP(maxHP > 0 ? (float)hp / maxHP : 0f);

    public void SetHP(float value) => m_spriteBar.Size = new Vector2(m_maxHp * Math.Clamp(value, 0f, 1f), BAR_HEIGHT);
}
