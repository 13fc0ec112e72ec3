using System.Numerics;
using Breakfield.Art.UI;
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.Rendering.Text;
using Breakfield.Engine.UI;

namespace Breakfield.Level;

/// <summary>The three reward effects' templates, each under its class name.</summary>
public static class RewardEffectTemplates
{
    private const string ITEM = "Item";
    private const string ICON = "Icon";
    private const string COUNT = "Count";

    public static void Register(Runtime runtime)
    {
        runtime.Resources.RegisterTemplate(nameof(RewardItemEffect), rt => Build<RewardItemEffect>(rt, false));
        runtime.Resources.RegisterTemplate(nameof(RewardCountEffect), rt => Build<RewardCountEffect>(rt, true));
        runtime.Resources.RegisterTemplate(nameof(RewardTotalCountEffect), rt => Build<RewardTotalCountEffect>(rt, true));
    }

    /// <summary>
    /// A root at its parent's centre, the moving child with the item frame, the icon and (for the
    /// labels) the count to the icon's right, and the animator with "None", "Open" and "OpenItem".
    /// </summary>
    private static SceneObject Build<T>(Runtime runtime, bool hasCount) where T : RewardEffect, new()
    {
        RewardArt.Register(runtime);
        var root = new SceneObject(runtime, typeof(T).Name);
        root.SetActive(false);
        var rect = root.AddComponent<RectTransform>();
        rect.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var effect = root.AddComponent<T>();
        var item = UIBuilder.Rect(root.Transform, ITEM);
        item.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        effect.m_objectItem = item.Object;
        effect.m_imageItemBack = PopupLayout.Image(item.Transform, "ItemBack", PopupArt.PANEL_INNER, Vector2.Zero, new Vector2(70f, 70f), SpriteDrawMode.Sliced);
        effect.m_imageIcon = PopupLayout.Image(item.Transform, ICON, RewardArt.GEMSTONE_LARGE, Vector2.Zero, new Vector2(RewardArt.GEMSTONE_SIZE, RewardArt.GEMSTONE_SIZE));
        if (hasCount)
        {
            // At the effect's own scale the label reads about 25 (count) to 50 (total) units high; it starts at the centre
            // and runs right, so "+7" beside a gem reads as one.
            var count = PopupLayout.Text(item.Transform, COUNT, 36f, PopupArt.Gold, new Vector2(0f, 0f), new Vector2(160f, 44f), TextAlignment.MiddleCenter);
            count.Settings = count.Settings with { WordWrap = false, OutlineColor = new Color(0.25f, 0.12f, 0f, 0.9f), OutlineWidth = 2.5f };
            effect.m_textCount = count;
        }
        effect.m_animator = root.AddComponent<ClipAnimator>();
        AddClips(effect.m_animator, hasCount);
        return root;
    }

    private static void AddClips(ClipAnimator anim, bool hasCount)
    {
        string pop = hasCount ? ITEM + "/" + COUNT : ITEM + "/" + ICON;
        anim.AddClip(new AnimationClip(RewardEffect.ANIM_NONE) { UnscaledTime = true }.Scale(pop, (0f, Vector3.One)));
        anim.AddClip(new AnimationClip(RewardEffect.ANIM_OPEN) { UnscaledTime = true }
            .Scale(pop, ClipEase.EaseOut, (0f, new Vector3(0.5f, 0.5f, 1f)), (0.15f, new Vector3(1.2f, 1.2f, 1f)), (0.25f, Vector3.One)));
        anim.AddClip(new AnimationClip(RewardEffect.ANIM_OPEN_ITEM) { UnscaledTime = true }
            .Scale(ITEM + "/" + ICON, ClipEase.EaseOut, (0f, new Vector3(0.6f, 0.6f, 1f)), (0.15f, new Vector3(1.15f, 1.15f, 1f)), (0.3f, Vector3.One)));
        anim.DefaultClip = RewardEffect.ANIM_NONE;
    }
}
