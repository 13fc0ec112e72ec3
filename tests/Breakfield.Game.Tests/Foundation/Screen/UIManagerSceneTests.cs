/*
 * Drives UIManager's scene changes through a ScreenRig: setting, opening and going back, with a
 * fade, without one, or held by a predicate. A test asks for a change, steps the host until the
 * change is over, then checks the scene history, the scene shown, the logged errors or the order
 * of callbacks. Callbacks and scene hooks put their names into one shared list, rig.Calls;
 * TakeCalls returns them as one string and empties the list, so a later check sees just what came
 * after. The last tests make callbacks or a scene fail and check that the manager can still change
 * scenes.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.UI;
using Breakfield.Foundation;
using static Breakfield.Game.Tests.Foundation.Screen.ScreenRig;

namespace Breakfield.Game.Tests.Foundation.Screen;

/// <summary>
/// Shares its xUnit collection with other tests that touch static game state such as
/// PoolingManager.Instance, because tests of one collection do not run in parallel with each other.
/// </summary>
[Collection("GameStatics")]
public class UIManagerSceneTests
{
    /// <summary>
    /// Turns the scene words of the scripts below into types. A word missing here throws
    /// KeyNotFoundException, so a new scene in a script needs an entry.
    /// </summary>
    private static readonly Dictionary<string, Type> Scenes = new()
    {
        ["Hub"] = typeof(Hub),
        ["Settings"] = typeof(Settings),
        ["Help"] = typeof(Help),
        ["Ready"] = typeof(Ready),
    };

    /// <summary>Steps: "set X", "open X", "back", each faded or not as the row says; then the history and the scene shown.</summary>
    [Theory]
    [InlineData("set Hub", "Hub", "TestHub")]
    [InlineData("set Hub; open Settings; open Help", "Hub,Settings,Help", "TestHelp")]
    [InlineData("set Hub; open Settings; open Help; back", "Hub,Settings", "TestSettings")]
    [InlineData("set Hub; open Settings; open Help; open Hub", "Settings,Help,Hub", "TestHub")]
    [InlineData("set Hub; back", "Hub", "TestHub")]
    [InlineData("set Hub; open Settings; set Ready", "Ready", "TestReady")]
    [InlineData("set Hub; open Settings; back; back", "Hub", "TestHub")]
    public void TheHistoryFollowsSetOpenAndBack(string script, string history, string shown)
    {
        // The history must come out the same with and without a fade, so each row runs in both
        // modes on a fresh rig.
        foreach (bool withFade in new[] { false, true })
        {
            using var rig = new ScreenRig();
            foreach (var step in script.Split(';', StringSplitOptions.TrimEntries))
            {
                // "back" is a single word, so words[1] may be read for "set" and "open" alone.
                var words = step.Split(' ');
                if (words[0] == "set") rig.Manager.SetScene(Scenes[words[1]], withFade);
                else if (words[0] == "open") rig.Manager.OpenScene(Scenes[words[1]], withFade);
                else rig.Manager.BackScene(withFade);
                // A change asked for while another runs is refused, so every step has to finish
                // before the next begins.
                rig.StepUntilChanged();
            }

            // Set starts the history anew, open appends, and back drops the last entry but keeps a
            // sole one. Opening a scene already in the list moves it to the end: Hub,Settings,Help
            // and "open Hub" give Settings,Help,Hub.
            Assert.Equal(history, rig.History);
            Assert.Equal(shown, rig.Runtime.Scenes.CurrentSceneName);
            Assert.Empty(rig.Errors);
        }
    }

    [Fact]
    public void ThePreviousSceneIsTheOneBeforeTheCurrent()
    {
        using var rig = new ScreenRig();
        // Null both with no scene at all and, further down, with a single one: there has to be an
        // entry before the current one.
        Assert.Null(rig.Manager.GetPrevScene());
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        Assert.Null(rig.Manager.GetPrevScene());

        rig.Manager.OpenScene<Ready>(false);
        rig.StepUntilChanged();

        Assert.Equal(typeof(Hub), rig.Manager.GetPrevScene());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)] // a paused level
    public void AFadedChangeCallsBackInOrderAfterEachFullFade(float timeScale)
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        rig.Runtime.Time.TimeScale = timeScale;
        rig.Calls.Clear();
        // The measurements use unscaled time, since scaled time stands still in the row with time
        // scale 0 and a fade of any length would seem to take nothing.
        var time = rig.Runtime.Time;
        double start = time.UnscaledTime, fadedOut = 0, fadeInStart = 0;
        // Alpha lies between 0 and 1, so -1 shows up in the assertions if a callback never ran.
        float alphaAtFadeOut = -1, alphaAtFadeIn = -1;
        string sceneAtFadeOut = "";

        rig.Manager.OpenScene<Settings>(true,
            () =>
            {
                rig.Calls.Add("FadeOut");
                fadedOut = time.UnscaledTime;
                alphaAtFadeOut = rig.FadeAlpha;
                sceneAtFadeOut = rig.Runtime.Scenes.CurrentSceneName;
            },
            () =>
            {
                rig.Calls.Add("FadeIn");
                alphaAtFadeIn = rig.FadeAlpha;
            });
        while (rig.Manager.IsChangingScene)
        {
            // Zero stands for "not seen yet". That works because a whole fade-out has passed
            // before the fade-in begins, so the time noted is above zero. The state is read before
            // the step to catch the time at which the fade-in is first visible.
            if (fadeInStart == 0 && rig.Manager.m_sceneFadeState == UIManager.FADE_STATE.FADE_IN) fadeInStart = time.UnscaledTime;
            rig.Host.Step();
        }

        // The fade-out callback comes before the new scene is enabled, and the loaded hook comes
        // last, after the fade-in callback.
        Assert.Equal("FadeOut Settings.OnEnable FadeIn Settings.OnLoadedComplete", rig.TakeCalls());
        // The fade-out must last its full time plus one more frame of 1/60 s; the 1e-6 absorbs
        // floating-point rounding in the summed times.
        Assert.True(fadedOut - start >= UIFadeOutIn.DEFAULT_FADE_TIME + 1 / 60.0 - 1e-6, $"faded out after {fadedOut - start} s");
        Assert.Equal(1f, alphaAtFadeOut);
        Assert.Equal("SceneEmpty", sceneAtFadeOut); // the old scene is gone before the new one loads
        Assert.True(time.UnscaledTime - fadeInStart >= UIFadeOutIn.DEFAULT_FADE_TIME, $"faded in over {time.UnscaledTime - fadeInStart} s");
        // Alpha is already 0 here because the fade-in callback marks the end of the fade-in, not
        // its beginning.
        Assert.Equal(0f, alphaAtFadeIn);
        Assert.Equal(0f, rig.FadeAlpha);
        Assert.Equal(UIManager.FADE_STATE.NONE, rig.Manager.m_sceneFadeState);
    }

    [Fact]
    public void AChangeWithoutFadeNeitherFadesNorCallsTheFadeInNorTheLoadedHook()
    {
        using var rig = new ScreenRig();
        bool fadedIn = false;
        // The fade-out callback still runs without a fade, ahead of the scene's OnEnable, so
        // callers can rely on it in both modes. The fade-in callback is dropped.
        rig.Manager.SetScene<Hub>(false, () => rig.Calls.Add("FadeOut"), () => fadedIn = true);

        int frames = rig.StepUntilChanged();

        Assert.Equal("FadeOut Hub.OnEnable", rig.TakeCalls());
        Assert.False(fadedIn);
        Assert.True(frames <= 2, $"{frames} frames");
        // Sixty more frames make sure that the loaded hook is left out and not just late.
        rig.Host.Step(60);
        Assert.Equal("", rig.TakeCalls());
    }

    [Fact]
    public void TheParkedPoolIsPurgedOnTheFifthFadedChangeOnly()
    {
        using var rig = new ScreenRig();
        var parked = new SceneObject(rig.Runtime, "Spark");
        PoolingManager.Instance.PushItem(parked);
        // change % 2 alternates the target: changes 1 and 3 go to Settings, 2 and 4 to Hub. With
        // the unfaded Help in between, a faded change never targets the scene already shown.
        Type[] round = { typeof(Hub), typeof(Settings) };

        for (int change = 1; change <= 4; change++)
        {
            rig.Manager.SetScene(round[change % 2], true);
            rig.StepUntilChanged();
            rig.Manager.SetScene(typeof(Help), false); // does not count
            rig.StepUntilChanged();
            Assert.False(parked.IsUnset(), $"purged at faded change {change}");
        }
        // The predicate overload has no fade flag but fades, so it counts as the fifth change and
        // triggers the purge.
        rig.Manager.SetScene<Ready>(() => true);
        rig.StepUntilChanged();

        Assert.True(parked.IsUnset());
    }

    [Fact]
    public void AChangeWithAPredicateHoldsTheBlackScreenUntilItHolds()
    {
        using var rig = new ScreenRig();
        bool show = false;
        rig.Manager.SetScene<Hub>(() => show, () => rig.Calls.Add("FadeOut"), () => rig.Calls.Add("FadeIn"));

        // Three seconds outlast the fade-out, so what holds the change from here on is the
        // predicate. The old scene is already gone and the empty one is current.
        rig.Host.StepSeconds(3);
        Assert.Equal("FadeOut", rig.TakeCalls());
        Assert.Equal(1f, rig.FadeAlpha);
        Assert.Equal("SceneEmpty", rig.Runtime.Scenes.CurrentSceneName);
        show = true;
        rig.StepUntilChanged();

        // Hub is enabled only after the predicate turns true, so the wait comes before the load
        // and not between load and fade-in.
        Assert.Equal("Hub.OnEnable FadeIn Hub.OnLoadedComplete", rig.TakeCalls());
        Assert.Equal("Hub", rig.History);
    }

    [Fact]
    public void AChangeAskedForWhileOneRunsIsRefusedAndTheFirstEndsUntouched()
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        rig.Manager.OpenScene<Settings>(true);
        // Five frames leave the first change in the middle of its fade, so both requests below
        // meet a running change.
        rig.Host.Step(5);

        rig.Manager.SetScene<Help>(false);
        rig.Manager.OpenScene<Ready>(() => true);
        rig.StepUntilChanged();

        // One error per refused request: an unfaded set and a predicate open take different
        // overloads, and both must be guarded.
        Assert.Equal(2, rig.Errors.Count);
        Assert.All(rig.Errors, e => Assert.Contains("refused", e));
        Assert.Equal("Hub,Settings", rig.History);
        Assert.Equal("TestSettings", rig.Runtime.Scenes.CurrentSceneName);
        Assert.DoesNotContain("Help.OnEnable", rig.Calls);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALeavingSceneHearsNeitherTheBackKeyNorFocus(bool withFade)
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        var popup = rig.Manager.OpenPopup<PopupA>(0.9f, true, true)!;
        rig.Calls.Clear();

        // No frame runs between these three calls, so the popup closes and the back key arrives
        // while the change is still under way.
        rig.Manager.OpenScene<Settings>(withFade);
        rig.Manager.ClosePopup(popup);
        bool handled = rig.Manager.AndroidBackKey();

        // The key counts as handled although nobody hears it. The popup reports its own loss of
        // focus, but Hub is not told that it has focus again.
        Assert.True(handled);
        Assert.Equal("A.OnDefocus", rig.TakeCalls());
        rig.StepUntilChanged();
        rig.Manager.AndroidBackKey();
        // The loaded hook belongs to faded changes, so it is expected in that row alone. The back
        // key now reaches the new scene.
        Assert.Equal("Settings.OnEnable" + (withFade ? " Settings.OnLoadedComplete" : "") + " Settings.AndroidBackKey", rig.TakeCalls());
    }

    [Fact]
    public void OpenPopupsStayOpenAcrossASceneChange()
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        var popup = rig.Manager.OpenPopup<PopupA>(0.9f, true, true)!;

        rig.Manager.OpenScene<Settings>(true);
        rig.StepUntilChanged();

        Assert.False(popup.IsUnset());
        // The popup must be visible as well as alive: a popup left under an inactive parent would
        // pass the check above.
        Assert.True(popup.Object.ActiveInHierarchy);
        Assert.Equal("A", rig.OpenList);
        Assert.Equal("0.9 blocking under A", rig.DimmerState);
    }

    [Fact]
    public void TheBackKeyDuringAFadedChangeStillReachesAPopup()
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        rig.Manager.OpenScene<Settings>(true);
        rig.Host.Step(3);
        rig.Manager.OpenPopup<PlainPopup>(0.9f, true, true);
        rig.Calls.Clear();

        // Two presses leave one Plain.AndroidBackKey in the record: one reaches the popup, and the
        // other is swallowed as handled without a call into a scene.
        Assert.True(rig.Manager.AndroidBackKey());
        Assert.True(rig.Manager.AndroidBackKey());

        Assert.Equal("Plain.AndroidBackKey Plain.OnDefocus", rig.TakeCalls());
    }

    [Fact]
    public void ASceneThatCannotBeLoadedIsRefusedBeforeAnythingChanges()
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();

        rig.Manager.SetScene<Unnamed>(true);

        // Checked without stepping a frame, so the refusal has to happen inside SetScene itself,
        // before the history or the fade is touched.
        Assert.False(rig.Manager.IsChangingScene);
        Assert.Equal("Hub", rig.History);
        Assert.Single(rig.Errors);
        rig.Manager.AndroidBackKey();
        // The calls from opening Hub were not cleared, so only the end of the record is compared.
        Assert.EndsWith("Hub.AndroidBackKey", rig.TakeCalls());
    }

    /// <summary>
    /// A callback of a change throws: the fault is logged, the change still arrives and fades in,
    /// the back key reaches the new scene, and the next change runs as usual.
    /// </summary>
    [Theory]
    [InlineData("fade-out", false)]
    [InlineData("fade-out", true)]
    [InlineData("fade-in", true)]
    [InlineData("wait", true)]
    [InlineData("loaded hook", true)]
    public void AFaultInAChangesCallbackIsLoggedAndLeavesTheGameUsable(string where, bool withFade)
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        Action boom = () => throw new InvalidOperationException("boom");
        // In the "loaded hook" row no callback is passed in; the fault comes from the Faulty scene
        // itself.
        var target = where == "loaded hook" ? typeof(Faulty) : typeof(Settings);
        // Waiting exists only in the predicate overload, so that row needs its own call.
        if (where == "wait") rig.Manager.OpenScene(target, () => throw new InvalidOperationException("boom"));
        else rig.Manager.OpenScene(target, withFade, where == "fade-out" ? boom : null, where == "fade-in" ? boom : null);
        rig.StepUntilChanged();
        rig.Host.Step(2);

        var error = Assert.Single(rig.Errors);
        // The log has to name the stage that failed as well as the exception's message.
        Assert.Contains(where, error);
        Assert.Contains("boom", error);
        Assert.Equal("Hub," + target.Name, rig.History);
        Assert.Equal(SceneName.Of(target), rig.Runtime.Scenes.CurrentSceneName);
        AssertFadeGone(rig);

        rig.Calls.Clear();
        Assert.True(rig.Manager.AndroidBackKey());
        Assert.Equal(target.Name + ".AndroidBackKey", rig.TakeCalls());
        rig.Manager.OpenScene<Help>(true);
        rig.StepUntilChanged();
        Assert.Equal("Hub," + target.Name + ",Help", rig.History);
        Assert.Equal("Help.OnEnable Help.OnLoadedComplete", rig.TakeCalls());
        AssertFadeGone(rig);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeToASceneThatFailsToBuildEndsCleanlyAndTheNextChangeRuns(bool withFade)
    {
        using var rig = new ScreenRig();
        // As in the game, a scene whose template throws is logged and reported as not loaded.
        rig.Runtime.CatchExceptions = true;
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        rig.Manager.OpenScene<Broken>(withFade);
        // A finger that lands on the black screen and is still down when the change fails.
        var pointer = UISystem.Of(rig.Runtime).Pointer;
        // Without a fade there is no black screen to touch, so the finger is tried in the faded
        // row only. The step after PointerDown lets the input be processed and the gesture
        // claimed.
        if (withFade)
        {
            rig.Host.Step(3);
            rig.Host.PointerDown(new System.Numerics.Vector2(100f, 100f));
            rig.Host.Step();
            Assert.True(pointer.IsGestureClaimed);
        }
        rig.StepUntilChanged();
        rig.Host.Step(2);

        // Looks for one matching entry instead of a sole one, because the runtime logs the scene's
        // own exception too.
        Assert.Contains(rig.Errors, e => e.Contains("[UIManager] The change to Broken failed"));
        Assert.Equal("Hub", rig.History);
        // The finger was never lifted, so the claim must have been released by the end of the
        // failed change.
        Assert.False(pointer.IsGestureClaimed);
        AssertFadeGone(rig);

        // Broken must leave no trace in the history: the next open appends Help directly after
        // Hub.
        rig.Manager.OpenScene<Help>(withFade);
        rig.StepUntilChanged();
        Assert.Equal("Hub,Help", rig.History);
        Assert.Equal("TestHelp", rig.Runtime.Scenes.CurrentSceneName);
        rig.Calls.Clear();
        Assert.True(rig.Manager.AndroidBackKey());
        Assert.Equal("Help.AndroidBackKey", rig.TakeCalls());
    }

    /// <summary>
    /// Checks that no part of a change is left over. Alpha 0 alone would not prove that the fade
    /// image is switched off, so its object's active flag is checked too.
    /// </summary>
    private static void AssertFadeGone(ScreenRig rig)
    {
        Assert.False(rig.Manager.IsChangingScene);
        Assert.Equal(UIManager.FADE_STATE.NONE, rig.Manager.m_sceneFadeState);
        Assert.Equal(0f, rig.FadeAlpha);
        Assert.False(rig.Manager.fadeOutIn.m_imgFade!.Object.ActiveSelf);
    }
}
