/*
 * Checks the local game platform: delayed sign-in, saved-game slots kept as files in the "cloud"
 * folder under the data folder, the rule for slot names, and achievements that a later instance
 * can read. Tests that commit slots or report achievements first authenticate and step 1.2 s,
 * since sign-in answers only after about a second. Slot results arrive through callbacks, so they
 * are captured in variables and read after the host has been stepped. The name rule is checked
 * directly through IsSlotName and also by its effect on a commit.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Services;

namespace Breakfield.Engine.Tests.Services;

public class LocalGamePlatformTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void SignInAnswersAfterAboutASecond(bool fails, bool expected)
    {
        using var f = new ServiceFixture(new ServiceSettings { SignInFails = fails });
        // Nullable, to tell "not answered yet" from "refused". The two waits place the callback
        // between 0.9 and 1.1 s, for a refusal as for a success.
        bool? answer = null;
        f.Services.GamePlatform.Authenticate(ok => answer = ok);
        f.Host.StepSeconds(0.9);
        Assert.Null(answer);
        f.Host.StepSeconds(0.2);
        Assert.Equal(expected, answer);
        Assert.Equal(expected, f.Services.GamePlatform.IsAuthenticated);
    }

    [Fact]
    public void SlotIsWrittenAndReadBackWithItsTime()
    {
        using var f = new ServiceFixture();
        var gp = f.Services.GamePlatform;
        gp.Authenticate(_ => { });
        f.Host.StepSeconds(1.2);
        ((ManualClock)f.Runtime.Clock).Now = new DateTime(2026, 3, 4, 5, 6, 7);

        SavedGameSlot? written = null;
        gp.CommitSlot("saveFile", new byte[] { 1, 2, 3 }, "now", (ok, slot) => written = ok ? slot : null);
        f.Host.StepSeconds(1);
        // The slot's time comes from the runtime's clock, set by hand above, and not from the
        // system's.
        Assert.Equal(new DateTime(2026, 3, 4, 5, 6, 7), written!.LastModified);

        SavedGameSlot? opened = null;
        byte[]? read = null;
        // Opening gives the slot's details and reading gives its bytes. Both requests are made
        // before any stepping, so one second has to cover the two.
        gp.OpenSlot("saveFile", (ok, slot) => opened = slot);
        gp.ReadSlot("saveFile", (ok, bytes) => read = bytes);
        f.Host.StepSeconds(1);
        Assert.Equal(written.LastModified, opened!.LastModified);
        Assert.Equal(new byte[] { 1, 2, 3 }, read);
        Assert.True(File.Exists(Path.Combine(f.DataFolder, "cloud", "saveFile.bin")));
    }

    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("")]
    public void SlotNamesCannotReachOutsideTheFolder(string name)
    {
        using var f = new ServiceFixture();
        var gp = f.Services.GamePlatform;
        gp.Authenticate(_ => { });
        f.Host.StepSeconds(1.2);
        bool? ok = null;
        gp.CommitSlot(name, new byte[] { 9 }, "", (r, _) => ok = r);
        f.Host.StepSeconds(1);
        // Fails on null as well as on true, so the callback must have come, and with a refusal.
        Assert.False(ok);
        // Joined to the cloud folder as it stands, "../escape" would climb one level and create
        // this very file.
        Assert.False(File.Exists(Path.Combine(f.DataFolder, "escape.bin")));
    }

    [Theory]
    [InlineData("saveFile", true)]
    [InlineData("slot_2-b", true)]
    [InlineData("a", true)]
    [InlineData("", false)]
    [InlineData(null, false)]
    [InlineData("../escape", false)]
    [InlineData("a b", false)]
    [InlineData("a.b", false)]
    [InlineData("save\n", false)]
    [InlineData("sav\u00e9", false)]
    [InlineData("\uff21", false)]
    public void SlotNamesAreLettersDigitsUnderscoresAndDashes(string? name, bool plain)
    {
        Assert.Equal(plain, LocalGamePlatform.IsSlotName(name));
    }

    [Fact]
    public void SlotNamesAreAtMost64Characters()
    {
        // The letters are valid, so length alone decides: 64 is the last accepted and 65 the first
        // refused.
        Assert.True(LocalGamePlatform.IsSlotName(new string('a', 64)));
        Assert.False(LocalGamePlatform.IsSlotName(new string('a', 65)));
    }

    [Fact]
    public void AchievementsAreKeptAcrossRunsAndListed()
    {
        using var f = new ServiceFixture();
        var gp = f.Services.GamePlatform;
        gp.Authenticate(_ => { });
        f.Host.StepSeconds(1.2);
        // Progress of 100 unlocks an achievement; 40 has to come back as 40.
        gp.ReportAchievement("first_clear", 100);
        gp.ReportAchievement("collector", 40);
        gp.ShowAchievements();
        f.Host.Step();
        Assert.Equal(2, gp.Screen!.List.ActiveCells.Count);

        // A second instance over the same folder plays the next run. It lists the achievements
        // without signing in first.
        var again = new LocalGamePlatform(f.Runtime, new ServiceSettings(), f.DataFolder);
        Assert.True(again.Achievements.Single(a => a.Id == "first_clear").IsUnlocked);
        Assert.Equal(40, again.Achievements.Single(a => a.Id == "collector").Progress);
        f.Press(gp.Screen.CloseButton);
        Assert.Null(gp.Screen);
    }
}
