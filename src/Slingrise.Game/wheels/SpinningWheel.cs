using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Routines;

namespace Slingrise.Game.wheels;

/// <summary>
/// the turning the prize wheels share: a spin turns the wheel's own object in half-sector steps, one
/// a frame at first and ever more slowly towards the end, then settles it on a sector and shows that
/// sector's label. what each wheel does before and after the turning is its own.
/// </summary>
public abstract class SpinningWheel : Behaviour
{
    public const int FewestSteps = 200;
    public const int MostSteps = 299;

    // the smallest wait a step asks for, in game seconds: a step never comes without game time passing,
    // so a spin stands still while the time scale is 0 (a wait of 0 would end in the very next frame)
    private const float ShortestWait = 1e-6f;

    // a spin's step count and pace; a second spin begun on the same wheel takes both over
    private int randVal;
    private float timeInterval;

    /// <summary>true while no spin of this wheel is running (from its resting step on).</summary>
    protected bool canSpin;

    private int finalAngle;

    /// <summary>shows the label of the sector a spin came to rest on.</summary>
    public UiText winText = null!;

    /// <summary>number of sectors of the wheel.</summary>
    public int section;

    private float totalAngle;

    /// <summary>the label of each sector: entry j belongs to the resting angle j × the sector angle.</summary>
    public string[] PrizeName = [];

    // a spin in progress, and whether its last step is still to come
    private Routine? _spin;
    private bool _spinOpen;

    protected override void BeforeFirstFrame()
    {
        totalAngle = 360 / section;
        canSpin = true;
    }

    /// <summary>begins a spin routine of this wheel; its first step runs now.</summary>
    protected void BeginSpin(IEnumerable<Wait> routine)
    {
        _spinOpen = true;
        _spin = BeginRoutine(routine);
    }

    /// <summary>the spin's routine has run its last step.</summary>
    protected void SpinClosed() => _spinOpen = false;

    /// <summary>
    /// a spin's routine ended before its last step: the wheel's screen was hidden while it ran.
    /// the wheel then owes the player what the spin had not given yet.
    /// </summary>
    protected bool SpinCutShort => _spinOpen && _spin is { IsFinished: true };

    /// <summary>turns the wheel from where it stands until it rests on a sector, and shows that sector's label.</summary>
    protected IEnumerable<Wait> TurnToRest()
    {
        canSpin = false;
        randVal = Random.Range(FewestSteps, MostSteps + 1);
        timeInterval = Time.FrameTime * 0.0001f * 2f;
        for (int i = 0; i < randVal; i++)
        {
            TurnHalfSector();
            timeInterval = SpinPace.Wait(i, randVal, Time.FrameTime, timeInterval);
            yield return Wait.ForSeconds(Math.Max(timeInterval, ShortestWait));
        }
        ComeToRest();
    }

    private void ComeToRest()
    {
        if (RoundedAngle() % (int)totalAngle != 0) TurnHalfSector();
        finalAngle = RoundedAngle();
        Log.Line(NumberText.Of(finalAngle));
        for (int j = 0; j < section; j++)
            if (j * totalAngle == finalAngle) winText.Text = PrizeName[j];
    }

    // the wheel's angle is kept within 0 to 360, so it stays exact however many spins it makes
    private void TurnHalfSector()
    {
        var angles = Object.LocalEulerAngles;
        Object.LocalEulerAngles = angles with { Z = (angles.Z + totalAngle * 0.5f) % 360f };
    }

    private int RoundedAngle()
    {
        float z = Object.LocalEulerAngles.Z % 360f;
        if (z < 0) z += 360f;
        return (int)MathF.Round(z, MidpointRounding.ToEven);
    }
}
