/*
 * Checks that the wanted portrait stays hidden, with its caption already translated, until
 * SetArrestWanted names an alien, and then shows that alien's sprite.
 */
using Breakfield.State;

namespace Breakfield.Game.Tests.Level;

[Collection("GameStatics")]
public sealed class UIPVEArrestWantedTests
{
    [Fact]
    public void The_portrait_stays_hidden_until_an_arrest_then_shows_that_alien()
    {
        using var rig = new HudRig();
        var wanted = rig.Hud.m_arrestWanted!;
        Assert.False(wanted.m_objRoot!.ActiveSelf);
        Assert.Equal(rig.English("Lobby_wanted2"), wanted.m_textWanted!.Text);
        Breakfield.Art.Effects.EffectArt.Register(rig.Runtime);
        Breakfield.State.Controller.Ingame.SetArrestWanted(QUEST_WANTED_TYPE.WANTED_AVATA3);
        Assert.True(wanted.m_objRoot.ActiveSelf);
        Assert.NotNull(wanted.m_imgWanted!.Sprite);
        // Comparing by reference ties WANTED_AVATA3 to the Avata3 image, which a mere non-null
        // sprite would not prove.
        Assert.Same(rig.Runtime.Resources.Assets<Breakfield.Engine.Rendering.Sprite>().Load("Image/Wanted/Avata3"), wanted.m_imgWanted.Sprite);
    }
}
