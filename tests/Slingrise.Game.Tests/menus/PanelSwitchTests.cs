/*
 * Checks the small behaviours that show and hide panels. The constructor builds one scene with two
 * plain objects, a and b, and a holder whose four switches all point at them. A test sets the
 * objects' own flags, calls a switch directly and reads the flags back. xUnit creates the class
 * anew for each test case, so no flag carries over. The text test needs real buttons and builds
 * its own scene.
 */
using Slingrise.Engine.Interface;
using Slingrise.Engine.Objects;
using Slingrise.Engine.Testing;
using Slingrise.Game.menus;
using Slingrise.Game.vocabulary;

namespace Slingrise.Game.Tests.menus;

public class PanelSwitchTests
{
    /// <summary>
    /// The three objects are null until the build callback in the constructor has run; tests may
    /// rely on them because the constructor finishes first.
    /// </summary>
    private SceneObject _a = null!;
    private SceneObject _b = null!;
    private SceneObject _switches = null!;
    private readonly HeadlessGame _game;

    public PanelSwitchTests()
    {
        _game = HeadlessGame.With(scene =>
        {
            _a = scene.Create("a");
            _b = scene.Create("b");
            _switches = scene.Create("switches");
            _switches.Add(new settingsound { Panel = _a, coin = _b });
            _switches.Add(new shophomeicon { shop = _a, home = _b });
            _switches.Add(new Panelopener { Panel = _a });
            _switches.Add(new plusopen { Paneplus = _a });
        });
        _game.Frame();
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Openset_flips_each_object_from_its_own_state(bool panelShown, bool coinShown)
    {
        _a.SetActive(panelShown);
        _b.SetActive(coinShown);

        // Each object is flipped on its own instead of both being set to one value: (true, false)
        // becomes (false, true), and (true, true) becomes (false, false).
        _switches.Get<settingsound>()!.openset();

        Assert.Equal(!panelShown, _a.ActiveSelf);
        Assert.Equal(!coinShown, _b.ActiveSelf);
    }

    [Fact]
    public void Openshop_swaps_home_and_shop_and_a_second_time_restores_both()
    {
        _b.SetActive(false); // the shop (a) is open, home (b) is not
        var openshop = _switches.Get<shophomeicon>()!;

        openshop.openshop();
        Assert.False(_a.ActiveSelf);
        Assert.True(_b.ActiveSelf);

        openshop.openshop();
        Assert.True(_a.ActiveSelf);
        Assert.False(_b.ActiveSelf);
    }

    public static TheoryData<Action<SceneObject>> SinglePanelToggles => new()
    {
        o => o.Get<Panelopener>()!.openpanel(),
        o => o.Get<plusopen>()!.plusopenpanel(),
    };

    [Theory]
    [MemberData(nameof(SinglePanelToggles))]
    public void A_panel_toggle_acts_on_the_own_flag_even_under_a_hidden_parent(Action<SceneObject> toggle)
    {
        // Under the hidden b, a is not shown although its own flag is still true. A toggle that
        // looked at the shown state would switch a on at the first call, and the first check would
        // fail.
        _a.SetParent(_b);
        _b.SetActive(false);

        toggle(_switches);
        Assert.False(_a.ActiveSelf);

        toggle(_switches);
        Assert.True(_a.ActiveSelf);
    }

    [Fact]
    public void The_wheel_buttons_switch_only_the_drawing_of_the_text()
    {
        UiButton bc = null!, bw = null!;
        UiText text = null!;
        var game = HeadlessGame.With(scene =>
        {
            bc = Kit.Button(scene, "back", null, UiRect.Centre(0, -200, 100, 60), "back");
            bw = Kit.Button(scene, "wheel", null, UiRect.Centre(0, 200, 100, 60), "wheel");
            text = Kit.Text(scene, "text", null, UiRect.Centre(0, 0, 100, 60), "spin", colour: Palette.Gold);
            scene.Create("switch").Add(new backwheel { bc = bc, bw = bw, tx = text.Object });
        });
        game.Frame();

        game.Press(bc);
        // Only the alpha drops to 0. The object stays active, so hiding the text does not switch
        // off whatever else hangs on it.
        Assert.Equal(0f, text.Color.A);
        Assert.True(text.Object.ActiveSelf);

        game.Press(bw);
        // The whole colour is compared, so the wheel button must bring back the full alpha without
        // altering the gold.
        Assert.Equal(Palette.Gold, text.Color);
    }
}
