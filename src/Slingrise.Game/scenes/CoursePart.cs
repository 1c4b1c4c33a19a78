using System.Numerics;
using Slingrise.Engine.Objects;
using Slingrise.Game.course;
using Slingrise.Game.course.scenery;
using Slingrise.Game.flight;

namespace Slingrise.Game.scenes;

/// <summary>
/// the course above the start area, in bands from the bottom up: a band drawn afresh for every run,
/// the five colour groups with the two fixed pieces among them, then one whole layout of the upper
/// course up to the course top, and the endless bands above it. the laid-out bands start hidden;
/// the choices before the first frame decide what shows.
/// </summary>
public static class CoursePart
{
    /// <summary>room between the start area's highest piece and the first band.</summary>
    private const float StartClearance = 2f;
    private const int LowerBands = 7;
    /// <summary>the room of the band drawn afresh for every run just above the start area, under the colour groups.</summary>
    private const float OpeningRoom = BandMaker.MostHeight;

    public static CourseRefs Build(Scene scene, FlightRefs flight)
    {
        // the start area's coins, laid out by the flight part, are coins of the course too
        var coins = CoinsUnder(flight.CourseRoot).ToList();
        var wiring = new CourseWiring(flight.Ball, flight.BallAnimation, flight.BalanceTexts);
        var stack = BandStack.Above(scene, wiring, coins, flight, LowerBands + UpperLayouts.BandsPerLayout);
        var lower = scene.Create("lower course", flight.CourseRoot);
        var cyan = stack.Group(lower, "cyan", 0, ColourBands.Cyan);
        var yellow = stack.Group(lower, "yellow", 1, ColourBands.Yellow);
        var purple1 = stack.Piece(lower, "purple1", 2, ColourBands.Purple);
        var orange = stack.Group(lower, "orange", 3, ColourBands.Orange);
        var greem = stack.Group(lower, "greem", 4, ColourBands.Greem);
        var red = stack.Piece(lower, "red", 5, ColourBands.Red);
        var pink = stack.Group(lower, "pink", 6, ColourBands.Pink);
        var groups = lower.Add(new Originallvlscript
        {
            cyan1 = cyan[0],
            cyan2 = cyan[1],
            cyan3 = cyan[2],
            cyan4 = cyan[3],
            cyan5 = cyan[4],
            yellow1 = yellow[0],
            yellow2 = yellow[1],
            yellow3 = yellow[2],
            yellow4 = yellow[3],
            orange1 = orange[0],
            orange2 = orange[1],
            orange3 = orange[2],
            orange4 = orange[3],
            greem1 = greem[0],
            greem2 = greem[1],
            greem3 = greem[2],
            pink1 = pink[0],
            pink2 = pink[1],
            pink3 = pink[2],
            purple1 = purple1,
            red = red,
        });

        var upper = scene.Create("upper course", flight.CourseRoot);
        var layouts = UpperLayouts.All.Select((bands, i) => stack.Layout(upper, $"layout {i + 1}", LowerBands, bands)).ToList();
        var upperPick = upper.Add(new LevelGernerator { objects = layouts });
        var choice = new CourseChoice(new CourseLayout(groups, upperPick));
        upper.Add(new CourseSettling { choice = choice });
        flight.EndlessRoot.Add(new EndlessBands
        {
            wiring = wiring,
            openingBottom = stack.Bottom - OpeningRoom,
            openingRoom = OpeningRoom,
            courseTop = flight.CourseTopY,
            choice = choice,
        });
        flight.EndlessRoot.Add(new CourseSleep { course = flight.CourseRoot, top = flight.CourseTopY, coins = coins, balance = flight.BalanceTexts });
        return new CourseRefs { CourseCoins = coins, Choice = choice };
    }

    private static IEnumerable<SceneObject> CoinsUnder(SceneObject root) =>
        root.Children.SelectMany(child => child.Get<CoinPickup>() != null ? [child] : CoinsUnder(child));

    /// <summary>the course's bands stacked from just above the start area up to the course top.</summary>
    private sealed class BandStack
    {
        private readonly Scene _scene;
        private readonly CourseWiring _wiring;
        private readonly List<SceneObject> _coins;
        private readonly float _bottom;
        private readonly float _height;

        public float Bottom => _bottom;

        private BandStack(Scene scene, CourseWiring wiring, List<SceneObject> coins, float bottom, float height)
        {
            _scene = scene;
            _wiring = wiring;
            _coins = coins;
            _bottom = bottom;
            _height = height;
        }

        public static BandStack Above(Scene scene, CourseWiring wiring, List<SceneObject> coins, FlightRefs flight, int bands)
        {
            float bottom = HighestPiece(flight.CourseRoot) + StartClearance + OpeningRoom;
            return new BandStack(scene, wiring, coins, bottom, (flight.CourseTopY - bottom) / bands);
        }

        private static float HighestPiece(SceneObject root) =>
            root.Children.SelectMany(area => area.Children).Select(piece => piece.Position.Y).DefaultIfEmpty(0).Max();

        /// <summary>the members of a colour group, all at the same band.</summary>
        public SceneObject[] Group(SceneObject parent, string colour, int band, Action<CourseBand>[] members)
        {
            var group = _scene.Create(colour, parent);
            return members.Select((build, i) => Piece(group, $"{colour}{i + 1}", band, build)).ToArray();
        }

        public SceneObject Piece(SceneObject parent, string name, int band, Action<CourseBand> build)
        {
            var piece = Band(parent, name, band, build);
            piece.SetActive(false);
            return piece;
        }

        /// <summary>a layout of several bands under one object.</summary>
        public SceneObject Layout(SceneObject parent, string name, int firstBand, Action<CourseBand>[] bands)
        {
            var layout = _scene.Create(name, parent);
            for (int i = 0; i < bands.Length; i++) Band(layout, $"{name} band {i + 1}", firstBand + i, bands[i]);
            layout.SetActive(false);
            return layout;
        }

        private SceneObject Band(SceneObject parent, string name, int band, Action<CourseBand> build)
        {
            var root = _scene.Create(name, parent, new Vector3(0, _bottom + band * _height, 0));
            build(new CourseBand(_scene, _wiring, root, _height, _coins));
            return root;
        }
    }
}
