using Breakfield.Art;
using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

/// <summary>Registers the pictures and pooled templates of the balls, the guide line, the lightning, the paddle and its missiles.</summary>
public static class BallPaddleTemplates
{
    public static void Register(Runtime runtime)
    {
        BallArt.Register(runtime);
        PaddleArt.Register(runtime);
        GameBall.RegisterTemplate(runtime);
        GameBallGuideLine.RegisterTemplate(runtime);
        EffectLightning.RegisterTemplate(runtime);
        GamePaddle.RegisterTemplate(runtime);
        GameBullet.RegisterTemplate(runtime);
    }
}
