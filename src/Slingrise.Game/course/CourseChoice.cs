namespace Slingrise.Game.course;

/// <summary>the course the game scene lays for its runs.</summary>
public sealed class CourseChoice
{
    public CourseId Current { get; set; } = new(0, CourseKind.Random);
}
