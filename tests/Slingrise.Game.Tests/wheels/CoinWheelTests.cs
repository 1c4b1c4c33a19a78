/*
 * Tests the wheel that charges 300 coins a turn and pays by the sector it stops on. The class is
 * its own rig: the test runner uses the public constructor with 1000 coins, and tests that need
 * another amount or seed build a second instance through the private one. TurnWheel takes the
 * price and starts the turn at once, and the frames run afterwards move the circle, the counting
 * text and the delta text. Frames are 1/64 s, so the checks can name the very frame on which
 * something ends.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Rendering;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.wheels;

namespace Slingrise.Game.Tests.wheels;

public class CoinWheelTests
{
    private const double Frame = 1.0 / 64;  // exact in binary, so 256 frames are exactly 4 game seconds
    private readonly HeadlessGame _game;
    private spin _wheel = null!;
    private SceneObject _circle = null!;
    private UiText _coins = null!;
    private UiText _delta = null!;
    private UiButton _button = null!;

    public CoinWheelTests() : this(1000) { }

    /// <summary>
    /// The seed fixes the sectors drawn. One frame runs before any test acts, so the wheel has
    /// already had an update when the first check is made.
    /// </summary>
    private CoinWheelTests(int coins, int seed = 3)
    {
        _game = HeadlessGame.With(scene =>
        {
            var screen = scene.Create("coin wheel");
            _circle = scene.Create("circle", screen);
            _coins = scene.Create("coins", screen).Add(new UiText());
            _delta = scene.Create("delta", screen).Add(new UiText());
            _button = scene.Create("turn", screen).Add(new UiButton());
            _wheel = screen.Add(new spin
            {
                Circle = _circle,
                CurrentCoinsText = _coins,
                CoinsDeltaText = _delta,
                TurnButton = _button,
                CurrentCoinsAmount = coins,
            });
        }, seed);
        _game.Frame(Frame);
    }

    /// <summary>
    /// A turn is still running after 256 frames, which is 4 seconds; the 257th frame ends it and
    /// pays the prize.
    /// </summary>
    private void RunTurn() => _game.Frames(257, Frame);

    [Fact]
    public void With_299_coins_the_button_is_half_transparent_and_a_turn_changes_nothing()
    {
        var poor = new CoinWheelTests(299);

        // Called directly rather than through the button, so the refusal has to come from the
        // wheel itself and not from the button being unpressable.
        poor._wheel.TurnWheel();
        poor._game.Frame(Frame);

        Assert.False(poor._wheel.IsTurning);
        Assert.Equal(299, poor._wheel.CurrentCoinsAmount);
        Assert.False(poor._button.Pressable);
        Assert.Equal(Rgba.White.WithAlpha(0.5f), poor._button.Color);
        Assert.Equal("299", poor._coins.Text);
    }

    [Fact]
    public void With_exactly_300_coins_a_turn_starts_and_the_count_goes_to_0_before_the_prize()
    {
        var rig = new CoinWheelTests(300);

        rig._wheel.TurnWheel();
        // 40 frames are past the half second the count takes and far short of the 256 of the turn,
        // so the text shows the amount after the price and before the prize.
        rig._game.Frames(40, Frame);

        Assert.True(rig._wheel.IsTurning);
        Assert.Equal("0", rig._coins.Text);
    }

    [Fact]
    public void The_button_is_pressable_and_untinted_only_while_no_turn_runs()
    {
        Assert.True(_button.Pressable);
        Assert.Equal(Rgba.White, _button.Color);

        _wheel.TurnWheel();
        _game.Frame(Frame);
        Assert.False(_button.Pressable);
        Assert.Equal(0.5f, _button.Color.A);

        RunTurn();
        Assert.True(_button.Pressable);
        Assert.Equal(Rgba.White, _button.Color);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    [InlineData(21)]
    public void Turns_last_4_game_seconds_and_end_exactly_on_their_sector_five_turns_down(int seed)
    {
        var rig = new CoinWheelTests(5000, seed);
        float start = 0;
        for (int turn = 0; turn < 3; turn++)
        {
            rig._wheel.TurnWheel();
            rig._game.Frames(256, Frame);
            Assert.True(rig._wheel.IsTurning);
            float before = rig._circle.LocalEulerAngles.Z;
            rig._game.Frame(Frame);

            float final = rig._circle.LocalEulerAngles.Z;
            Assert.False(rig._wheel.IsTurning);
            // The circle turns towards negative angles and its angle is not wrapped. A turn that
            // stops on sector 90 ends at -(1800 + 90) = -1890, and taking off the five full turns
            // gives back 90.
            Assert.Contains(-final - 1800, CoinWheelAwards.SectorAngles);
            Assert.InRange(before, final, start);
            // The next turn starts from the same resting place without the full turns: -1890 % 360
            // is -90, as the remainder keeps its sign.
            start = final % 360f;
        }
    }

    [Theory]
    [InlineData(360, 1000)]
    [InlineData(180, 900)]
    [InlineData(90, 700)]
    [InlineData(270, 500)]
    [InlineData(60, 300)]
    [InlineData(240, 300)]
    [InlineData(150, 200)]
    [InlineData(330, 200)]
    [InlineData(30, 100)]
    [InlineData(120, 100)]
    [InlineData(210, 100)]
    [InlineData(300, 100)]
    public void Each_sector_pays_its_prize_at_the_angle_a_turn_rests_on(float sectorAngle, int coins)
    {
        // Gives an angle from 0 down to just above -360, the form the award lookup takes. Sector
        // 90 rests at -90, and sector 360 rests at 0.
        float resting = -(sectorAngle + 1800) % 360f;

        Assert.Equal(coins, CoinWheelAwards.For((int)resting));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void A_turn_takes_the_price_first_and_adds_the_prize_of_where_it_stops(int seed)
    {
        var rig = new CoinWheelTests(1000, seed);

        rig._wheel.TurnWheel();
        // Checked before any frame has run: the price goes within the TurnWheel call itself.
        Assert.Equal(700, rig._wheel.CurrentCoinsAmount);
        rig.RunTurn();

        int prize = CoinWheelAwards.For((int)(rig._circle.LocalEulerAngles.Z % 360f));
        Assert.Equal(700 + prize, rig._wheel.CurrentCoinsAmount);
        Assert.Equal("+" + prize, rig._delta.Text);
        Assert.True(rig._delta.Object.ActiveSelf);
    }

    [Fact]
    public void The_count_starts_on_the_old_amount_and_ends_on_the_exact_new_one()
    {
        _wheel.TurnWheel();
        Assert.Equal("1000", _coins.Text);

        // The count from 1000 to 700 takes half a game second. After 16 frames it must be strictly
        // between the two, and after 32 it must show the exact amount, with the previous amount
        // caught up.
        _game.Frames(16, Frame);
        int midway = int.Parse(_coins.Text);
        Assert.InRange(midway, 701, 999);
        _game.Frames(16, Frame);

        Assert.Equal("700", _coins.Text);
        Assert.Equal(700, _wheel.PreviousCoinsAmount);
    }

    [Fact]
    public void The_delta_shows_the_price_for_one_game_second()
    {
        _wheel.TurnWheel();
        Assert.Equal("-300", _delta.Text);
        Assert.True(_delta.Object.ActiveSelf);

        // 63 frames are one short of a second, so the text must still show; the 64th hides it.
        _game.Frames(63, Frame);
        Assert.True(_delta.Object.ActiveSelf);
        _game.Frame(Frame);

        Assert.False(_delta.Object.ActiveSelf);
    }

    [Fact]
    public void At_time_scale_0_a_turn_and_its_count_stand_still()
    {
        _wheel.TurnWheel();
        _game.Frames(8, Frame);
        _game.Engine.Clock.TimeScale = 0;
        _game.Frame(Frame);  // the count still shows the time it counted in the last moving frame
        float angle = _circle.LocalEulerAngles.Z;
        string count = _coins.Text;

        // 600 frames would be over 9 seconds at normal speed, longer than the turn, the count and
        // the delta text all need.
        _game.Frames(600, Frame);

        Assert.Equal(angle, _circle.LocalEulerAngles.Z);
        Assert.Equal(count, _coins.Text);
        Assert.True(_delta.Object.ActiveSelf);
        Assert.True(_wheel.IsTurning);
    }

    [Fact]
    public void The_coin_balance_is_never_touched()
    {
        var store = _game.Engine.Store;
        store.Set(PrefKeys.Shopcoin, 12.5f);

        // Three turns can be paid for even with the lowest prize of 100 each time: 1000 falls to
        // 800, then to 600, which still covers the third.
        for (int turn = 0; turn < 3; turn++)
        {
            _wheel.TurnWheel();
            RunTurn();
        }

        Assert.Equal(12.5f, CoinBalance.Read(store));
    }
}
