using Slingrise.Engine.Objects;

namespace Slingrise.Game.course;

/// <summary>
/// settles the lower and middle course before the first frame: one member of each of the five
/// colour groups (drawn in the order cyan, yellow, orange, greem, pink), plus the two fixed pieces.
/// </summary>
public sealed class Originallvlscript : Behaviour
{
    public SceneObject cyan1 = null!, cyan2 = null!, cyan3 = null!, cyan4 = null!, cyan5 = null!;
    public SceneObject yellow1 = null!, yellow2 = null!, yellow3 = null!, yellow4 = null!;
    public SceneObject orange1 = null!, orange2 = null!, orange3 = null!, orange4 = null!;
    public SceneObject greem1 = null!, greem2 = null!, greem3 = null!;
    public SceneObject pink1 = null!, pink2 = null!, pink3 = null!;
    public SceneObject purple1 = null!;
    public SceneObject red = null!;

    protected override void BeforeFirstFrame()
    {
        cyan();
        yellow();
        orange();
        greem();
        pink();
        purple();
        redd();
    }

    public void cyan() => ColourGroup.ShowOne(Random, cyan1, cyan2, cyan3, cyan4, cyan5);
    public void yellow() => ColourGroup.ShowOne(Random, yellow1, yellow2, yellow3, yellow4);
    public void orange() => ColourGroup.ShowOne(Random, orange1, orange2, orange3, orange4);
    public void greem() => ColourGroup.ShowOne(Random, greem1, greem2, greem3);
    public void pink() => ColourGroup.ShowOne(Random, pink1, pink2, pink3);
    public void purple() => purple1.SetActive(true);
    public void redd() => red.SetActive(true);
}
