// the game's class-wide values (score, pause flag, clock flag, zoom sounds) are shared by every
// test of this assembly, so its tests run one after another
[assembly: CollectionBehavior(DisableTestParallelization = true)]
