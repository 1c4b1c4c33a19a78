using Slingrise.Engine.Audio;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;

namespace Slingrise.Game.flight;

/// <summary>the ball's bounce off a solid piece: the harder it hits, the louder; a roll or a touch at rest plays nothing.</summary>
public sealed class WallBounce : Behaviour
{
    /// <summary>impact speeds (world units a second) below this are a roll or a rest.</summary>
    public const float QuietestSpeed = 2f;
    public const float LoudestSpeed = 12f;
    public const float QuietestVolume = 0.2f;

    /// <summary>plays the bounce clip once per impact.</summary>
    public SoundSource sound = null!;
    private readonly RepeatLimit limit = new();

    /// <summary>0 below the quietest speed, then rising with the speed to full volume at the loudest.</summary>
    public static float VolumeAt(float speed) =>
        speed < QuietestSpeed ? 0 : QuietestVolume + (1 - QuietestVolume) * Math.Clamp((speed - QuietestSpeed) / (LoudestSpeed - QuietestSpeed), 0, 1);

    protected override void OnImpact(SceneObject other, float speed)
    {
        // a burst ball flies on unseen: it is not heard either
        if (Object.Get<Sprite>() is { Enabled: false }) return;
        float volume = VolumeAt(speed);
        if (volume == 0 || !limit.Allows(Time.RealSeconds)) return;
        sound.PlayOneShot(sound.Clip, volume);
    }
}
