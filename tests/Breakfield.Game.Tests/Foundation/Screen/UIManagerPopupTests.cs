/*
 * Checks how the manager stacks, caches, focuses and closes popups, and where it puts the dimmer.
 * The theory runs small text scripts through Run and compares the hooks heard, the open list and
 * the dimmer; the facts cover single cases such as reopening during a close, a paused game,
 * preparing ahead and failed loads. Each test makes its own ScreenRig and drives the manager
 * directly. Closing through the popup's Close plays an animation and needs frames, while the
 * manager's ClosePopup acts at once.
 */
using System.Globalization;
using Breakfield.Foundation;
using static Breakfield.Game.Tests.Foundation.Screen.ScreenRig;

namespace Breakfield.Game.Tests.Foundation.Screen;

/// <summary>
/// Shares the collection with the other screen tests, so they do not run in parallel on the same
/// static manager.
/// </summary>
[Collection("GameStatics")]
public class UIManagerPopupTests
{
    /// <summary>
    /// Runs a script of steps over the lobby scene and checks the hooks heard, the open list and
    /// the dimmer. Steps: "open X alpha [see-through]", "close X" (at once), "back", "settle"
    /// (let animations end); X is A, B (animated) or Plain.
    /// </summary>
    [Theory]
    [InlineData("open A .9; settle; open B .95; settle",
        "Hub.OnDefocus A.OnEnable A.OnDefocus B.OnEnable", "A,B", "0.95 blocking under B")]
    [InlineData("open A .9; open B .95; close B",
        "Hub.OnDefocus A.OnEnable A.OnDefocus B.OnEnable B.OnDefocus A.OnFocus", "A", "0.9 blocking under A")]
    [InlineData("open A .9; close A",
        "Hub.OnDefocus A.OnEnable A.OnDefocus Hub.OnFocus", "", "hidden")]
    [InlineData("open A .9; open B .95; close A",
        "Hub.OnDefocus A.OnEnable A.OnDefocus B.OnEnable B.OnDefocus B.OnFocus", "B", "0.95 blocking under B")]
    [InlineData("open A .9; settle; open B .95; open A .8",
        "Hub.OnDefocus A.OnEnable A.OnDefocus B.OnEnable B.OnDefocus", "B,A", "0.8 blocking under A")]
    [InlineData("open Plain .7 see-through",
        "Hub.OnDefocus", "Plain", "0.7 see-through under Plain")]
    [InlineData("open A .9; open Plain 0 see-through; open B .95; close Plain",
        "Hub.OnDefocus A.OnEnable A.OnDefocus Plain.OnDefocus B.OnEnable B.OnDefocus B.OnFocus", "A,B", "0.95 blocking under B")]
    // The back key: to the scene with no popup; to the top popup whatever its state.
    [InlineData("back", "Hub.AndroidBackKey back=True", "", "hidden")]
    [InlineData("open A .9; back; settle",
        "Hub.OnDefocus A.OnEnable A.AndroidBackKey back=True", "A", "0.9 blocking under A")]
    [InlineData("open A .9; settle; back; settle",
        "Hub.OnDefocus A.OnEnable A.AndroidBackKey back=True A.OnDefocus Hub.OnFocus", "", "hidden")]
    [InlineData("open A .9; open B .95; settle; back; settle",
        "Hub.OnDefocus A.OnEnable A.OnDefocus B.OnEnable B.AndroidBackKey back=True B.OnDefocus A.OnFocus", "A", "0.9 blocking under A")]
    [InlineData("open Plain .9; back",
        "Hub.OnDefocus Plain.AndroidBackKey Plain.OnDefocus Hub.OnFocus back=True", "", "hidden")]
    public void APopupStackHearsItsHooksInOrderAndKeepsTheDimmerUnderTheTop(string script, string calls, string open, string dimmer)
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        // Drops the hooks of the scene's own start, so the expected text begins with the first
        // step of the script.
        rig.Calls.Clear();

        // For "open A .9; open B .95; close B", the first step takes focus from Hub and enables A,
        // the second takes it from A and enables B, and the third sends B.OnDefocus and A.OnFocus,
        // leaving "A" open with the dimmer back at 0.9 beneath it.
        foreach (var step in script.Split(';', StringSplitOptions.TrimEntries)) Run(rig, step);

        Assert.Equal(calls, rig.TakeCalls());
        Assert.Equal(open, rig.OpenList);
        Assert.Equal(dimmer, rig.DimmerState);
        Assert.Empty(rig.Errors);
    }

    /// <summary>
    /// Carries out one step. An unknown first word throws, so a typing error in a script fails the
    /// test instead of being skipped.
    /// </summary>
    private static void Run(ScreenRig rig, string step)
    {
        var words = step.Split(' ');
        var manager = rig.Manager;
        switch (words[0])
        {
            case "open":
                // The scripts write ".9" with a point, so parsing must not depend on the machine's
                // culture.
                float alpha = float.Parse(words[2], CultureInfo.InvariantCulture);
                // A fourth word makes the dimmer see-through, whatever the word is: "open A .9"
                // has three and blocks, "open Plain .7 see-through" has four and does not.
                bool blocks = words.Length < 4;
                // The cast on the first arm gives the switch a common type, as the arms return
                // different popup classes.
                _ = words[1] switch
                {
                    "A" => (PopupBase?)manager.OpenPopup<PopupA>(alpha, blocks, true),
                    "B" => manager.OpenPopup<PopupB>(alpha, blocks, true),
                    _ => manager.OpenPopup<PlainPopup>(alpha, blocks, true),
                };
                break;
            case "close":
                // Closes by class, also below the top: with A and B open, "close A" leaves B where
                // it is but still sends it OnDefocus and then OnFocus.
                if (words[1] == "A") manager.ClosePopup<PopupA>();
                else if (words[1] == "B") manager.ClosePopup<PopupB>();
                else manager.ClosePopup<PlainPopup>();
                break;
            case "back":
                // The key is handled before its result is added, so hooks it calls directly stand
                // before "back=True", as in the Plain row.
                rig.Calls.Add("back=" + manager.AndroidBackKey());
                break;
            case "settle":
                rig.Settle();
                break;
            default:
                throw new ArgumentException(step);
        }
    }

    [Fact]
    public void TheBackKeyWithNoPopupAndNoSceneIsNotHandled()
    {
        using var rig = new ScreenRig();

        Assert.False(rig.Manager.AndroidBackKey());
    }

    [Fact]
    public void APopupIsLoadedOnceAndItsEnableHookRunsAtEachOpening()
    {
        using var rig = new ScreenRig();
        var manager = rig.Manager;
        var first = manager.OpenPopup<PopupA>(0.9f, true, true)!;
        rig.Settle();
        first.Close();
        rig.Settle();
        Assert.Null(manager.GetCurrentOpenPopup());

        var second = manager.OpenPopup<PopupA>(0.9f, true, true);
        manager.OpenPopup<PopupB>(0.9f, true, true);
        // A is still open beneath B, so this call only brings it back to the top. That is why
        // three openings of A give two enable hooks.
        manager.OpenPopup<PopupA>(0.9f, true, true);

        Assert.Same(first, second);
        Assert.Equal(1, rig.Loads["PopupA"]);
        Assert.Equal(2, rig.Calls.Count(c => c == "A.OnEnable"));
        Assert.Null(manager.GetOpenPopup<ScreenRig.RecordingPopup>()); // the class must match exactly
        Assert.Same(first, manager.GetOpenPopup<PopupA>());
    }

    [Fact]
    public void APopupAskedToOpenWhileItClosesOpensAgainAndStaysOpen()
    {
        using var rig = new ScreenRig();
        var manager = rig.Manager;
        var popup = manager.OpenPopup<PopupA>(0.9f, true, true)!;
        rig.Settle();
        popup.Close();
        // A few frames put the popup in the middle of its close animation, which the next assert
        // confirms.
        rig.Host.Step(3);
        Assert.Equal(PopupBaseAnimation.POPUP_ANIMATION_STATE.CLOSE_PLAYING_ANIMATION, popup.popupState);

        Assert.Same(popup, manager.OpenPopup<PopupA>(0.95f, true, true));
        Assert.Equal(PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_PLAYING_ANIMATION, popup.popupState);
        Assert.Equal(PopupClips.OPEN, popup.m_anim!.CurrentClip);
        // Long enough for the interrupted close to have ended as well; if it were still pending,
        // it would hide the popup and the checks below would fail.
        rig.Host.StepSeconds(1.0);

        Assert.Equal(PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, popup.popupState);
        Assert.True(popup.Object.ActiveSelf);
        Assert.Equal("A", rig.OpenList);
        Assert.Equal("0.95 blocking under A", rig.DimmerState);
        Assert.Empty(rig.Errors);
    }

    [Fact]
    public void PopupsOpenAndCloseWhileTheGameIsPaused()
    {
        using var rig = new ScreenRig();
        // With a time scale of 0 scaled time stands still, so the animations can end only if they
        // run on unscaled time.
        rig.Runtime.Time.TimeScale = 0f;
        var popup = rig.Manager.OpenPopup<PopupA>(0.9f, true, true)!;

        // The extra 0.05 seconds leaves room for the frame in which the end of the clip is
        // noticed.
        rig.Host.StepSeconds(PopupClips.OPEN_TIME + 0.05);
        Assert.Equal(PopupBaseAnimation.POPUP_ANIMATION_STATE.OPEN_COMPLETE, popup.popupState);
        popup.Close();
        rig.Host.StepSeconds(PopupClips.CLOSE_TIME + 0.05);

        Assert.False(popup.Object.ActiveSelf);
        Assert.Equal("hidden", rig.DimmerState);
    }

    [Fact]
    public void TheDimmersOwnCloseFadeEndsWhileTheGameIsPaused()
    {
        using var rig = new ScreenRig();
        rig.Manager.OpenPopup<PlainPopup>(0.9f, true, true);
        rig.Runtime.Time.TimeScale = 0f;

        // Closes only the dimmer and leaves the popup open, so the fade is tested apart from the
        // popup's closing.
        rig.Manager.m_popupBack.Close();
        rig.Host.Step(3);
        // After three frames the alpha must lie strictly between the starting 0.9 and 0, which
        // shows a gradual fade and not a jump.
        Assert.InRange(rig.Dimmer.Color.A, 0.01f, 0.89f);
        rig.Host.StepSeconds(0.3);

        Assert.Equal("hidden", rig.DimmerState);
    }

    [Fact]
    public void APreparedPopupWaitsClosedInTheCacheAndItsFirstOpeningLoadsNothing()
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        rig.Manager.OpenPopup<PopupA>(0.9f, true, true);
        rig.Calls.Clear();

        var prepared = rig.Manager.PreparePopup<PopupB>()!;

        // A second request returns the waiting object and does not build another; the load count
        // stays at 1.
        Assert.Same(prepared, rig.Manager.PreparePopup<PopupB>());
        Assert.Equal(1, rig.Loads["PopupB"]);
        Assert.False(prepared.Object.ActiveSelf);
        // Preparing calls no hook, so A keeps the focus and the dimmer does not move.
        Assert.Equal("", rig.TakeCalls());
        Assert.Equal("A", rig.OpenList);
        Assert.Equal("0.9 blocking under A", rig.DimmerState);

        Assert.Same(prepared, rig.Manager.OpenPopup<PopupB>(0.95f, true, true));
        Assert.Equal(1, rig.Loads["PopupB"]);
        Assert.Equal("A.OnDefocus B.OnEnable", rig.TakeCalls());
        Assert.Equal("A,B", rig.OpenList);
        Assert.Equal("0.95 blocking under B", rig.DimmerState);
        // With no template to load, preparing returns null and does not throw.
        Assert.Null(rig.Manager.PreparePopup<Missing>());
    }

    [Fact]
    public void APopupThatCannotLoadGivesTheFocusBackAndIsNotCached()
    {
        using var rig = new ScreenRig();
        rig.Manager.SetScene<Hub>(false);
        rig.StepUntilChanged();
        rig.Manager.OpenPopup<PopupA>(0.9f, true, true);
        rig.Calls.Clear();

        Assert.Null(rig.Manager.OpenPopup<Missing>(0.9f, true, true));
        // Asked twice to show that a failure is not remembered: the second attempt tries to load
        // again and logs the same two errors.
        Assert.Null(rig.Manager.OpenPopup<Missing>(0.9f, true, true));

        Assert.Equal(new[] { "No Resources = Missing", "Open Popup Fail", "No Resources = Missing", "Open Popup Fail" }, rig.Errors);
        // The focus is taken from A before loading is tried and given back when it fails, once for
        // each attempt.
        Assert.Equal("A.OnDefocus A.OnFocus A.OnDefocus A.OnFocus", rig.TakeCalls());
        // The one entry is PopupA; a failed load must not leave an empty one behind.
        Assert.Single(rig.Manager.m_listCachedPopup);
        Assert.Equal("0.9 blocking under A", rig.DimmerState);

        // With no popup left, the scene is what loses the focus and gets it back in the next
        // attempt.
        rig.Manager.ClosePopup<PopupA>();
        rig.Calls.Clear();
        rig.Manager.OpenPopup<Missing>(0.9f, true, true);
        Assert.Equal("Hub.OnDefocus Hub.OnFocus", rig.TakeCalls());
    }

    [Fact]
    public void ClosingWhatIsNotOpenIsLogged()
    {
        using var rig = new ScreenRig();
        var popup = rig.Manager.OpenPopup<PopupA>(0.9f, true, true)!;
        // Closes at once although the popup is still opening, so the two calls below find nothing
        // to close.
        rig.Manager.ClosePopup(popup);

        // The two overloads report differently: closing by class logs "No Popup", closing by
        // instance logs the name of the popup that is not in the open list.
        rig.Manager.ClosePopup<PopupA>();
        rig.Manager.ClosePopup(popup);

        Assert.Equal(new[] { "No Popup", "Remove Popup Fail(Not In OpenPopupList) : PopupA" }, rig.Errors);
        Assert.False(popup.Object.ActiveSelf);
    }

    /// <summary>
    /// Has no registered template, so loading it always fails.
    /// </summary>
    private sealed class Missing : PopupBase { }
}
