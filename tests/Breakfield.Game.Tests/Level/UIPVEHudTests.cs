/*
 * Checks the geometry of the level HUD: where its anchors lie in the world and whether target
 * icons keep clear of their counts. Both tests build a HUD of their own with UIPVEHud.Build on the
 * rig's runtime, and the first passes it an EffectManager that must end up sharing the HUD's
 * anchors.
 */
using System.Numerics;
using Breakfield.Playfield;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVEHudTests
{
    [Fact]
    public void The_effects_fly_to_world_points_kept_over_the_target_and_life_icons_above_the_field()
    {
        using var rig = new HudRig();
        // The level scene's camera, which leaves room at the top for the banner and the display.
        var camera = new Breakfield.Engine.Core.SceneObject(rig.Runtime, "MainCamera");
        // The view is set before the HUD is built and stepped, because turning canvas points into
        // world points depends on the camera.
        camera.AddComponent<Breakfield.Engine.Rendering.Camera>().HalfHeight = Breakfield.Level.SceneGamePVE.VIEW_HALF_HEIGHT;
        camera.Transform.LocalPosition = new Vector3(0f, Breakfield.Level.SceneGamePVE.VIEW_CENTRE_Y, 0f);
        var effects = EffectManager.Build(rig.Runtime);
        var hud = Breakfield.Level.UIPVEHud.Build(rig.Runtime, null, effects);
        rig.Step();
        // The arrays themselves are shared, not copied, so effects aim at the same anchors that
        // the HUD keeps in place.
        Assert.Same(hud.m_arrayTransTargetIcons, effects.m_arrayTransTargetIcons);
        Assert.Same(hud.m_arrayTransLife, effects.m_arrayTransLife);
        Assert.Same(hud.m_transWanted, effects.m_transWanted);
        for (int i = 0; i < hud.m_arrayTransTargetIcons.Length; i++)
        {
            var icon = hud.m_arrayRectTargetIcons[i]!;
            var world = hud.m_canvas!.CanvasToWorld(icon.LocalToCanvas(Vector2.Zero));
            var anchor = hud.m_arrayTransTargetIcons[i]!.Position;
            Assert.Equal(world.X, anchor.X, 3);
            Assert.Equal(world.Y, anchor.Y, 3);
            // An anchor must clear the field's top wall as well as the field, or pieces would fly
            // to a point inside the playfield.
            Assert.True(anchor.Y > PlayfieldLayout.FIELD_TOP + PlayfieldLayout.WALL_THICKNESS, $"target {i} at {anchor.Y}");
        }
        Assert.True(hud.m_arrayTransLife[1]!.Position.X > hud.m_arrayTransLife[0]!.Position.X);
        Assert.True(hud.m_transWanted!.Position.Y > PlayfieldLayout.FIELD_TOP);
    }

    [Fact]
    public void A_targets_icon_stands_clear_of_a_three_digit_count()
    {
        using var rig = new HudRig();
        var hud = Breakfield.Level.UIPVEHud.Build(rig.Runtime, null);
        // Past the icons' pop as they are shown.
        rig.Step(30);
        foreach (var target in hud.m_info!.m_arrayTargetItems)
        {
            // The text is overwritten directly, which tests a three-digit width without needing a
            // level that asks for so many pieces.
            target!.m_textTargetCount!.Text = "999";
            var icon = LayoutCheck.CanvasRect(target.m_imgIcon!.RectTransform);
            // The icon's whole rectangle is held against the drawn extent of the digits, not
            // against the text's own box, which may be larger than what is seen.
            Assert.False(LayoutCheck.Overlap(icon, LayoutCheck.InkRect(target.m_textTargetCount)), "the target's icon touches its count");
        }
    }
}
