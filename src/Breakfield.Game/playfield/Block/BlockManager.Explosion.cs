/*
 * Passes a brick's burst to the effect manager, or does nothing without an instance.
 */
using System.Numerics;
using Breakfield.State;

namespace Breakfield.Playfield;

public sealed partial class BlockManager
{
    private static void ShowBlockExplosion(BLOCK_TYPE blockType, Vector3 position) =>
        EffectManager.Instance?.ShowEffectBlockExplosion(position, blockType);
}
