namespace Slingrise.Game.Tests.Support;

/// <summary>
/// a test class whose tests play the game, and so share its class-wide values (the pause flag, the
/// run's coins, the wheel screen's flag, the zoom sounds, the start height) with every other such
/// class: each test starts from a fresh start's values, and these classes run one after another,
/// after the rest of the assembly has run in parallel.
/// </summary>
[Collection(ClassWideCollection.Name)]
public abstract class FreshClassWideValues
{
    protected FreshClassWideValues() => ClassWideValues.Reset();
}

/// <summary>the test classes that touch the game's class-wide values: never in parallel with any other test.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ClassWideCollection
{
    public const string Name = "the game's class-wide values";
}
