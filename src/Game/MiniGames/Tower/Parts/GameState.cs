namespace DashGame;

/// <summary>The states of a climb that has a menu of its own.</summary>
public enum GameState
{
    MENU,
    PLAYING,
    PAUSED,
    GAMEOVER,
}
