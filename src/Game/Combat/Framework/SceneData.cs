namespace OrvGames.OrvDeck.Scripts.Data.Settings;

/// <summary>The build indexes of the card framework's scenes.</summary>
public sealed record SceneData(int mainMenuSceneIndex = 0, int mapSceneIndex = 1, int combatSceneIndex = 2);
