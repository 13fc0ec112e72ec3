using Breakfield.Engine.Storage;
using Breakfield.Foundation;
using Breakfield.Lobby;
using Breakfield.State;

namespace Breakfield.Game.Tests.Lobby;

[Collection("GameStatics")]
public sealed class DataFolderNoticeTests
{
    [Fact]
    public void AStandInFolderIsToldOnceOnTheWayToTheLobbyAndAUsableOneNever()
    {
        using var rig = new LobbyRig();
        LobbyScreens.Register(rig.Runtime); // the message box, as the program registers it
        var folder = new DataFolderChoice(Path.GetTempPath(), true);
        // Set before the boot, since the notice comes up on the way to the lobby.
        rig.Runtime.SetSystem(folder);

        rig.BootTo(typeof(SceneLobby));

        Assert.True(rig.StepUntil(() => UIManager.Instance.GetOpenPopup<UINotice>() != null));
        var notice = UIManager.Instance.GetOpenPopup<UINotice>()!;
        Assert.Equal(TranslateManager.Instance.GetTranslateText2(DataFolderNotice.MESSAGE_KEY), notice.m_textMessage.Text);
        Assert.StartsWith("Your progress cannot be kept", notice.m_textMessage.Text);
        Assert.True(folder.PlayerTold);
        Assert.False(DataFolderNotice.ShowOnce(rig.Runtime));

        // A new object, so this refusal cannot rest on the first folder's PlayerTold mark.
        rig.Runtime.SetSystem(new DataFolderChoice(Path.GetTempPath(), false));
        Assert.False(DataFolderNotice.ShowOnce(rig.Runtime));
    }

    public static TheoryData<TranslateManager.LANGUAGE_TYPE> Languages()
    {
        var data = new TheoryData<TranslateManager.LANGUAGE_TYPE>();
        // MAX is the exclusive end, so a language added before it is covered here too.
        for (var l = TranslateManager.LANGUAGE_TYPE.KO; l < TranslateManager.LANGUAGE_TYPE.MAX; l++) data.Add(l);
        return data;
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheNoticeReadsInEveryLanguageOfTheGame(TranslateManager.LANGUAGE_TYPE language)
    {
        using var rig = new LobbyRig();
        LoadSaveManager.Load();
        TranslateManager.Instance.Init();
        TranslateManager.Instance.SetLanguageData(language);

        var english = Table.translate!.dicTranslate[TranslateManager.LANGUAGE_TYPE.EN][DataFolderNotice.MESSAGE_KEY];
        var text = TranslateManager.Instance.GetTranslateText2(DataFolderNotice.MESSAGE_KEY);

        Assert.DoesNotContain("No Key_", text);
        Assert.True(text.Length > 20, text);
        // English is left out because it would be compared with itself.
        if (language != TranslateManager.LANGUAGE_TYPE.EN) Assert.NotEqual(english, text);
    }
}
