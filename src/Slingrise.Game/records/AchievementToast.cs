using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.records;

/// <summary>
/// a short notice for each achievement earned, one after the other, for <see cref="Seconds"/> of
/// real time (slow motion and the pause do not hold it up), in a place clear of the ball and the
/// controls (<see cref="ToastPlace"/>). it takes no presses: what lies under it works as ever.
/// </summary>
public sealed class AchievementToast : Behaviour
{
    public const double Seconds = 3;

    /// <summary>the toast's box; its texts are children of it.</summary>
    public UiImage box = null!;
    public UiText title = null!;
    public UiText caption = null!;
    public SceneObject ball = null!;
    /// <summary>plays the win as each toast comes up; none keeps it silent.</summary>
    public InterfaceSounds? sounds;
    private readonly Queue<Achievement> _waiting = new();
    private Achievement? _shown;
    private double _shownFor;
    private CircleContactShape? _ballShape;
    private Sprite? _ballLook;

    /// <summary>what the toast is showing, if anything.</summary>
    public Achievement? Shown => _shown;

    protected override void OnCreated()
    {
        _ballShape = ball.Get<CircleContactShape>();
        _ballLook = ball.Get<Sprite>();
        box.Object.SetActive(false);
    }

    public void Show(Achievement achievement) => _waiting.Enqueue(achievement);

    protected override void EveryFrame()
    {
        if (_shown == null && !TakeNext()) return;
        var place = ToastPlace.Choose(Engine.Interface, BallBox());
        box.Object.SetActive(place != null);
        if (place is not { } rect) return; // every place is taken: the toast waits its turn
        Move(rect);
        _shownFor += Time.UnscaledFrameTime;
        if (_shownFor >= Seconds) _shown = null;
        if (_shown == null) box.Object.SetActive(false);
    }

    private bool TakeNext()
    {
        if (!_waiting.TryDequeue(out var next)) return false;
        _shown = next;
        _shownFor = 0;
        title.Text = Wording.Of(Engine)[next.Title];
        sounds?.Play(Cue.Win);
        return true;
    }

    private void Move(UiRect rect)
    {
        box.Rect = rect;
        caption.Rect = rect with { Offset = rect.Offset + new System.Numerics.Vector2(0, -16), Size = new(rect.Size.X - 24, 24) };
        title.Rect = rect with { Offset = rect.Offset + new System.Numerics.Vector2(0, 14), Size = new(rect.Size.X - 24, 34) };
    }

    private ScreenRect? BallBox()
    {
        if (!ball.ActiveInHierarchy || _ballLook is { Enabled: false } || MainCamera is not { } camera) return null;
        float radius = (_ballShape?.Radius ?? 0.5f) * MathF.Max(MathF.Abs(ball.WorldScale.X), MathF.Abs(ball.WorldScale.Y));
        return ToastPlace.BallBox(camera, ball.Position, radius, Engine.Interface.Scale);
    }
}
