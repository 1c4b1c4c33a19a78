using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;

namespace Slingrise.Game.menus;

/// <summary>
/// the lobby's tune and the run's music take turns: while the lobby (or a screen it opens) is up the
/// menu tune is heard and the run's music is faded out; when a run starts (they all go) the two cross
/// over in a short fade, and back when the lobby returns. only fades change, so the run's own
/// volumes stay as they are set.
/// </summary>
public sealed class MusicFader : Behaviour
{
    public const float CrossSeconds = 0.8f;

    /// <summary>the lobby and the screens that stand in for it while open.</summary>
    public SceneObject[] lobbyScreens = [];
    public SoundSource menuMusic = null!;
    public SoundSource[] runMusic = [];
    private float runShare;

    protected override void BeforeFirstFrame()
    {
        runShare = InRun() ? 1 : 0;
        Apply();
    }

    protected override void EveryFrame()
    {
        float step = Time.UnscaledFrameTime / CrossSeconds;
        runShare = Math.Clamp(InRun() ? 1 : 0, runShare - step, runShare + step);
        Apply();
    }

    private bool InRun() => !Array.Exists(lobbyScreens, screen => screen.ActiveInHierarchy);

    private void Apply()
    {
        menuMusic.Fade = 1 - runShare;
        foreach (var source in runMusic) source.Fade = runShare;
    }
}
