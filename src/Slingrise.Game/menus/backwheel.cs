using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.menus;

#pragma warning disable CS8981 // the class keeps the game\'s own lower-case name
/// <summary>hides a text while the prize wheel is open and shows it again when the wheel is closed.</summary>
public sealed class backwheel : Behaviour
{
    public UiButton bc = null!;
    public UiButton bw = null!;
    public SceneObject tx = null!;

    // an on-screen text has no drawing switch of its own: a transparent colour stands in for it, and
    // this is the colour it is drawn in when switched on
    private Rgba _drawnColour;

    protected override void BeforeFirstFrame()
    {
        _drawnColour = Text.Color;
        bc.AddListener(inc);
        bw.AddListener(incc);
    }

    private UiText Text => tx.Get<UiText>()!;

    private void inc() => Text.Color = _drawnColour.WithAlpha(0f);

    private void incc() => Text.Color = _drawnColour;
}
