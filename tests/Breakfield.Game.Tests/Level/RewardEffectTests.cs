/*
 * Runs the reward effects alone on a LevelPopupRig, without the reward popup that would show them.
 * Each test makes one effect through Make, starts an animation and steps the host until its
 * callback sets a flag. The checks then cover what the player sees and when the gem share is
 * reported.
 */
using System.Numerics;
using Breakfield.Level;
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class RewardEffectTests
{
    /// <summary>
    /// Instantiates the template registered under the class's own name, so T's name must match its
    /// resource, and activates it before handing back the component.
    /// </summary>
    private static T Make<T>(LevelPopupRig rig) where T : RewardEffect
    {
        var obj = rig.Runtime.Resources.Instantiate(typeof(T).Name)!;
        obj.SetActive(true);
        return obj.GetComponent<T>()!;
    }

    [Fact]
    public void A_random_appear_offset_is_never_within_five_of_the_centre()
    {
        using var rig = new LevelPopupRig();
        var effect = Make<RewardItemEffect>(rig);
        // The offset is random, so one draw proves little; many draws make a value near zero
        // likely to show.
        for (int i = 0; i < 5000; i++)
        {
            float v = effect.GetRandomValue(-100f, 100f, 0f);
            Assert.True(MathF.Abs(v) >= RewardEffect.PUSH_OUT, $"{v} is too near the centre");
            // The limits are 5 wider than the requested -100 to 100, since a result may lie
            // slightly outside that range.
            Assert.InRange(v, -105f, 105f);
        }
    }

    [Fact]
    public void A_count_label_reads_plus_its_gems_and_rises_to_its_target_then_hides()
    {
        using var rig = new LevelPopupRig();
        var label = Make<RewardCountEffect>(rig);
        var target = new Vector3(10f, 80f, 0f);
        bool done = false;
        label.StartAnimation(REWARD_TYPE.GEM, 7, Vector3.Zero, target, null, () => done = true);
        Assert.Equal("+7", label.m_textCount!.Text);
        Assert.Equal(RewardEffect.EffectState.Activate, label.GetState());
        Assert.True(rig.Host.StepUntil(() => done, 120));
        Assert.False(label.Object.ActiveSelf);
        Assert.Equal(RewardEffect.EffectState.None, label.GetState());
        Assert.Equal(Vector3.Zero, label.m_objectItem.Transform.LocalPosition);
    }

    [Fact]
    public void A_flying_gem_reports_its_share_on_landing_only()
    {
        using var rig = new LevelPopupRig();
        var gem = Make<RewardItemEffect>(rig);
        var landed = new List<int>();
        Breakfield.State.Controller.RewardItem.eventEffectGemState += landed.Add;
        var target = new Vector3(0f, 500f, 0f);
        gem.SetData(REWARD_TYPE.GEM, null, target, 3);
        bool appeared = false, arrived = false;
        gem.AnimationAppear(() => appeared = true);
        Assert.True(rig.Host.StepUntil(() => appeared, 120));
        // Appearing has finished here, so a share reported too early would already be in the list.
        Assert.Empty(landed);
        gem.AnimationMove(() => arrived = true);
        Assert.True(rig.Host.StepUntil(() => arrived, 120));
        Assert.Equal(new[] { 3 }, landed);
        Assert.False(gem.Object.ActiveSelf);
    }
}
