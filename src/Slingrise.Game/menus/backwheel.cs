using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>switches the drawing of one text off and on from two buttons (the wheel's back and open controls).</summary>
public sealed class backwheel : Behaviour
{
    public UiButton bc = null!;
    public UiButton bw = null!;
    public SceneObject tx = null!;

    protected override void BeforeFirstFrame()
    {
        bc.AddListener(inc);
        bw.AddListener(incc);
    }

    // an on-screen text has no drawing switch of its own: a fully transparent colour stands in for
    // "off", so the object stays active
    private void inc() => SetDrawn(false);

    private void incc() => SetDrawn(true);

    private void SetDrawn(bool drawn)
    {
        var text = tx.Get<UiText>()!;
        text.Color = text.Color.WithAlpha(drawn ? 1f : 0f);
    }
}
