/*
 * Sets up a headless game for the screen tests and turns its state into short strings that can be
 * compared. The constructor resets the singletons, creates the host, binds the runtime and
 * registers templates for the popups and scenes, all of which write to one shared Calls list.
 * Tests act through Manager, advance frames with Settle or StepUntilChanged, then read TakeCalls,
 * OpenList, History and DimmerState. Dispose clears the static state again, so a rig must be
 * disposed before the next one is made.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation.Screen;

/// <summary>
/// A headless game with the screen manager, two animated popups (A, B), one plain popup, and four
/// scenes; every hook they get is written to <see cref="Calls"/> as "Owner.Hook".
/// </summary>
internal sealed class ScreenRig : IDisposable
{
    public abstract class RecordingPopup : PopupBaseAnimation
    {
        /// <summary>
        /// Set by the template right after the component is added; it must be there before the
        /// first enable, since OnEnable writes to it.
        /// </summary>
        public List<string> Calls = null!;

        /// <summary>
        /// Shortens the class name for the log, so PopupA writes "A.OnEnable".
        /// </summary>
        private string Tag => GetType().Name.Replace("Popup", "");

        protected override void OnEnable()
        {
            base.OnEnable();
            Calls.Add(Tag + ".OnEnable");
        }

        public override void OnFocus() => Calls.Add(Tag + ".OnFocus");

        public override void OnDefocus() => Calls.Add(Tag + ".OnDefocus");

        // As most popups: the key closes it only once fully open.
        public override void AndroidBackKey()
        {
            Calls.Add(Tag + ".AndroidBackKey");
            // While the popup is still opening the key is recorded but closes nothing, so it stays
            // in the open list.
            if (popupState == POPUP_ANIMATION_STATE.OPEN_COMPLETE) Close();
        }
    }

    public sealed class PopupA : RecordingPopup { }

    public sealed class PopupB : RecordingPopup { }

    /// <summary>A popup without animation that the back key closes at once.</summary>
    public sealed class PlainPopup : PopupBase
    {
        public List<string> Calls = null!;

        public override void OnFocus() => Calls.Add("Plain.OnFocus");

        public override void OnDefocus() => Calls.Add("Plain.OnDefocus");

        public override void AndroidBackKey()
        {
            Calls.Add("Plain.AndroidBackKey");
            // Closing runs inside the key handler, so the focus hooks it causes are recorded
            // before the manager's AndroidBackKey returns.
            UIManager.Instance.ClosePopup(this);
        }
    }

    public abstract class RecordingScene : SceneBase
    {
        public List<string> Calls = null!;

        private string Tag => GetType().Name;

        protected override void OnEnable()
        {
            // Recorded before the base runs, so this entry precedes any hook the base call sets
            // off; RecordingPopup does it the other way round.
            Calls.Add(Tag + ".OnEnable");
            base.OnEnable();
        }

        public override void OnLoadedComplete() => Calls.Add(Tag + ".OnLoadedComplete");

        public override void AndroidBackKey() => Calls.Add(Tag + ".AndroidBackKey");

        public override void OnFocus() => Calls.Add(Tag + ".OnFocus");

        public override void OnDefocus() => Calls.Add(Tag + ".OnDefocus");
    }

    [SceneName("TestHub")] public sealed class Hub : RecordingScene { }

    [SceneName("TestSettings")] public sealed class Settings : RecordingScene { }

    [SceneName("TestHelp")] public sealed class Help : RecordingScene { }

    [SceneName("TestReady")] public sealed class Ready : RecordingScene { }

    /// <summary>A scene whose loaded hook throws.</summary>
    [SceneName("TestFaulty")]
    public sealed class Faulty : RecordingScene
    {
        public override void OnLoadedComplete()
        {
            // Records the call first, so a test can see that the hook was reached before it threw.
            base.OnLoadedComplete();
            throw new InvalidOperationException("boom");
        }
    }

    /// <summary>A scene whose template cannot be built.</summary>
    [SceneName("TestBroken")] public sealed class Broken : RecordingScene { }

    /// <summary>A scene class the game forgot to name.</summary>
    public sealed class Unnamed : RecordingScene { }

    /// <summary>
    /// One list for all popups and scenes, which keeps the order of hooks between different owners.
    /// </summary>
    public readonly List<string> Calls = new();
    public readonly List<string> Errors = new();
    /// <summary>
    /// Counts template builds by class name; a popup served from the cache does not raise its
    /// number.
    /// </summary>
    public readonly Dictionary<string, int> Loads = new();

    public ScreenRig()
    {
        // The singletons are static, so leftovers of an earlier test have to go before the new
        // runtime is bound.
        SingletonReset.ResetAll();
        Host = new HeadlessHost();
        // Attached before binding and registration, so errors logged during those steps are
        // collected too. Other levels are ignored.
        Runtime.Log.Logged += (level, text) => { if (level == LogLevel.Error) Errors.Add(text); };
        GameRuntime.Bind(Runtime);
        RegisterPopup<PopupA>(AnimatedPopup<PopupA>);
        RegisterPopup<PopupB>(AnimatedPopup<PopupB>);
        RegisterPopup<PlainPopup>(rt =>
        {
            var obj = PopupObject(rt, nameof(PlainPopup));
            obj.AddComponent<PlainPopup>().Calls = Calls;
            return obj;
        });
        RegisterScene<Hub>();
        RegisterScene<Settings>();
        RegisterScene<Help>();
        RegisterScene<Ready>();
        RegisterScene<Faulty>();
        // The registration itself succeeds; the exception comes only when the scene's template is
        // built.
        SceneBase.Register<Broken>(Runtime, _ => throw new InvalidOperationException("no template"));
        Host.Step();
    }

    public HeadlessHost Host { get; }

    public Runtime Runtime => Host.Runtime;

    public UIManager Manager => UIManager.Instance;

    public UIImage Dimmer => Manager.m_popupBack.m_imgBack!;

    public float FadeAlpha => Manager.fadeOutIn.Alpha;

    /// <summary>The open popups bottom first, by class name.</summary>
    public string OpenList => string.Join(",", Manager.m_listOpenPopup.Select(p => Short(p.popupBase!)));

    public string History => string.Join(",", Manager.listOpenScene.Select(t => t.Name));

    /// <summary>The dimmer as seen: "hidden", or its alpha, whether it blocks, and the popup right above it.</summary>
    public string DimmerState
    {
        get
        {
            var back = Manager.m_popupBack;
            if (!back.Object.ActiveSelf) return "hidden";
            var root = Manager.m_transRootPopup;
            // The popup right above the dimmer is its next sibling. With the dimmer at index 1 of
            // three children, that is child 2; at index 2 there is none and the text says
            // "nothing". The sibling is taken even if it is inactive.
            int at = back.Transform.GetSiblingIndex();
            string above = at + 1 < root.ChildCount ? Short(root.GetChild(at + 1).Object.GetComponent<PopupBase>()!) : "nothing";
            string blocks = Dimmer.RaycastTarget ? "blocking" : "see-through";
            // Invariant formatting keeps the decimal point in every culture, and at most two
            // decimals are shown: 0.9 gives "0.9" and 0.95 gives "0.95".
            return FormattableString.Invariant($"{Dimmer.Color.A:0.##} {blocks} under {above}");
        }
    }

    /// <summary>
    /// Empties the list as it reads it, so each call returns only the hooks heard since the last
    /// one.
    /// </summary>
    public string TakeCalls()
    {
        var text = string.Join(" ", Calls);
        Calls.Clear();
        return text;
    }

    /// <summary>Steps frames while any popup animation plays, then one more.</summary>
    public void Settle(int maxFrames = 600)
    {
        Host.StepUntil(() => !AnyAnimating(), maxFrames);
        // Gives code that reacts to the end of an animation one more frame to act.
        Host.Step();
    }

    /// <summary>Steps frames until no scene change runs.</summary>
    public int StepUntilChanged(int maxFrames = 600)
    {
        int frames = 0;
        // Returns 0 when no change is running. If the limit is reached the assert below fails, so
        // a returned count belongs to a change that ended.
        while (Manager.IsChangingScene && frames < maxFrames)
        {
            Host.Step();
            frames++;
        }
        Assert.False(Manager.IsChangingScene, "the scene change never ended");
        return frames;
    }

    private bool AnyAnimating() => ScreenSteps.AnyPopupAnimating(Manager);

    private static string Short(PopupBase popup) => popup.GetType().Name.Replace("Popup", "");

    private void RegisterPopup<T>(Func<Runtime, SceneObject> build) where T : PopupBase =>
        Runtime.Resources.RegisterTemplate(typeof(T).Name, rt =>
        {
            // Runs at each build, not at registration: the first load goes from the default 0 to
            // 1.
            Loads[typeof(T).Name] = Loads.GetValueOrDefault(typeof(T).Name) + 1;
            return build(rt);
        });

    private SceneObject AnimatedPopup<T>(Runtime rt) where T : RecordingPopup, new()
    {
        var obj = PopupObject(rt, typeof(T).Name);
        var anim = obj.AddComponent<ClipAnimator>();
        // The clips are added for the child named "Panel", so this name must match the one
        // PopupObject gives its panel.
        PopupClips.AddTo(anim, "Panel");
        obj.AddComponent<T>().Calls = Calls;
        return obj;
    }

    // Built inactive, as the game's templates are: the manager shows it.
    private static SceneObject PopupObject(Runtime rt, string name)
    {
        var obj = new SceneObject(rt, name);
        obj.SetActive(false);
        obj.AddComponent<RectTransform>();
        var panel = UIBuilder.Panel(obj.Transform, "Panel", Engine.Rendering.Color.White);
        panel.Object.AddComponent<CanvasGroup>();
        return obj;
    }

    private void RegisterScene<T>() where T : RecordingScene, new() =>
        SceneBase.Register<T>(Runtime, rt =>
        {
            var obj = new SceneObject(rt, typeof(T).Name);
            // Inactive until Calls is set, because OnEnable writes to the list as soon as the
            // scene becomes active. Unlike popups, scenes are switched on by their own template.
            obj.SetActive(false);
            obj.AddComponent<T>().Calls = Calls;
            obj.SetActive(true);
            return obj;
        });

    public void Dispose()
    {
        // Static state is cleared while the host still exists; the host goes last.
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        Host.Dispose();
    }
}
