using System.Numerics;
using Slingrise.Engine.Physics;

namespace Slingrise.Bench;

/// <summary>
/// decides, frame by frame, whether to fling the ball and how, the way a decent player does: it
/// looks at the course (<see cref="CourseSight"/>), flies the ball on as it goes and after each of a
/// fan of flings (<see cref="FlightForecast"/>), and takes the fling that climbs with the most room
/// from the hazards, out of the black holes' pull and clear of the fall under the view. it flings
/// when letting the ball fly on would end badly, or once the ball stops rising and a fling does better.
/// a ball that has not got higher for a while is in a pocket: the pilot then looks closer and takes risks.
/// </summary>
public sealed class FlingPilot
{
    /// <summary>game seconds each flight is looked ahead.</summary>
    public const float LookAhead = 1.1f;
    /// <summary>a death sooner than this (game seconds) if nothing is done calls for a fling at once.</summary>
    public const float Danger = 0.8f;
    /// <summary>frames after a release before the next fling is thought of, so the ball shows what the last one did.</summary>
    public const int Settle = 10;
    /// <summary>frames after a release before a fling only to climb.</summary>
    public const int ClimbEvery = 24;

    // shares of the largest drag on each axis: sideways both ways, up hard or soft, and down to brake
    private static readonly float[] Sideways = [-1f, -0.8f, -0.6f, -0.45f, -0.3f, -0.15f, 0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1f];
    private static readonly float[] Upward = [1f, 0.85f, 0.7f, 0.55f, 0.4f, 0.25f, 0.1f, 0f, -0.2f, -0.4f];
    // the second flings looked at from a pocket: up hard or half, straight or to either side
    private static readonly float[] SecondSideways = [-1f, -0.45f, 0f, 0.45f, 1f];
    private static readonly float[] SecondUpward = [1f, 0.6f, 0.2f];
    /// <summary>game seconds into a flight where a second fling is looked at.</summary>
    private const float SecondAfter = 0.3f;
    /// <summary>seconds without a new height after which the ball is taken to be stuck in a pocket, and the pilot grows bold.</summary>
    public const double StuckSeconds = 5;
    /// <summary>a bold pilot takes a fling that dies later than this (game seconds) as one it can still mend with the next.</summary>
    private const float BoldDeath = 0.35f;
    /// <summary>a plan of two flings counts for a little less than one of one: the second may come late.</summary>
    private const float SecondFlingCost = 2f;

    private readonly BallRules _rules;
    private readonly CourseSight _sight = new();
    private readonly FlightForecast _forecast;
    private readonly Vector2[] _drags;
    private readonly Vector2[] _fineDrags;
    private Vector2[] _fan;
    private readonly Vector2[] _seconds;
    private readonly Outcome[] _outcomes;
    private bool _bold;

    public FlingPilot(BallRules rules)
    {
        _rules = rules;
        _forecast = new FlightForecast(rules, _sight);
        _fan = _drags = Fan(Sideways, Upward, rules.MaxDrag);
        _fineDrags = Fan(Steps(-1, 1, 27), Steps(1, -0.4f, 21), rules.MaxDrag);
        _seconds = Fan(SecondSideways, SecondUpward, rules.MaxDrag);
        _outcomes = new Outcome[_fineDrags.Length + 1];
    }

    private static float[] Steps(float from, float to, int count) => [.. Enumerable.Range(0, count).Select(i => from + (to - from) * i / (count - 1))];

    /// <summary>every pairing of the shares, as drags just inside the largest the game takes.</summary>
    private static Vector2[] Fan(float[] sideways, float[] upward, Vector2 most)
    {
        var drags = new Vector2[sideways.Length * upward.Length];
        int n = 0;
        foreach (float up in upward)
            foreach (float side in sideways)
                drags[n++] = new Vector2(side * most.X, up * most.Y) * 0.995f;
        return drags;
    }

    /// <summary>looks at the course again; once a frame, so moving pieces are seen moving.</summary>
    public void Look(ScriptedRun run)
    {
        _sight.Look(run.Game.Scene);
        _bold = run.Heights.Stalled(run.Now) > StuckSeconds;
    }

    /// <summary>
    /// the drag (world units, start minus end, as the game measures it) to fling the ball with now,
    /// released <paramref name="releaseFrame"/> frames after the press; null to let it fly on. when
    /// no single fling leads anywhere (a pocket under a ledge, saws all round), each is looked at
    /// again with a second fling from where it has taken the ball a little later.
    /// </summary>
    public Vector2? Choose(ScriptedRun run, int sinceRelease, int releaseFrame)
    {
        if (sinceRelease < Settle || !Free(run)) return null;
        var now = Now(run);
        _outcomes[0] = _forecast.Fly(now, null, 0, LookAhead, SecondAfter);
        var coast = _outcomes[0];
        bool urgent = coast.Dies && coast.DiesAfter < Danger;
        bool climb = sinceRelease >= ClimbEvery && now.Velocity.Y < 1f;
        if (!urgent && !climb) return null;
        // a stuck ball is worth a closer look at every way out
        _fan = _bold ? _fineDrags : _drags;
        for (int i = 1; i <= _fan.Length; i++) _outcomes[i] = _forecast.Fly(now, Kick(i), releaseFrame, LookAhead, SecondAfter);
        int chosen = Best(now.Position.Y, out bool leadsOn);
        if (!leadsOn) chosen = BestWithSecond(now.Position.Y, releaseFrame);
        return chosen == 0 ? null : _fan[chosen - 1];
    }

    // outcome 0 is no fling, outcome i the drag i - 1 of the fan looked at
    private Vector2 Kick(int outcome) => _fan[outcome - 1] * _rules.Power;

    private int Best(float startY, out bool leadsOn)
    {
        int best = 0;
        for (int i = 1; i <= _fan.Length; i++)
            if (Score(_outcomes[i], startY) > Score(_outcomes[best], startY)) best = i;
        leadsOn = LeadsOn(_outcomes[best], startY);
        return best;
    }

    private int BestWithSecond(float startY, int releaseFrame)
    {
        int best = 0;
        float bestScore = float.MinValue;
        for (int i = 0; i <= _fan.Length; i++)
        {
            float score = Score(_outcomes[i], startY);
            if (_outcomes[i].Branch is { } branch)
                foreach (var drag in _seconds)
                    score = MathF.Max(score, Score(_forecast.Fly(branch, drag * _rules.Power, releaseFrame, LookAhead), startY) - SecondFlingCost);
            if (score > bestScore) (best, bestScore) = (i, score);
        }
        return best;
    }

    /// <summary>a flight that lives and climbs, or ends under an open way up.</summary>
    private bool LeadsOn(in Outcome outcome, float startY) =>
        !outcome.Dies && (outcome.PeakY - startY >= 2.5f || outcome.OpenAbove >= FlightForecast.LookUp / 2);

    /// <summary>
    /// a death counts far below any flight that lives, and a later one above a sooner (a bold pilot
    /// takes a late one as a risk only); a flight that lives is worth its room from the hazards, its
    /// climb, its height over the fall line and the open way above where it ends, less its time in a
    /// black hole's pull.
    /// </summary>
    private float Score(in Outcome outcome, float startY)
    {
        if (outcome.Dies && !(_bold && outcome.DiesAfter > BoldDeath)) return -1000 + 100 * outcome.DiesAfter;
        float risk = outcome.Dies ? -40 + 20 * outcome.DiesAfter : 0;
        return risk + 8 * MathF.Sqrt(outcome.Clearance)
            + 0.6f * MathF.Min(outcome.PeakY - startY, 14)
            + 0.4f * MathF.Min(outcome.EndY - startY, 10)
            + 0.8f * MathF.Min(outcome.FallMargin, 5)
            + 0.8f * outcome.OpenAbove
            - 12 * outcome.InHoles;
    }

    // a ball held still (at the start, after a revive, in a hold ring) waits its hold out
    private static bool Free(ScriptedRun run) => run.BallInPlay && run.Body.Constraints != BodyConstraints.FreezeAll;

    private BallNow Now(ScriptedRun run)
    {
        var clock = run.Game.Engine.Clock;
        var camera = run.Game.Scene.MainCamera!;
        var at = run.Ball.Position;
        return new BallNow(new Vector2(at.X, at.Y), run.Body.Velocity, clock.TimeScale, clock.FixedStep,
            camera.Object.Position.Y, _sight.FallLineBelowCamera - _rules.Radius);
    }
}
