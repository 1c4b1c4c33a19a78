using Slingrise.Engine.Interface;
using Slingrise.Engine.Storage;
using Slingrise.Engine.Testing;
using Slingrise.Game.economy;
using Slingrise.Game.flight;
using Slingrise.Game.Tests.Support;

namespace Slingrise.Game.Tests.flight;

public class ScoreTests : FreshClassWideValues
{
    [Theory]
    [InlineData(5f, 4.5f, 5f, "5")]     // lower: nothing changes
    [InlineData(5f, 5f, 5f, "5")]       // equal: nothing changes either
    [InlineData(5f, 5.5f, 5.5f, "5.5")] // strictly greater: the best follows the run
    [InlineData(0f, 0.5f, 0.5f, "0.5")] // no best stored yet
    public void The_high_score_follows_only_a_strictly_greater_run_count(float stored, float run, float best, string shown)
    {
        var store = PreferencesStore.InMemory();
        if (stored > 0) store.Set(PrefKeys.HighScore, stored);
        var (game, hc, score) = BestKeeper(store);
        game.Frame();
        hc.Text = "unchanged";

        ScoreTextScript.coinAmount = run;
        game.Frame();

        Assert.Equal(best, store.Get(PrefKeys.HighScore));
        Assert.Equal(run > stored ? shown : "unchanged", hc.Text);
        Assert.Equal(NumberText.Of(run), score.Text);
    }

    [Theory]
    [InlineData(StoredType.Int, 1000f, 1000f)]   // an int best keeps its number against a run of 2.5
    [InlineData(StoredType.Int, 2f, 2.5f)]
    [InlineData(StoredType.Float, float.NaN, 2.5f)] // a best that is no number reads as none, so the run sets it
    [InlineData(StoredType.Float, float.PositiveInfinity, 2.5f)]
    [InlineData(StoredType.Float, float.NegativeInfinity, 2.5f)]
    public void A_hand_edited_best_is_compared_with_the_run_by_its_number(StoredType type, float stored, float best)
    {
        var store = PreferencesStore.InMemory();
        if (type == StoredType.Int) store.SetInt(PrefKeys.HighScore.Name, (int)stored);
        else store.SetFloat(PrefKeys.HighScore.Name, stored);
        var (game, _, _) = BestKeeper(store);
        game.Frame();

        ScoreTextScript.coinAmount = 2.5f;
        game.Frame();

        Assert.Equal(best, store.Get(PrefKeys.HighScore));
    }

    /// <summary>a scene holding the best score's keeper with its text and the run's score text.</summary>
    private static (HeadlessGame Game, UiText Best, UiText Score) BestKeeper(PreferencesStore store)
    {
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
        return (game, hc, score);
    }
}
