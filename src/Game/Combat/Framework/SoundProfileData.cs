namespace OrvGames.OrvDeck.Scripts.Data.Containers;

/// <summary>What a sound stands for.</summary>
public enum AudioActionType { Attack, Bite, Block, Button, Draw, Drink, EnemyDeath, Heal, Poison, Power, Swing }

/// <summary>The names of the clips that may be played for one kind of sound.</summary>
public sealed record SoundProfileData(AudioActionType AudioType, IReadOnlyList<string> RandomClipList)
{
    public string? GetRandomClip() => RandomClipList.Count > 0 ? RandomClipList.RandomItem() : null;
}
