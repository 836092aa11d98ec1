/*
 * Checks which sounds exist, which channel each request gets and how volume and mute combine.
 * Requests made through AudioManager take effect only when the game steps, so each test queues its
 * requests, steps, and then looks at the channels. Effects share four channels, while music and
 * ambience have a source each.
 */
namespace LanternRoad.Game.Tests.Ui;

public sealed class AudioManagerTests : EngineFixture
{
    private readonly AudioManager _audio;

    public AudioManagerTests() => _audio = _game.Runtime.Root.AddChild("Audio").Add<AudioManager>();

    /// <summary>
    /// Keeps channel order, with null for a silent one, so a test can compare positions as well as
    /// names.
    /// </summary>
    private IEnumerable<string?> Playing => _audio.sfxSources.Select(channel => channel.IsPlaying ? channel.Clip!.Name : null);

    [Fact]
    public void Every_clip_that_code_names_is_built_and_the_music_is_long_enough()
    {
        var loops = SoundClip.AllIn("Sounds/BGM").ToList();
        var built = loops.Concat(SoundClip.AllIn("Sounds/SFX")).Select(clip => clip.Name);
        // Two music constants are left out and the numbered names are added: Numbered(3, "BGM")
        // gives BGM_0, BGM_1 and BGM_2.
        var named = typeof(Sounds).GetFields().Select(field => (string)field.GetValue(null)!)
            .Except([Sounds.TravelMusic, Sounds.BattleMusic])
            .Concat(Numbered(3, "BGM", "BGM_Battle", "Men_Death", "Woman_Death"))
            .Concat(Numbered(2, "Men_Hit", "Woman_Hit", "Mons_Hit"))
            .Concat(Numbered(1, "Mons_Death"))
            .Concat(Numbered(4, "Thunder"));

        // Lists names without a clip; a clip that no name uses passes.
        Assert.Empty(named.Except(built));
        Assert.All(loops.Where(clip => clip.Name.StartsWith("BGM")), clip => Assert.True(clip.Length >= 30));

        static IEnumerable<string> Numbered(int count, params string[] stems) =>
            stems.SelectMany(stem => Enumerable.Range(0, count).Select(number => $"{stem}_{number}"));
    }

    [Fact]
    public void A_request_before_the_load_plays_and_calls_back_after_its_length_and_a_refused_one_never_does()
    {
        var calls = new List<string>();
        _audio.PlaySFX(Sounds.NewItem, false, false, () => calls.Add("first"));
        _audio.PlaySFX(Sounds.NewItem, false, false, () => calls.Add("duplicate"));
        _audio.PlaySFX("No such clip", false, true, () => calls.Add("missing"));
        _game.Step();

        // Stops 0.1 seconds short of the clip's end; the next run of 0.2 crosses it.
        _game.Run(_audio.sfxSources[0].Clip!.Length - 0.1f);
        Assert.Empty(calls);
        Assert.True(_audio.IsSFXPlaying(Sounds.NewItem));
        _game.Run(0.2f);
        Assert.Equal(["first"], calls);
        Assert.False(_audio.IsSFXPlaying(Sounds.NewItem));
    }

    [Fact]
    public void A_fifth_sound_takes_the_first_channel_and_a_loop_the_first_that_is_not_looping()
    {
        // Five requests for four channels: NewItem, the fifth, replaces Horse in the first.
        foreach (var name in new[] { Sounds.Horse, Sounds.Victory, Sounds.Defeat, Sounds.Upgrade, Sounds.NewItem })
            _audio.PlaySFX(name);
        _game.Step();
        Assert.Equal([Sounds.NewItem, Sounds.Victory, Sounds.Defeat, Sounds.Upgrade], Playing);

        // FireSpray loops in the first channel, so Whoosh must pass over it and take the second.
        // Five seconds later the one-shot sounds are over, and stopping FireSpray leaves only
        // Whoosh.
        _audio.PlaySFX(Sounds.FireSpray, isloop: true);
        _audio.PlaySFX(Sounds.Whoosh, isloop: true);
        _game.Run(5);
        _audio.StopSFXLoop(Sounds.FireSpray);
        Assert.Equal([null, Sounds.Whoosh, null, null], Playing);
    }

    [Fact]
    public void The_ambience_follows_the_effects_volume_and_a_mute_keeps_the_volume_for_later()
    {
        _audio.PlayBGM(Sounds.BattleMusic);
        _audio.PlayBGM("No such piece");
        _game.Step();
        Assert.True(_audio.CheckClipName(Sounds.BattleMusic));

        _audio.MuteSFX(false);
        // A volume above 1 is cut to 1, both at the source and in the saved setting.
        _audio.SetSFXVolume(1.7f);
        _audio.SetBGMVolume(0.4f);
        _audio.MuteBGM(true);
        Assert.Equal((0, 1), (_audio.bgmSource.Volume, _audio.backgroundSource.Volume));
        Assert.Equal((1, 1), (Prefs.GetFloat("sfxVolumeKey"), Prefs.GetInt("MuteBGM")));

        // The 0.4 was set before the mute and must come back unchanged.
        _audio.MuteBGM(false);
        _audio.MuteSFX(true);
        Assert.Equal((0.4f, 0), (_audio.bgmSource.Volume, _audio.backgroundSource.Volume));
    }
}
