using Breakfield.Art.Sounds;
using Breakfield.Engine.Audio;
using Breakfield.Engine.Core;
using Breakfield.Engine.Hosting;
using Breakfield.Engine.Services;
using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Level;
using Breakfield.Lobby;
using Breakfield.Lobby.Shop;
using Breakfield.Engine.UI;
using Breakfield.Platform;
using Breakfield.State;
using Breakfield.Playfield;

namespace Breakfield.Desktop;

public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Error);

    /// <summary>
    /// The whole program. A mistake on the command line is one line on <paramref name="errors"/>
    /// (the usage may follow) and exit code 2, after the progress is saved; never a stack trace.
    /// </summary>
    internal static int Run(string[] args, TextWriter errors)
    {
        var options = HostOptions.Parse(args, out var error, ExtraValues, ExtraFlags);
        if (options == null)
        {
            errors.WriteLine("Breakfield: " + error);
            errors.WriteLine(HostOptions.Usage(ExtraValues, ExtraFlags));
            return 2;
        }
        if (LaunchChecks.Refuse(options, Needs) is { } refused)
        {
            errors.WriteLine("Breakfield: " + refused);
            return 2;
        }
        if (options.Values.TryGetValue(TestCardPanel.OverlayOption, out var overlay) && Array.IndexOf(TestCardPanel.Overlays, overlay) < 0)
        {
            errors.WriteLine($"Breakfield: no test card overlay '{overlay}' (one of {string.Join(", ", TestCardPanel.Overlays)})");
            return 2;
        }
        if (options.Values.TryGetValue(ExportSoundsOption, out var soundFolder)) return ExportSounds(soundFolder, errors);

        // A fixed seed makes a run repeat exactly (the random draws of play, drops and auto serves).
        int? seed = null;
        if (options.Values.TryGetValue(SeedOption, out var seedText))
        {
            if (!int.TryParse(seedText, out int s))
            {
                errors.WriteLine($"Breakfield: --{SeedOption} takes a whole number, not '{seedText}'");
                return 2;
            }
            seed = s;
        }
        // A locale names one of the game's languages; the country is free (it picks consent and prices).
        if (options.Locale != null && !LocaleNative.TryGetLanguage(options.Locale, out _))
        {
            errors.WriteLine($"Breakfield: --locale needs ll or ll_CC with a language the game has, not '{options.Locale}' (one of {string.Join(", ", LocaleNative.LanguageCodes)})");
            return 2;
        }
        var runtimeOptions = DesktopHost.MakeRuntimeOptions(options);
        if (seed != null) runtimeOptions.Seed = seed;
        using var runtime = new Runtime(runtimeOptions);
        // The window opens and shows its first frame before anything is loaded or painted.
        DesktopHost? opened;
        try
        {
            opened = options.Headless ? null : new DesktopHost(runtime, options);
        }
        catch (WindowNotOpenedException e)
        {
            errors.WriteLine("Breakfield: " + e.Message);
            return 1;
        }
        using var host = opened;
        host?.ShowStartFrame(GameStart.START_COLOR);
        var folder = options.DataDir != null
            ? new DataFolderChoice(Path.GetFullPath(options.DataDir), false)
            : DataFolder.PrepareDefault(DataFolder.DefaultPath(), runtime.Log);
        var dataDir = folder.Path;
        runtime.SetSystem(folder);
        runtime.Log.OpenFile(Path.Combine(dataDir, "breakfield.log"));
        var preferences = new PreferenceStore(Path.Combine(dataDir, "preferences.json"), runtime.Log);
        runtime.SetSystem(preferences);
        // A mistake found once the game is set up: what the start-up already stored is written first.
        int Mistake(string message)
        {
            preferences.Save();
            errors.WriteLine("Breakfield: " + message);
            return 2;
        }
        runtime.SetSystem(options);
        GameRuntime.Bind(runtime, dataDir);
        UISystem.Of(runtime);
        InstallServices(runtime, options, dataDir);

        // The device opens before the sounds are made: a machine without one gets their lengths only.
        if (host != null) AudioSystem.Install(runtime, new RaylibAudio());
        SoundLibrary.Register(runtime);
        SoundManager.RegisterTemplate(runtime);
        EffectTemplates.Register(runtime);
        FieldTemplates.Register(runtime);
        BallPaddleTemplates.Register(runtime);
        DropTemplates.Register(runtime);
        SceneReady.RegisterTemplate(runtime);
        LobbyScreens.Register(runtime);
        if (PreviewOptions.Find(options) is { } asked)
        {
            if (!asked.Preview.Start(runtime, options, asked.Value)) return Mistake(asked.Preview.Mistake(options, asked.Value));
        }
        else if (!IsEngineCard(options))
        {
            GameStart.Run(runtime);
        }
        else
        {
            TestCard.Register(runtime);
            if (options.Flags.Contains(BallDemo.Flag))
            {
                BallDemo.Register(runtime);
                runtime.Scenes.LoadNow(BallDemo.SceneName);
            }
            else if (options.Flags.Contains(EffectsCard.Flag))
            {
                EffectsCard.Register(runtime);
                runtime.Scenes.LoadNow(EffectsCard.SceneName);
            }
            else if (options.Flags.Contains(PlayfieldDemo.Flag))
            {
                int n = 1;
                if (options.Values.TryGetValue(PlayfieldDemo.LevelOption, out var demoLevel) && (!int.TryParse(demoLevel, out n) || n < 1))
                {
                    return Mistake($"--{PlayfieldDemo.LevelOption} needs a level number, not '{demoLevel}'");
                }
                PlayfieldDemo.Register(runtime, n);
                runtime.Scenes.LoadNow(PlayfieldDemo.SceneName);
            }
            else runtime.Scenes.LoadNow(TestCard.SceneName);
        }

        int code = host == null ? RunHeadless(runtime, options) : host.Run();
        string? screenshotProblem = host?.ScreenshotProblem;
        // The store is written once more after the quit frame, as the platform's store does on quit.
        preferences.Save();
        if (screenshotProblem != null)
        {
            errors.WriteLine("Breakfield: " + screenshotProblem);
            return 1;
        }
        return code;
    }

    // Test hooks: a fixed step for repeatable screenshots; the physics overlay; open an overlay of the test card at start; make ad loads or the sign-in fail;
    // write the sounds out as WAV files; start in one of the screen framework's sample scenes; show the effects card;
    // play one level; show the play-field demo and choose its level; show the ball and paddle field;
    // show one of the level's popups; open the ready scene of a level, and one of its popups;
    // show the settings or help screen or a dialog; show the shop or an offer over the lobby; open a daily popup over the lobby;
    // show the engine's test card instead of the game.
    private static readonly string[] ExtraValues = { TestCardPanel.OverlayOption, ExportSoundsOption, SampleScenes.OPTION, LevelRunner.LevelOption, PlayfieldDemo.LevelOption, LevelPopupPreview.OPTION, ReadyPreview.OPTION, ReadyPreview.POPUP_OPTION, LobbyScreenPreview.OPTION, ShopPreview.OPTION, DailyPreview.OPTION, SeedOption };
    private static readonly string[] ExtraFlags = { DesktopHost.FixedStepFlag, PhysicsOverlay.Flag, "ads-fail", "signin-fail", EffectsCard.Flag, LevelRunner.AutoFlag, PlayfieldDemo.Flag, BallDemo.Flag, TestCardFlag };

    private const string TestCardFlag = "testcard";
    private const string SeedOption = "seed";

    // Options that do nothing alone: each works only with the one it names.
    private static readonly Dictionary<string, string> Needs = new()
    {
        [ReadyPreview.POPUP_OPTION] = ReadyPreview.OPTION,
        [PlayfieldDemo.LevelOption] = PlayfieldDemo.Flag,
        [LevelRunner.AutoFlag] = LevelRunner.LevelOption,
    };

    // The engine's cards (test card, its overlays and the demos) start instead of the game.
    private static bool IsEngineCard(HostOptions options) =>
        options.Flags.Contains(TestCardFlag) || options.Flags.Contains(BallDemo.Flag) || options.Flags.Contains(EffectsCard.Flag)
        || options.Flags.Contains(PlayfieldDemo.Flag) || options.Values.ContainsKey(TestCardPanel.OverlayOption);

    private static void InstallServices(Runtime runtime, HostOptions options, string dataDir)
    {
        var settings = new ServiceSettings
        {
            AdLoadsFail = options.Flags.Contains("ads-fail"),
            SignInFails = options.Flags.Contains("signin-fail"),
        };
        // The game's outbound links are fixed addresses; nothing else may be opened.
        settings.AllowedLinks.AddRange(new[]
        {
            ConstData.AOS_STORE_LINK, ConstData.IOS_STORE_LINK, ConstData.AOS_DEVELOPER_LINK, ConstData.IOS_DEVELOPER_LINK, ConstData.SHORT_LINK,
            SceneTermsEU.PRIVACY_POLICY_LINK,
        });
        StoreCatalogue.Apply(settings, StoreCatalogue.DefaultPath, new LocalLocale(options.Locale).CountryCode, runtime.Log.Error);
        IClipboard clipboard = options.Headless ? new MemoryClipboard() : new RaylibClipboard();
        LocalServices.Install(runtime, dataDir, settings, options.Locale, clipboard);
    }

    private static int RunHeadless(Runtime runtime, HostOptions options)
    {
        int frames = options.Frames ?? (options.Values.ContainsKey(LevelRunner.LevelOption) ? LevelRunner.MAX_FRAMES : 600);
        for (int i = 0; i < frames && !runtime.QuitRequested; i++) runtime.Tick(HeadlessHost.DefaultFrameTime);
        runtime.Input.Quit();
        runtime.Tick(0);
        return 0;
    }

    private const string ExportSoundsOption = "export-sounds";

    // Writes every effect and both tracks as WAV files, to be heard and measured outside the game.
    private static int ExportSounds(string folder, TextWriter errors)
    {
        try
        {
            var files = SoundLibrary.Export(folder, SoundLibrary.RenderAll());
            Console.WriteLine($"{files.Count} sounds written to {Path.GetFullPath(folder)}");
            return 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"Breakfield: cannot write the sounds to {folder}: {e.Message}");
            return 1;
        }
    }
}
