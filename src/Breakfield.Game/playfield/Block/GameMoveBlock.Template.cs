/*
 * Registers the builder for a moving brick, which is BuildBase's result on the MoveBlock layer
 * with its rigid body kept for MoveBlock to drive.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;

namespace Breakfield.Playfield;

public sealed partial class GameMoveBlock
{
    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameMoveBlock), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameMoveBlock();
        var obj = BuildBase(runtime, view, PhysicsLayers.MoveBlock, true);
        view.m_rigidBody = obj.GetComponent<RigidBody>()!;
        return obj;
    }
}
