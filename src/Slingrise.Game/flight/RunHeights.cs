using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Game.economy;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.flight;

/// <summary>the game-over panel's heights: the metres climbed in the run and the best height, in whole metres.</summary>
public sealed class RunHeights : Behaviour
{
    public ClimbHeight climb = null!;
    public UiText text = null!;
    private (int Run, int Best) _shown = (-1, -1);

    protected override void EveryFrame()
    {
        var now = ((int)climb.Run, (int)Store.Get(PrefKeys.BestHeight));
        if (now == _shown) return;
        _shown = now;
        Kit.Worded(text, Words.GameOver.Heights, ("run", NumberText.Of(now.Item1)), ("best", NumberText.Of(now.Item2)));
    }
}
