namespace Slingrise.Engine;

/// <summary>the engine's calls into a behaviour.</summary>
public enum HookKind { Created, BeforeFirstFrame, EveryFrame, ContactBegins, ContactContinues, ContactEnds, Impact, Quit }
