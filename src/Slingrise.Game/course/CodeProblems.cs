namespace Slingrise.Game.course;

/// <summary>what is wrong with a text that is no course code, in words.</summary>
public static class CodeProblems
{
    public static string Describe(CodeProblem problem) => problem switch
    {
        CodeProblem.Empty => "no code given",
        CodeProblem.WrongLength => $"a code has {CourseCode.Length} letters",
        CodeProblem.NotInAlphabet => "codes use only 2 to 9 and A to Z without I, L and O",
        CodeProblem.Mistyped => "a letter is mistyped",
        _ => "",
    };
}
