/*
 * Registers under the class name a builder that assembles an ordinary brick. Build starts from
 * BuildBase, then hangs two sparkles and a hit-point bar under the brick's sprite and stores them
 * in the view's fields. SetData and the bar code rely on those fields being filled here.
 */
using System.Numerics;
using Breakfield.Art;
using Breakfield.Engine.Core;
using Breakfield.Engine.Physics;
using Breakfield.Engine.Rendering;

namespace Breakfield.Playfield;

public sealed partial class GameBlock
{
    private const float HP_BAR_Y = 0.16f;

    public static void RegisterTemplate(Runtime runtime) => runtime.Resources.RegisterTemplate(nameof(GameBlock), Build);

    private static SceneObject Build(Runtime runtime)
    {
        var view = new GameBlock();
        var obj = BuildBase(runtime, view, PhysicsLayers.Block, false);
        var picture = view.m_spriteBlock.Transform;
        view.m_objGemstonePaticle = BuildSparkle(runtime, picture, "GemstoneParticle", Color.FromHex("#E8FFFF"), Color.FromHex("#40D8FF").WithAlpha(0f));
        view.m_objWantedPaticle = BuildSparkle(runtime, picture, "WantedParticle", Color.FromHex("#FFF2A0"), Color.FromHex("#FFA020").WithAlpha(0f));

        var sprites = runtime.Resources.Assets<Sprite>();
        var bar = new SceneObject(runtime, "HPBar", picture);
        bar.Transform.LocalPosition = new Vector3(0f, HP_BAR_Y, -0.5f);
        var back = bar.AddComponent<SpriteRenderer>();
        back.Sprite = sprites.Load(BlockArt.HP_BAR_BACK);
        back.DrawMode = SpriteDrawMode.Sliced;
        back.SortingOrder = ORDER_HP_BAR;
        var hpBar = bar.AddComponent<GameHPBar>();
        // The back is 0.04 larger than the full bar each way, 0.68 by 0.16, which leaves a thin
        // rim.
        back.Size = new Vector2(hpBar.m_maxHp + 0.04f, GameHPBar.BAR_HEIGHT + 0.04f);
        var fill = new SceneObject(runtime, "Fill", bar.Transform);
        // Half the full length to the left, -0.32 for 0.64, puts the fill at the bar's left end.
        fill.Transform.LocalPosition = new Vector3(-hpBar.m_maxHp * 0.5f, 0f, -0.1f);
        hpBar.m_spriteBar = fill.AddComponent<SpriteRenderer>();
        hpBar.m_spriteBar.Sprite = sprites.Load(BlockArt.HP_BAR);
        hpBar.m_spriteBar.DrawMode = SpriteDrawMode.Sliced;
        hpBar.m_spriteBar.SortingOrder = ORDER_HP_BAR + 1;
        // Needs m_spriteBar set above, because SetHP writes straight to that renderer's size.
        hpBar.SetHP(1f);
        view.m_hpBar = hpBar;
        bar.SetActive(false);
        return obj;
    }
}
