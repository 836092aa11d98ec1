namespace LanternRoad.Combat;

/// <summary>Whether the travel scene is in a run or behind the lobby.</summary>
public enum GAME_STATS { START, STOP }

/// <summary>The phases of a run.</summary>
public enum CombatStateType { PrepareCombat, AllyTurn, EnemyTurn, EndCombat, MoveOn, Arrive }

/// <summary>How the party moves.</summary>
public enum MOVE_TYPE { WALK, RUN, IDLE, REST }

/// <summary>The named places of the travel scene's camera.</summary>
public enum CameraPosition { BATTLE, PACHINKO, LOBBY, TRAIN, BATTLE_Enemy, BATTLE_Player, INTRO }
