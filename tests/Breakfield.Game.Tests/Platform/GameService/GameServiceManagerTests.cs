/*
 * Drives GameServiceManager through sign-in, sign-out and cloud saves over the local services,
 * which keep the slot as a file in a temporary folder. Install wires the clock, the services and
 * two listeners, and the listeners and result callbacks write into one list, so tests can compare
 * the exact order of events. Sign-in, saving and loading finish over later frames, so tests step
 * the rig until a callback has run. The clock moves only when a test advances it, which makes the
 * slot times exact.
 */
using Breakfield.Engine.Core;
using Breakfield.Engine.Services;
using Breakfield.Game.Tests.State;
using Breakfield.Platform;
using Breakfield.State;
using static Breakfield.Platform.GameServiceManager;

namespace Breakfield.Game.Tests.Platform;

[Collection("GameStatics")]
public sealed class GameServiceManagerTests : IDisposable
{
    private static readonly DateTime s_start = new(2026, 3, 14, 9, 30, 0);

    private readonly StateRig m_rig = new(levels: 30);
    private readonly string m_folder = Path.Combine(Path.GetTempPath(), "bf-gs-" + Guid.NewGuid().ToString("N"));
    private readonly ManualClock m_clock = new(s_start);
    private readonly List<string> m_heard = new();
    private LocalServices m_services = null!;

    public GameServiceManagerTests()
    {
        Directory.CreateDirectory(m_folder);
        Install();
    }

    private GameServiceManager Service => GameServiceManager.Instance;

    /// <summary>
    /// The clock is set before the services are installed, and Init runs before the listeners are
    /// added. Some tests call this a second time, and listeners must not double up: the failed
    /// sign-in test expects a single login event after two calls.
    /// </summary>
    private void Install(ServiceSettings? settings = null)
    {
        m_rig.Runtime.Clock = m_clock;
        m_services = LocalServices.Install(m_rig.Runtime, m_folder, settings);
        Service.Init();
        Service.AddEventChangeLogin(ok => m_heard.Add($"login event {ok}"));
        Service.AddEventChangeSaveFile(s => m_heard.Add($"slot {s.isValid} {s.dateTime:HH:mm}"));
    }

    public void Dispose()
    {
        m_rig.Dispose();
        Directory.Delete(m_folder, true);
    }

    /// <summary>
    /// Signs in and steps frames until the second callback, the waiting step, has run. That step is
    /// expected after a failed sign-in too, so this helper works for both outcomes.
    /// </summary>
    private void Login()
    {
        bool done = false;
        Service.Login(ok => m_heard.Add($"result {ok}"), () =>
        {
            m_heard.Add("slot step");
            done = true;
        });
        Assert.True(m_rig.StepUntil(() => done));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SignInReportsTheResultThenOpensTheSlotBeforeTheWaitingStep(bool hasCloudSave)
    {
        Assert.False(Service.IsLogin());
        Assert.False(Service.GetSaveDataValid.isValid);
        if (hasCloudSave)
        {
            var slot = Path.Combine(m_folder, LocalGamePlatform.SlotFolderName, GameServiceAndroid.SAVE_FILE_NAME + ".bin");
            Directory.CreateDirectory(Path.GetDirectoryName(slot)!);
            File.WriteAllBytes(slot, new byte[] { 1, 2, 3 });
            // The file's time and the clock are both put at 09:35, so the cases with and without a
            // cloud save expect the same slot time and differ only in validity.
            File.SetLastWriteTime(slot, m_clock.Now.AddMinutes(5));
        }
        m_clock.Advance(TimeSpan.FromMinutes(5));
        Login();

        Assert.True(Service.IsLogin());
        // A slot never written opens as no cloud save.
        Assert.Equal(new[] { "result True", "login event True", $"slot {hasCloudSave} 09:35", "slot step" }, m_heard);
        Assert.Equal(hasCloudSave, Service.GetSaveDataValid.isValid);
    }

    [Fact]
    public void AFailedSignInReportsFalseAndStillRunsTheWaitingStep()
    {
        // Replaces the services from the constructor with ones whose sign-in fails.
        Install(new ServiceSettings { SignInFails = true });
        m_heard.Clear();
        Login();

        Assert.False(Service.IsLogin());
        // No slot line appears, because a failed sign-in opens no slot, yet the waiting step still
        // runs so its caller is not left hanging.
        Assert.Equal(new[] { "result False", "login event False", "slot step" }, m_heard);
        Assert.False(Service.GetSaveDataValid.isValid);
    }

    [Fact]
    public void LogoutSignsOutOfTheGameOnlyAndMarksTheSlotInvalidAtThatTime()
    {
        Login();
        m_heard.Clear();
        m_clock.Advance(TimeSpan.FromMinutes(10));
        Service.Logout();

        Assert.False(Service.IsLogin());
        // The platform account stays signed in; only the game's own view of it changes. The slot
        // event, stamped 09:40, comes before the login event.
        Assert.True(m_services.GamePlatform.IsAuthenticated);
        Assert.Equal(new[] { "slot False 09:40", "login event False" }, m_heard);
        Assert.Equal(s_start.AddMinutes(10), Service.GetSaveDataValid.dateTime);
    }

    [Fact]
    public void SaveAndLoadFailAtOnceBeforeAnySlotWasOpened()
    {
        var results = new List<string>();
        Service.SaveData(new byte[] { 1 }, ok => results.Add($"save {ok}"));
        Service.LoadData((ok, bytes) => results.Add($"load {ok} {bytes == null}"));
        // No frame is stepped, so both callbacks must have run inside the calls. The load hands
        // back null bytes with its false.
        Assert.Equal(new[] { "save False", "load False True" }, results);
    }

    [Fact]
    public void TheCloudSlotCarriesTheSaveToAnotherDeviceThroughTheSafeReader()
    {
        m_rig.Load();
        LoadSaveManagerTests.MakeProgress();
        var records = LoadSaveManagerTests.Records();
        Login();
        m_heard.Clear();

        bool? saved = null;
        // An hour later the slot time is 10:30, which tells the save's own slot event from the one
        // at sign-in.
        m_clock.Advance(TimeSpan.FromHours(1));
        Service.SaveData(LoadSaveManager.GetCloudSaveData(), ok =>
        {
            m_heard.Add($"saved {ok}");
            saved = ok;
        });
        Assert.True(m_rig.StepUntil(() => saved != null));
        // The slot's new time arrives before the result.
        Assert.Equal(new[] { "slot True 10:30", "saved True" }, m_heard);

        // Another device: fresh progress, same game-service account.
        m_rig.Restart();
        m_rig.Load();
        // The same folder is used again, and that is how the slot written earlier reaches the
        // restarted game.
        Install();
        Login();
        m_heard.Clear();
        byte[]? blob = null;
        Service.LoadData((ok, bytes) =>
        {
            m_heard.Add($"loaded {ok}");
            blob = bytes;
        });
        Assert.True(m_rig.StepUntil(() => m_heard.Contains("loaded True")));
        // The clock has not moved since the save, so loading reports the slot at 10:30 again,
        // before the result.
        Assert.Equal(new[] { "slot True 10:30", "loaded True" }, m_heard);

        Assert.True(LoadSaveManager.LoadCloud(blob));
        var now = LoadSaveManagerTests.Records();
        Assert.Equal(records["QV_TR7_USER_DATA"], now["QV_TR7_USER_DATA"]);
        Assert.Equal(records["QV_TR7_LEVEL"], now["QV_TR7_LEVEL"]);
    }

    [Fact]
    public void ADamagedSlotIsRefusedByTheSafeReaderAndChangesNothing()
    {
        m_rig.Load();
        var before = LoadSaveManagerTests.Records();
        Login();
        var slot = Path.Combine(m_folder, LocalGamePlatform.SlotFolderName, GameServiceAndroid.SAVE_FILE_NAME + ".bin");
        Directory.CreateDirectory(Path.GetDirectoryName(slot)!);
        // Written after sign-in, so the open slot hands these bytes over as they are and the
        // refusal has to come from LoadCloud.
        File.WriteAllBytes(slot, new byte[] { 0, 1, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 7, 7 });

        byte[]? blob = null;
        Service.LoadData((ok, bytes) => blob = bytes);
        Assert.True(m_rig.StepUntil(() => blob != null));

        Assert.False(LoadSaveManager.LoadCloud(blob));
        // The full set of records is compared, so a partly applied save would show up.
        Assert.Equal(before, LoadSaveManagerTests.Records());
    }
}
