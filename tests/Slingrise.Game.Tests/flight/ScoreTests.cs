using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;

namespace Slingrise.Game.Tests.flight;

public class ScoreTests
{
    public ScoreTests() => FlightStatics.Reset();

    [Theory]
    [InlineData(5f, 4.5f, 5f, "5")]     // lower: nothing changes
    [InlineData(5f, 5f, 5f, "5")]       // equal: nothing changes either
    [InlineData(5f, 5.5f, 5.5f, "5.5")] // strictly greater: the best follows the run
    [InlineData(0f, 0.5f, 0.5f, "0.5")] // no best stored yet
    public void The_high_score_follows_only_a_strictly_greater_run_count(float stored, float run, float best, string shown)
    {
        var store = PreferencesStore.InMemory();
        if (stored > 0) store.Set(PrefKeys.HighScore, stored);
        UiText hc = null!, score = null!;
        var game = new HeadlessGame(new Slingrise.Engine.EngineOptions
        {
            BuildOrder = [new Slingrise.Engine.Scenes.SceneDefinition("Test", scene =>
            {
                hc = scene.Create("hc").Add(new UiText());
                score = scene.Create("score").Add(new UiText());
                scene.Create("keeper").Add(new highscore { hc = hc }).Object.Add(new ScoreTextScript { scooretext = score });
            })],
            Store = store,
            RethrowHookFailures = true,
        });
        game.Frame();
        hc.Text = "unchanged";

        ScoreTextScript.coinAmount = run;
        game.Frame();

        Assert.Equal(best, store.Get(PrefKeys.HighScore));
        Assert.Equal(run > stored ? shown : "unchanged", hc.Text);
        Assert.Equal(NumberText.Of(run), score.Text);
    }
}
