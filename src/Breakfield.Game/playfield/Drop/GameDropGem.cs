/*
 * Runs one falling gem from launch to catch or miss. SetData stores the kind and both callbacks,
 * sizes the pictures and starts the fall; the base class then turns trigger touches into one of
 * the two collision methods, which pass this gem to the stored callback. Stop drops the callbacks,
 * so SetData must run again before a reused gem can report anything.
 */
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.State;
using SceneTransform = Breakfield.Engine.Core.Transform;

namespace Breakfield.Playfield;

/// <summary>A gem falling straight down, bigger the more it is worth.</summary>
public sealed partial class GameDropGem : GameDropBase
{
    public const float FALL_SPEED = 3f;

    public SceneTransform? m_transGem;
    public SceneTransform? m_transShadowGem;
    public SpriteRenderer? m_spriteShadow;
    public DROP_GEM_TYPE m_gemType;
    private Action<GameDropGem, int>? m_actionCollisionBar;
    private Action<GameDropGem>? m_actionCollisionEndLine;

    /// <summary>Gems a catch of the kind is worth: 1, 5 or 10.</summary>
    public static int GetGemValue(DROP_GEM_TYPE type) => type switch
    {
        DROP_GEM_TYPE.GEM_05 => 5,
        DROP_GEM_TYPE.GEM_10 => 10,
        _ => 1,
    };

    /// <summary>The picture's scale by kind: 1, 1.1 or 1.2.</summary>
    public static float GetGemScale(DROP_GEM_TYPE type) => type switch
    {
        DROP_GEM_TYPE.GEM_05 => 1.1f,
        DROP_GEM_TYPE.GEM_10 => 1.2f,
        _ => 1f,
    };

    /// <summary>
    /// The scale goes to the two child pictures and not to the root that carries the circle: a
    /// GEM_10 is drawn at 1.2 while its collider radius stays 0.2.
    /// </summary>
    public void SetData(DROP_GEM_TYPE type, Action<GameDropGem, int>? actionCollisionBar, Action<GameDropGem>? actionCollisionEndLine)
    {
        m_gemType = type;
        m_actionCollisionBar = actionCollisionBar;
        m_actionCollisionEndLine = actionCollisionEndLine;
        float scale = GetGemScale(type);
        var size = new Vector3(scale, scale, 1f);
        if (m_transGem != null) m_transGem.LocalScale = size;
        if (m_transShadowGem != null) m_transShadowGem.LocalScale = size;
        // Restores full opacity, since a finished FadeOut leaves the sprites at alpha 0.
        ChangeColor(Color.White);
        SetVelocity(new Vector2(0f, -FALL_SPEED));
    }

    public override void Stop()
    {
        base.Stop();
        m_actionCollisionBar = null;
        m_actionCollisionEndLine = null;
    }

    /// <summary>
    /// FadeOut calls this override through its colour callback, so the shadow fades together with
    /// the gem.
    /// </summary>
    public override void ChangeColor(Color color)
    {
        base.ChangeColor(color);
        if (m_spriteShadow != null) m_spriteShadow.Color = color;
    }

    protected override void OnCollisionBar() => m_actionCollisionBar?.Invoke(this, GetGemValue(m_gemType));

    protected override void OnCollisionEndLine() => m_actionCollisionEndLine?.Invoke(this);
}
