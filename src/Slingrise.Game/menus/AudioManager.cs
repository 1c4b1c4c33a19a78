using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>marks the object that carries a screen's sound sources; it has no behaviour of its own.</summary>
public sealed class AudioManager : Behaviour;
