using Breakfield.Art;
using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

/// <summary>Registers the map objects' art and their views, pooled under their class names.</summary>
public static class ObjectTemplates
{
    public static void Register(Runtime runtime)
    {
        ObjectArt.Register(runtime);
        GameObstacle.RegisterTemplate(runtime);
        GameBlackhole.RegisterTemplate(runtime);
        GameMithril.RegisterTemplate(runtime);
        GameMithrilGroup.RegisterTemplate(runtime);
        GameDiamond.RegisterTemplate(runtime);
        GameRescue.RegisterTemplate(runtime);
        GameRescueEntity.RegisterTemplate(runtime);
    }
}
