/*
 * Steps a hosted game by hand to check that the wall flash stays hidden through the ordinary play
 * states, comes on when DIE_EFFECT is set, and switches itself off again with its colour faded to
 * zero alpha.
 */
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Foundation;
using Breakfield.Game.Tests.State.Controller;
using Breakfield.Playfield;
using Breakfield.State;

namespace Breakfield.Game.Tests.Playfield;

[Collection("GameStatics")]
public sealed class WallManagerTests
{
    [Fact]
    public void LosingTheLastBallFlashesTheWallsOnceForHalfASecond()
    {
        using var rig = new IngameRig(1);
        FieldArt.Register(rig.Host.Runtime);
        WallManager.RegisterTemplate(rig.Host.Runtime);
        var walls = rig.Host.Runtime.Resources.Instantiate(WallManager.TemplateName)!.GetComponent<WallManager>()!;
        var flash = walls.m_spriterRenderEndEffect;
        Assert.False(flash.Object.ActiveSelf);

        foreach (var state in new[] { PVE_STATE.PLAYING, PVE_STATE.DIE, PVE_STATE.CLEAR_EFFECT, PVE_STATE.PAUSE })
        {
            Breakfield.State.Controller.Ingame.SetPVEState(state);
            rig.Host.Step();
            Assert.False(flash.Object.ActiveSelf);
        }

        Breakfield.State.Controller.Ingame.SetPVEState(PVE_STATE.DIE_EFFECT);
        Assert.True(flash.Object.ActiveSelf);
        // 0.25 s falls inside the half second and 0.25 + 0.3 = 0.55 s just past it, so the two
        // checks bracket the moment the flash ends.
        rig.Host.StepSeconds(0.25);
        Assert.True(flash.Object.ActiveSelf);
        rig.Host.StepSeconds(0.3);
        Assert.False(flash.Object.ActiveSelf);
        Assert.Equal(0f, flash.Color.A);
    }
}
