/*
 * Registers two templates: the guide line object, which pairs the component that computes the
 * points with the one that draws them, and the single dot.
 */
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class GameBallGuideLine
{
    public const int ORDER_DOT = 38;

    public static void RegisterTemplate(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(nameof(GameBallGuideLine), Build);
        runtime.Resources.RegisterTemplate(GameGuideLine.GameGuideLineAimTemplate, BuildAim);
    }

    private static SceneObject Build(Runtime runtime)
    {
        var obj = new SceneObject(runtime, nameof(GameBallGuideLine));
        // The points are worked out before the dots are placed in the same frame.
        var line = obj.AddComponent<GameBallGuideLine>();
        // Linked here because SetGuideLine hands its points over through this reference and passes
        // nothing on when it is null.
        line.m_gameGuideLine = obj.AddComponent<GameGuideLine>();
        return obj;
    }

    /// <summary>
    /// A bare sprite with no logic; order 38 keeps it beneath the trail at 40 and the ball at 41.
    /// </summary>
    private static SceneObject BuildAim(Runtime runtime)
    {
        var obj = new SceneObject(runtime, GameGuideLine.GameGuideLineAimTemplate);
        var dot = obj.AddComponent<SpriteRenderer>();
        dot.Sprite = runtime.Resources.Assets<Sprite>().Load(BallArt.GuideDot);
        dot.SortingOrder = ORDER_DOT;
        return obj;
    }
}
