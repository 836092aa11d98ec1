namespace OrvGames.OrvDeck.Scripts.Enums;

/// <summary>The kind of a combatant.</summary>
public enum CharacterType { Ally, Enemy, Carriage }

/// <summary>The mark that a combatant shows.</summary>
public enum CharacterUIType { None, Target, Indicator }

/// <summary>The way a model is drawn facing.</summary>
public enum AllyTargetRotation { Right, Left }

/// <summary>A set of voices; its name begins the names of its clips.</summary>
public enum SexType { Men, Woman, Mons }

/// <summary>The occasions on which a combatant may show a prepared effect.</summary>
public enum FeedbacksType { Dash, Death, Damage, Falling, Jumping }

/// <summary>The occasions on which a combatant may use its voice.</summary>
public enum SfxPlayerVoice { HIT, DEATH, DASH, SELECT, SPECIAL1, SPECIAL2, SPECIAL3 }
