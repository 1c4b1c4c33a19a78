// the game's class-wide values (score, pause flag, clock flag, zoom sounds) are shared by every
// test of this assembly, so its tests run one after another; a test class that plays the game
// derives from Support/FreshClassWideValues to start each test from a fresh start's values
[assembly: CollectionBehavior(DisableTestParallelization = true)]
