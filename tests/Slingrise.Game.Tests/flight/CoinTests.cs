/*
 * Checks what a coin does when a round body passes through it: the run's count, the stored
 * balance, the balance texts, the pop-up and the coin's own switching off. Each test builds a
 * CoinWorld, which holds one coin from the course factory and a body waiting outside it, then
 * moves the body and reads the results. A coin pays when the body leaves, so a test needs a move
 * in and a move out, with a frame after each. The run's count is the static
 * ScoreTextScript.coinAmount, which outlives a single world.
 */
using System.Numerics;
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Physics;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.course;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

public class CoinTests : FreshClassWideValues, IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the fresh Guid gives each case its own folder
    /// and no balance leaks from one case into another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "slingrise-coins-" + Guid.NewGuid().ToString("N"));

    /// <summary>
    /// xUnit calls this after each case. Cases that keep their store in memory leave no folder
    /// behind, and Directory.Delete throws on a missing one, hence the check.
    /// </summary>
    public void Dispose()
    {
        ClassWideValues.Reset();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    public enum Kind { Ordinary, Double }

    [Theory]
    [InlineData(Kind.Ordinary, 0.5f, "12.5")]
    [InlineData(Kind.Double, 1f, "13")]
    public void Leaving_a_coin_adds_its_value_to_the_run_and_the_saved_balance(Kind kind, float value, string shown)
    {
        var store = PreferencesStore.Open(_folder, _ => { });
        CoinBalance.Add(store, 12f);
        var world = CoinWorld.Build(kind, store);

        world.PassThrough();

        Assert.Equal(value, ScoreTextScript.coinAmount);
        Assert.Equal(12f + value, CoinBalance.Read(store));
        // A second store opened on the same folder has to read the sum from disk, so this fails if
        // the coin changed only the first store's memory.
        Assert.Equal(12f + value, CoinBalance.Read(PreferencesStore.Open(_folder, _ => { })));
        Assert.All(world.Texts, text => Assert.Equal(shown, text.Text));
        Assert.True(world.Popup.ActiveSelf);
        Assert.False(world.Sprite.Enabled);
    }

    [Theory]
    [InlineData(StoredType.Float, float.NaN, 0.5f, "0.5")] // a balance that is no number reads as none
    [InlineData(StoredType.Float, float.PositiveInfinity, 0.5f, "0.5")]
    [InlineData(StoredType.Float, float.NegativeInfinity, 0.5f, "0.5")]
    [InlineData(StoredType.Int, 12f, 12.5f, "12.5")]       // an int balance keeps its number
    [InlineData(StoredType.Float, -3f, -2.5f, "-2.5")]     // a negative one stays as it is
    public void A_coin_adds_to_a_hand_edited_balance_by_its_number(StoredType type, float stored, float balance, string shown)
    {
        var store = PreferencesStore.InMemory();
        // Writes under the key's name with a chosen type, as a hand edit could. The int row casts
        // 12f to 12, and the coin then makes it 12.5; the NaN row counts as 0 and ends at 0.5.
        if (type == StoredType.Int) store.SetInt(PrefKeys.Shopcoin.Name, (int)stored);
        else store.SetFloat(PrefKeys.Shopcoin.Name, stored);
        var world = CoinWorld.Build(Kind.Ordinary, store);

        world.PassThrough();

        Assert.Equal(balance, CoinBalance.Read(store));
        Assert.All(world.Texts, text => Assert.Equal(shown, text.Text));
    }

    [Fact]
    public void A_ball_that_stays_inside_a_coin_collects_nothing()
    {
        var world = CoinWorld.Build(Kind.Ordinary);

        // Only the move in is made. The contact never ends, so ten more frames inside must leave
        // the count at 0.
        world.Enter();
        world.Game.Frames(10);

        Assert.Equal(0f, ScoreTextScript.coinAmount);
    }

    [Theory]
    [InlineData(Kind.Ordinary)]
    [InlineData(Kind.Double)]
    public void A_collected_coin_collects_once_until_it_is_shown_again(Kind kind)
    {
        var world = CoinWorld.Build(kind);
        world.PassThrough();
        // Read from the first pass, 0.5 for an ordinary coin and 1 for a double one, so the same
        // checks serve both kinds.
        float once = ScoreTextScript.coinAmount;

        world.PassThrough(); // while its burst still plays
        Assert.Equal(once, ScoreTextScript.coinAmount);
        // Half a second is long enough for both the pop-up and the burst to end, after which the
        // coin object itself is off.
        world.Game.RunFor(0.5);
        Assert.False(world.Coin.ActiveSelf);
        Assert.False(world.Popup.ActiveSelf);

        // Collecting turned off the sprite at once and the object later, so showing the coin again
        // means turning both back on. The next pass then counts: 0.5 becomes 1, or 1 becomes 2.
        world.Sprite.Enabled = true;
        world.Coin.SetActive(true);
        world.PassThrough();

        Assert.Equal(2 * once, ScoreTextScript.coinAmount);
    }

    [Fact]
    public void The_pop_up_hides_after_a_moment_and_the_coin_switches_off_after_its_burst()
    {
        var world = CoinWorld.Build(Kind.Ordinary);
        world.PassThrough();

        // The two waits fall on either side of the burst's end: after 0.12 s the pop-up is gone
        // but the coin is still on, and 0.35 s later, 0.47 s in all, the coin is off too.
        world.Game.RunFor(0.12);
        Assert.False(world.Popup.ActiveSelf);
        Assert.True(world.Coin.ActiveSelf);
        world.Game.RunFor(0.35);

        Assert.False(world.Coin.ActiveSelf);
    }

    /// <summary>one coin made by the course factory and a round body that can be moved in and out of it.</summary>
    private sealed class CoinWorld
    {
        private static readonly Vector3 Inside = Vector3.Zero;
        /// <summary>
        /// Five units from the coin, far beyond the body's radius of 0.3, so the two do not touch
        /// at the start.
        /// </summary>
        private static readonly Vector3 Outside = new(5, 0, 0);
        private SceneObject _passer = null!;

        public HeadlessGame Game { get; private set; } = null!;
        public SceneObject Coin { get; private set; } = null!;
        public SceneObject Popup => Coin.FindChild("plusone")!;
        public Sprite Sprite => Coin.Get<Sprite>()!;
        public UiText[] Texts { get; private set; } = [];

        public static CoinWorld Build(Kind kind, PreferencesStore? store = null)
        {
            // The world must exist before the game, because the scene callback fills in its coin,
            // texts and body. The one frame run before returning has the body still outside, so
            // the first move in begins a new contact.
            var world = new CoinWorld();
            world.Game = new HeadlessGame(new Slingrise.Engine.EngineOptions
            {
                BuildOrder = [new Slingrise.Engine.Scenes.SceneDefinition("Test", scene => world.Fill(scene, kind))],
                Store = store ?? PreferencesStore.InMemory(),
                RethrowHookFailures = true,
            });
            world.Game.Frame(0.02);
            return world;
        }

        public void Enter() => Move(Inside);

        /// <summary>into the coin for a frame, then out: one contact that ends.</summary>
        public void PassThrough()
        {
            Move(Inside);
            Move(Outside);
        }

        private void Move(Vector3 to)
        {
            // Setting the position jumps the body there; the frame that follows lets the physics
            // notice that a contact began or ended.
            _passer.Position = to;
            Game.Frame(0.02);
        }

        private void Fill(Scene scene, Kind kind)
        {
            scene.Create("camera", null, new Vector3(0, 0, -10)).Add(new Camera());
            // The texts come before the coin because the factory is handed them, wrapped in
            // BalanceTexts, when it makes the piece.
            Texts = [Text(scene, "shp1"), Text(scene, "shp2"), Text(scene, "shp3")];
            var balance = new BalanceTexts(Texts[0], Texts[1], Texts[2]);
            Coin = kind == Kind.Ordinary
                ? CoursePieces.Coin(scene, null, Vector3.Zero, balance)
                : CoursePieces.DoubleCoin(scene, null, Vector3.Zero, balance);
            _passer = scene.Create("passer", null, Outside);
            // Without gravity or spin the body stays where Move puts it, so only the test decides
            // when a contact ends.
            _passer.Add(new RigidBody { GravityScale = 0, Constraints = BodyConstraints.FreezeRotation });
            _passer.Add(new CircleContactShape { Radius = 0.3f });
        }

        private static UiText Text(Scene scene, string name) => scene.Create(name).Add(new UiText());
    }
}
