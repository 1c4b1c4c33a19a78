/*
 * Tests the player's settings from file to use: loading, clamping, falling back to defaults,
 * saving on change, and the volume a sound is heard at. Most tests write or change settings.json
 * in a temporary folder, load it with a silent log, and then check both the values and what was
 * logged. A change is written by Change itself, with no separate save call, so loading the folder
 * a second time plays the part of a restart. The engine's own values come as one SettingsValues
 * record, while a game adds its own through GameSetting keys held in the same file.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;
using Slingrise.Engine.Audio;
using Slingrise.Engine.Diagnostics;
using Slingrise.Engine.Scenes;
using Slingrise.Engine.Settings;
using Slingrise.Engine.Testing;
using Slingrise.Engine.Tests.Storage;
using Slingrise.Engine.Tests.Support;

namespace Slingrise.Engine.Tests.Settings;

/// <summary>the player's settings: kept in settings.json beside the saves, never in the store, defaults when the file is bad.</summary>
public class PlayerSettingsTests
{
    /// <summary>
    /// Each setting carries its key in the file, its default and the type information that reads
    /// and writes it. The tests below rely on the defaults false and plain.
    /// </summary>
    private static readonly GameSetting<bool> Stripes = new("stripes", false, TestSettingsJson.Default.Boolean);
    private static readonly GameSetting<string> Accent = new("accent", "plain", TestSettingsJson.Default.String);

    /// <summary>
    /// Each value here must differ from its default. The test that leaves out one key at a time
    /// expects a result unlike Chosen, and would fail for a key whose chosen value is also its
    /// default.
    /// </summary>
    private static readonly SettingsValues Chosen = SettingsValues.Defaults with
    {
        MusicVolume = 30,
        EffectsVolume = 70,
        Fullscreen = true,
        VSync = false,
        FrameTimeReadout = true,
        ReducedMotion = true,
    };

    [Fact]
    public void Settings_survive_a_restart_and_stay_out_of_the_preferences_store()
    {
        using var folder = new TempFolder();
        var log = DevLog.Silent();
        var first = PlayerSettings.Load(folder.Path, log);
        // Change has written the file by the time it returns; nothing else is called before the
        // second load.
        first.Change(_ => Chosen);

        var again = PlayerSettings.Load(folder.Path, log);

        Assert.Equal(Chosen, again.Values);
        Assert.Empty(log.Lines);
        // The folder holds this one file and nothing more, so neither a progress file nor a
        // leftover from writing may appear beside it.
        Assert.Equal([PlayerSettings.FileName], Directory.GetFiles(folder.Path).Select(Path.GetFileName));
    }

    /// <summary>
    /// The rows cover broken syntax, valid JSON that is not an object, a value of the wrong type, a
    /// null where a number belongs, and a key given twice, where neither 10 nor 20 wins. One bad
    /// engine value of this kind costs the whole file, not just its own key.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("null")]
    [InlineData("{\"musicVolume\": \"loud\"}")]
    [InlineData("[1, 2]")]
    [InlineData("{\"musicVolume\": 10, \"musicVolume\": 20}")]
    [InlineData("{\"musicVolume\": null}")]
    [InlineData("12")]
    public void A_damaged_file_gives_the_defaults_with_one_log_line(string content)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PlayerSettings.FileName), content);
        var log = DevLog.Silent();

        var settings = PlayerSettings.Load(folder.Path, log);

        Assert.Equal(SettingsValues.Defaults, settings.Values);
        Assert.Single(log.Lines);
        Assert.Contains(PlayerSettings.FileName, log.Lines[0]);
    }

    [Fact]
    public void A_missing_file_gives_the_defaults_and_out_of_range_volumes_read_as_the_nearest_in_range()
    {
        using var folder = new TempFolder();
        var log = DevLog.Silent();
        // Nothing has been written yet, so this is a first start. The same log serves both loads,
        // and the empty check at the end shows that neither a missing file nor a volume out of
        // range is reported.
        Assert.Equal(SettingsValues.Defaults, PlayerSettings.Load(folder.Path, log).Values);

        File.WriteAllText(folder.File(PlayerSettings.FileName), "{\"musicVolume\": 250, \"effectsVolume\": -5, \"vSync\": false}");
        var read = PlayerSettings.Load(folder.Path, log).Values;

        // 250 comes down to 100 and -5 up to 0, while the valid vSync is taken as written.
        Assert.Equal(SettingsValues.Defaults with { MusicVolume = 100, EffectsVolume = 0, VSync = false }, read);
        Assert.Empty(log.Lines);
    }

    /// <summary>every key the engine writes, as the file holds it.</summary>
    public static TheoryData<string> EveryKey => new(ChosenJson().Select(key => key.Key));

    /// <summary>
    /// Runs once for each key that Chosen serializes to, so a new engine setting is covered without
    /// a new row. With musicVolume left out, the result must have the default music volume and the
    /// chosen value of each other key.
    /// </summary>
    [Theory]
    [MemberData(nameof(EveryKey))]
    public void A_file_that_leaves_a_key_out_gives_that_key_its_default_and_keeps_the_rest(string left)
    {
        using var folder = new TempFolder();
        var file = ChosenJson();
        file.Remove(left);
        File.WriteAllText(folder.File(PlayerSettings.FileName), file.ToJsonString());
        var expected = ChosenJson();
        // A JsonNode can have only one parent, so the default has to be cloned before it is put
        // into another object.
        expected[left] = JsonSerializer.SerializeToNode(SettingsValues.Defaults, AsFile)![left]!.DeepClone();
        var log = DevLog.Silent();

        var read = PlayerSettings.Load(folder.Path, log).Values;

        Assert.Equal(expected.Deserialize<SettingsValues>(AsFile), read);
        // Guards the test itself: if the default equalled the chosen value, the comparison above
        // would hold without showing that a default was filled in.
        Assert.NotEqual(Chosen, read);
        Assert.Empty(log.Lines);
    }

    [Theory]
    [MemberData(nameof(HostileFiles.All), MemberType = typeof(HostileFiles))]
    public void A_device_a_pipe_a_folder_or_a_huge_file_in_its_place_cannot_be_read_and_gives_the_defaults(HostileFiles.Kind kind)
    {
        using var folder = new TempFolder();
        HostileFiles.Make(kind, folder.File(PlayerSettings.FileName), "{\"musicVolume\": 20}");
        var log = DevLog.Silent();

        var settings = PlayerSettings.Load(folder.Path, log);

        Assert.Equal(SettingsValues.Defaults, settings.Values);
        // Assert.Single returns the one line it finds, so this checks the count and the text
        // together. The message must give the full path, not just the file name.
        Assert.Contains($"settings in {folder.File(PlayerSettings.FileName)} could not be read", Assert.Single(log.Lines));
    }

    [Fact]
    public void An_empty_object_is_every_default_without_a_word()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PlayerSettings.FileName), "{}");
        var log = DevLog.Silent();

        Assert.Equal(SettingsValues.Defaults, PlayerSettings.Load(folder.Path, log).Values);
        // An object with no keys counts as a good file, unlike null or an array, which are logged
        // as damaged.
        Assert.Empty(log.Lines);
    }

    /// <summary>
    /// The web defaults write names in camel case, as settings.json has them; with other names the
    /// files built from these options would not match the keys the loader looks for.
    /// </summary>
    private static readonly JsonSerializerOptions AsFile = new(JsonSerializerDefaults.Web);

    /// <summary>
    /// Builds a new object on each call, so a test may remove or replace keys without touching
    /// another test's copy.
    /// </summary>
    private static JsonObject ChosenJson() => JsonSerializer.SerializeToNode(Chosen, AsFile)!.AsObject();

    [Fact]
    public void A_change_counts_once_and_a_change_to_the_same_values_costs_nothing()
    {
        var settings = PlayerSettings.InMemory();
        settings.Change(v => v with { MusicVolume = 40 });
        settings.Change(v => v with { MusicVolume = 40 });

        // The version starts at 0 and rises only when the values differ: the first change to 40
        // makes it 1, the second leaves it there.
        Assert.Equal(1, settings.Version);
        Assert.Equal(40, settings.MusicVolume);
    }

    [Theory]
    [InlineData(true, 50, 100, 0.5f)]      // music follows the music volume
    [InlineData(false, 100, 20, 0.2f)]     // everything else follows the effects volume
    [InlineData(true, 0, 100, 0f)]
    public void The_sound_model_hears_a_source_at_its_volume_times_its_kind_s_volume(bool music, int musicVolume, int effectsVolume, float heard)
    {
        // Filled in by the scene's build step, which runs while the game is constructed; no frame
        // is needed before the source can be used.
        SoundSource source = null!;
        var game = new HeadlessGame(new EngineOptions
        {
            BuildOrder = [new SceneDefinition("Test", s => source = s.Create("s").Add(new SoundSource { IsMusic = music, Volume = 1 }))],
            Settings = PlayerSettings.InMemory(SettingsValues.Defaults with { MusicVolume = musicVolume, EffectsVolume = effectsVolume }),
        });

        Assert.Equal(heard, game.Engine.Audio.HeardVolume(source), 4);
        source.Volume = 0.45f;
        // Volumes multiply: in the second row an effects volume of 20 gives 0.2, and a source at
        // 0.45 is then heard at 0.09.
        Assert.Equal(heard * 0.45f, game.Engine.Audio.HeardVolume(source), 4);

        // With both kinds at 100 the source's own 0.45 is what remains in every row, whatever
        // volumes it began with.
        game.Engine.Settings.Change(v => v with { MusicVolume = 100, EffectsVolume = 100 });
        Assert.Equal(0.45f, game.Engine.Audio.HeardVolume(source), 4); // at once, no frame needed
    }

    [Fact]
    public void The_games_own_settings_survive_a_restart_beside_the_engines_and_keys_nobody_knows_are_kept()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PlayerSettings.FileName), "{\"musicVolume\": 30, \"fromANewerGame\": [1, 2]}");
        var log = DevLog.Silent();
        var first = PlayerSettings.Load(folder.Path, log);
        first.Change(Stripes, true);
        first.Change(Accent, "bold");
        // An engine change comes last on purpose: rewriting the engine's values must carry along
        // both the game's keys and the unknown one.
        first.Change(v => v with { EffectsVolume = 70 });

        var again = PlayerSettings.Load(folder.Path, log);

        Assert.True(again.Get(Stripes));
        Assert.Equal("bold", again.Get(Accent));
        Assert.Equal((30, 70), (again.MusicVolume, again.EffectsVolume));
        // No setting is declared for this key, so only the text of the file can show that it was
        // kept.
        Assert.Contains("\"fromANewerGame\"", File.ReadAllText(folder.File(PlayerSettings.FileName)));
        Assert.Empty(log.Lines);
    }

    [Fact]
    public void A_games_setting_that_is_missing_or_does_not_read_is_its_default_and_setting_it_again_costs_nothing()
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PlayerSettings.FileName), "{\"stripes\": \"yes\"}");
        var log = DevLog.Silent();
        var settings = PlayerSettings.Load(folder.Path, log);

        Assert.False(settings.Get(Stripes));
        Assert.Equal("plain", settings.Get(Accent));
        // Only stripes is logged, since it is present but not a boolean. The missing accent gives
        // its default silently.
        Assert.Contains("stripes", Assert.Single(log.Lines));

        settings.Change(Stripes, true);
        settings.Change(Stripes, true);
        settings.Change(Accent, "plain");
        // Only the first change counts. The second repeats it, and setting accent to plain matches
        // the default it already reads as, though the file has no such key.
        Assert.Equal(1, settings.Version);
    }

    [Fact]
    public void Fullscreen_for_a_session_leaves_the_saved_setting_as_the_player_left_it_until_the_player_switches_it()
    {
        using var folder = new TempFolder();
        var log = DevLog.Silent();
        var session = PlayerSettings.Load(folder.Path, log);

        session.FullscreenForSession();
        // Saving another setting is the risky moment: it writes the file while fullscreen is on
        // for the session, and must still write the player's own false.
        session.Change(v => v with { MusicVolume = 40 });

        Assert.True(session.Fullscreen);
        var saved = PlayerSettings.Load(folder.Path, log);
        Assert.Equal((false, 40), (saved.Fullscreen, saved.MusicVolume));

        // Fullscreen already reads true in this session, so it is switched off first; switching it
        // on again is then a real change by the player, and is saved.
        session.Change(v => v with { Fullscreen = false });
        session.Change(v => v with { Fullscreen = true });
        Assert.True(PlayerSettings.Load(folder.Path, log).Fullscreen);
    }

    /// <summary>
    /// 20 rises to 50, 74 goes to 70 and 400 falls to 100. A missing speed or one that is not a
    /// number reads as 100, and only the exact word toggle turns hold off; a number or another word
    /// does not.
    /// </summary>
    [Theory]
    [InlineData("{}", 100, false)]
    [InlineData("{\"gameSpeed\": 20}", 50, false)]
    [InlineData("{\"gameSpeed\": 74, \"aimMode\": \"toggle\"}", 70, true)]
    [InlineData("{\"gameSpeed\": 400, \"aimMode\": \"sideways\"}", 100, false)]
    [InlineData("{\"gameSpeed\": \"slow\", \"aimMode\": 3, \"musicVolume\": 40}", 100, false)]
    public void The_game_speed_reads_as_the_nearest_allowed_step_and_an_unknown_aim_as_hold(string content, int speed, bool toggle)
    {
        using var folder = new TempFolder();
        File.WriteAllText(folder.File(PlayerSettings.FileName), content);

        var read = PlayerSettings.Load(folder.Path, DevLog.Silent());

        Assert.Equal((speed, toggle), (read.GameSpeed, read.ToggleAim));
    }
}

[JsonSerializable(typeof(bool))]
[JsonSerializable(typeof(string))]
internal sealed partial class TestSettingsJson : JsonSerializerContext;
