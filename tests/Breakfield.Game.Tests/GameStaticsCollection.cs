namespace Breakfield.Game.Tests;

/// <summary>Tests that touch the game's static holders run one after another.</summary>
[CollectionDefinition("GameStatics", DisableParallelization = true)]
public sealed class GameStaticsCollection
{
}
