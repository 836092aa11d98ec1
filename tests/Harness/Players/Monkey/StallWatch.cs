/*
 * Times the states that should pass by themselves and throws once one outlasts its limit.
 * PassingStates names those that hold right now, and Check keeps the moment each name first
 * appeared, dropping names that are gone. It has to be called regularly, since a state counts as
 * unbroken from one call to the next. Monkey catches the exception, restarts the game and calls
 * Forget.
 */
namespace LanternRoad.Harness.Players;

/// <summary>Notices a game that no longer goes on, whatever is done to it.</summary>
internal sealed class StallWatch(GameHarness game)
{
    private const float LongestStandstill = 60;
    private const float LongestMixUp = 10;
    private const float LongestOnOneScreen = 10 * 60;

    /// <summary>When each state that must pass began.</summary>
    private readonly Dictionary<string, double> _since = [];

    /// <summary>
    /// The run as the last call of HasRunAdvanced saw it.
    /// </summary>
    private (int Wave, CombatStateType State, long Health) _progress;

    /// <summary>The run has stood still for a while. Leaving it now would hide a stall.</summary>
    public bool IsSuspicious { get; private set; }

    /// <summary>
    /// Without this, a state from before a restart could go on counting after it.
    /// </summary>
    public void Forget() => _since.Clear();

    /// <summary>Throws when something has lasted too long.</summary>
    public void Check()
    {
        // The list matters: PassingStates changes _progress through HasRunAdvanced, so a second
        // pass would compare the run with itself and find it standing still.
        var states = PassingStates().ToList();
        foreach (var over in _since.Keys.Except(states.Select(state => state.Name)).ToList())
            _since.Remove(over);

        IsSuspicious = false;
        foreach (var (name, limit) in states)
        {
            // TryAdd keeps an earlier start, so a new state has lasted 0 seconds and an old one
            // goes on counting.
            _since.TryAdd(name, game.SecondsPlayed);
            var lasted = game.SecondsPlayed - _since[name];
            if (lasted > limit)
                throw new HarnessException($"Stalled: {name}, with these open: {string.Join(", ", Sight.Places())}.");
            // Only states with the 60-second limit count, and from 20 seconds on. Monkey then just
            // lets time pass, until the state ends or Check throws.
            IsSuspicious |= limit == LongestStandstill && lasted > limit / 3;
        }
    }

    private IEnumerable<(string Name, float Limit)> PassingStates()
    {
        var screens = Sight.OpenScreens().FindAll(screen => screen is not (MapUI or Popup_Lobby));
        foreach (var screen in screens)
            yield return ($"{screen.GetType().Name} does not close", LongestOnOneScreen);

        if (Clock.Scale != 1)
            yield return ("time does not run at its pace", LongestStandstill);
        if (!Sight.IsInRun && !Sight.IsInLobby)
            yield return ("neither the lobby nor a run comes", LongestOnOneScreen);
        if (Sight.IsInRun && Sight.IsInLobby)
            yield return ("the lobby is open in a run", LongestMixUp);
        if (!Sight.IsInRun && screens.Exists(Sight.BelongsToRun))
            yield return ("a run's screen is open outside a run", LongestMixUp);
        if (Sight.IsInLobby && SceneDirector.Find<EnemyBase>() is not null)
            yield return ("an enemy stands in the camp", LongestMixUp);
        if (SceneDirector.FindAll<AllyBase>().Exists(hero => hero.CharacterStats is { IsDeath: true } && !hero.Node.IsOnScreen()))
            yield return ("a fallen hero stays on the field", LongestMixUp);
        // One mini-game needs exactly one joystick screen, and none needs none.
        if (Sight.MiniGames().Count() != screens.Count(screen => screen is Popup_InGame_Joystick))
            yield return ("a mini-game and its controls are not shown together", LongestMixUp);
        if (Sight.IsWatchingRun && !game.CanTap(UIManager.Instance.mainUI.PauseButton))
            yield return ("the run cannot be paused", LongestStandstill);
        // The combat state is part of the name, so a change of state starts a new count.
        if (Sight.IsWatchingRun && !HasRunAdvanced())
            yield return ($"the run stands still in {_progress.State}", LongestStandstill);
        if (!Sight.IsInRun && SceneDirector.FindAll<Button>().FindLast(game.CanTap) is null)
            yield return ("nothing can be tapped", LongestStandstill);
    }

    /// <summary>
    /// Compares with the previous call and then replaces it, so it must run once per check. A
    /// change in wave, state or total enemy health, up or down, counts as progress.
    /// </summary>
    private bool HasRunAdvanced()
    {
        var road = CombatManager.Instance;
        var health = road.CurrentEnemiesList.Sum(enemy => (long)enemy.CharacterStats.CurrentHealth);
        var before = _progress;
        _progress = (UserData.Instance.stageDiscance, road.CurrentCombatStateType, health);
        return _progress != before;
    }
}
