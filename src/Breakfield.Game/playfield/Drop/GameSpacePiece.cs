using System.Numerics;
using Breakfield.Art;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

/// <summary>
/// A falling fragment of a space wreck: it drifts down and sideways towards the field's right part
/// and is caught by the paddle like a drop. No part of the play field makes fragments, so the
/// level tool refuses the FRAGMENT mission that would count them.
/// </summary>
public sealed class GameSpacePiece : GameDropBase
{
    public const float SPEED = 3f;
    /// <summary>The fall's slope: x drifts by d while y falls this much.</summary>
    public const float FALL_Y = -12f;
    public const float DRIFT_MAX_X = 3f;
    public const float FADE_TIME = 0.5f;
    public const float COLLIDER_RADIUS = 0.25f;

    public SceneObject? m_objOutline;

    private Action<GameSpacePiece>? m_actionCollisionBar;
    private Action<GameSpacePiece>? m_actionCollisionEndline;

    public void SetData(float startPosX, Action<GameSpacePiece>? actionCollisionBar, Action<GameSpacePiece>? actionCollisionEndline)
    {
        m_actionCollisionBar = actionCollisionBar;
        m_actionCollisionEndline = actionCollisionEndline;
        m_objOutline?.SetActive(true);
        ChangeColor(Color.White);
        float d = Runtime.Random.Range(startPosX + 1f, DRIFT_MAX_X) - startPosX;
        SetVelocity(Vector2.Normalize(new Vector2(d, FALL_Y)) * SPEED);
    }

    public void Fadeout()
    {
        m_objOutline?.SetActive(false);
        FadeOut(FADE_TIME);
    }

    public override void Stop()
    {
        base.Stop();
        m_actionCollisionBar = m_actionCollisionEndline = null;
    }

    protected override void OnCollisionBar() => m_actionCollisionBar?.Invoke(this);

    protected override void OnCollisionEndLine() => m_actionCollisionEndline?.Invoke(this);

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameSpacePiece), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var obj = DropTemplates.DropRoot(runtime, nameof(GameSpacePiece), COLLIDER_RADIUS, out var body);
        var outline = DropTemplates.AddSprite(obj, "Outline", DropArt.ItemPad, DropTemplates.ORDER_ITEM_PAD);
        var icon = DropTemplates.AddSprite(obj, "Icon", MissionIconArt.PathOf((int)State.LEVEL_MISSION.FRAGMENT), DropTemplates.ORDER_ITEM);
        obj.AddComponent(new GameSpacePiece { m_rigidBody = body, m_sprite = icon, m_objOutline = outline.Object });
        return obj;
    }
}
