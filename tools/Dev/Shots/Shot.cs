namespace LanternRoad.Dev.Shots;

/// <summary>Where a shot begins.</summary>
public enum ShotStart
{
    /// <summary>In the lobby, as a player who is past the tutorial and has some of everything.</summary>
    Lobby,

    /// <summary>In the lobby, past the tutorial, with the first hero and nothing else.</summary>
    BareLobby,

    /// <summary>In the lobby, as a player far into the game: every hero and companion, and a full party.</summary>
    LateGame,

    /// <summary>A first start, before any frame.</summary>
    NewPlayer,

    /// <summary>The engine and the content alone, for contact sheets.</summary>
    EmptyStage,
}

/// <summary>One picture of the game, and how to bring the game to it.</summary>
public sealed record Shot(string Name, Action<GameHarness> Arrange, ShotStart Start = ShotStart.Lobby)
{
    public static IEnumerable<Shot> All => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShotList)))
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots)
        .OrderBy(shot => shot.Name, StringComparer.Ordinal);

    /// <summary>Boots a game, brings it to this shot, and hands it over.</summary>
    public void Take(Language language, Action<GameHarness> look)
    {
        var options = new BootOptions { SystemLanguage = TagOf(language), ChosenLanguage = language };
        using var game = Start switch
        {
            ShotStart.EmptyStage => GameHarness.BootEngineOnly(options),
            ShotStart.Lobby => GameHarness.BootToLobby(PreparedPlayer.GiveSomeOfEverything, options),
            ShotStart.BareLobby => GameHarness.BootToLobby(null, options),
            ShotStart.LateGame => GameHarness.BootToLobby(PreparedPlayer.GiveALateGame, options with { PartySize = GameConfig.MaxEquipCount }),
            _ => GameHarness.Boot(options),
        };
        if (Start is ShotStart.Lobby or ShotStart.BareLobby or ShotStart.LateGame)
            game.Runtime.Root.AddChild(nameof(ForenoonClock)).Add<ForenoonClock>();
        Arrange(game);
        game.Step();
        look(game);
    }

    private static string TagOf(Language language) => language switch
    {
        Language.zh_TV => "zh-TW",
        Language.zh_CN => "zh-CN",
        _ => language.ToString()[..2].ToLowerInvariant(),
    };
}

/// <summary>
/// Holds the game clock at nine in the morning. It starts at midnight with play, so every road would be shot at night.
/// </summary>
internal sealed class ForenoonClock : Component
{
    private const float Hour = 9;

    protected override void OnUpdate() => WeatherManager.Instance.timeChangeInterval = Math.Max(Clock.Time, 1) / (Hour * 60);
}

/// <summary>The shots of one area of the game. Every class that implements this is found and taken.</summary>
public interface IShotList
{
    IEnumerable<Shot> Shots { get; }
}
