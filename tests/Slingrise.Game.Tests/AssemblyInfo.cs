// the test classes run in parallel, except those that play the game: its class-wide values (the
// pause flag, the run's coins, the wheel screen's flag, the zoom sounds, the start height) are
// shared by every engine in the process, so a class that builds a behaviour reading or writing one
// derives from Support/FreshClassWideValues, which puts it in a collection that runs alone
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerClass)]
