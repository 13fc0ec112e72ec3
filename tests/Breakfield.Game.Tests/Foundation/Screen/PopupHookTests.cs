/*
 * Opens a small popup of its own in a headless rig and watches when its button listener and its
 * language handler are attached and removed. Open registers the template and asks the manager for
 * the popup; the tests then move frames with Settle and compare listener counts, clicks or a list
 * of subscribed handlers. The language test replaces the static plug in ScreenLanguage, so it has
 * to restore the earlier one when it ends.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Rendering.Animation;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using Breakfield.State;

namespace Breakfield.Game.Tests.Foundation.Screen;

/// <summary>
/// The popup base's hooks: a bound button works only from the end of the open animation to the
/// start of closing, and a popup's setting handler stays subscribed for exactly its enabled life,
/// also when it asks before the rules have plugged their event in.
/// </summary>
[Collection("GameStatics")]
public class PopupHookTests
{
    public sealed class HookPopup : PopupBaseAnimation
    {
        public UIButton m_btn = null!;
        public int clicks;
        // Typed as the rules' handler, so the real plug takes it too.
        public readonly Action<Controller.Setting.EventSettingType> changeSetting = _ => { };

        protected override void OnEnable()
        {
            base.OnEnable();
            FollowLanguage(changeSetting);
        }

        protected override void AddButtonEvent()
        {
            BindButton(m_btn, OnClick);
            // The repeated bind and the null button are part of the check: one listener is
            // expected after opening, so a second bind of the same handler must add nothing and a
            // null button must not throw.
            BindButton(m_btn, OnClick);
            BindButton(null, OnClick);
        }

        private void OnClick() => clicks++;
    }

    private static HookPopup Open(ScreenRig rig)
    {
        rig.Runtime.Resources.RegisterTemplate(nameof(HookPopup), rt =>
        {
            var obj = new SceneObject(rt, nameof(HookPopup));
            // Stays inactive while it is put together, so the enable hook and AddButtonEvent find
            // m_btn already set when the manager shows the popup.
            obj.SetActive(false);
            obj.AddComponent<RectTransform>();
            var panel = UIBuilder.Panel(obj.Transform, "Panel", Engine.Rendering.Color.White);
            panel.Object.AddComponent<CanvasGroup>();
            PopupClips.AddTo(obj.AddComponent<ClipAnimator>(), "Panel");
            var button = new SceneObject(rt, "Button");
            button.AddComponent<RectTransform>();
            button.Transform.SetParent(obj.Transform, false);
            var popup = obj.AddComponent<HookPopup>();
            popup.m_btn = button.AddComponent<UIButton>();
            return obj;
        });
        return rig.Manager.OpenPopup<HookPopup>(0.9f, true, true)!;
    }

    [Fact]
    public void ABoundButtonLivesFromTheEndOfOpeningToTheStartOfClosing()
    {
        using var rig = new ScreenRig();
        var popup = Open(rig);
        // No frame has run since the popup was asked to open, so this click falls inside the open
        // animation and must not count.
        popup.m_btn.OnClick.Invoke();
        Assert.Equal(0, popup.clicks);

        rig.Settle();
        Assert.Equal(1, popup.m_btn.OnClick.ListenerCount);
        popup.m_btn.OnClick.Invoke();
        Assert.Equal(1, popup.clicks);

        popup.Close();
        // Checked before any frame is stepped: Close itself drops the listener, not the end of the
        // close animation.
        Assert.Equal(0, popup.m_btn.OnClick.ListenerCount);
        rig.Settle();
        Assert.False(popup.Object.ActiveSelf);

        // The manager shows the same cached object again, so the old reference still works. Clicks
        // going from 1 to 2, not 3, shows that reopening left a single listener.
        rig.Manager.OpenPopup<HookPopup>(0.9f, true, true);
        rig.Settle();
        popup.m_btn.OnClick.Invoke();
        Assert.Equal(2, popup.clicks);
    }

    [Fact]
    public void TheSettingHandlerIsSubscribedWhileThePopupIsEnabledEvenBeforeTheRulesPlugIn()
    {
        // Keeps the plug that was in place, or null if there was none, for the finally block.
        var rules = ScreenLanguage.Unplug();
        try
        {
            var subscribed = new List<Delegate>();
            using var rig = new ScreenRig();
            // A subscription started and stopped while nothing is plugged in must be forgotten;
            // the later comparison would show it as an extra entry otherwise.
            var early = ScreenLanguage.Start(new Action(() => { }));
            early.Stop();
            var popup = Open(rig);
            Assert.Empty(subscribed);

            // The plug is called with a handler to subscribe and returns the action that
            // unsubscribes it. The popup's handler, which was already waiting, has to be passed on
            // during this call, as no frame runs before the check.
            ScreenLanguage.Plug(handler =>
            {
                subscribed.Add(handler);
                return () => subscribed.Remove(handler);
            });
            Assert.Equal(new Delegate[] { popup.changeSetting }, subscribed);

            rig.Settle();
            popup.Close();
            rig.Settle();
            Assert.Empty(subscribed);

            rig.Manager.OpenPopup<HookPopup>(0.9f, true, true);
            Assert.Equal(new Delegate[] { popup.changeSetting }, subscribed);
        }
        finally
        {
            // The test's own plug goes first, then the earlier one returns. The rig is already
            // disposed here, because its scope is the try block.
            ScreenLanguage.Unplug();
            if (rules != null) ScreenLanguage.Plug(rules);
        }
    }
}
