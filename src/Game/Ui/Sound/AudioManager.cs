namespace LanternRoad.Ui;

/// <summary>
/// The game's sound service: a channel for music, one for ambience and four for effects, playing clips by name.
/// </summary>
public sealed partial class AudioManager : PlacedService<AudioManager>
{
    private const string MusicFolder = "Sounds/BGM";
    private const string EffectsFolder = "Sounds/SFX";
    private const int MusicVariants = 3;
    private const int maxSFXSources = 4;

    /// <summary>Not used: there is one music channel.</summary>
    private const int maxMusicSources = 3;

    private readonly Dictionary<string, SoundClip> soundEffects = [];
    private readonly Dictionary<string, SoundClip> bgmTracks = [];
    private bool _isLoad;

    public SoundChannel bgmSource { get; } = new() { Loop = true };
    public SoundChannel backgroundSource { get; } = new() { Loop = true };
    public SoundChannel[] sfxSources { get; } = [.. Enumerable.Range(0, maxSFXSources).Select(_ => new SoundChannel())];

    /// <summary>
    /// Loads the clips on first use. Until a load has completed, each request starts a load of its own and is served
    /// when that ends, in the next frame, in the order asked.
    /// </summary>
    public void InitSoundManager(Action? loadcomplete)
    {
        if (_isLoad)
        {
            loadcomplete?.Invoke();
            return;
        }

        ReadPreferences();
        if (Settings is { } settings)
            TakeSettings(settings);
        ApplyVolumes();
        StartLoadPass(() =>
        {
            ApplyVolumes();
            MuteFromSettings();
            TryBindSettings();
            _isLoad = true;
            loadcomplete?.Invoke();
        });

        bgmSource.Volume = Prefs.GetFloat(_bgmVolumeKey, _bgmVolume);
        foreach (var channel in sfxSources)
            channel.Volume = Prefs.GetFloat(_sfxVolumeKey, _sfxVolume);
        MuteFromSettings();
    }

    /// <summary>
    /// Starts a piece from its beginning. The travel and battle names each stand for one of three, drawn at random.
    /// </summary>
    public void PlayBGM(string bgmName)
    {
        var name = bgmName is Sounds.TravelMusic or Sounds.BattleMusic ? $"{bgmName}_{Dice.Range(0, MusicVariants)}" : bgmName;
        InitSoundManager(() => PlayLoop(bgmSource, name));
    }

    public void PlayBackground(string bgmName) => InitSoundManager(() => PlayLoop(backgroundSource, bgmName));

    public void StopBGM() => InitSoundManager(bgmSource.Stop);

    /// <summary>Whether the music's name contains <paramref name="name"/>.</summary>
    public bool CheckClipName(string name) => bgmSource.Clip?.Name.Contains(name) == true;

    /// <param name="isduplicate">Lets the clip start again while it is already playing.</param>
    /// <param name="cb">Runs after a one-shot's length in game time; never for a loop, or when nothing was played.</param>
    public void PlaySFX(string? sfxName, bool isloop = false, bool isduplicate = true, Action? cb = null)
    {
        if (string.IsNullOrEmpty(sfxName))
            return;

        InitSoundManager(() =>
        {
            if (!soundEffects.TryGetValue(sfxName, out var clip) || (!isduplicate && IsSFXPlaying(sfxName)))
                return;

            var channel = Array.Find(sfxSources, source => !source.IsPlaying || (isloop && !source.Loop)) ?? sfxSources[0];
            (channel.Clip, channel.Loop) = (clip, isloop);
            channel.Play();
            if (!isloop && cb != null)
                After(clip.Length, cb);
        });
    }

    public bool IsSFXPlaying(string sfxName) =>
        Array.Exists(sfxSources, source => source.IsPlaying && source.Clip?.Name == sfxName);

    public void StopSFXLoop(string? sfxName)
    {
        if (string.IsNullOrEmpty(sfxName))
            return;

        InitSoundManager(() =>
        {
            var channel = Array.Find(sfxSources, source => source.IsPlaying && source.Loop && source.Clip?.Name == sfxName);
            if (channel != null)
                Release(channel);
        });
    }

    public void StopAllSFXLoops() => InitSoundManager(() =>
    {
        foreach (var channel in sfxSources.Where(source => source.Loop))
            Release(channel);
    });

    protected override void OnServiceCreate() => TryBindSettings();

    protected override void OnDestroy() => UnbindSettings();

    private static void Release(SoundChannel channel)
    {
        channel.Stop();
        (channel.Clip, channel.Loop) = (null, false);
    }

    /// <summary>Loads every clip of both folders, each finishing on the main thread, and completes when all have.</summary>
    private void StartLoadPass(Action complete)
    {
        var keys = new[] { EffectsFolder, MusicFolder }
            .SelectMany(folder => Content.NamesIn(folder).Select(name => (Folder: folder, Name: name)))
            .ToList();
        var (total, completed) = (keys.Count, 0);
        if (total == 0)
        {
            complete();
            _isLoad = true;
            return;
        }

        foreach (var (folder, name) in keys)
        {
            Runtime.Current.MainThread.Post(() =>
            {
                if (SoundClip.Find(folder, name) is { } clip)
                    (folder == EffectsFolder ? soundEffects : bgmTracks)[clip.Name] = clip;
                if (++completed == total)
                {
                    complete();
                    _isLoad = true;
                }
            });
        }
    }

    private void PlayLoop(SoundChannel channel, string name)
    {
        if (!bgmTracks.TryGetValue(name, out var clip))
            return;
        (channel.Clip, channel.Loop) = (clip, true);
        channel.Play();
    }
}
