using Breakfield.Art;
using Breakfield.Engine.Core;

namespace Breakfield.Playfield;

/// <summary>
/// Registers the art and templates of the field itself: the brick views (pooled under their class
/// names), the map objects, the monsters and their gates, the walls with their flash and the backdrop with its planet and meteors.
/// </summary>
public static class FieldTemplates
{
    public static void Register(Runtime runtime)
    {
        BlockArt.Register(runtime);
        FieldArt.Register(runtime);
        GameBlock.RegisterTemplate(runtime);
        GameMoveBlock.RegisterTemplate(runtime);
        ObjectTemplates.Register(runtime);
        MonsterTemplates.Register(runtime);
        WallManager.RegisterTemplate(runtime);
        Background.RegisterTemplate(runtime);
        MeteorArt.Register(runtime);
        GameMeteor.RegisterTemplate(runtime);
        PollutionArt.Register(runtime);
        GameTrashSpaceship.RegisterTemplate(runtime);
        GamePollutionItem.RegisterTemplate(runtime);
    }
}
