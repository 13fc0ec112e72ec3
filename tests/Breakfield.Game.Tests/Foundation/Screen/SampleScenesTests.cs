/*
 * Plays the sample scenes on a headless host and checks the scene history, the popup lists and the
 * log. The constructor resets the static singletons and binds a fresh runtime before each test,
 * and Dispose takes both down again. A test starts a scene with SampleScenes.Run, presses buttons
 * by invoking their click events or sends the back key, and steps frames so the result can arrive.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Foundation;

namespace Breakfield.Game.Tests.Foundation.Screen;

/// <summary>
/// Classes in one xunit collection do not run in parallel, which matters here because
/// UIManager.Instance and GameRuntime are static.
/// </summary>
[Collection("GameStatics")]
public class SampleScenesTests : IDisposable
{
    private readonly HeadlessHost m_host = new();
    private readonly List<string> m_log = new();

    public SampleScenesTests()
    {
        SingletonReset.ResetAll();
        GameRuntime.Bind(m_host.Runtime);
        m_host.Runtime.Log.Logged += (_, text) => m_log.Add(text);
    }

    private UIManager Manager => UIManager.Instance;

    private string History => string.Join(",", Manager.listOpenScene.Select(t => t.Name));

    [Fact]
    public void TheFirstSampleSetsTheHubASecondLaterWithoutFade()
    {
        Assert.True(SampleScenes.Run(m_host.Runtime, "SampleScene1"));
        m_host.StepSeconds(0.9);
        Assert.Equal("SampleScene1", m_host.Runtime.Scenes.CurrentSceneName);

        // Brings the total to 1.1 seconds, just past the one-second change; at 0.9 the first
        // sample was still current.
        m_host.StepSeconds(0.2);

        Assert.Equal("Scene2", m_host.Runtime.Scenes.CurrentSceneName);
        // The starting sample leaves no entry in the history, so the hub is its only scene.
        Assert.Equal("Scene2", History);
        Assert.False(SampleScenes.Run(m_host.Runtime, "NoSuchScene"));
    }

    [Fact]
    public void TheHubOpensSceneThreeWithFadeAndTheBackKeyReturnsWithout()
    {
        SampleScenes.Run(m_host.Runtime, "Scene2");
        m_host.Step(3);
        var hub = m_host.Runtime.Objects.FindObjectOfType<Scene2>()!;

        hub.m_btnFadeScene3.OnClick.Invoke();
        // A change with fade spans many frames; the limit of 600 keeps a stuck change from looping
        // forever.
        m_host.StepUntil(() => !Manager.IsChangingScene, 600);

        Assert.Equal(new[] { "FadeOut Complete", "FadeIn Complete", "OnLoadedComplete Scene3" },
            m_log.Where(l => l.Contains("Complete")));
        Assert.Equal("Scene2,Scene3", History);
        m_host.BackKey();
        // Three frames are enough only because the return runs without a fade.
        m_host.Step(3);
        Assert.Equal("Scene2", m_host.Runtime.Scenes.CurrentSceneName);
        Assert.Equal("Scene2", History);
        // The key press is used up by the return from Scene3, so the hub must not log this line.
        Assert.DoesNotContain("앱종료처리", m_log);
    }

    [Fact]
    public void TheSamplePopupsOpenEachOtherRepeatedlyAndEachLoadsOnce()
    {
        SampleScenes.Run(m_host.Runtime, "Scene2");
        m_host.Step(3);
        m_host.Runtime.Objects.FindObjectOfType<Scene2>()!.m_btnPopup1.OnClick.Invoke();
        m_host.StepSeconds(0.5);

        for (int round = 0; round < 3; round++)
        {
            Manager.GetOpenPopup<UIPopup1>()!.m_btnOpenPopup2.OnClick.Invoke();
            m_host.Step();
            Assert.IsType<UIPopup2>(Manager.GetCurrentOpenPopup());
            Manager.GetOpenPopup<UIPopup2>()!.m_btnOpenPopup1.OnClick.Invoke();
            m_host.StepSeconds(0.5);
            Assert.IsType<UIPopup1>(Manager.GetCurrentOpenPopup());
        }

        // Seven openings have happened by now, one before the loop and two in each of three
        // rounds, yet both lists hold two entries: reopening reuses a popup and moves it to the
        // top.
        Assert.Equal(2, Manager.m_listOpenPopup.Count);
        Assert.Equal(2, Manager.m_listCachedPopup.Count);
        m_host.BackKey();
        m_host.StepSeconds(0.5);
        m_host.BackKey();
        // A single frame suffices for UIPopup2, while UIPopup1 above it was given half a second to
        // close.
        m_host.Step();
        Assert.Null(Manager.GetCurrentOpenPopup());
        Assert.Contains("OnFocus Scene2", m_log);
    }

    public void Dispose()
    {
        SingletonReset.ResetAll();
        GameRuntime.Reset();
        m_host.Dispose();
    }
}
