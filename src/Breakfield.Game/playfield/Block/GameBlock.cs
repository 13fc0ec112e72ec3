/*
 * Shows what sets a standing brick apart: sparkles chosen by its type, and a hit-point bar.
 * SetData dresses the view for a brick and hides the bar. The bar then appears either through
 * CollisionItem, for wanted bricks, or through ShowHPBar, whose routine hides it again.
 */
using System.Collections;
using System.Numerics;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.State;

namespace Breakfield.Playfield;

/// <summary>A standing brick on the grid, on the layer "block".</summary>
public sealed partial class GameBlock : GameBaseBlock
{
    private const float HP_BAR_SHOW_SECONDS = 1f;

    public SceneObject m_objGemstonePaticle = null!;
    public SceneObject m_objWantedPaticle = null!;
    public GameHPBar m_hpBar = null!;
    private Routine? m_routineHPBar;

    protected override bool IsMoveBlock => false;

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stopping the routine skips its hiding step, so the bar object can stay switched on until
        // SetData turns it off.
        StopRoutine(m_routineHPBar);
        m_routineHPBar = null;
    }

    public override void SetData(BlockData blockData, Action<BlockData, bool, COLLISION_TYPE>? actionCollisionBlock, Action<Vector3>? actionContactPos)
    {
        base.SetData(blockData, actionCollisionBlock, actionContactPos);
        m_objGemstonePaticle.SetActive(blockData.blockType == BLOCK_TYPE.GEM_BLOCK);
        m_objWantedPaticle.SetActive(IsWanted(blockData.blockType));
        m_hpBar.Object.SetActive(false);
    }

    public override bool CollisionItem(Collider other)
    {
        if (!base.CollisionItem(other)) return false;
        // The scene has applied the damage by now, so the bar shows what is left.
        if (m_blockData != null && IsWanted(m_blockData.blockType))
        {
            // The fill is the share left: hp 1 of 4 gives 0.25, a bar 0.16 long out of 0.64.
            m_hpBar.SetHP(m_blockData.hp, m_blockData.maxHp);
            m_hpBar.Object.SetActive(true);
        }
        return true;
    }

    public void ShowHPBar()
    {
        // Dropping the running countdown first gives a repeated call a full second; otherwise the
        // older routine would hide the bar early.
        StopRoutine(m_routineHPBar);
        m_routineHPBar = IsActiveAndEnabled ? StartRoutine(HPBarRoutine()) : null;
    }

    private IEnumerator HPBarRoutine()
    {
        m_hpBar.Object.SetActive(true);
        yield return new WaitForSecondsRealtime(HP_BAR_SHOW_SECONDS);
        m_hpBar.Object.SetActive(false);
        m_routineHPBar = null;
    }
}
