/*
 * Checks the Korean and the EU consent scenes: how consent is given, that the texts fit or scroll
 * cleanly, and that neither the back key nor half an acceptance gets past them. LobbyRig takes a
 * locale whose region decides the scene, and BootTo runs the start-up as far as that scene.
 * Buttons are invoked directly, and the result is read from m_termAccept in the local save and
 * from the scene that follows. AssertWholeLines and AssertFits hold the two layout rules that the
 * text tests share.
 */
using Breakfield.Engine.UI;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class ConsentTests
{
    [Fact]
    public void Korean_consent_completes_only_when_both_accept_controls_are_on_at_once()
    {
        using var rig = new LobbyRig("ko_KR");
        rig.BootTo(typeof(SceneTermsKR));
        var scene = rig.Get<SceneTermsKR>();
        Assert.Contains("이용약관", scene.m_textTermsOfUse.Text);
        Assert.Equal(SceneTermsKR.ACCEPT_TEXT, scene.m_textAcceptTermsOfUse.Text);

        // The button flips its toggle: on, then off again. Once the other toggle is on, both have
        // been on at some time but not together, which must not count as consent.
        scene.m_buttonAcceptTermsOfUse.OnClick.Invoke();
        Assert.True(scene.m_toggleAcceptTermsOfUse.IsOn);
        scene.m_buttonAcceptTermsOfUse.OnClick.Invoke();
        Assert.False(scene.m_toggleAcceptTermsOfUse.IsOn);
        scene.m_buttonAcceptPrivateStatement.OnClick.Invoke();
        // Thirty steps give a wrong scene change time to happen, so staying on the scene means
        // something.
        rig.Step(30);
        Assert.Equal(typeof(SceneTermsKR), rig.Scene);
        Assert.False(Data.userInfo!.userInfoLocalSave.m_termAccept);

        scene.m_buttonAcceptTermsOfUse.OnClick.Invoke();
        // The press that completes the pair records consent at once; there is no separate OK. Only
        // the move to the lobby has to be waited for.
        Assert.True(Data.userInfo.userInfoLocalSave.m_termAccept);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneLobby), 120));
    }

    [Fact]
    public void Korean_consent_texts_keep_an_inner_margin_inside_their_frames()
    {
        using var rig = new LobbyRig("ko_KR");
        rig.BootTo(typeof(SceneTermsKR));
        rig.Step(30);
        var scene = rig.Get<SceneTermsKR>();
        foreach (var text in new[] { scene.m_textTermsOfUse, scene.m_textPrivateStatement })
        {
            // The frame is two parents above the text; the same object carries the scroll view
            // used in the next test.
            var frame = Level.LayoutCheck.CanvasRect(text.Transform.Parent!.Parent!.Object.GetComponent<RectTransform>()!);
            // Null means that no mask applies, and then the text could run outside its frame.
            var clip = UIRectMask.ClipFor(text.Object);
            Assert.True(clip.HasValue, "the text is not clipped");
            var c = clip.Value;
            // The lines are clipped inside the frame, a margin clear of each edge.
            Assert.True(c.X - frame.X >= LobbyLayout.SCROLL_TEXT_PADDING_X - 0.5f && frame.XMax - c.XMax >= LobbyLayout.SCROLL_TEXT_PADDING_X - 0.5f, $"{c} in {frame}");
            Assert.True(c.Y - frame.Y >= LobbyLayout.SCROLL_TEXT_PADDING_Y - 0.5f && frame.YMax - c.YMax >= LobbyLayout.SCROLL_TEXT_PADDING_Y - 0.5f, $"{c} in {frame}");
            // At rest the first line starts at the margin, not on the border.
            var lines = Level.LayoutCheck.CanvasRect(text.RectTransform);
            Assert.True(frame.YMax - lines.YMax >= LobbyLayout.SCROLL_TEXT_PADDING_Y - 0.5f, $"first line at {lines.YMax} under the frame's top {frame.YMax}");
            // Guards the test data: a text shorter than its view would pass the margin checks
            // without ever needing to scroll.
            Assert.True(lines.Height > c.Height, "the text does not reach past its view, so it cannot show scrolling");
        }
    }

    // A new player reads the texts at rest: no line may show cut in half there, after wheel notches, or at the end.
    [Fact]
    public void Korean_consent_texts_show_whole_lines_at_rest_after_the_wheel_and_at_the_end()
    {
        using var rig = new LobbyRig("ko_KR");
        rig.BootTo(typeof(SceneTermsKR));
        rig.Step(30);
        var scene = rig.Get<SceneTermsKR>();
        var canvas = scene.Object.GetComponent<UICanvas>()!;
        foreach (var text in new[] { scene.m_textTermsOfUse, scene.m_textPrivateStatement })
        {
            float line = LobbyLayout.LineHeight(rig.Runtime, text.Settings);
            var view = UIRectMask.ClipFor(text.Object)!.Value;
            // The view's height must be a whole number of lines, otherwise a line is cut at the
            // bottom even when the top one is aligned.
            AssertWholeLines(view.Height / line, "the view");
            var scroll = text.Transform.Parent!.Parent!.Object.GetComponent<UIScrollView>()!;
            var lines = Level.LayoutCheck.CanvasRect(text.RectTransform);
            // YMax is the top edge, so at rest the first line begins where the view begins. The
            // third argument is a tolerance here.
            Assert.Equal(view.YMax, lines.YMax, 0.5f);
            // Forty notches must be enough to reach the end, because the check after the loop
            // expects the last line there.
            for (int notch = 0; notch < 40; notch++)
            {
                // The wheel acts where the pointer is, so the view's centre is turned into screen
                // coordinates first. The step then handles the input before the offset is read.
                rig.Runtime.Input.Wheel(canvas.CanvasToScreen(view.Center), -1f);
                rig.Step();
                // The offset divided by the line height is the number of lines scrolled past. It
                // is checked after every notch, so a stop between two lines shows up where it
                // happens.
                AssertWholeLines(scroll.Content.AnchoredPosition.Y / line, $"after {notch + 1} notches");
            }
            // At the end the last line sits on the view's bottom edge.
            lines = Level.LayoutCheck.CanvasRect(text.RectTransform);
            // Y is the bottom edge, so this compares the end of the text with the lower end of the
            // view.
            Assert.Equal(view.Y, lines.Y, 0.5f);
        }
    }

    /// <summary>
    /// Measures the distance to the nearest whole number: 11.995 lines pass, 11.5 fail. The small
    /// allowance absorbs float error from the division.
    /// </summary>
    private static void AssertWholeLines(float lines, string where) =>
        Assert.True(MathF.Abs(lines - MathF.Round(lines)) < 0.01f, $"{where}: {lines:0.###} lines");

    /// <summary>
    /// The language part varies while the region stays DE, so that even "ko_DE" reaches the EU
    /// scene and not the Korean one.
    /// </summary>
    public static TheoryData<string> EULocales()
    {
        var data = new TheoryData<string>();
        foreach (var language in new[] { "ko", "en", "ja", "fr", "ru", "pt", "de", "es", "th", "it", "id", "vi", "sc", "tc", "ar", "ms", "tr" })
        {
            data.Add(language + "_DE");
        }
        return data;
    }

    // Every label of both steps fits its box in every language (shrunk as far as it must), so no
    // line of the welcome or the question is cut off.
    [Theory]
    [MemberData(nameof(EULocales))]
    public void EU_consent_texts_fit_their_boxes_in_every_language(string locale)
    {
        using var rig = new LobbyRig(locale);
        rig.BootTo(typeof(SceneTermsEU));
        var scene = rig.Get<SceneTermsEU>();
        var labels = new List<UIText>();
        foreach (var step in scene.m_objSteps)
        {
            // The second step is hidden at the start, so inactive objects have to be included or
            // its labels would go unchecked.
            step.GetComponentsInChildren(labels, true);
            foreach (var label in labels) AssertFits(label);
        }
        // Without this an empty label list would let the loops pass with nothing checked.
        Assert.Contains(labels, l => l.Text.Length > 0);
    }

    [Fact]
    public void Korean_consent_labels_fit_their_boxes()
    {
        using var rig = new LobbyRig("ko_KR");
        rig.BootTo(typeof(SceneTermsKR));
        var scene = rig.Get<SceneTermsKR>();
        var labels = new List<UIText>();
        scene.Object.GetComponentsInChildren(labels, true);
        // The two long texts scroll; everything else must fit.
        foreach (var label in labels.Where(l => l != scene.m_textTermsOfUse && l != scene.m_textPrivateStatement)) AssertFits(label);
    }

    private static void AssertFits(UIText label)
    {
        // The layout already reflects any shrinking, so this asks whether the text fits at its
        // final size, in both directions, give or take half a unit.
        var layout = label.Layout;
        Assert.True(layout.Height <= layout.BoxHeight + 0.5f && layout.Width <= layout.BoxWidth + 0.5f,
            $"\"{label.Object.Name}\" ({label.Text[..Math.Min(24, label.Text.Length)]}...) needs {layout.Width:0}x{layout.Height:0} at size {layout.FontSize:0.#} in a {layout.BoxWidth:0}x{layout.BoxHeight:0} box");
    }

    [Fact]
    public void EU_consent_OK_without_accepting_asks_again_and_yes_returns_with_the_toggle_kept()
    {
        using var rig = new LobbyRig("en_GB");
        rig.BootTo(typeof(SceneTermsEU));
        var scene = rig.Get<SceneTermsEU>();
        Assert.True(scene.m_objSteps[0].ActiveSelf);
        Assert.False(scene.m_objSteps[1].ActiveSelf);

        // OK with the toggle off leads to the second step instead of recording anything. Yes goes
        // back to the first step and leaves the toggle off, so the player still has to accept.
        scene.m_buttonFirstStepOK.OnClick.Invoke();
        Assert.False(scene.m_objSteps[0].ActiveSelf);
        Assert.True(scene.m_objSteps[1].ActiveSelf);
        scene.m_buttonSecondStepYes.OnClick.Invoke();
        Assert.True(scene.m_objSteps[0].ActiveSelf);
        Assert.False(scene.m_toggleButtonAcceptTerms.IsOn);

        // Accepting only sets the toggle; the OK that follows records the consent and leads to the
        // lobby.
        scene.m_buttonAcceptTerms.OnClick.Invoke();
        scene.m_buttonFirstStepOK.OnClick.Invoke();
        Assert.True(scene.m_toggleButtonAcceptTerms.IsOn);
        Assert.True(Data.userInfo!.userInfoLocalSave.m_termAccept);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneLobby), 120));
    }

    [Fact]
    public void EU_consent_no_at_the_second_step_records_consent_and_opens_the_lobby()
    {
        using var rig = new LobbyRig("de_DE");
        rig.BootTo(typeof(SceneTermsEU));
        var scene = rig.Get<SceneTermsEU>();
        scene.m_buttonFirstStepOK.OnClick.Invoke();
        // No at the second step ends in the same state as accepting, with the consent saved and
        // the lobby opened, though the accept button was never pressed.
        scene.m_buttonSecondStepNo.OnClick.Invoke();
        Assert.True(Data.userInfo!.userInfoLocalSave.m_termAccept);
        Assert.True(rig.StepUntil(() => rig.Scene == typeof(SceneLobby), 120));
    }

    /// <summary>
    /// The second value is the sentence that some label of the second step must contain in that
    /// language. It is compared ordinally, so quotation marks and spaces have to match exactly.
    /// </summary>
    [Theory]
    [InlineData("en_GB", "\"No\" goes on into the game")]
    [InlineData("de_DE", "„No“ geht weiter ins Spiel")]
    [InlineData("fr_FR", "« No » continue vers le jeu")]
    public void EU_consent_texts_are_in_the_players_language_and_say_what_the_second_steps_buttons_do(string locale, string saysNo)
    {
        using var rig = new LobbyRig(locale);
        rig.BootTo(typeof(SceneTermsEU));
        var scene = rig.Get<SceneTermsEU>();
        var labels = new List<UIText>();
        // Read while the second step is still hidden, which is why inactive objects are included.
        scene.m_objSteps[1].GetComponentsInChildren(labels, true);
        Assert.Contains(labels, l => l.Text.Contains(saysNo, StringComparison.Ordinal));
        // Nothing on either step promises statistics the game does not send.
        scene.m_objSteps[0].GetComponentsInChildren(labels, true);
        Assert.All(labels, l => Assert.DoesNotContain("No Key", l.Text));
        Assert.DoesNotContain(labels, l => l.Text.Contains("statistics", StringComparison.OrdinalIgnoreCase));
    }

    [Fact]
    public void The_privacy_link_opens_the_policy()
    {
        using var rig = new LobbyRig("fr_FR");
        rig.BootTo(typeof(SceneTermsEU));
        rig.Get<SceneTermsEU>().m_buttonLink.OnClick.Invoke();
        // ExternalLink keeps the last address it was given, so the test can compare it with the
        // scene's constant.
        Assert.Equal(SceneTermsEU.PRIVACY_POLICY_LINK, ExternalLink.LastOpened);
    }

    [Theory]
    [InlineData("ko_KR", typeof(SceneTermsKR))]
    [InlineData("en_GB", typeof(SceneTermsEU))]
    public void The_back_key_does_nothing_on_the_consent_scenes(string locale, Type scene)
    {
        using var rig = new LobbyRig(locale);
        rig.BootTo(scene);
        // One press and thirty steps must leave the scene and the saved flag as they were, so the
        // back key can neither leave the scene nor stand for consent.
        rig.Runtime.Input.BackKey();
        rig.Step(30);
        Assert.Equal(scene, rig.Scene);
        Assert.False(Data.userInfo!.userInfoLocalSave.m_termAccept);
    }
}
