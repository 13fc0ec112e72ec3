using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.Lobby.Campaign;

namespace Breakfield.Game.Tests.Lobby;

/// <summary>
/// The idle lobby's decorations (the path's paddle, the level glow, the icon pulses) move at the
/// ambient picture rate while the game ticks every frame, and a press still shows at once.
/// </summary>
[Collection("GameStatics")]
public sealed class LobbyAmbientPictureTests
{
    /// <summary>Tells, frame by frame, whether the picture differs from the last one, as the window's damage does.</summary>
    private sealed class PictureWatch : IRenderBackend
    {
        private readonly Runtime m_runtime;
        private readonly FrameDamage m_damage = new();

        public PictureWatch(Runtime runtime) => m_runtime = runtime;

        public bool Changed { get; private set; }

        public void Draw(DrawList list, in RenderView view, Color background)
        {
            m_damage.Update(list, m_runtime.ScreenWidth, m_runtime.ScreenHeight, view.Viewport, background);
            Changed = !m_damage.Unchanged;
        }
    }

    private static PictureWatch IdleLobby(LobbyRig rig)
    {
        rig.BootTo(typeof(SceneLobby));
        var watch = new PictureWatch(rig.Runtime);
        rig.Runtime.Rendering.Backend = watch;
        // Let the lobby settle: the fade, the path's scroll and the popups that open on arrival.
        Assert.True(rig.StepUntil(() => !UIManager.Instance.IsChangingScene && !Foundation.Screen.ScreenSteps.AnyPopupAnimating(UIManager.Instance), 600));
        rig.StepSeconds(3);
        return watch;
    }

    [Fact]
    public void On_the_idle_lobby_the_picture_changes_only_on_ambient_frames_while_every_frame_ticks()
    {
        using var rig = new LobbyRig();
        var watch = IdleLobby(rig);
        var time = rig.Runtime.Time;
        Assert.True(rig.Find<CampaignPaddle>()!.IsActiveAndEnabled);

        long ticked = time.FrameCount;
        int changes = 0;
        for (int i = 0; i < 120; i++)
        {
            rig.Step();
            if (!watch.Changed) continue;
            changes++;
            Assert.True(time.AmbientFrame, $"the picture changed on frame {time.FrameCount}, between ambient pictures");
        }
        Assert.Equal(ticked + 120, time.FrameCount);
        // Two seconds of the decorations moving: a new picture on (nearly) every ambient frame, and no more.
        Assert.InRange(changes, 2 * GameTime.AmbientPicturesPerSecond - 4, 2 * GameTime.AmbientPicturesPerSecond);
    }

    [Fact]
    public void A_press_between_ambient_pictures_shows_on_the_frame_it_lands()
    {
        using var rig = new LobbyRig();
        var watch = IdleLobby(rig);
        var time = rig.Runtime.Time;
        Assert.True(rig.StepUntil(() => time.AmbientFrame, 10));
        var button = rig.Get<LobbyTabCampaign>().m_buttonLuckyWheel;
        var rt = button.Object.GetComponent<Engine.UI.RectTransform>()!;
        var canvas = rt.LocalToCanvas(rt.Rect.Center);
        rig.Runtime.Input.PointerDown(new System.Numerics.Vector2(360f + canvas.X, 640f - canvas.Y));
        rig.Step();
        Assert.False(time.AmbientFrame);
        Assert.True(button.IsPressed);
        Assert.True(watch.Changed);
    }
}
