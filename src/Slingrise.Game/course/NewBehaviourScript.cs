using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>an empty behaviour some course pieces still carry; it does nothing.</summary>
public sealed class NewBehaviourScript : Behaviour;
