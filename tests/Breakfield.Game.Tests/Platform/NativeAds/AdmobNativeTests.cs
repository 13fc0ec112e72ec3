/*
 * Checks the native ad slots: how they fill, when they reload, what a failed load leaves behind
 * and which unit ID they ask for. Tests start the ads on an AdRig and step its host, since an
 * answer arrives over later frames. A slot has a load state in AdmobManager and a copy of the ad's
 * content read through GetAdmobNativeData, and the copy follows the state by one frame.
 */
using Breakfield.Platform;
using static Breakfield.Platform.AdManager;

namespace Breakfield.Game.Tests.Platform;

[Collection("GameStatics")]
public sealed class AdmobNativeTests
{
    private static AdRig StartNative(string? sdkSettings = null)
    {
        var rig = new AdRig(sdkSettings: sdkSettings);
        rig.Ads.Init();
        return rig;
    }

    [Fact]
    public void ASlotIsEmptyUntilItsFirstAdLoadsAndTheCopyArrivesAFrameLater()
    {
        using var rig = StartNative();
        var admob = rig.Ads.AdmobManager!;
        // An empty slot still returns a data object, with isEnable false and null textures, so
        // callers can read it before any ad has loaded.
        var before = rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL);
        Assert.False(before.isEnable);
        Assert.Null(before.textureIcon);
        Assert.Null(before.textureMain);
        Assert.Null(before.textureADChoice);

        Assert.True(rig.Host.StepUntil(() => admob.GetNativeState(NATIVE_TYPE.NORMAL) == NATIVE_STATE.LOAD_SUCCESS, 120));
        // LOAD_SUCCESS means the ad has arrived but is not copied yet. The next frame fills the
        // copy and moves the state to LOAD_COMPLETE.
        Assert.False(rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL).isEnable);
        rig.Host.Step();

        var data = rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL);
        Assert.True(data.isEnable);
        Assert.Equal(NATIVE_STATE.LOAD_COMPLETE, admob.GetNativeState(NATIVE_TYPE.NORMAL));
        Assert.False(string.IsNullOrEmpty(data.strHeadline));
        Assert.False(string.IsNullOrEmpty(data.strBody));
        Assert.False(string.IsNullOrEmpty(data.strAction));
        Assert.NotNull(data.textureIcon);
        Assert.NotNull(data.textureMain);
        Assert.NotNull(data.textureADChoice);
        // getTime is the real time of the copy, and the reload test measures the ad's age from it.
        Assert.Equal((float)rig.Runtime.Time.RealtimeSinceStartup, data.getTime, 3);
        Assert.True(rig.Ads.GetAdmobNativeData(NATIVE_TYPE.RESULT_FAIL).isEnable);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(301, true)]
    public void AHiddenViewReloadsOnlyOnceItsAdIsOlderThanFiveMinutes(int secondsLater, bool reloads)
    {
        using var rig = StartNative();
        var admob = rig.Ads.AdmobManager!;
        Assert.True(rig.Host.StepUntil(() => rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL).isEnable, 120));
        var first = rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL);

        // One-second frames turn the step count into seconds of age: 200 stays under the
        // 300-second limit and 301 passes it. The short frame is restored below, before the reload
        // is given time to finish.
        rig.Host.FrameTime = 1.0;
        rig.Host.Step(secondsLater);
        rig.Ads.ReloadNative(NATIVE_TYPE.NORMAL);
        Assert.Equal(reloads ? NATIVE_STATE.LOADING : NATIVE_STATE.LOAD_COMPLETE, admob.GetNativeState(NATIVE_TYPE.NORMAL));

        // The copy keeps the old ad while a reload runs, and takes the new one when it arrives.
        Assert.Equal(first.getTime, rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL).getTime);
        rig.Host.FrameTime = 1.0 / 60;
        rig.Host.StepSeconds(1.2);
        // A later getTime shows that a new ad was copied. Without a reload it stays equal, so the
        // comparison is false.
        Assert.Equal(reloads, rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL).getTime > first.getTime);
    }

    [Fact]
    public void AFailedLoadKeepsTheSlotEmptyAndIsNotRetriedByItself()
    {
        var rig = new AdRig(configure: s => s.AdLoadsFail = true);
        using (rig)
        {
            rig.Ads.Init();
            var admob = rig.Ads.AdmobManager!;
            Assert.True(rig.Host.StepUntil(() => admob.GetNativeState(NATIVE_TYPE.NORMAL) == NATIVE_STATE.LOAD_FAIL, 120));
            // Loads would succeed from here on, so a slot still at LOAD_FAIL ten seconds later
            // shows that no retry was made.
            rig.Settings.AdLoadsFail = false;
            rig.Host.StepSeconds(10);
            Assert.Equal(NATIVE_STATE.LOAD_FAIL, admob.GetNativeState(NATIVE_TYPE.NORMAL));
            Assert.False(rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL).isEnable);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithTestAdsOnEverySlotLoadsTheTestUnit(bool testAds)
    {
        // With two dollar signs, single braces are plain JSON and double braces insert a value.
        var settings = $$"""
            { "isTestAds": {{(testAds ? "true" : "false")}},
              "admobNativeID": [ { "ID_iOS": "n0", "ID_AOS": "n0" }, { "ID_iOS": "n1", "ID_AOS": "n1" } ],
              "admobTestNativeID": { "ID_iOS": "test-unit", "ID_AOS": "test-unit" } }
            """;
        using var rig = StartNative(settings);
        var admob = rig.Ads.AdmobManager!;
        Assert.Equal(0, admob.NativeCount);
        // The slots are made on the first frame after Init, so their count is 0 before it and unit
        // IDs are read only after it.
        rig.Host.Step();
        Assert.Equal(2, admob.NativeCount);
        // Without test ads each slot takes the ID at its own position, n0 and n1. With them both
        // share one ID, so one unit has to answer two slots.
        Assert.Equal(testAds ? "test-unit" : "n0", admob.GetUnitID(NATIVE_TYPE.NORMAL));
        Assert.Equal(testAds ? "test-unit" : "n1", admob.GetUnitID(NATIVE_TYPE.RESULT_FAIL));
        // Both slots take the shared unit's answer.
        Assert.True(rig.Host.StepUntil(() => rig.Ads.GetAdmobNativeData(NATIVE_TYPE.NORMAL).isEnable
                                             && rig.Ads.GetAdmobNativeData(NATIVE_TYPE.RESULT_FAIL).isEnable, 120));
    }
}
