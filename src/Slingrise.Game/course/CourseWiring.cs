using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Game.flight;

namespace Slingrise.Game.course;

/// <summary>
/// what the pieces of the course wire to: the ball, which hold rings catch and bonus stars wait
/// for, its look, which a hold ring pulses, and the texts every coin shows the balance on.
/// </summary>
public sealed record CourseWiring(SceneObject Ball, AnimationController BallAnimation, BalanceTexts Balance);
